using Xunit.Abstractions;

namespace Engine.Raylib.Tests.Render;

/// <summary>The command line's colour symbols reach the field of the real game in the window.</summary>
[Collection(nameof(SymbolOptionRenderTests))]
public class SymbolOptionRenderTests(ITestOutputHelper output)
{
    /// <summary>Frames until the play scene shows its first level.</summary>
    private const int InPlay = 240;

    [WindowFact]
    public void With_the_symbols_option_the_field_shows_more_and_nothing_else_changes_nor_the_stored_switch()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        try
        {
            using var plain = ScreenshotRun.Take(output, InPlay, "--lang", "en", "--seed", "3");
            using var marked = ScreenshotRun.Take(output, InPlay, folder, ["--lang", "en", "--seed", "3", "--symbols"]);
            var changed = marked.DifferingPixels(plain);
            output.WriteLine($"{changed.Count} pixels differ");
            // a symbol is a small mark on a base: a few dozen pixels at least, far less than the board
            Assert.InRange(changed.Count, 40, plain.Width * plain.Height / 50);
            // the HUD bands at the top and bottom stay as they were
            Assert.All(changed, p => Assert.InRange(p.Y, plain.Height / 6, plain.Height * 5 / 6));
            var settings = File.ReadAllText(Path.Combine(folder, "data", "settings.json"));
            Assert.DoesNotContain("game.symbols", settings);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
