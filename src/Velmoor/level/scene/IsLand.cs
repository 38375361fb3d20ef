using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>The decorative islands around the board: one variant shown at a time, never the same twice running.</summary>
public sealed class IsLand : Behaviour
{
    public const float MinOrthographicSize = 8.8f;

    public static IsLand? Instance
    {
        get => InRun<IsLand>.Value;
        private set => InRun<IsLand>.Value = value;
    }

    public SceneObject[] m_Islands = [];
    public SceneObject? gamelayer;
    public SceneObject? line;
    public int m_LastIndex = -1;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        var main = Camera.Main;
        if (main == null || main.OrthographicSize >= MinOrthographicSize) return;
        var old = main.OrthographicSize;
        main.OrthographicSize = MinOrthographicSize;
        Transform.LocalScale = new Vector3(MinOrthographicSize / old);
    }

    public void RandomShow()
    {
        if (m_Islands.Length == 0) return;
        var a = World.Random.Range(0, m_Islands.Length);
        if (m_LastIndex >= 0 && m_Islands.Length > 1)
            while (a == m_LastIndex) a = World.Random.Range(0, m_Islands.Length);
        m_LastIndex = a;
        for (var i = 0; i < m_Islands.Length; i++) m_Islands[i].SetActive(i == a);
    }
}
