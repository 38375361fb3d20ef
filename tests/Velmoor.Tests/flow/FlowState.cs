using Engine;
using Velmoor.Tests.Field;
using Velmoor.Tests.Services;
using Zorbel.UI;

namespace Velmoor.Tests.Flow;

/// <summary>
/// The play scene run by the flow controller under a recording host and ad network, with a HUD that records
/// what the flow asks of it in place of the scene's own (or none), a store that notes each flush, and a local
/// clock the test moves. Offered panels are <see cref="RecordingPanel"/>s in the scene's panel table, missing
/// ones are left out of it. Unless
/// told otherwise, the first level has started when the constructor returns.
/// </summary>
internal sealed class FlowState : IDisposable
{
    /// <summary>The run this fixture plays in: a fresh one, so nothing an earlier game of the test reaches it.</summary>
    public RunContext Run { get; } = RunContext.Begin();

    public FlowState(GameType mode = GameType.Normal, bool withHud = true, bool waitForFirstLevel = true, string[]? offeredPanels = null,
        string[]? missingPanels = null)
    {
        GameServices.Clock = new CalendarClock(() => Now);
        Host = new HeadlessHost(Store, 3, mode, installPlatform: _ =>
        {
            HostPlatform.Install(Analytics, Ads);
            AdsUtil.Init();
            DataStatisticsManager.Init();
        }, waitForFirstLevel: false, panels: Panels(offeredPanels ?? [], missingPanels ?? []));
        // no frame has run yet: the first level start already meets the stand-in
        GameHud.Current = withHud ? Hud : null;
        if (waitForFirstLevel) Host.StepUntilFirstLevel();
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

    /// <summary>The game's panel table less the missing ones, with the offered ones as <see cref="RecordingPanel"/>s in place of the game's.</summary>
    private static UIPanelDetail[] Panels(string[] offered, string[] missing) =>
        PlayPanels.All().Where(p => !offered.Contains(p.panelName) && !missing.Contains(p.panelName))
            .Concat(offered.Select(RecordingPanel.Detail)).ToArray();

    public static RecordingPanel? Shown(string name) =>
        UIPanelManager.shownPanels.Select(s => s.panel).OfType<RecordingPanel>().LastOrDefault(p => p.poolName == name);

    public void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
    }
}
