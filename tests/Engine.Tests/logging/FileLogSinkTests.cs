/*
 * Checks the log file sink: line format, appending, rolling over at a size limit, failing quietly
 * and stopping after dispose. Each test writes through a sink into a fresh temporary folder,
 * either directly or by way of EngineLog, then reads the file back with ReadLines. EngineLog and
 * standard error belong to the whole process, so the class joins the collection that runs alone,
 * and a test that swaps standard error puts it back.
 */
using Engine.Tests.Storage;

namespace Engine.Tests.Logging;

[Collection(ProcessWide.Name)]
public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Nothing advances this clock, so every line carries the same time stamp.
    /// </summary>
    private readonly SimulatedClock _time = new(new DateTime(2025, 3, 9, 14, 5, 6, 789));

    private string LogFile => _folder.File("velmoor.log");

    [Fact]
    public void Engine_log_lines_reach_the_file_with_time_level_and_message_as_they_are_written()
    {
        using var sink = new FileLogSink(LogFile, _time);
        EngineLog.AddSink(sink);

        EngineLog.Info("level 3 started");
        EngineLog.Warning("资源不存在: Data/Levels/D_9");
        // A line break inside a message gives a second file line, indented by four spaces and
        // without a stamp.
        EngineLog.Error("two\nlines");

        // Read while the sink is still open: nothing may wait in a buffer for a crash to lose.
        Assert.Equal(
            [
                "2025-03-09 14:05:06.789 INFO level 3 started",
                "2025-03-09 14:05:06.789 WARN 资源不存在: Data/Levels/D_9",
                "2025-03-09 14:05:06.789 ERROR two",
                "    lines",
            ],
            ReadLines(LogFile));
    }

    [Fact]
    public void A_new_sink_appends_to_the_lines_of_the_last_run()
    {
        // The first sink is disposed before the second opens the same file, as it would be between
        // two runs.
        using (var first = new FileLogSink(LogFile, _time)) first.Write(new LogEntry(LogLevel.Info, "run 1", null));
        using (var second = new FileLogSink(LogFile, _time)) second.Write(new LogEntry(LogLevel.Info, "run 2", null));

        Assert.Equal(["2025-03-09 14:05:06.789 INFO run 1", "2025-03-09 14:05:06.789 INFO run 2"], ReadLines(LogFile));
    }

    [Fact]
    public void A_full_file_rolls_over_to_dot_one_and_the_older_roll_is_replaced()
    {
        // 23 for the stamp, 4 for INFO, 6 for the message, 2 spaces and the line end make 36, so
        // the limit of 108 holds exactly three lines.
        const int LineBytes = 36; // "2025-03-09 14:05:06.789 INFO line N\n"
        using var sink = new FileLogSink(LogFile, _time, maxBytes: 3 * LineBytes);

        for (var n = 1; n <= 7; n++) sink.Write(new LogEntry(LogLevel.Info, $"line {n}", null));

        Assert.Equal(["line 4", "line 5", "line 6"], ReadLines(LogFile + ".1").Select(MessageOf));
        Assert.Equal(["line 7"], ReadLines(LogFile).Select(MessageOf));
        Assert.False(File.Exists(LogFile + ".2"));
    }

    [Fact]
    public void A_file_already_over_the_limit_rolls_before_the_first_new_line()
    {
        // 201 bytes against a limit of 100, left there before the sink exists.
        File.WriteAllText(LogFile, new string('x', 200) + "\n");
        using var sink = new FileLogSink(LogFile, _time, maxBytes: 100);

        sink.Write(new LogEntry(LogLevel.Warning, "fresh", null));

        Assert.Equal(["2025-03-09 14:05:06.789 WARN fresh"], ReadLines(LogFile));
        Assert.StartsWith("xxx", File.ReadAllText(LogFile + ".1"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_drops_the_line_without_throwing()
    {
        Directory.CreateDirectory(LogFile); // a folder where the file should be
        using var sink = new FileLogSink(LogFile, _time);
        var stderr = Console.Error;
        var captured = new StringWriter();
        Console.SetError(captured);
        try
        {
            sink.Write(new LogEntry(LogLevel.Error, "lost", null));
            sink.Write(new LogEntry(LogLevel.Error, "lost too", null));
        }
        finally
        {
            // Put back even if a write throws, or later tests would write to the captured error
            // stream.
            Console.SetError(stderr);
        }

        // Two lines were lost but only the first failure is reported, so a lasting fault can't
        // flood standard error.
        Assert.Single(captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(LogFile, captured.ToString());
    }

    [Fact]
    public void After_dispose_the_sink_leaves_the_engine_log_and_writes_nothing()
    {
        var sink = new FileLogSink(LogFile, _time);
        EngineLog.AddSink(sink);
        EngineLog.Info("kept");
        sink.Dispose();

        EngineLog.Info("after");
        // Goes past the engine log, to show that the sink itself refuses lines and has not merely
        // been removed from the log.
        sink.Write(new LogEntry(LogLevel.Info, "direct", null));

        Assert.Equal(["kept"], ReadLines(LogFile).Select(MessageOf));
    }

    private static string[] ReadLines(string path)
    {
        // The sink may still hold the file open for writing, and on Windows a reader that doesn't
        // share writing would be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static string MessageOf(string line) => line.Split(' ', 4)[3];

    public void Dispose() => _folder.Dispose();
}
