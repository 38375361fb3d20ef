using System.Numerics;
using Engine;

namespace Zorbel.PoolManager;

/// <summary>
/// Marks an instance as belonging to the pool: its id, its registration, where it is parked, and the local
/// placement it had when created, which it gets back every time it is spawned under a parent.
/// </summary>
public sealed class PoolabledObjcet : Behaviour
{
    private string _id = "";
    private Transform? _poolParent;
    private PoolDetail? _data;
    private float _inPoolTime;
    private bool _isUI;
    private RectTransform? m_RectTrans;
    private Vector3 m_LocalScale, m_EulerAngles;
    private Vector2 m_OffsetMin, m_OffsetMax, m_SizeDelta;
    private bool m_FirstCreate = true;

    public string id => _id;
    public Transform? poolParent => _poolParent;
    public PoolDetail? data => _data;
    /// <summary>Real time since start-up at which it was last parked.</summary>
    public float inPoolTime => _inPoolTime;
    public bool isUI => _isUI;
    public RectTransform? rectTrans => m_RectTrans;
    public Vector3 localScale => m_LocalScale;
    public Vector3 eulerAngles => m_EulerAngles;
    public Vector2 offsetMin => m_OffsetMin;
    public Vector2 offsetMax => m_OffsetMax;
    public Vector2 sizeDelta => m_SizeDelta;
    public bool firstCreate => m_FirstCreate;

    public void InitData(PoolDetail data, bool isUI)
    {
        _data = data;
        _isUI = isUI;
        var manager = PoolManager.Instance;
        _poolParent = isUI ? manager.uiPool : manager.commonPool;
        _id = data.id;
        m_FirstCreate = true;
        m_LocalScale = Transform.LocalScale;
        m_EulerAngles = Transform.LocalEulerAngles;
        if (isUI)
        {
            m_RectTrans = SceneObject.RectTransform;
            if (m_RectTrans != null)
            {
                m_OffsetMin = m_RectTrans.OffsetMin;
                m_OffsetMax = m_RectTrans.OffsetMax;
                m_SizeDelta = m_RectTrans.SizeDelta;
            }
        }
        Transform.SetParent(_poolParent, true);
    }

    /// <summary>Puts back the local placement recorded at creation.</summary>
    public void LoadFromPool()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = m_LocalScale;
        Transform.LocalEulerAngles = m_EulerAngles;
        if (_isUI && m_RectTrans != null)
        {
            m_RectTrans.OffsetMin = m_OffsetMin;
            m_RectTrans.OffsetMax = m_OffsetMax;
            m_RectTrans.SizeDelta = m_SizeDelta;
        }
    }

    /// <summary>Parks the instance: under its pool root, inactive, time-stamped in real time.</summary>
    public void PutIntoPool()
    {
        Transform.SetParent(_poolParent, true);
        SceneObject.SetActive(false);
        _inPoolTime = World.Time.RealtimeSinceStartup;
    }

    // Re-used instances replay their start-up when their registration asks for it.
    protected override void OnEnable()
    {
        if (_data is not { sendMessage: true }) return;
        if (m_FirstCreate)
        {
            m_FirstCreate = false;
            PrepareStart(SceneObject);
            return;
        }
        RerunStart(SceneObject);
    }

    // the first reuse finds nothing new to look up: what the replay calls is found as the object is made
    private static void PrepareStart(SceneObject obj)
    {
        obj.PrepareMessage("Start");
        var children = obj.Transform;
        for (var i = 0; i < children.ChildCount; i++) PrepareStart(children.GetChild(i).SceneObject);
    }

    // Walks by ActiveSelf: while this hook runs the engine has not yet marked the descendants active.
    private static void RerunStart(SceneObject obj)
    {
        obj.SendMessage("Start");
        // by index, not a copy: a reused object replays its start-up without allocating
        var children = obj.Transform;
        for (var i = 0; i < children.ChildCount; i++)
            if (children.GetChild(i).SceneObject is { ActiveSelf: true } child) RerunStart(child);
    }
}
