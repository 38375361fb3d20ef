using Engine;
using Velmoor.Tests.Field;
using Velmoor.Tests.Services;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Wiring;

/// <summary>
/// The whole headless play scene as the game builds it, behind a recording host activity and (unless told
/// otherwise) the desktop ad network in instant mode; the first level has started. Taps and key presses go
/// through the world's input, as a player's would.
/// </summary>
internal sealed class PlayWorld : IDisposable
{
    /// <summary>The run this fixture plays in: a fresh one, so nothing an earlier game of the test reaches it.</summary>
    public RunContext Run { get; } = RunContext.Begin();

    /// <param name="settings">The store the game saves to; <see cref="Store"/> unless given.</param>
    public PlayWorld(AdsMode? ads = AdsMode.Instant, bool signInPrompt = true, IKeyValueStore? settings = null)
    {
        Host = new HeadlessHost(settings ?? Store, 3, GameType.Normal, installPlatform: ads is { } mode ? w => Install(w, mode) : null, signInPrompt: signInPrompt);
    }

    public MemoryKeyValueStore Store { get; } = new();
    public RecordingHost Analytics { get; } = new();
    public DesktopAdNetwork? Ads { get; private set; }
    public HeadlessHost Host { get; }
    public PlaySceneParts Scene => Host.Parts;
    public InGameUI Hud => Scene.Screens.Hud;
    public GameManager Flow => Host.Flow;

    public string GoldLabel => Hud.m_GoldNum!.Value;

    public void Tap(SceneObject? obj) => Host.Tap(CentreOf(obj ?? throw new InvalidOperationException("nothing to tap")));

    public static System.Numerics.Vector2 CentreOf(SceneObject obj) => obj.RectTransform!.GetScreenRect().Center;

    public void PressKey(Engine.Input.Key key)
    {
        Host.World.Input.SetKey(key, true);
        Host.Step();
        Host.World.Input.SetKey(key, false);
        Host.Step();
    }

    public static bool IsShown(string panelName) => UIPanelManager.shownPanels.Any(s => s.panel.poolName == panelName && s.panel.IsAlive());

    private void Install(World world, AdsMode mode)
    {
        Ads = new DesktopAdNetwork(new AdNetworkSettings { Mode = mode }, world);
        HostPlatform.Install(Analytics, Ads);
        AdsUtil.Init();
        DataStatisticsManager.Init();
    }

    public void Dispose()
    {
        Host.Dispose();
    }
}
