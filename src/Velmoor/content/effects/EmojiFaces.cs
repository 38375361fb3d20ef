/*
 * Draws each emoji in layers, where later shapes cover earlier ones: the bubble with its tail, a
 * shaded face disc, a highlight, then the features picked by name. Paint checks the name at once
 * but defers the drawing, so PaintFace runs only when the pixels are needed. Most features are
 * placed relative to the face centre C, while some use absolute pixels, so moving C alone would
 * pull a face apart.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>
/// Paints the emoji bubbles: a white speech bubble with a tail, a round face and the expression. The image is
/// 128 pixels square, y down; the face is centred at (64, 54).
/// </summary>
public static class EmojiFaces
{
    /// <summary>
    /// Shape coordinates are written for 128 pixels and do not scale with this value.
    /// </summary>
    public const int Size = 128;

    private static readonly Vector2 C = new(64, 54);
    private static readonly Color Ink = Color.FromHex("#3A2A26");
    private static readonly Color Yellow = Color.FromHex("#FFD23F");
    private static readonly Color Blush = Color.FromHex("#FF8FA0").WithAlpha(0.7f);
    private static readonly Color White = Color.White;

    /// <summary>The bubble of a face, painted when its pixels are first read.</summary>
    public static Texture Paint(string name)
    {
        // The check is made here so that an unknown name fails at the call and not later, during
        // deferred painting. The match is case-sensitive.
        if (!EmojiBubbles.Names.Contains(name)) throw new ArgumentException($"no emoji named '{name}'", nameof(name));
        return PixelCanvas.Deferred("Emoji_" + name, Size, Size, c => PaintFace(c, name));
    }

    /// <summary>
    /// The switch has no default case: a name added to EmojiBubbles.Names without a case here gives
    /// a bubble with a blank face.
    /// </summary>
    private static void PaintFace(PixelCanvas c, string name)
    {
        Bubble(c);
        var face = name == "sick" ? Color.FromHex("#B7DB6A") : Yellow;
        // The darker disc is one pixel larger and sits two pixels lower, so it ends at y 95 while
        // the face ends at y 92. That leaves a thin shadow below the face and nothing above it.
        c.Circle(C + new Vector2(0, 2), 39, Color.FromHex("#E0A422"));
        c.Circle(C, 38, face);
        c.Ellipse(C + new Vector2(-12, -20), new Vector2(12, 7), Color.White.WithAlpha(0.35f));
        switch (name)
        {
            case "cool":
                c.Rect(34, 40, 26, 16, Ink, 6);
                c.Rect(68, 40, 26, 16, Ink, 6);
                // The lenses span x 34 to 60 and 68 to 94; this bar from 56 to 72 overlaps both
                // and closes the gap.
                c.Rect(56, 43, 16, 4, Ink);
                c.Rect(38, 43, 7, 4, Color.White.WithAlpha(0.6f), 2);
                c.Arc(C + new Vector2(6, 10), 14, 20, 120, 4.5f, Ink);
                break;
            case "disappointed":
                c.Stroke(4, Ink, new(38, 38), new(54, 43));
                c.Stroke(4, Ink, new(90, 38), new(74, 43));
                c.Arc(C + new Vector2(-15, -2), 7, 20, 160, 4, Ink);
                c.Arc(C + new Vector2(15, -2), 7, 20, 160, 4, Ink);
                // With y down, 220 to 320 degrees is the top of the circle. Its centre is at y 84,
                // so the mouth peaks near y 70 and curves down at both ends; smiles use angles
                // between 20 and 160 instead.
                c.Arc(C + new Vector2(0, 30), 14, 220, 320, 4.5f, Ink);
                c.Ellipse(new(95, 36), new(5, 8), Color.FromHex("#7FD0FF"));
                break;
            case "happy":
                c.Arc(C + new Vector2(-15, -4), 8, 200, 340, 4.5f, Ink);
                c.Arc(C + new Vector2(15, -4), 8, 200, 340, 4.5f, Ink);
                c.Polygon(Ink, HalfDisc(C + new Vector2(0, 10), 18));
                // The tongue covers y 71 to 81 and so stays within the mouth, whose lowest point
                // is y 82.
                c.Ellipse(C + new Vector2(0, 22), new(9, 5), Color.FromHex("#FF6B6B"));
                Cheeks(c);
                break;
            case "silly":
                c.Circle(C + new Vector2(-15, -8), 6, Ink);
                c.Arc(C + new Vector2(15, -6), 8, 200, 340, 4.5f, Ink);
                c.Arc(C + new Vector2(0, 6), 17, 20, 160, 4.5f, Ink);
                c.Ellipse(C + new Vector2(5, 26), new(8, 10), Color.FromHex("#FF6B8A"));
                // The crease covers x 68 to 70, the middle of the tongue centred at x 69, and must
                // be drawn after it.
                c.Rect(C.X + 4, C.Y + 20, 2, 12, Color.FromHex("#D94466"));
                Cheeks(c);
                break;
            case "cry":
                c.Arc(C + new Vector2(-15, -10), 8, 20, 160, 4.5f, Ink);
                c.Arc(C + new Vector2(15, -10), 8, 20, 160, 4.5f, Ink);
                // The tears are painted after the eye arcs and overlap their lower edge, so they
                // seem to run out of the eyes.
                c.Rect(42, 48, 8, 30, Color.FromHex("#5EC2FF"), 4);
                c.Rect(78, 48, 8, 30, Color.FromHex("#5EC2FF"), 4);
                c.Ellipse(C + new Vector2(0, 22), new(12, 8), Ink);
                c.Ellipse(C + new Vector2(0, 25), new(7, 4), Color.FromHex("#FF6B6B"));
                break;
            case "shocked":
                // The side factor mirrors one eye and brow about the face centre: x is 49 for -1
                // and 79 for 1.
                foreach (var side in new[] { -1f, 1f })
                {
                    c.Circle(C + new Vector2(side * 15, -8), 11, White);
                    c.Circle(C + new Vector2(side * 15, -7), 5, Ink);
                    c.Arc(C + new Vector2(side * 15, -12), 14, 230, 310, 3.5f, Ink);
                }
                c.Ellipse(C + new Vector2(0, 20), new(9, 12), Ink);
                break;
            case "sick":
                foreach (var side in new[] { -1f, 1f })
                {
                    // Two crossing strokes make an X, 12 pixels wide and 10 high, for each eye.
                    c.Stroke(4, Ink, C + new Vector2(side * 15 - 6, -14), C + new Vector2(side * 15 + 6, -4));
                    c.Stroke(4, Ink, C + new Vector2(side * 15 + 6, -14), C + new Vector2(side * 15 - 6, -4));
                }
                c.Stroke(4.5f, Ink, C + new Vector2(-16, 20), C + new Vector2(-8, 15), C + new Vector2(0, 20), C + new Vector2(8, 15), C + new Vector2(16, 20));
                c.Ellipse(new(96, 30), new(5, 8), Color.FromHex("#7FD0FF"));
                break;
        }
    }

    /// <summary>
    /// The outline is a larger grey shape under a white one inset by 3 pixels; the corner radius
    /// drops from 40 to 37 to keep the border even. The white tail starts at y 100, above the white
    /// body's lower edge at 104, so it also covers the grey strip between body and tail.
    /// </summary>
    private static void Bubble(PixelCanvas c)
    {
        var outline = Color.FromHex("#C9C2D6");
        c.Rect(5, 3, 118, 104, outline, 40);
        c.Polygon(outline, new(50, 100), new(78, 100), new(64, 126));
        c.Rect(8, 6, 112, 98, White, 37);
        c.Polygon(White, new(53, 100), new(75, 100), new(64, 121));
    }

    private static void Cheeks(PixelCanvas c)
    {
        c.Ellipse(C + new Vector2(-25, 10), new(7, 4), Blush);
        c.Ellipse(C + new Vector2(25, 10), new(7, 4), Blush);
    }

    /// <summary>The lower half of a disc: an open laughing mouth.</summary>
    private static Vector2[] HalfDisc(Vector2 centre, float radius)
    {
        // Thirteen points give twelve steps of 15 degrees. For the happy mouth, centre (64, 64)
        // and radius 18, they run from (82, 64) through (64, 82) to (46, 64), and closing the
        // polygon draws the flat upper lip.
        var points = new Vector2[13];
        for (var i = 0; i <= 12; i++)
        {
            var a = MathF.PI * i / 12;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }
}
