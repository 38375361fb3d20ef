using System.Collections.Concurrent;
using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>The small repeated design painted on a character's <see cref="Swatch.Pattern"/> cell.</summary>
public enum Motif { Plain, Stars, Pinstripe, Stripes, Diamonds, Dots, Scales, Checks, Bark, Cracks }

/// <summary>A character's fixed colours by swatch and the motif of its patterned cloth.</summary>
public sealed record SkinColors(IReadOnlyDictionary<Swatch, Color> Fixed, Motif Motif, Color MotifColor)
{
    public Color this[Swatch swatch] => Fixed.TryGetValue(swatch, out var c) ? c : Defaults[swatch];

    private static readonly Dictionary<Swatch, Color> Defaults = new()
    {
        [Swatch.Skin] = Color.FromHex("#F5C9A0"), [Swatch.Hair] = Color.FromHex("#5B3A22"),
        [Swatch.Hat] = Color.FromHex("#3A3A46"), [Swatch.Trim] = Color.FromHex("#F2C14E"),
        [Swatch.Metal] = Color.FromHex("#C9D1DA"), [Swatch.Wood] = Color.FromHex("#9A6537"),
        [Swatch.Leather] = Color.FromHex("#6E4527"), [Swatch.Cloth] = Color.FromHex("#EDE6D6"),
        [Swatch.Eye] = Color.FromHex("#FFFFFF"), [Swatch.Dark] = Color.FromHex("#2A2230"),
        [Swatch.Glow] = Color.FromHex("#FFE27A"), [Swatch.White] = Color.FromHex("#FFFFFF"),
    };
}

/// <summary>
/// Paints a character's 64 × 64 skin texture for one palette colour (layout: <see cref="Atlas"/>; texture
/// pixel row 0 is the texture's top row). Textures are made once per character and colour and shared, and
/// painted when their pixels are first read; any thread may ask, and one that reads a texture another
/// thread is painting waits for it.
/// </summary>
public static class SkinPaint
{
    private static readonly ConcurrentDictionary<string, Texture> Painted = new(StringComparer.Ordinal);

    /// <param name="gain">Multiplies every painted colour, for bodies whose material tint darkens the texture.</param>
    public static Texture Texture(string character, Color primary, SkinColors look, float gain = 1f) =>
        // two threads may both make one; only the one kept is ever painted
        Painted.GetOrAdd(character + "_" + primary.ToHex(), static (name, skin) => Paint(name, skin.primary, skin.look, skin.gain), (primary, look, gain));

    private static Texture Paint(string name, Color primary, SkinColors look, float gain) =>
        PixelCanvas.Deferred(name, Atlas.Size, Atlas.Size, canvas =>
        {
            foreach (var swatch in Enum.GetValues<Swatch>())
            {
                var (x, y) = Atlas.Origin(swatch);
                var colour = swatch switch
                {
                    Swatch.Primary or Swatch.Pattern => primary,
                    Swatch.Shade => Scale(primary, 0.68f),
                    Swatch.Light => Color.Lerp(primary, Color.White, 0.4f),
                    _ => look[swatch],
                };
                // A soft top-to-bottom fall-off gives flat-shaded pieces a little volume.
                canvas.Rect(x, y, Atlas.CellPixels, Atlas.CellPixels / 2f, Color.Lerp(colour, Color.White, 0.08f));
                canvas.Rect(x, y + Atlas.CellPixels / 2f, Atlas.CellPixels, Atlas.CellPixels / 2f, colour);
                if (swatch == Swatch.Pattern) PaintMotif(canvas, x, y, look.Motif, look.MotifColor);
            }
        }, gain != 1f ? texture => Brighten(texture, gain) : null);

    private static void PaintMotif(PixelCanvas c, float x, float y, Motif motif, Color ink)
    {
        const int n = Atlas.CellPixels;
        var centre = new Vector2(x + n / 2f, y + n / 2f);
        switch (motif)
        {
            case Motif.Stars:
                c.Polygon(ink, PixelCanvas.StarPoints(centre + new Vector2(-2.5f, -2.5f), 3.2f, 1.4f));
                c.Polygon(ink, PixelCanvas.StarPoints(centre + new Vector2(3f, 3f), 2.4f, 1f));
                break;
            case Motif.Pinstripe:
                for (var i = 1; i < n; i += 4) c.Rect(x + i, y, 0.8f, n, ink);
                break;
            case Motif.Stripes:
                for (var i = 0; i < n; i += 6) c.Rect(x, y + i + 2, n, 2.5f, ink);
                break;
            case Motif.Diamonds:
                c.Polygon(ink, centre + new Vector2(0, -5), centre + new Vector2(4, 0), centre + new Vector2(0, 5), centre + new Vector2(-4, 0));
                break;
            case Motif.Dots:
                foreach (var d in new[] { new Vector2(-3.5f, -3.5f), new Vector2(3.5f, -3.5f), new Vector2(0, 0), new Vector2(-3.5f, 3.5f), new Vector2(3.5f, 3.5f) })
                    c.Circle(centre + d, 1.5f, ink);
                break;
            case Motif.Scales:
                for (var r = 0; r < 3; r++)
                for (var k = 0; k < 3; k++)
                    c.Arc(new Vector2(x + 3 + k * 5 + (r % 2) * 2.5f, y + 3 + r * 5), 2.6f, 0, 180, 0.9f, ink);
                break;
            case Motif.Checks:
                for (var i = 0; i < 4; i++)
                for (var j = 0; j < 4; j++)
                    if ((i + j) % 2 == 0) c.Rect(x + i * 4, y + j * 4, 4, 4, ink);
                break;
            case Motif.Bark:
                for (var i = 2; i < n; i += 5) c.Stroke(1.1f, ink, new Vector2(x + i, y), new Vector2(x + i + 1, y + n / 2f), new Vector2(x + i - 0.5f, y + n));
                break;
            case Motif.Cracks:
                c.Stroke(0.9f, ink, new Vector2(x + 2, y + 3), new Vector2(x + 7, y + 7), new Vector2(x + 6, y + 13));
                c.Stroke(0.9f, ink, new Vector2(x + 7, y + 7), new Vector2(x + 13, y + 9));
                break;
        }
    }

    private static Color Scale(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    private static void Brighten(Texture texture, float gain)
    {
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
        {
            var c = texture.GetPixel(x, y);
            texture.SetPixel(x, y, new Color(c.R * gain, c.G * gain, c.B * gain, c.A));
        }
    }
}
