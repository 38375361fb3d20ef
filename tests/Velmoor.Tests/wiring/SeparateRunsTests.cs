using System.Diagnostics;
using System.Text.RegularExpressions;
using Engine;
using Velmoor.LevelTool.Solving;

namespace Velmoor.Tests.Wiring;

/// <summary>
/// Two games in one process, one after the other and side by side on two threads, each in its run of its own,
/// play exactly as a fresh process does with the same seed: the same routes, the same outcome.
/// </summary>
public sealed partial class SeparateRunsTests
{
    // a pusher level, a three-car level, a difficult and a challenge level
    private static readonly string[] Levels = ["N05", "N16", "H01", "C01"];
    private const int Seed = 1;

    [Fact]
    public void Games_played_one_after_the_other_and_side_by_side_match_a_fresh_process()
    {
        var fresh = InFreshProcess();
        Assert.Contains($"solved {Levels.Length} levels: {Levels.Length} won", fresh);

        var first = InThisProcess();
        var second = InThisProcess();
        string? left = null, right = null;
        var threads = new[] { new Thread(() => left = InOwnRun()), new Thread(() => right = InOwnRun()) };
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        Assert.Equal(fresh, first);
        Assert.Equal(fresh, second);
        Assert.Equal(fresh, left);
        Assert.Equal(fresh, right);
    }

    [Fact]
    public void Two_headless_games_side_by_side_keep_their_own_gold_and_counters()
    {
        string? left = null, right = null;
        var threads = new[] { new Thread(() => left = HeadlessGame(3)), new Thread(() => right = HeadlessGame(4)) };
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        Assert.Contains("played 3 levels: 3 won", left);
        Assert.Equal(HeadlessGame(3), left);
        Assert.Equal(HeadlessGame(4), right);
    }

    /// <summary>A thread begins a run of its own: it starts with nothing the test's run holds.</summary>
    private static string InOwnRun()
    {
        RunContext.Begin();
        return InThisProcess();
    }

    private static string InThisProcess()
    {
        var output = new StringWriter();
        var exit = SolveCommand.Run(Levels, null, Seed, ResourceStore.FindContentRoot(), output, new SteppingClock(1));
        Assert.Equal(0, exit);
        return WithoutTiming(output.ToString());
    }

    private static string HeadlessGame(int levels)
    {
        RunContext.Begin();
        var output = new StringWriter();
        HeadlessPlay.Run(levels, GameType.Normal, Seed, null, output);
        return output.ToString();
    }

    private static string InFreshProcess()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { typeof(SolveCommand).Assembly.Location, "solve" }.Concat(Levels)
                     .Concat(["--seed", Seed.ToString(), "--content", ResourceStore.FindContentRoot()]))
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return WithoutTiming(text.ReplaceLineEndings("\n"));
    }

    // the closing line ends with the real seconds the run took, which no two runs share
    private static string WithoutTiming(string text) => Timing().Replace(text, "");

    [GeneratedRegex(@"; [0-9.]+ s$", RegexOptions.Multiline)]
    private static partial Regex Timing();
}
