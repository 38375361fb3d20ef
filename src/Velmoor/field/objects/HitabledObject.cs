using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>
/// Base of every object placed on the board from a level. Holds what all kinds share and turns the engine's
/// contacts into a few game operations (see the contacts part), which each kind overrides in its own class.
/// Walls, holes, torches, explosives and doors use this class as it is: they are passive.
/// </summary>
public partial class HitabledObject : Behaviour, IHitabledObject
{
    public HitabledObjectType type = HitabledObjectType.coin;
    public MeshRenderer? m_Mesh;
    public Collider? m_Trigger;
    public Collider? m_Collider;
    public DrawLine? drawLine;
    public HitabledObject? boundItem;
    public List<HitabledObject> boundItems = new();
    public Transform? m_MeshLayer;
    public Vector3 m_StartPoint;
    public Rigidbody? m_Body;
    public Color m_Color;

    public virtual Color color
    {
        get => m_Color;
        set
        {
            m_Color = value;
            m_Mesh?.Material.SetColor(Material.ColorProperty, value);
        }
    }

    public virtual bool canDrawPath => type is HitabledObjectType.car or HitabledObjectType.truck;

    public virtual void OnInit()
    {
        m_StartPoint = Transform.Position;
        Transform.LocalEulerAngles = Vector3.Zero;
        if (m_MeshLayer == null && m_Mesh != null) m_MeshLayer = m_Mesh.Transform.Parent;
        m_Body ??= GetComponent<Rigidbody>();
        drawLine = null;
        boundItem = null;
        Reset();
    }

    public virtual void Reset()
    {
        if (m_Body != null)
        {
            Tweens.Kill(m_Body);
            m_Body.IsKinematic = true;
            m_Body.UseGravity = false;
            m_Body.Velocity = Vector3.Zero;
        }
        Tweens.Kill(Transform);
        if (m_MeshLayer != null)
        {
            Tweens.Kill(m_MeshLayer);
            m_MeshLayer.LocalEulerAngles = Vector3.Zero;
            m_MeshLayer.LocalScale = Vector3.One;
            m_MeshLayer.LocalPosition = Vector3.Zero;
        }
        ResetByKind();
        Transform.Position = m_StartPoint;
        Transform.LocalEulerAngles = Vector3.Zero;
    }

    private void ResetByKind()
    {
        switch (type)
        {
            case HitabledObjectType.box when m_Body != null:
                m_Body.IsKinematic = false;
                m_Body.UseGravity = true;
                break;
            case HitabledObjectType.car:
                if (m_Body != null) m_Body.IsKinematic = false;
                SetEnabled(m_Collider, false);
                break;
            case HitabledObjectType.truck when m_Body != null:
                m_Body.IsKinematic = false;
                m_Body.UseGravity = true;
                m_Body.Constraints = RigidbodyConstraints.FreezeRotation;
                break;
            case HitabledObjectType.coin or HitabledObjectType.key:
                SetEnabled(m_Collider, false);
                break;
            case HitabledObjectType.explosive:
                SetEnabled(m_Collider, true);
                break;
        }
    }

    public virtual void Remove()
    {
        if (m_Body != null) m_Body.Velocity = Vector3.Zero;
        boundItem = null;
        drawLine?.Remove();
        Pool.Remove(SceneObject);
    }

    /// <summary>Stops the tweens of the body and of the object's own transform.</summary>
    protected void StopMoving()
    {
        if (m_Body != null) Tweens.Kill(m_Body);
        Tweens.Kill(Transform);
    }

    /// <summary>Falls into the hole at <paramref name="hole"/>: stops, turns untouchable, tips over and sinks out of sight.</summary>
    protected void FallInto(Vector3 hole)
    {
        StopMoving();
        SetEnabled(m_Trigger, false);
        SetEnabled(m_Collider, false);
        m_MeshLayer?.DOLocalRotate(new Vector3(90f, 0f, 0f), 0.5f);
        Transform.DOMoveX(hole.X, 0.5f);
        Transform.DOMoveY(hole.Y - 3f, 1f).SetEase(Ease.InCubic).OnComplete(() =>
        {
            if (m_MeshLayer != null) m_MeshLayer.LocalScale = Vector3.Zero;
        });
    }

    protected static void SetEnabled(Behaviour? behaviour, bool enabled)
    {
        if (behaviour != null) behaviour.Enabled = enabled;
    }
}
