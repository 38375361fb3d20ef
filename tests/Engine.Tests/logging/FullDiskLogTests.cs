/*
 * Checks that a failing sink can't disturb the code that logs. One test drives a FileLogSink over
 * a FullDisk that runs out of room and later regains it; the other adds a sink that throws on
 * every call. Standard error is captured from the constructor until Dispose so that failure
 * reports can be counted, which is why the class runs alone.
 */
using Engine.Tests.Storage;

namespace Engine.Tests.Logging;

/// <summary>Logging never throws into the game: not on a full disk, not from a sink that fails in any other way.</summary>
[Collection(ProcessWide.Name)]
public sealed class FullDiskLogTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _stderr = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the real stream and not
    /// the capturing one.
    /// </summary>
    private readonly TextWriter _realStderr = Console.Error;

    public FullDiskLogTests() => Console.SetError(_stderr);

    private string LogFile => _folder.File("velmoor.log");

    /// <summary>Each line is 36 bytes: "2025-03-09 14:05:06.789 ERROR line N\n" is 37.</summary>
    public static TheoryData<string, int, bool> FullMoments() => new()
    {
        { "full before the first line", 0, false },
        { "full after the first line", 40, false },
        { "full in the middle of a line", 50, false },
        { "the file cannot even be opened", 0, true },
    };

    [Theory]
    [MemberData(nameof(FullMoments))]
    public void A_full_disk_drops_lines_without_throwing_says_so_once_and_writes_again_once_there_is_room(string moment, int freeBytes, bool refusesOpening)
    {
        var disk = new FullDisk(freeBytes) { RefusesOpening = refusesOpening };
        // The sink gets its streams from disk.Open, so the test decides when opening or writing
        // fails.
        var sink = new FileLogSink(LogFile, new SimulatedClock(new DateTime(2025, 3, 9, 14, 5, 6, 789)), FileLogSink.DefaultMaxBytes, disk.Open);
        EngineLog.AddSink(sink);
        try
        {
            // An error line takes 37 bytes. With 40 free the first leaves 3, with 50 it leaves 13,
            // so in both cases the second no longer fits.
            for (var n = 1; n <= 4; n++) EngineLog.Error($"line {n}");
            disk.FreeBytes = 1000;
            disk.RefusesOpening = false;
            EngineLog.Info("room again");
            sink.Dispose();
        }
        finally
        {
            // The log is shared by the whole process, so the sink must go even if a line above
            // throws before Dispose.
            EngineLog.RemoveSink(sink);
        }

        Assert.EndsWith("INFO room again\n", disk.Text);
        // Up to four lines fail in a row, yet they share one report.
        var report = Assert.Single(_stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(LogFile, report);
    }

    [Fact]
    public void A_sink_that_throws_never_reaches_the_caller_and_the_other_sinks_still_get_the_line()
    {
        var broken = new ThrowingSink();
        using var kept = new MemoryLogSink();
        EngineLog.AddSink(broken);
        try
        {
            EngineLog.Error("settings could not be saved");
            EngineLog.Warning("and again");
        }
        finally
        {
            EngineLog.RemoveSink(broken);
        }

        // Two calls show that a sink stays in the log after it throws.
        Assert.Equal(2, broken.Calls);
        Assert.Equal(["settings could not be saved", "and again"], kept.Entries.Select(e => e.Message));
    }

    private sealed class ThrowingSink : ILogSink
    {
        public int Calls { get; private set; }

        public void Write(in LogEntry entry)
        {
            Calls++;
            // Not an IOException, so a handler for disk errors alone would let it through.
            throw new ObjectDisposedException("velmoor.log");
        }
    }

    public void Dispose()
    {
        // Comes first, so standard error is restored even if deleting the folder fails.
        Console.SetError(_realStderr);
        _folder.Dispose();
    }
}
