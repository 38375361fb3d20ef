using Engine;
using Velmoor.Tests.Field;
using Velmoor.Tests.Services;
using Zorbel.UI;

namespace Velmoor.Tests.Flow;

/// <summary>
/// The play scene run by the flow controller under a recording host and ad network, with a HUD that records
/// what the flow asks of it (or none), a store that notes each flush, and a local clock the test moves.
/// Unless told otherwise, the first level has started when the constructor returns.
/// </summary>
internal sealed class FlowState : IDisposable
{
    public FlowState(GameType mode = GameType.Normal, bool withHud = true, bool waitForFirstLevel = true)
    {
        ResetStatics();
        GameServices.LocalNow = () => Now;
        if (withHud) GameHud.Current = Hud;
        Host = new HeadlessHost(Store, 3, mode, installPlatform: _ =>
        {
            HostPlatform.Install(Analytics, Ads);
            AdsUtil.Init();
            DataStatisticsManager.Init();
        }, waitForFirstLevel: waitForFirstLevel);
    }

    public DateTime Now { get; set; } = new(2026, 5, 1, 10, 0, 0);
    public FlushRecordingStore Store { get; } = new();
    public RecordingHost Analytics { get; } = new();
    public RecordingAdNetwork Ads { get; } = new();
    public RecordingHud Hud { get; } = new();
    public MemoryLogSink Log { get; } = new();
    public HeadlessHost Host { get; }
    public GameManager Flow => Host.Flow;
    public Logic Logic => Logic.Instance;

    /// <summary>The custom events (code, value) sent so far.</summary>
    public IEnumerable<(string code, string value)> CustomEvents =>
        Analytics.Calls.Where(c => c.method == "customEvent").Select(c => ((string)c.args[0], (string)c.args[1]));

    /// <summary>The user-info reports (kind, level) sent so far.</summary>
    public IEnumerable<(DataStatisticsType kind, string level)> UserInfo =>
        Analytics.Calls.Where(c => c.method == "statUserInfo")
            .Select(c => ((DataStatisticsType)int.Parse((string)c.args[0]), (string)c.args[2]));

    public IEnumerable<object[]> LevelEvents => Analytics.Calls.Where(c => c.method == "levelEvent").Select(c => c.args);

    /// <summary>Makes the named panels openable; each is a <see cref="RecordingPanel"/>.</summary>
    public void OfferPanels(params string[] names)
    {
        UIResources.Register(Host.World);
        var container = new SceneObject(Host.World, "PanelContainer", null, rect: true);
        container.SetActive(false);
        container.AddComponent<Zorbel.UI.Panel.UIPanelContainer>().panelList = names.Select(RecordingPanel.Detail).ToArray();
        container.SetActive(true);
        Host.Step(1);
    }

    public static RecordingPanel? Shown(string name) =>
        UIPanelManager.shownPanels.Select(s => s.panel).OfType<RecordingPanel>().LastOrDefault(p => p.poolName == name);

    public void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
        ResetStatics();
    }

    private static void ResetStatics()
    {
        FieldState.ResetStatics();
        HostPlatform.Reset();
        AdsUtil.ResetStatics();
        DataStatisticsManager.ResetStatics();
        UIPanelManager.ResetForTests();
        UICanvas.ResetForTests();
        GameHud.Current = null;
    }
}
