using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Fires random inputs at the headless game (the desktop host and the scripted ad network stand in, so every
/// advert randomly rewards, closes early or fails) and checks, every <see cref="CheckEvery"/> events and at
/// the end, that no stored progress was lost and the panels are consistent; last, that a playable level is
/// still reached. Exceptions the engine caught and logged count as well as those thrown out of a frame.
/// </summary>
public static class MonkeyRun
{
    public const int CheckEvery = 500;
    /// <summary>Frames of no input after which the screens count as settled when nothing changed on the panel stack.</summary>
    private const int SettledFrames = 45;
    private const float SettleSeconds = 10f;
    /// <summary>Keeps the monkey's own draws apart from the game's and the ad network's, which use the seed as it is.</summary>
    private const int MonkeySeedSalt = 0x4d4b;

    public static MonkeyReport Run(int events, int seed, string dataDir, bool keepEvents = false, DesktopHostOptions? hostOptions = null)
    {
        // a fresh run: the game starts from nothing it kept before, and reads the save afresh as a new process would
        RunContext.Begin();
        var folder = DataFolder.Open(dataDir);
        var store = new FileKeyValueStore(folder.SettingsFile);
        var report = new MonkeyReport { Played = keepEvents ? new List<MonkeyEvent>() : null };
        using var tally = new ExceptionTally();
        try
        {
            using var host = new HeadlessHost(store, seed, installPlatform: w => HeadlessPlay.InstallPlatform(w, folder.Path, AdsMode.Scripted, seed, hostOptions));
            Fire(host, events, seed, report, tally);
            report.LevelsFinished = host.Flow.finishedCount;
            store.Flush();
        }
        catch (Exception ex)
        {
            tally.Escaped(ex);
        }
        Count(report, tally);
        return report;
    }

    /// <summary>The random events, checked every <see cref="CheckEvery"/> and at the end; last, a playable level is reached.</summary>
    private static void Fire(HeadlessHost host, int events, int seed, MonkeyReport report, ExceptionTally tally)
    {
        var targets = new MonkeyTargets(host);
        var source = new MonkeyEventSource(new SeededRandom(seed ^ MonkeySeedSalt));
        var hand = new MonkeyHand(host);
        var last = StoredProgress.Read();
        UIPanel? top = null;
        for (var i = 1; i <= events; i++)
        {
            var e = source.Next(targets);
            report.Played?.Add(e);
            try
            {
                hand.Play(e);
            }
            catch (Exception ex)
            {
                tally.Escaped(ex);
                host.World.Input.SetPointer(host.World.Input.Position, false);
            }
            report.Events = i;
            if (TopPanel() is var now && now != top && now != null) report.Reached(now.poolName);
            top = TopPanel();
            if (i % CheckEvery == 0 || i == events) last = Check(host, last, report, i);
        }
        if (PlayableCheck.Reach(host) is { } stuck) report.AddViolation(stuck, events);
        Check(host, last, report, events);
    }

    /// <summary>The exceptions and errors the run met, by kind.</summary>
    private static void Count(MonkeyReport report, ExceptionTally tally)
    {
        report.Exceptions = tally.Count;
        report.ExceptionKinds = new Dictionary<string, int>(tally.Kinds);
        report.OtherErrors = tally.ErrorCount;
        report.ErrorKinds = new Dictionary<string, int>(tally.Errors);
    }

    private static StoredProgress Check(HeadlessHost host, StoredProgress last, MonkeyReport report, int afterEvent)
    {
        Settle(host);
        var now = StoredProgress.Read();
        foreach (var v in now.ViolationsSince(last)) report.AddViolation(v, afterEvent);
        foreach (var v in PanelInvariants.Violations(host.World)) report.AddViolation(v, afterEvent);
        return now;
    }

    /// <summary>Lets go of the pointer and steps until the panel stack has not changed for a while.</summary>
    private static void Settle(HeadlessHost host)
    {
        host.World.Input.SetPointer(host.World.Input.Position, false);
        var quiet = 0;
        var shape = StackShape();
        host.StepUntil(() =>
        {
            var now = StackShape();
            quiet = now == shape ? quiet + 1 : 0;
            shape = now;
            return quiet >= SettledFrames;
        }, SettleSeconds);
    }

    private static UIPanel? TopPanel() =>
        UIPanelManager.shownPanels is { Count: > 0 } shown && shown[^1].panel.IsAlive() ? shown[^1].panel : null;

    private static string StackShape() => string.Join("/", UIPanelManager.shownPanels.Select(s => $"{s.panel.poolName}:{s.panel.isLock}"));
}
