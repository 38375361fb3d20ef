/*
 * Checks FontFinder, FontFiles and GlyphRaster against the fonts installed on the machine.
 * FontFinder gives the paths, FontFiles.Read turns a collection into a single font, and
 * GlyphRaster draws text into a mask whose sum measures the ink. The tests need the Noto Sans CJK
 * collections and fail with an install hint when those are missing.
 */
namespace Engine.Raylib.Tests.Painting;

/// <summary>
/// Chinese in two weights from the Noto Sans CJK collections (fonts-noto-cjk), whose faces raylib cannot read at
/// offset 0: one face is copied out into a font of its own, and its bold strokes ink more than its regular ones.
/// </summary>
public class ChineseBoldFontTests
{
    private const string Text = "连环挑战领取";

    [Fact]
    public void A_collection_face_copied_out_draws_chinese_and_bold_inks_more_than_regular()
    {
        var regular = FontFinder.Chinese(FontStyle.Regular);
        var bold = FontFinder.Chinese(FontStyle.Bold);
        Assert.True(regular != null && bold != null && regular.EndsWith(".ttc") && bold.EndsWith(".ttc"),
            $"Noto Sans CJK expected (apt-get install fonts-noto-cjk); found {regular} and {bold}");
        // The file on disk must be a collection, or the check on the copied face below would prove
        // nothing.
        Assert.True(FontFiles.IsCollection(File.ReadAllBytes(bold!)));
        var face = FontFiles.Read(bold!);
        Assert.False(FontFiles.IsCollection(face));
        Assert.Equal(0x4F54544Fu, System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(face)); // "OTTO": CFF outlines

        var latin = FontFinder.Latin(FontStyle.Bold);
        var raster = new GlyphRaster(FontFinder.Latin(FontStyle.Regular), latin, regular, bold);
        Assert.True(raster.CanDraw(Text));
        // Each call draws the same text at the same size into a fresh mask, so the two sums can be
        // compared as weights.
        float Inked(FontStyle style)
        {
            var mask = new AlphaMask(400, 80);
            raster.Draw(mask, Text, 0, 0, 50, style);
            return mask.Values.Sum();
        }
        var thin = Inked(FontStyle.Regular);
        var thick = Inked(FontStyle.Bold);
        // The floor is 400 * 80 * 0.05 = 1600, an average of 0.05 per mask value. Without it, a
        // regular weight that drew nothing would let the ratio below pass for any bold ink at all.
        Assert.True(thin > 400 * 80 * 0.05f, $"regular Chinese expected inked, got {thin}");
        Assert.True(thick > thin * 1.25f, $"bold expected to ink clearly more than regular: {thick} against {thin}");
    }

    [Fact]
    public void The_simplified_chinese_face_is_the_one_taken_and_a_plain_font_comes_back_as_it_is()
    {
        var collection = FontFinder.Chinese(FontStyle.Regular);
        Assert.True(collection != null && collection.EndsWith(".ttc"), "Noto Sans CJK expected (apt-get install fonts-noto-cjk)");
        var bytes = File.ReadAllBytes(collection!);
        var simplified = FontFiles.Face(bytes, "SC");
        var first = FontFiles.Face(bytes, null);
        // the Japanese face comes first in these collections
        Assert.False(first.AsSpan().SequenceEqual(simplified), "the SC face expected to differ from the first face");
        Assert.True(FontFiles.Face(bytes, "no such face").AsSpan().SequenceEqual(first), "an unknown name expected to give the first face");
        var plain = FontFinder.Latin(FontStyle.Regular)!;
        // Read hands back a font that is not a collection unchanged, byte for byte.
        Assert.Equal(File.ReadAllBytes(plain), FontFiles.Read(plain));
    }

    [Fact]
    public void Noto_sans_cjk_has_a_taller_line_per_em_than_dejavu_so_its_chinese_is_drawn_larger_to_match()
    {
        var latin = FontFiles.LineHeightPerEm(File.ReadAllBytes(FontFinder.Latin(FontStyle.Regular)!));
        var chinese = FontFinder.Chinese(FontStyle.Regular);
        Assert.True(chinese != null && chinese.EndsWith(".ttc"), "Noto Sans CJK expected (apt-get install fonts-noto-cjk)");
        var cjk = FontFiles.LineHeightPerEm(FontFiles.Read(chinese!));
        // The two ranges do not overlap, so passing both proves the Chinese line is the taller
        // one, by at least 1.35 / 1.25 = 1.08 times.
        Assert.InRange(latin, 1.1f, 1.25f);
        Assert.InRange(cjk, 1.35f, 1.55f);
        Assert.Equal(0f, FontFiles.LineHeightPerEm(File.ReadAllBytes(chinese!))); // a collection has no one line height
    }
}
