using Velmoor.UI;

namespace Velmoor;

public static partial class HeadlessPlay
{
    private enum LevelEnd { NotWon, Won, Stuck }

    /// <summary>Plays the levels one after the other, a line each and the reward panels after it; gives how many were won.</summary>
    private static int PlayLevels(HeadlessHost host, ScreenPlayer screens, GameType mode, int levels, TextWriter output)
    {
        var bot = new Bot(host) { CollectsPickups = true };
        // the day's sign-in may have opened with the first level
        screens.PlayUntil(() => true, NextLevelSeconds);
        PrintVisits(screens, 0, output);
        var (won, cleared) = (0, false);
        for (var i = 0; i < levels; i++)
        {
            cleared = cleared || AnnounceAllCleared(mode, output);
            var end = PlayLevel(host, screens, bot, last: i + 1 == levels, output);
            if (end != LevelEnd.NotWon) won++;
            if (end != LevelEnd.Stuck) continue;
            output.WriteLine("the finish did not lead to the next level");
            break;
        }
        return won;
    }

    /// <summary>One level by the bot, then its reward chain pressed through as a player would, and its lines.</summary>
    private static LevelEnd PlayLevel(HeadlessHost host, ScreenPlayer screens, Bot bot, bool last, TextWriter output)
    {
        var number = LevelNumber(Logic.Instance.gameType);
        var started = host.Flow.startedCount;
        var (goldBefore, skinsBefore) = (MG.gold, GameDataUtil.skins);
        var result = bot.Play();
        if (!result.Won)
        {
            output.WriteLine($"level {number} not won: {result.Reason}");
            host.StartLevel();
            return LevelEnd.NotWon;
        }
        var id = Logic.Instance.lastLevelID;
        // a finish itself pays only the gift of every 16th difficult level; the level's gold comes with the overlay
        var gift = Gift(MG.gold - goldBefore, GameDataUtil.skins.Except(skinsBefore));
        var seen = screens.Visits.Count;
        // after the last level the run stops where the chain would start the next one, its rewards in
        var next = screens.PlayUntil(last ? ChainDone(host.Flow) : () => host.Flow.startedCount > started, NextLevelSeconds);
        // reported once the chain has stored the level's gold and chest step, so a kill after the line loses none of it
        output.WriteLine($"level {number} won in {result.Attempts} attempt{(result.Attempts == 1 ? "" : "s")}, {result.Seconds:F1} game seconds, {result.Coins} coin{(result.Coins == 1 ? "" : "s")}, id {id}");
        if (gift != null) output.WriteLine($"level {number} gave {gift}");
        if (result.Keys > 0) output.WriteLine($"level {number} picked {result.Keys} key{(result.Keys == 1 ? "" : "s")}");
        PrintVisits(screens, seen, output);
        return next ? LevelEnd.Won : LevelEnd.Stuck;
    }

    private static void PrintVisits(ScreenPlayer screens, int from, TextWriter output)
    {
        foreach (var visit in screens.Visits.Skip(from))
            if (visit.Line() is { } line) output.WriteLine(line);
    }

    private static string? Gift(int gold, IEnumerable<string> skins)
    {
        var parts = skins.Select(s => "shooter skin " + s).ToList();
        if (gold > 0) parts.Insert(0, $"{gold} gold");
        return parts.Count == 0 ? null : string.Join(" and ", parts);
    }

    private static Func<bool> ChainDone(GameManager flow) => () => flow.IsInvoking(nameof(GameManager.GameFinish));

    /// <summary>Past the last difficult level the flow has gone back to the normal levels: says so once.</summary>
    private static bool AnnounceAllCleared(GameType mode, TextWriter output)
    {
        if (mode != GameType.Difficult || Logic.Instance.gameType != GameType.Normal) return false;
        output.WriteLine($"every difficult level is cleared: normal play goes on at level {MG.level + 1}");
        return true;
    }

    /// <summary>The number the player sees for the level about to start.</summary>
    private static int LevelNumber(GameType mode) => mode switch
    {
        GameType.Challenge => MG.challengelevel,
        GameType.Difficult => MG.difflevel,
        _ => MG.level + 1,
    };
}
