using Engine;

namespace Velmoor;

/// <summary>
/// Contact dispatch: a trigger contact reaches <see cref="OnHitEnter(Collider)"/> first, then the figure it
/// belongs to or, failing that, the field object; a solid contact reaches the collider hooks. Every hook does
/// nothing here; the kinds override the ones they react to.
/// </summary>
public partial class HitabledObject
{
    protected override void OnTriggerEnter(Collider other)
    {
        OnHitEnter(other);
        var shooter = other.GetComponentInParent<Shooter>();
        if (shooter != null)
        {
            OnHitEnter(shooter);
            return;
        }
        var item = other.GetComponentInParent<HitabledObject>();
        if (item != null) OnHitEnter(item);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var item = other.GetComponentInParent<HitabledObject>();
        if (item != null) OnHitExit(item);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (FieldObjectOf(collision) is { } item) OnColliderHitEnter(item);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (FieldObjectOf(collision) is { } item) OnColliderHitStay(item);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (FieldObjectOf(collision) is { } item) OnColliderHitExit(item);
    }

    private static HitabledObject? FieldObjectOf(Collision collision) =>
        collision.Collider.GetComponentInParent<HitabledObject>();

    public virtual void OnHitEnter(Collider collider) { }
    public virtual void OnHitEnter(Shooter shooter) { }
    public virtual void OnHitEnter(HitabledObject hitabledObject) { }
    public virtual void OnHitExit(HitabledObject hitabledObject) { }
    public virtual void OnColliderHitEnter(HitabledObject hitabledObject) { }
    public virtual void OnColliderHitExit(HitabledObject hitabledObject) { }
    public virtual void OnColliderHitStay(HitabledObject hitabledObject) { }
}
