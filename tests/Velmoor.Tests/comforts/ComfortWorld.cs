using System.Numerics;
using Engine;
using Velmoor.Content;
using Velmoor.Tests.Field;
using Velmoor.Tests.Services;
using Velmoor.UI;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor.Tests.Comforts;

/// <summary>
/// The headless play scene on its first level with its own HUD, panels, keyboard comforts and Escape key, and
/// the desktop ad network (simulated, rewarded videos loaded) with its advert overlay. Taps and keys go through the world's input, frame by frame.
/// </summary>
internal sealed class ComfortWorld : IDisposable
{
    private readonly FieldState _field;

    public ComfortWorld()
    {
        _field = FieldFixture.FirstLevel();
        Ads = new DesktopAdNetwork(new AdNetworkSettings { Mode = AdsMode.Simulated, LoadSeconds = 0.5f, RewardSeconds = 3f }, World);
        Host = RecordingHost.Install(Ads);
        AdsUtil.Init();
        Hud = _field.Host.Parts.Screens.Hud;
        Overlay = AdOverlayView.Install(World, Ads);
        AdsUtil.CacheAds(AdsType.Reward, AdsUtil.RWD_SKIP);
        StepSeconds(1f);
    }

    public World World => _field.Host.World;
    public FieldState Field => _field;
    public IKeyValueStore Store => _field.Store;
    public InGameUI Hud { get; }
    public DesktopAdNetwork Ads { get; }
    public RecordingHost Host { get; }
    public AdOverlayView Overlay { get; }

    public UndoBtn Undo => Hud.mObjUndo!.GetComponent<UndoBtn>()!;
    public SkipBtn Skip => Hud.mObjSkip!.GetComponent<SkipBtn>()!;

    /// <summary>Custom analytics events sent to the host, as "code value".</summary>
    public IEnumerable<string> CustomEvents =>
        Host.Calls.Where(c => c.method == "customEvent").Select(c => string.Join(" ", c.args.Select(a => a.ToString())));

    public void Step(int frames = 1) => _field.Host.Step(frames);

    public void StepSeconds(float seconds) => _field.Host.StepSeconds(seconds);

    /// <summary>Holds the keys for one frame (the last one is the key that goes down), then lets them go for one.</summary>
    public void PressKeys(params Engine.Input.Key[] keys)
    {
        foreach (var key in keys) World.Input.SetKey(key, true);
        Step();
        foreach (var key in keys) World.Input.SetKey(key, false);
        Step();
    }

    /// <summary>A mouse click on the centre of a UI element: move there, press, release, one frame each.</summary>
    public void Click(Component target)
    {
        var at = target.SceneObject.RectTransform!.GetScreenRect().Center;
        foreach (var held in new[] { false, true, false })
        {
            World.Input.SetPointer(at, held);
            Step();
        }
    }

    public T Open<T>(string panelName) where T : UIPanel
    {
        var panel = UIPanelManager.Show<T>(panelName)!;
        StepSeconds(1f);
        return panel;
    }

    public static bool IsShown(string panelName) => UIPanelManager.shownPanels.Any(s => s.panel.poolName == panelName);

    /// <summary>Draws the first car's path a little way along the board and lets go, so it drives off.</summary>
    public void DrawAndRelease()
    {
        var car = _field.Car();
        var start = car.m_StartPoint with { Y = 0f };
        _field.Host.Pointer(start, true);
        for (var i = 1; i <= 8; i++) _field.Host.Pointer(start + new Vector3(0f, 0f, -0.2f * i), true);
        _field.Host.Pointer(start + new Vector3(0f, 0f, -1.6f), false);
    }

    public void Dispose()
    {
        _field.Dispose();
    }
}
