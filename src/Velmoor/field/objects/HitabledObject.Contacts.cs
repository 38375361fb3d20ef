using Engine;

namespace Velmoor;

/// <summary>
/// Contact dispatch: a trigger contact reaches <see cref="OnHitEnter(Collider)"/> first, then the figure it
/// belongs to or, failing that, the field object; a solid contact reaches the collider hooks. Every hook does
/// nothing here; the kinds override the ones they react to.
/// A partner with several volumes (a wall's trigger and solid box) is met once: the object-level hooks fire
/// when its first volume enters and its last one leaves, so one meeting never throws a car twice.
/// </summary>
public partial class HitabledObject
{
    private Dictionary<Component, int>? m_TouchingVolumes;

    protected override void OnTriggerEnter(Collider other)
    {
        OnHitEnter(other);
        var shooter = other.GetComponentInParent<Shooter>();
        Component? partner = shooter != null ? shooter : other.GetComponentInParent<HitabledObject>();
        if (partner == null || !FirstVolumeOf(partner)) return;
        if (partner is Shooter s) OnHitEnter(s);
        else OnHitEnter((HitabledObject)partner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var shooter = other.GetComponentInParent<Shooter>();
        Component? partner = shooter != null ? shooter : other.GetComponentInParent<HitabledObject>();
        if (partner == null || !LastVolumeOf(partner)) return;
        if (partner is HitabledObject item) OnHitExit(item);
    }

    // This object's own deactivation delivers no exits to it, so what it was touching is forgotten.
    protected override void OnDisable() => m_TouchingVolumes?.Clear();

    private bool FirstVolumeOf(Component partner)
    {
        m_TouchingVolumes ??= new Dictionary<Component, int>();
        m_TouchingVolumes.TryGetValue(partner, out var count);
        m_TouchingVolumes[partner] = count + 1;
        return count == 0;
    }

    private bool LastVolumeOf(Component partner)
    {
        // An exit without a recorded enter (the partner entered before this object was enabled) still counts.
        if (m_TouchingVolumes == null || !m_TouchingVolumes.TryGetValue(partner, out var count)) return true;
        if (count > 1)
        {
            m_TouchingVolumes[partner] = count - 1;
            return false;
        }
        m_TouchingVolumes.Remove(partner);
        return true;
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
