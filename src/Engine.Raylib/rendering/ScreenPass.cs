using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The 2D pass: sprites, sliced sprites, rectangles and text in window pixels, origin at the top left
/// (the engine's screen points have theirs at the lower left: y = <see cref="Height"/> − point.Y).
/// </summary>
public sealed class ScreenPass
{
    private readonly TextureCache _textures;

    internal ScreenPass(TextureCache textures, TextPainter text)
    {
        _textures = textures;
        Text = text;
    }

    public TextPainter Text { get; }
    /// <summary>Size of the area drawn into: the window, or its letterboxed part.</summary>
    public int Width { get; private set; } = RL.GetScreenWidth();
    public int Height { get; private set; } = RL.GetScreenHeight();

    internal void Resize(int width, int height) => (Width, Height) = (width, height);

    public void Sprite(Sprite sprite, float x, float y, float width, float height, Color tint) =>
        Sprite(sprite, x, y, width, height, tint, 0f, Vector2.Zero);

    /// <summary>Draws the sprite rotated by <paramref name="degrees"/> (clockwise) about <paramref name="pivot"/> (0..1 of the box).</summary>
    public void Sprite(Sprite sprite, float x, float y, float width, float height, Color tint, float degrees, Vector2 pivot)
    {
        var texture = _textures.Get(sprite.Texture);
        var r = sprite.Region;
        var origin = new Vector2(width * pivot.X, height * pivot.Y);
        RL.DrawTexturePro(texture, new Rectangle(r.X, r.Y, r.Width, r.Height),
            new Rectangle(x + origin.X, y + origin.Y, width, height), origin, degrees, Space.ToRaylib(tint));
    }

    /// <summary>Draws the sprite nine-sliced by its border, so corners keep their size however the box stretches.</summary>
    public void SlicedSprite(Sprite sprite, float x, float y, float width, float height, Color tint, float borderScale = 1f)
    {
        var texture = _textures.Get(sprite.Texture);
        var r = sprite.Region;
        var b = sprite.Border;
        if (borderScale == 1f || b == Vector4.Zero)
        {
            var patch = new NPatchInfo
            {
                Source = new Rectangle(r.X, r.Y, r.Width, r.Height),
                Left = (int)b.X, Bottom = (int)b.Y, Right = (int)b.Z, Top = (int)b.W,
                Layout = NPatchLayout.NinePatch,
            };
            RL.DrawTextureNPatch(texture, patch, new Rectangle(x, y, width, height), Vector2.Zero, 0f, Space.ToRaylib(tint));
            return;
        }
        NineSlice.Draw(texture, r, b, x, y, width, height, borderScale, Space.ToRaylib(tint));
    }

    public void Rectangle(float x, float y, float width, float height, Color color) =>
        RL.DrawRectangleRec(new Rectangle(x, y, width, height), Space.ToRaylib(color));

    public void VerticalGradient(float x, float y, float width, float height, Color top, Color bottom) =>
        RL.DrawRectangleGradientV((int)x, (int)y, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height), Space.ToRaylib(top), Space.ToRaylib(bottom));

    public void Circle(Vector2 center, float radius, Color color) => RL.DrawCircleV(center, radius, Space.ToRaylib(color));
}
