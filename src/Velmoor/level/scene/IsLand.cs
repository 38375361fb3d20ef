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
    private float m_RuleScale = 1f;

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
        m_RuleScale = MinOrthographicSize / old;
        Transform.LocalScale = new Vector3(m_RuleScale);
    }

    /// <summary>
    /// Follows the zoom a board is framed at: the islands keep their size and spacing on the screen round
    /// <paramref name="centre"/> (the board's centre), and any island that would reach under the HUD is hidden.
    /// </summary>
    public void FollowView(Camera camera, Vector3 centre, float referenceSize)
    {
        var zoom = camera.OrthographicSize / referenceSize;
        Transform.LocalScale = new Vector3(m_RuleScale * zoom);
        Transform.Position = centre;
        var screen = World.Screen;
        var (first, second) = FieldLayout.HudRegions(screen.Width, screen.Height);
        foreach (var variant in m_Islands)
            foreach (var island in variant.Transform.Children)
            {
                var seen = ScreenBox(camera, island.SceneObject);
                island.SceneObject.SetActive(!Overlaps(seen, first) && !Overlaps(seen, second));
            }
    }

    private static Rect ScreenBox(Camera camera, SceneObject island) =>
        camera.ScreenBounds(island.GetComponentsInChildren<Renderer>(includeInactive: true));

    private static bool Overlaps(Rect a, Rect b) =>
        a.Width > 0 && b.Width > 0 && b.Height > 0 && a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    public void RandomShow()
    {
        if (m_Islands.Length == 0) return;
        var a = World.Random.Range(0, m_Islands.Length);
        // Redraws until the index differs from the last; with a single variant that would loop
        // forever, hence the length check.
        if (m_LastIndex >= 0 && m_Islands.Length > 1)
            while (a == m_LastIndex) a = World.Random.Range(0, m_Islands.Length);
        m_LastIndex = a;
        for (var i = 0; i < m_Islands.Length; i++) m_Islands[i].SetActive(i == a);
    }
}
