using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Art;

/// <summary>
/// Paints the localised pictures from their briefs: the lettering in bold white with a dark round outline and a
/// soft drop shadow, as large as fits, centred on a clear background, in the window's fonts (Chinese strokes
/// thickened, their font having no bold).
/// </summary>
internal sealed class LetteringPainter(GlyphRaster raster) : ILetteringArtist
{
    public static readonly Color Ink = Color.FromHex("#3A2747");
    public static readonly Color FaceTop = Color.White;
    public static readonly Color FaceBottom = Color.FromHex("#FFF0C2");
    private const float ShadowOpacity = 0.45f;

    public Sprite? Picture(LocalisedArt art) =>
        art.width <= 0 || art.height <= 0 || string.IsNullOrWhiteSpace(art.lettering) || !raster.CanDraw(art.lettering)
            ? null
            : new Sprite(art.image, new Texture(art.image, art.width, art.height, () => Paint(art)));

    private byte[] Paint(LocalisedArt art)
    {
        var chinese = art.language == LanguageMgr.chinese;
        var text = chinese ? art.lettering : art.lettering.ToUpperInvariant();
        // the outline and the shadow need room inside the picture
        var layout = LetterLayout.Fit(raster, text, art.width * 0.86f, art.height * 0.74f, FontStyle.Bold);
        var size = layout.Size;
        var face = Centred(Letter(layout, chinese), art.width, art.height);
        var outline = MaskOps.Grow(face, MathF.Max(1.5f, size * 0.09f));
        var shadow = MaskOps.Blur(MaskOps.Shift(outline, 0, (int)MathF.Max(1, MathF.Round(size * 0.07f))), (int)MathF.Max(1, size * 0.04f));
        var canvas = new Texture(art.image, art.width, art.height);
        Compose(canvas, face, outline, shadow, size);
        return canvas.Pixels;
    }

    /// <summary>The lines drawn into a mask with room around them.</summary>
    private AlphaMask Letter(LetterLayout layout, bool chinese)
    {
        var size = layout.Size;
        var widest = layout.Lines.Max(l => raster.Measure(l, size, FontStyle.Bold));
        var margin = size;
        var mask = new AlphaMask((int)MathF.Ceiling(widest) + margin * 2, (int)MathF.Ceiling(layout.Lines.Length * size * LetterLayout.LineStep) + margin * 2);
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var line = layout.Lines[i];
            var x = margin + (widest - raster.Measure(line, size, FontStyle.Bold)) * 0.5f;
            raster.Draw(mask, line, x, margin + i * size * LetterLayout.LineStep, size, FontStyle.Bold);
        }
        return chinese ? MaskOps.Grow(mask, size * 0.03f) : mask;
    }

    /// <summary>The inked part of <paramref name="mask"/> moved to the middle of a mask of the picture's size.</summary>
    private static AlphaMask Centred(AlphaMask mask, int width, int height)
    {
        int minX = mask.Width, minY = mask.Height, maxX = -1, maxY = -1;
        for (var y = 0; y < mask.Height; y++)
            for (var x = 0; x < mask.Width; x++)
            {
                if (mask[x, y] <= 0.02f) continue;
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            }
        var placed = new AlphaMask(width, height);
        if (maxX < 0) return placed;
        var dx = (width - (maxX - minX + 1)) / 2 - minX;
        var dy = (height - (maxY - minY + 1)) / 2 - minY;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++) placed[x, y] = mask[x - dx, y - dy];
        return placed;
    }

    /// <summary>Shadow, outline and face composited over one another onto the texture, top to bottom gradient on the face.</summary>
    private static void Compose(Texture texture, AlphaMask face, AlphaMask outline, AlphaMask shadow, int size)
    {
        int w = face.Width, h = face.Height;
        var top = h * 0.5f - size * 0.5f;
        for (var y = 0; y < h; y++)
        {
            var fill = Color.Lerp(FaceTop, FaceBottom, Math.Clamp((y - top) / size, 0f, 1f));
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                var (r, g, b, a) = (0f, 0f, 0f, 0f);
                Over(ref r, ref g, ref b, ref a, Ink, shadow.Values[i] * ShadowOpacity);
                Over(ref r, ref g, ref b, ref a, Ink, outline.Values[i]);
                Over(ref r, ref g, ref b, ref a, fill, face.Values[i]);
                // clear pixels keep the ink's colour, so filtering never pulls a pale fringe into the edge
                texture.SetPixel(x, y, a <= 0f ? new Color(Ink.R, Ink.G, Ink.B, 0f) : new Color(r / a, g / a, b / a, a));
            }
        }
    }

    private static void Over(ref float r, ref float g, ref float b, ref float a, Color c, float alpha)
    {
        if (alpha <= 0f) return;
        var keep = 1f - alpha;
        r = c.R * alpha + r * keep;
        g = c.G * alpha + g * keep;
        b = c.B * alpha + b * keep;
        a = alpha + a * keep;
    }
}
