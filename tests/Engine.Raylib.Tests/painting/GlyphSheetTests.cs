/*
 * Rasterises three sets of codepoints into a glyph sheet and checks the packing. For each set the
 * sheet must keep the order asked for, and each glyph's place must have a size, lie inside the
 * sheet with its padding and hold ink. Every pair of places is then compared, so no two glyphs
 * share pixels.
 */
namespace Engine.Raylib.Tests.Painting;

/// <summary>The font atlas packed on the CPU (no window): every glyph asked for gets its own inked place.</summary>
public class GlyphSheetTests
{
    public static TheoryData<string, int[]> Sets => new()
    {
        // a few hundred square Chinese glyphs at the base size: more than raylib's own atlas estimate holds
        { "chinese", Enumerable.Range(0, 400).Select(i => 0x4E00 + i * 37).ToArray() },
        { "ascii", Enumerable.Range(33, 94).ToArray() },
        { "one", [0x4E2D] },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_glyph_has_an_inked_place_of_its_own_inside_the_atlas(string _, int[] codepoints)
    {
        // The first codepoint alone picks the font, so a set must stay within one script.
        var path = codepoints[0] >= FontLibrary.FirstChinese ? FontFinder.Chinese() : FontFinder.Latin(FontStyle.Bold);
        Assert.True(path != null, "DejaVu Sans Bold and Droid Sans Fallback are needed (fonts-dejavu-core, fonts-droid-fallback)");
        var sheet = GlyphSheet.Rasterise(FontFiles.Read(path), FontLibrary.BaseSize, codepoints);
        try
        {
            Assert.Equal(codepoints, Enumerable.Range(0, sheet.Count).Select(i => sheet[i].Codepoint));
            var places = Enumerable.Range(0, sheet.Count).Select(i => sheet[i].Place).ToArray();
            foreach (var place in places)
            {
                Assert.True(place.Width > 0 && place.Height > 0, $"a glyph without a place: {place}");
                // A place leaves out its padding: the padded box starts at X - Padding and is
                // Width + 2 * Padding wide, and this range keeps both of its sides within the
                // sheet.
                Assert.InRange(place.X - GlyphSheet.Padding, 0, sheet.Width - place.Width - 2 * GlyphSheet.Padding);
                Assert.InRange(place.Y - GlyphSheet.Padding, 0, sheet.Height - place.Height - 2 * GlyphSheet.Padding);
                Assert.True(Inked(sheet, place), $"nothing drawn at {place}");
            }
            for (var i = 0; i < places.Length; i++)
                for (var j = i + 1; j < places.Length; j++)
                    Assert.False(Overlap(places[i], places[j]), $"glyphs {i} and {j} share pixels (padding included)");
        }
        finally
        {
            // Runs when an assertion fails too, so the sheet is released either way.
            sheet.Discard();
        }
    }

    private static bool Inked(GlyphSheet sheet, Raylib_cs.Rectangle place)
    {
        for (var y = (int)place.Y; y < place.Y + place.Height; y++)
            for (var x = (int)place.X; x < place.X + place.Width; x++)
                if (sheet.Coverage(x, y) > 0) return true;
        return false;
    }

    private static bool Overlap(Raylib_cs.Rectangle a, Raylib_cs.Rectangle b)
    {
        const int p = GlyphSheet.Padding;
        // Both boxes grow by p on each side. The comparisons are strict, so padded boxes may
        // touch: side by side, two places need a gap of at least 2 * p.
        return a.X - p < b.X + b.Width + p && b.X - p < a.X + a.Width + p && a.Y - p < b.Y + b.Height + p && b.Y - p < a.Y + a.Height + p;
    }
}
