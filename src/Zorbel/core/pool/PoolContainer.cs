using Engine;

namespace Zorbel.PoolManager;

/// <summary>Scene content listing pool registrations: registers them when created, then removes itself.</summary>
public sealed class PoolContainer : Behaviour
{
    public PoolDetail[] m_Items = [];

    public PoolDetail[] items => m_Items;

    protected override void Awake() => PoolManager.Instance.CreatePool(this);

    protected override void Start() => SceneObject.Destroy(SceneObject);
}
