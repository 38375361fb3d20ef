using Engine.Tests.Storage;

namespace Engine.Tests.Logging;

/// <summary>A log line written to the console or file sink costs no managed memory once the sink has written one: a frame that logs stays at zero.</summary>
[Collection(ProcessWide.Name)]
public sealed class LogLineBytesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public static TheoryData<string> Sinks => new() { "console", "file" };

    [Theory]
    [MemberData(nameof(Sinks))]
    public void A_later_line_allocates_nothing(string kind)
    {
        using var file = new FileLogSink(_folder.File("velmoor.log"), new SimulatedClock(new DateTime(2025, 3, 9, 14, 5, 6, 789)));
        ILogSink sink = kind == "file" ? file : new ConsoleLogSink(includeInfo: true, new StringWriter(new System.Text.StringBuilder(1 << 16)));
        var entry = new LogEntry(LogLevel.Info, "跟随路径开始移动", null);
        sink.Write(entry);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) sink.Write(entry);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    public void Dispose() => _folder.Dispose();
}
