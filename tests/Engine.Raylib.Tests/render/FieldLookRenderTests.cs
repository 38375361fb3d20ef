using Xunit.Abstractions;
using static Engine.Raylib.Tests.Render.Hues;

namespace Engine.Raylib.Tests.Render;

/// <summary>
/// The field as a player sees it at 540 × 960, measured on screenshots: the board seen in depth (each tile's top and
/// the board's front both show) and a projectile in flight large enough to follow.
/// </summary>
[Collection(nameof(FieldLookRenderTests))]
public class FieldLookRenderTests(ITestOutputHelper output)
{
    /// <summary>A save at the given normal level (0 is the first), its sign-in claimed for years, so nothing covers the board.</summary>
    private static PngImage TakeAtLevel(ITestOutputHelper output, int level, int frames, params string[] extra)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-field-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", "settings.json"),
            "{\"version\":1,\"ints\":{\"lastSignDate\":2127398400},\"strings\":{\"level\":\"" + level + "\",\"skinKey\":\"Shooter\",\"skinMonsterKey\":\"carPark\"}}");
        try
        {
            return ScreenshotRun.Take(output, frames, folder, ["--width", "540", "--height", "960", "--lang", "en", .. extra]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [WindowFact]
    public void The_board_shows_the_tops_of_its_tiles_and_its_front_in_depth()
    {
        // the third level: two figures and their monsters, no tutorial box over the board
        using var image = TakeAtLevel(output, 2, 240);
        var x = (int)(0.5 * image.Width);
        // from under the board upwards: water, the board's front (its earth, then the front row's tile edge), the tile's top
        var y = (int)(0.9 * image.Height);
        while (y > 0 && !IsBoard(image[x, y])) y--;
        var frontBottom = y;
        while (y > 0 && Earth(image[x, y])) y--;
        var earth = frontBottom - y;
        var edge = Run(image, x, ref y);
        var edgeColour = image[x, y + 1];
        var tileTop = Run(image, x, ref y);
        var topColour = image[x, y + 1];
        output.WriteLine($"earth {earth} px, tile edge {edge} px, tile top {tileTop} px");
        Assert.True(Grass(edgeColour) && Grass(topColour), "the front row's tile expected above the earth");
        Assert.True(Brightness(edgeColour) < Brightness(topColour) - 20, "the tile's front expected darker than its top");
        Assert.True(tileTop > 25, $"the front row's tile top expected in view, {tileTop} px");
        Assert.True(earth > 12, $"the board's earth front expected in view, {earth} px");
        // seen from nearly above the front shrinks to a sliver (about 0.65 of a tile's top at the old, steeper view)
        Assert.True(earth + edge > 0.72 * tileTop, $"the board's front ({earth + edge} px) expected deep beside a tile's top ({tileTop} px)");
    }

    /// <summary>Rows of one colour going up from <paramref name="y"/>, which ends on the first row of another.</summary>
    private static int Run(PngImage image, int x, ref int y)
    {
        var first = y;
        var colour = image[x, y];
        while (y > 0 && Same(image[x, y], colour)) y--;
        return first - y;
    }

    private static int Brightness(RColor c) => c.R + c.G + c.B;

    [WindowFact]
    public void A_projectile_in_flight_is_drawn_at_least_sixteen_pixels_across_in_a_ring()
    {
        // the first level: the bot has let go and the projectile is half way to its monster
        using var image = TakeAtLevel(output, 0, 190, "--bot");
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var y = (int)(0.44 * image.Height); y < (int)(0.535 * image.Height); y++)
            for (var x = (int)(0.4 * image.Width); x < (int)(0.6 * image.Width); x++)
            {
                if (!RingInk(image[x, y])) continue;
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            }
        var (width, height) = (maxX - minX + 1, maxY - minY + 1);
        output.WriteLine($"the ring spans {width} × {height} px");
        Assert.True(width >= 16 && height >= 16, $"the projectile expected at least 16 px across, found {width} × {height}");
        Assert.True(Math.Abs(width - height) < 0.25 * Math.Max(width, height), $"the ring expected round (facing the camera), {width} × {height}");
        // the ring takes the projectile's colour: red for the first level's figure
        Assert.True(image.Share(minX / (double)image.Width, minY / (double)image.Height, (maxX + 1) / (double)image.Width, (maxY + 1) / (double)image.Height, Red) > 0.2,
            "the ring expected in the projectile's red");
    }

    private static bool IsBoard(RColor c) => Earth(c) || Grass(c);

    /// <summary>The slab's earth under the tiles: brown, red above green above blue.</summary>
    private static bool Earth(RColor c) => c.R > 90 && c.R > c.G + 20 && c.G > c.B;

    private static bool Same(RColor a, RColor b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 24;

    /// <summary>The ring's dark outline.</summary>
    private static bool RingInk(RColor c) => c.R < 70 && c.G < 60 && c.B < 80;
}
