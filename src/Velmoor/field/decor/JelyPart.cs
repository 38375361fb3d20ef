using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>A repeated elastic pop: from nothing, after a random pause, a punch of the rest scale.</summary>
public sealed class JelyPart : Behaviour
{
    public Vector3 m_CoreScale;
    // made once: the pop repeats for as long as the part shows, and a fresh delegate each time would be garbage
    private Action? m_Pop;

    protected override void OnEnable()
    {
        if (m_CoreScale == Vector3.Zero) m_CoreScale = Transform.LocalScale;
        Pop();
    }

    private void Pop()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.DOPunchScale(m_CoreScale * 1.5f, 0.5f, 10, 1f)
            .SetDelay(World.Random.Range(0f, 3f))
            .OnComplete(m_Pop ??= Pop);
    }

    protected override void OnDisable() => Tweens.Kill(Transform);
}
