using Engine;

/// <summary>
/// Base of the game's flow controller. Its object gets the vibration component when it is created, and the
/// stored settings are written to storage when it is destroyed. A subclass that overrides <see cref="Awake"/>
/// or <see cref="OnDestroy"/> calls the base hook.
/// </summary>
public abstract class MGameManager : Behaviour
{
    protected override void Awake()
    {
        if (GetComponent<MMVibration>() == null) SceneObject.AddComponent<MMVibration>();
    }

    protected override void OnDestroy() => World.Settings.Flush();
}
