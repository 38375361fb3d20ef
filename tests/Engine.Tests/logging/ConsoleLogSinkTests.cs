/*
 * Checks that the console sink writes warnings and errors in either mode and information only on
 * request, by sending one entry of each level to a string writer.
 */
namespace Engine.Tests.Logging;

public sealed class ConsoleLogSinkTests
{
    [Theory]
    [InlineData(false, new[] { "velmoor WARN: careful", "velmoor ERROR: broken" })]
    [InlineData(true, new[] { "velmoor INFO: hello", "velmoor WARN: careful", "velmoor ERROR: broken" })]
    public void Warnings_and_errors_always_show_information_only_when_asked(bool includeInfo, string[] expected)
    {
        var writer = new StringWriter();
        var sink = new ConsoleLogSink(includeInfo, writer);

        sink.Write(new LogEntry(LogLevel.Info, "hello", null));
        sink.Write(new LogEntry(LogLevel.Warning, "careful", null));
        sink.Write(new LogEntry(LogLevel.Error, "broken", null));

        // Splitting on the writer's own line ending keeps the test independent of the platform.
        Assert.Equal(expected, writer.ToString().Split(writer.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
