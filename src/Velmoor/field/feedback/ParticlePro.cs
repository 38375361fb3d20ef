using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>A pooled effect that plays once and goes back to its pool (or is destroyed) after <see cref="removeTime"/>.</summary>
public class ParticlePro : Behaviour
{
    public float removeTime = 1f;
    public ParticleSystem? m_ParticleSystem;
    public bool m_InPool;
    public Color m_Color = Color.Black;

    public virtual void OnInit()
    {
        m_ParticleSystem ??= GetComponentInChildren<ParticleSystem>();
        if (m_ParticleSystem != null)
        {
            m_ParticleSystem.Clear(true);
            m_ParticleSystem.Play(true);
        }
        Invoke(nameof(Remove), removeTime);
    }

    public void Remove()
    {
        if (m_InPool) Pool.Remove(SceneObject);
        else SceneObject.Destroy(SceneObject);
    }

    protected override void OnDisable() => CancelInvoke();
}
