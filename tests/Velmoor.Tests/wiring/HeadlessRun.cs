using Engine;
using Xunit.Abstractions;

namespace Velmoor.Tests.Wiring;

/// <summary>
/// One headless play run into a data folder on a given day (by default a fixed one, so the day's sign-in never
/// depends on when the tests run), its lines trimmed; and the clean-up after such runs.
/// </summary>
internal static class HeadlessRun
{
    public static readonly DateTime Day = new(2025, 6, 10, 9, 30, 0);

    public static (int code, string[] lines) Play(ITestOutputHelper output, int levels, GameType mode, string data, AdsMode ads = AdsMode.Instant,
        DateTime? now = null, ResourceStore? resources = null)
    {
        var writer = new StringWriter();
        var code = HeadlessPlay.Run(levels, mode, 5, data, writer, ads, resources, calendar: now ?? Day);
        output.WriteLine(writer.ToString());
        return (code, writer.ToString().Trim().Split('\n').Select(l => l.Trim()).ToArray());
    }

    public static void CleanUp(string data)
    {
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }
}
