/*
 * Supplies the fixture for the panel tests: UiWorld wraps a TestWorld, and ProbePanel records the
 * open and close events the tests compare. Detail describes a panel built from a ProbePanel
 * template, Container hands such descriptions to a UIPanelContainer, and Show opens a panel by
 * name through UIPanelManager. Show, Stack and PooledCount are static and read the framework's
 * shared state, so use them while a UiWorld is alive.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;
using Zorbel.UI;
using Zorbel.UI.Panel;
using Zorbel.UI.Tools;

namespace Zorbel.Tests.UI;

/// <summary>
/// A test world with the UI framework's state cleared, its resources registered and the window at a given
/// size; helpers make panel containers, step real time and drive the pointer.
/// </summary>
internal sealed class UiWorld : IDisposable
{
    public UiWorld(int width = 540, int height = 960)
    {
        Test = new TestWorld();
        World.Screen.Width = width;
        World.Screen.Height = height;
        UIResources.Register(World);
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public MemoryLogSink Log => Test.Log;
    public IEnumerable<string> Errors => Test.Errors;

    public void Step(int frames = 1) => Test.Step(frames);

    public void StepSeconds(float seconds) => Test.StepSeconds(seconds);

    /// <summary>A container of the given panels, created and started (so its cover exists).</summary>
    public UIPanelContainer Container(PanelShowType showType, params UIPanelDetail[] panels)
    {
        var obj = new SceneObject(World, "PanelContainer", null, rect: true);
        // The object stays inactive while the fields are filled in; on an active one AddComponent
        // would run Awake at once, before showType and panelList are set.
        obj.SetActive(false);
        var container = obj.AddComponent<UIPanelContainer>();
        container.showType = showType;
        container.panelList = panels;
        obj.SetActive(true);
        Step();
        return container;
    }

    /// <summary>
    /// A null blockColor becomes black at 0.65 alpha; it is nullable because a colour built with
    /// arguments cannot be a default parameter value.
    /// </summary>
    public static UIPanelDetail Detail(string name, bool slide = false, bool instance = true, bool useBlock = true,
        bool sendMessage = true, bool blockTouch = true, Color? blockColor = null) => new()
    {
        panelName = name,
        panel = ProbePanel.Template(name, slide),
        instance = instance,
        useBlock = useBlock,
        sendMessage = sendMessage,
        blockTouch = blockTouch,
        blockColor = blockColor ?? new Color(0f, 0f, 0f, 0.65f),
    };

    public static ProbePanel Show(string name) => UIPanelManager.Show<ProbePanel>(name)!;

    /// <summary>
    /// Runs from bottom to top, with the newest panel last. It is a snapshot, and the cast throws
    /// if a shown panel is not a ProbePanel.
    /// </summary>
    public static ProbePanel[] Stack => UIPanelManager.shownPanels.Select(s => (ProbePanel)s.panel).ToArray();

    public static int PooledCount(string id) => PoolController.PooledOf(id).Count;

    // --- pointer ---

    public static Vector2 CentreOf(RectTransform rect) => rect.GetScreenRect().Center;

    /// <summary>
    /// The step lets a frame see the new pointer state before the caller asserts; MoveTo and
    /// Release do the same.
    /// </summary>
    public void Press(Vector2 screen)
    {
        World.Input.SetPointer(screen, true);
        Step();
    }

    public void MoveTo(Vector2 screen)
    {
        // The held state is carried over, so the same call drags after Press and hovers otherwise.
        World.Input.SetPointer(screen, World.Input.Held);
        Step();
    }

    public void Release(Vector2 screen)
    {
        World.Input.SetPointer(screen, false);
        Step();
    }

    public void Dispose() => Test.Dispose();
}

/// <summary>A panel that writes its events to <see cref="Events"/> and counts its start-ups.</summary>
internal sealed class ProbePanel : UIPanel
{
    public readonly List<string> Events = new();
    public int Starts;

    public static Template Template(string name, bool slide) => UIPanelTemplate.Create<ProbePanel>(name, (root, _) =>
    {
        root.RectTransform!.SizeDelta = new Vector2(400f, 600f);
        root.AddComponent<Image>();
    }, slide);

    protected override void Awake()
    {
        // The listeners are attached as the panel wakes, early enough to record openStart of its
        // first opening.
        base.Awake();
        onOpenStart.AddListener(() => Events.Add("openStart"));
        onOpenFinish.AddListener(() => Events.Add("openFinish"));
        onCloseStart.AddListener(() => Events.Add("closeStart"));
        onCloseFinish.AddListener(() => Events.Add("closeFinish"));
    }

    protected override void Start() => Starts++;
}
