using Engine;

namespace Velmoor;

/// <summary>A low marker that pops up once a vehicle has passed it; raised, it is an obstacle.</summary>
public sealed class Post : HitabledObject
{
    public float m_ShowY = 0.5f;
    private bool m_IsActived;

    public bool isActived { get => m_IsActived; set => m_IsActived = value; }

    public override void Reset()
    {
        base.Reset();
        isActived = false;
        SetEnabled(m_Trigger, true);
    }

    public void Active()
    {
        if (isActived) return;
        isActived = true;
        SetEnabled(m_Trigger, true);
        m_MeshLayer?.DOMoveY(m_ShowY, 0.5f);
    }
}
