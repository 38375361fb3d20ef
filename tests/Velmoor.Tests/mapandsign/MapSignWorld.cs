using System.Numerics;
using Engine;
using Velmoor.Content;
using Velmoor.Tests.Screens;
using Velmoor.Tests.Services;
using Velmoor.UI;
using Zorbel;
using Zorbel.PoolManager;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor.Tests.MapAndSign;

/// <summary>
/// The map, gate and sign-in panels over a panel container in a world on a simulated clock, at the phone-sized
/// window the game is read at, with a recording ad SDK and host, a recording flow behind the mode buttons, a
/// language manager for the chosen language, a difficult list of the given length and a fixed local clock.
/// </summary>
internal sealed class MapSignWorld : ScreenWorld
{
    public MapSignWorld(int diffLevels = 40, bool chinese = false, int width = 540, int height = 960) : base(width, height)
    {
        GameServices.Resources = World.Resources;
        GameServices.Clock = new CalendarClock(() => Now);
        Host = RecordingHost.Install(Ads);
        Host.IntAnswers["AndroidLanguage"] = chinese ? 1 : 0;
        UIResources.Register(World);
        GameSprites.RegisterAll(World.Resources);
        World.Resources.Register(DataAssets.DiffLevels, new DataLevels
        {
            levels = Enumerable.Range(1, diffLevels).Select(i => new DataLevels.LevelProperty { id = "H" + i }).ToArray(),
        });
        Language = CreateLanguage();
        AdsUtil.Init();
        HudFlow.Current = Flow;
        UICanvas.CreateUI();
        var container = new SceneObject(World, "UIPanelContainer", null, rect: true);
        container.SetActive(false);
        container.AddComponent<UIPanelContainer>().panelList =
            [ChallengePanelLayout.Detail(), TracePanelLayout.Detail(), SignPanelLayout.Detail()];
        container.SetActive(true);
        Step();
    }

    public DateTime Now { get; set; } = new(2025, 6, 10, 9, 30, 0);
    public override RecordingHost Host { get; }
    public RecordingFlow Flow { get; } = new();
    public LanguageMgr Language { get; }

    /// <summary>Opens a panel and steps until its opening has finished.</summary>
    public T Open<T>(string name) where T : UIPanel
    {
        var panel = UIPanelManager.Show<T>(name) ?? throw new InvalidOperationException(name + " did not open");
        StepSeconds(0.6f);
        return panel;
    }

    public static bool IsShown(UIPanel panel) => UIPanelManager.shownPanels.Any(s => s.panel == panel);

    public void VideoReady() => Ads.ReadyUnits.Add(AdsUtil.UnitId(AdsType.Reward));

    public void Tap(Component target) => Tap(CentreOf(target));

    /// <summary>Presses and releases at a window pixel over frames, as a mouse click does.</summary>
    public void Tap(Vector2 screen)
    {
        World.Input.SetPointer(screen, false);
        Step();
        World.Input.SetPointer(screen, true);
        Step();
        World.Input.SetPointer(screen, false);
        Step();
    }

    /// <summary>Drags from <paramref name="from"/> by <paramref name="dx"/> window pixels in steps, then releases.</summary>
    public void Drag(Vector2 from, float dx, int steps = 10)
    {
        World.Input.SetPointer(from, false);
        Step();
        World.Input.SetPointer(from, true);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            World.Input.SetPointer(from + new Vector2(dx * i / steps, 0f), true);
            Step();
        }
        World.Input.SetPointer(from + new Vector2(dx, 0f), false);
        Step();
    }

    public static Vector2 CentreOf(Component c) => c.Transform is RectTransform rect ? rect.GetScreenRect().Center : Vector2.Zero;

    private LanguageMgr CreateLanguage()
    {
        var obj = new SceneObject(World, "Language");
        obj.SetActive(false);
        var mgr = obj.AddComponent<LanguageMgr>();
        LanguageContent.Apply(mgr, World.Resources);
        obj.SetActive(true);
        mgr.InitData();
        return mgr;
    }
}
