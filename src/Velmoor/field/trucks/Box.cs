using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// A block a truck pushes, directly or through a chain of touching boxes. Pushed against an obstacle it gets
/// stuck and throws the pusher back; pushed into a hole it drops in; pushed onto an empty board cell it falls
/// and is switched off far below.
/// </summary>
public sealed partial class Box : HitabledObject
{
    public const string EmptyCellTag = "PlatEmpty";
    public const float LostBelow = -1000f;

    private const RigidbodyConstraints Sliding =
        RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

    private bool m_IsStuck;
    public Truck? pushVehicle;
    public List<HitabledObject> triggerObjects = new();
    public bool triggerOver;
    /// <summary>Fraction of its slide a box on the board loses per physics step, so it rests soon after a push; none while it falls.</summary>
    public float m_SlideDamping;

    public bool isStuck { get => m_IsStuck; set => m_IsStuck = value; }

    protected override void Update()
    {
        if (Transform.LocalPosition.Y < LostBelow && SceneObject.ActiveSelf) SceneObject.SetActive(false);
    }

    // An empty cell belongs to no field object, so it is met here, by its volume.
    public override void OnHitEnter(Collider collider)
    {
        if (!collider.CompareTag(EmptyCellTag) || m_Body == null || triggerOver) return;
        triggerOver = true;
        m_Body.UseGravity = true;
        m_Body.Constraints = RigidbodyConstraints.None;
        m_Body.LinearDamping = 0f;
        StopMoving();
    }

    public override void OnHitEnter(HitabledObject hitabledObject)
    {
        if (Logic.Instance.gameOver) return;
        switch (hitabledObject.type)
        {
            case HitabledObjectType.post when hitabledObject is Post { isActived: false }:
                pushVehicle?.KnockBack(this);
                break;
            case HitabledObjectType.post or HitabledObjectType.wall or HitabledObjectType.torch or HitabledObjectType.explosive:
                isStuck = true;
                pushVehicle?.KnockBack(this);
                break;
            case HitabledObjectType.hole:
                DODrop(hitabledObject);
                break;
        }
    }

    public void DODrop(HitabledObject hitabledObject)
    {
        isStuck = false;
        FallInto(hitabledObject.Transform.Position);
        if (m_Body != null) m_Body.Constraints = RigidbodyConstraints.None;
    }

    public override void Reset()
    {
        base.Reset();
        SceneObject.SetActive(true);
        triggerOver = false;
        pushVehicle = null;
        triggerObjects.Clear();
        isStuck = false;
        SetEnabled(m_Trigger, true);
        SetEnabled(m_Collider, true);
        if (m_Body == null) return;
        // a box that tumbled off the board would otherwise keep spinning once it is back
        m_Body.AngularVelocity = Vector3.Zero;
        m_Body.LinearDamping = m_SlideDamping;
        m_Body.Constraints = Sliding;
    }
}
