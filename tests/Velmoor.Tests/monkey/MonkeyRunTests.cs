/*
 * Runs the monkey with a fixed number of inputs and a fixed seed, then judges the report it
 * returns. Run makes a new temp folder for each call, lets the test plant something in it and
 * starts MonkeyRun there; Dispose deletes the folders afterwards.
 */
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Monkey;

/// <summary>Short monkey runs on the real play scene in a fresh data folder.</summary>
public sealed class MonkeyRunTests : IDisposable
{
    private readonly List<string> _folders = new();

    [Fact]
    public void Three_hundred_random_inputs_find_no_exception_and_no_violation_and_reach_panels()
    {
        var report = Run(300, seed: 1);
        Assert.Equal(300, report.Events);
        // The kinds are joined into the failure message, so a failing run says what went wrong and
        // not just how often.
        Assert.True(report.Exceptions == 0, string.Join("\n", report.ExceptionKinds.Keys));
        Assert.True(report.Violations == 0, string.Join("\n", report.ViolationKinds.Keys));
        Assert.True(report.OtherErrors == 0, string.Join("\n", report.ErrorKinds.Keys));
        Assert.True(report.Clean);
        Assert.NotEmpty(report.PanelsReached);
        // the playable check won a level at the end
        Assert.True(report.LevelsFinished >= 1);
    }

    [Fact]
    public void A_logged_error_that_is_no_exception_fails_the_run()
    {
        // the analytics file cannot be written where a folder stands in its way
        var report = Run(100, seed: 1, plant: folder => Directory.CreateDirectory(Path.Combine(folder, "analytics.jsonl")));
        Assert.Equal(0, report.Exceptions);
        Assert.True(report.OtherErrors > 0);
        // With no exceptions counted, the logged errors alone are enough to make Clean false.
        Assert.False(report.Clean);
        var printed = new StringWriter();
        report.Print(printed);
        Assert.StartsWith($"events 100: exceptions 0, invariant violations 0, logged errors {report.OtherErrors}", printed.ToString());
    }

    [Fact]
    public void The_same_seed_gives_the_same_events_and_another_seed_others()
    {
        var first = Run(150, seed: 4).Played!;
        var again = Run(150, seed: 4).Played!;
        var other = Run(150, seed: 5).Played!;
        Assert.Equal(150, first.Count);
        // Compares the events one by one in order, not the list references.
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    private MonkeyReport Run(int events, int seed, Action<string>? plant = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "velmoor-monkey-" + Guid.NewGuid().ToString("N"));
        // Noted before the folder is created and the monkey starts, so Dispose can remove it even
        // when the run throws.
        _folders.Add(folder);
        Directory.CreateDirectory(folder);
        // Planting needs the folder to exist and must come before the run, which is to meet the
        // obstacle.
        plant?.Invoke(folder);
        return MonkeyRun.Run(events, seed, folder, keepEvents: true);
    }

    public void Dispose()
    {
        foreach (var folder in _folders)
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }
}
