/*
 * Paints the interface's buttons, panels, progress-bar parts and three borderless white shapes in
 * code. All yields the sprites, and each helper hands a paint callback to SpriteStyle, which runs
 * it only when the pixels are first read. A callback paints back to front, so the order of its
 * calls decides what stays visible. Coordinates are pixels with y growing downwards, and the
 * borders of the stretchable sprites must clear the rounded corners, or stretching would distort
 * them.
 */
using System.Numerics;
using Engine;
using Engine.Painting;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor.Content;

/// <summary>Nine-sliced panels, buttons and bars, plus the plain white square.</summary>
internal static class PanelSprites
{
    // name, top colour, bottom colour
    public static readonly (string Name, string Light, string Dark)[] Buttons =
    [
        ("btn_green", "#7BE07A", "#2FAE4E"),
        ("btn_yellow", "#FFD95A", "#F2A21D"),
        ("btn_blue", "#5EC2FF", "#2A7BDE"),
        ("btn_red", "#FF8080", "#DB3E52"),
        ("btn_purple", "#C39BFF", "#7B52E0"),
        ("btn_gray", "#D7DBE2", "#98A0AE"),
    ];

    /// <summary>
    /// Runs lazily and keeps nothing: each enumeration builds new sprites, so a caller that needs
    /// stable instances has to hold on to the results.
    /// </summary>
    public static IEnumerable<Sprite> All()
    {
        foreach (var (name, light, dark) in Buttons) yield return Button(name, Color.FromHex(light), Color.FromHex(dark));
        yield return Panel("panel_white", Color.FromHex("#FFFFFF"), Color.FromHex("#F1ECE4"), Color.FromHex("#D9CFC2"));
        yield return Panel("panel_cream", Color.FromHex("#FFF6DF"), Color.FromHex("#F8E3B8"), Color.FromHex("#D8B57A"));
        yield return Panel("panel_blue", Color.FromHex("#6FC8FF"), Color.FromHex("#3C8EE8"), Color.FromHex("#2A5FB0"));
        yield return Panel("panel_dark", new Color(0.12f, 0.1f, 0.22f, 0.82f), new Color(0.08f, 0.07f, 0.16f, 0.88f), new Color(1, 1, 1, 0.12f));
        yield return BarTrack();
        yield return BarFill();
        yield return Solid("128x128", 128);
        yield return Glow();
        yield return Circle();
    }

    /// <summary>A raised button: a darker lip below a glossy face. Borders keep the round ends when stretched.</summary>
    private static Sprite Button(string name, Color light, Color dark)
    {
        const int w = 176, h = 104, r = 34;
        return Painted(name, w, h, p =>
        {
            // Face and lip are the same size but 8 pixels apart: the face covers rows 4 to 86, the
            // lip rows 12 to 94, leaving an 8-pixel strip of lip below. The corners end 6 + 34 =
            // 40 pixels in, inside the 44-pixel side borders.
            var face = new RoundedRectShape(6, 4, w - 12, h - 22, r);
            var lip = new RoundedRectShape(6, 12, w - 12, h - 22, r);
            p.Shadow(lip, new Vector2(0, 4), 3f, ShadowColor);
            p.Fill(lip.Grow(3), Ink);
            p.Fill(lip, Darker(dark, 0.25f));
            p.Fill(face, Paint.Vertical(4, Lighter(light, 0.1f), h - 18, dark));
            p.Border(face, 3f, new Color(1, 1, 1, 0.28f));
            Shine(p, face, 7f, 0.42f);
        }, border: new Vector4(44, 56, 44, 44));
    }

    private static Sprite Panel(string name, Color top, Color bottom, Color rim)
    {
        const int size = 128, r = 30;
        return Painted(name, size, size, p =>
        {
            var body = new RoundedRectShape(4, 3, size - 8, size - 10, r);
            // The shadow weakens with a translucent panel: a top alpha of 0.82 gives 0.25 * 0.82 =
            // 0.205.
            p.Shadow(body, new Vector2(0, 3), 3f, new Color(0.1f, 0.05f, 0.15f, 0.25f * top.A));
            p.Fill(body, Paint.Vertical(3, top, size - 7, bottom));
            p.Border(body, 4f, rim);
        }, border: new Vector4(40, 40, 40, 40));
    }

    /// <summary>The sunken track of a progress bar.</summary>
    private static Sprite BarTrack()
    {
        const int w = 96, h = 48;
        return Painted("bar_bg", w, h, p =>
        {
            // A radius of 22 is half the 44-pixel height, so the ends are semicircles. The shade
            // painted last is clipped to the inner track and covers its rows 6 to 16, which makes
            // it look sunken.
            var track = new RoundedRectShape(2, 2, w - 4, h - 4, 22);
            p.Fill(track, Color.FromHex("#2B1E3B"));
            p.Fill(track.Grow(-4), Color.FromHex("#1A1226"));
            p.Fill(track.Grow(-4).Intersect(new RoundedRectShape(0, 0, w, 16, 0)), new Color(0, 0, 0, 0.35f));
        }, border: new Vector4(24, 20, 24, 20));
    }

    /// <summary>The fill of a progress bar, drawn inside the track.</summary>
    private static Sprite BarFill()
    {
        const int w = 80, h = 36;
        return Painted("bar_fill", w, h, p =>
        {
            var fill = new RoundedRectShape(1, 1, w - 2, h - 2, 17);
            p.Fill(fill, Paint.Vertical(1, Color.FromHex("#B8F36B"), h - 1, Color.FromHex("#3DBB4A")));
            // Clipping to the fill keeps this darker foot within the round ends; it covers rows 27
            // to 35.
            p.Fill(fill.Intersect(new RoundedRectShape(0, h - 9, w, 9, 0)), new Color(0.1f, 0.4f, 0.15f, 0.35f));
            Shine(p, fill, 4f, 0.45f);
        }, border: new Vector4(18, 14, 18, 14));
    }

    /// <summary>
    /// The rectangle overhangs the canvas by a pixel on each side, so its edges fall outside and
    /// cannot soften the outermost pixels.
    /// </summary>
    private static Sprite Solid(string name, int size) =>
        Icon(name, p => p.Fill(new RoundedRectShape(-1, -1, size + 2, size + 2, 0), Color.White), size);

    /// <summary>A soft white halo for rewards and highlights.</summary>
    private static Sprite Glow() => Icon("glow", p =>
        p.Fill(new CircleShape(p.Center, 64), new RadialPaint(p.Center, 64, new Color(1, 1, 1, 0.9f), new Color(1, 1, 1, 0))));

    /// <summary>
    /// Radius 62 leaves 2 pixels free on each side of the 128-pixel canvas, so the rim is not cut.
    /// </summary>
    private static Sprite Circle() => Icon("circle", p => p.Fill(new CircleShape(p.Center, 62), Color.White));
}
