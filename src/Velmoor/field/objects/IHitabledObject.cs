namespace Velmoor;

/// <summary>What the scene builder calls on every field object it spawns.</summary>
public interface IHitabledObject
{
    void OnInit();
}

/// <summary>A pickup: reports its kind through <see cref="activeCallback"/> when collected.</summary>
public interface IReward
{
    Action<HitabledObjectType>? activeCallback { get; set; }
}
