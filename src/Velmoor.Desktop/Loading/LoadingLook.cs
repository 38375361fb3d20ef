/*
 * Draws the loading picture in three passes: sky, glow, board shadow and bubbles behind, the
 * board's primitives in the world, then badge, title and bar on top. The two screen passes call
 * Layout for a scale and offset, and place everything in reference units through them. Animation
 * comes from unscaled time and the bar from the shared LoadingProgress, so this class keeps no
 * state between frames but a reused label buffer. A sprite that is not found is skipped, and the
 * rest is still drawn.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Loading;

/// <summary>
/// What the window shows while the game loads: a sky, the badge and the title, the board in 3D, and a bar that
/// fills. Laid out on the UI's 720 × 1280 reference and scaled to the window.
/// </summary>
internal sealed class LoadingLook(World world, LoadingProgress progress, bool chinese) : IDrawLayer
{
    public const string Title = "Velmoor";
    public static readonly Color SkyTop = Color.FromHex("#4FA8F0");
    public static readonly Color SkyBottom = Color.FromHex("#BFE7FF");
    public static readonly Color Ink = Color.FromHex("#3A2747");
    private const float ReferenceWidth = 720f, ReferenceHeight = 1280f;

    private readonly string _loading = chinese ? "加载中…" : "Loading…";
    /// <summary>
    /// Reused each frame so the changing percentage allocates no string. The longest label,
    /// "Loading… 100%", takes 13 of the 32 characters.
    /// </summary>
    private readonly char[] _label = new char[32];

    /// <summary>Every text this look draws, for loading their glyphs up front.</summary>
    public IEnumerable<string> Texts => [Title, _loading, "0123456789%"];

    public void DrawBackground(ScreenPass pass)
    {
        pass.VerticalGradient(0, 0, pass.Width, pass.Height, SkyTop, SkyBottom);
        var (s, ox, oy) = Layout(pass);
        var t = world.Time.UnscaledTime;
        var glow = Sprite("glow");
        // Sprites are placed by their top-left corner, so half the size is taken off the centre:
        // 360 - 330 centres a 660-wide glow on x = 360.
        if (glow != null) pass.Sprite(glow, ox + (360 - 330) * s, oy + (215 - 330) * s, 660 * s, 660 * s, new Color(1, 1, 1, 0.45f));
        if (glow != null) BoardShadow(pass, glow);
        var circle = Sprite("circle");
        if (circle == null) return;
        // Slow drifting bubbles of light.
        ReadOnlySpan<Vector4> bubbles = [new(90, 520, 70, 0.10f), new(640, 430, 110, 0.08f), new(600, 980, 60, 0.12f), new(120, 1060, 90, 0.07f), new(380, 1200, 45, 0.1f)];
        for (var i = 0; i < bubbles.Length; i++)
        {
            // X and Y are the centre, Z the radius and W the opacity. The phase step of 1.7 per
            // bubble keeps them from rising and falling together.
            var b = bubbles[i];
            var y = b.Y + MathF.Sin(t * 0.6f + i * 1.7f) * 14f;
            pass.Sprite(circle, ox + (b.X - b.Z) * s, oy + (y - b.Z) * s, b.Z * 2 * s, b.Z * 2 * s, new Color(1, 1, 1, b.W));
        }
    }

    /// <summary>A soft dark pool on the sky under the board, so it floats rather than hangs.</summary>
    private static void BoardShadow(ScreenPass pass, Sprite glow)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        // The board's edge midpoints are projected through the camera, so the shadow follows the
        // board's size on screen at any window shape.
        var half = LoadingBoard.Footprint * 0.5f;
        var left = camera.WorldToScreenPoint(new Vector3(-half.X, -0.9f, 0));
        var right = camera.WorldToScreenPoint(new Vector3(half.X, -0.9f, 0));
        var near = camera.WorldToScreenPoint(new Vector3(0, -0.9f, -half.Y));
        var far = camera.WorldToScreenPoint(new Vector3(0, -0.9f, half.Y));
        var width = (right.X - left.X) * 1.3f;
        var height = (far.Y - near.Y) * 1.25f;
        var cx = (left.X + right.X) * 0.5f;
        // Projected Y grows upwards while the pass draws downwards, hence the flip; the extra 12%
        // of the height pushes the shadow a little lower.
        var cy = pass.Height - (near.Y + far.Y) * 0.5f + height * 0.12f;
        pass.Sprite(glow, cx - width * 0.5f, cy - height * 0.5f, width, height, new Color(0.08f, 0.16f, 0.4f, 0.5f));
    }

    public void DrawWorld(WorldPass pass)
    {
        foreach (var piece in LoadingBoard.Pieces) pass.Draw(piece.Primitive, piece.Center, piece.Size, piece.Color);
    }

    public void DrawScreen(ScreenPass pass)
    {
        var (s, ox, oy) = Layout(pass);
        var t = world.Time.UnscaledTime;
        var logo = Sprite("logo");
        var bob = MathF.Sin(t * 2f) * 6f;
        if (logo != null) pass.Sprite(logo, ox + (360 - 115) * s, oy + (95 + bob) * s, 230 * s, 230 * s, Color.White);

        OutlinedText(pass, Title, ox + 360 * s, oy + 400 * s, 112 * s, Color.White, 6 * s);
        DrawBar(pass, s, ox, oy);
    }

    private void DrawBar(ScreenPass pass, float s, float ox, float oy)
    {
        float x = ox + 110 * s, y = oy + 1120 * s, w = 500 * s, h = 54 * s;
        var track = Sprite("bar_bg");
        var fill = Sprite("bar_fill");
        if (track != null) pass.SlicedSprite(track, x, y, w, h, Color.White, s);
        var inset = 7 * s;
        var inner = w - inset * 2;
        // The fill is never narrower than it is high, so its sliced ends keep their shape near
        // zero. In reference units the inner width is 486: progress 0 gives 40 and progress 0.5
        // gives 243.
        var filled = MathF.Max(h - inset * 2, inner * progress.Value);
        if (fill != null) pass.SlicedSprite(fill, x + inset, y + inset, filled, h - inset * 2, Color.White, s);

        var percent = (int)MathF.Round(progress.Value * 100f);
        _loading.AsSpan().CopyTo(_label);
        var length = _loading.Length;
        _label[length++] = ' ';
        percent.TryFormat(_label.AsSpan(length), out var digits);
        length += digits;
        _label[length++] = '%';
        OutlinedText(pass, _label.AsSpan(0, length), ox + 360 * s, y - 40 * s, 36 * s, Color.White, 3.5f * s);
    }

    /// <summary>Text with a dark rim and a drop shadow, so it reads on the bright sky.</summary>
    private static void OutlinedText(ScreenPass pass, ReadOnlySpan<char> text, float cx, float cy, float size, Color color, float rim)
    {
        var shadow = new Color(0.1f, 0.05f, 0.2f, 0.35f);
        pass.Text.DrawAt(text, cx, cy + rim * 1.6f, size, shadow, HorizontalAlign.Center, VerticalAlign.Middle, FontStyle.Bold);
        // Twelve copies, 30 degrees apart on a circle of the rim's radius, merge into an outline.
        // They must come after the shadow and before the coloured text, which covers their middle.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            pass.Text.DrawAt(text, cx + MathF.Cos(a) * rim, cy + MathF.Sin(a) * rim, size, Ink, HorizontalAlign.Center, VerticalAlign.Middle, FontStyle.Bold);
        }
        pass.Text.DrawAt(text, cx, cy, size, color, HorizontalAlign.Center, VerticalAlign.Middle, FontStyle.Bold);
    }

    /// <summary>Scale and offset of the reference layout, fitted to the window and centred.</summary>
    private static (float Scale, float OffsetX, float OffsetY) Layout(ScreenPass pass)
    {
        // The smaller ratio keeps the whole layout visible and the spare space is split evenly. A
        // 1920 × 1080 window gives scale 0.84375, offset X 656.25 and offset Y 0.
        var s = MathF.Min(pass.Width / ReferenceWidth, pass.Height / ReferenceHeight);
        return (s, (pass.Width - ReferenceWidth * s) * 0.5f, (pass.Height - ReferenceHeight * s) * 0.5f);
    }

    private Sprite? Sprite(string name) => world.Resources.Load<Sprite>(name);
}
