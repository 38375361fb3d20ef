/*
 * Draws a fixed set of primitives and flattened UI pieces straight through raylib, with none of
 * the engine's own frame work in between. The constructor copies the primitives and has Capture
 * turn the UI list into flat records, so Draw only walks two arrays, the 3D pass first and the UI
 * over it. The camera is kept by reference and read on each Draw. Capture asks for the screen
 * height and textures, so the window must be open before construction.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>A primitive to draw at a place, size and colour, in engine coordinates.</summary>
public readonly record struct PrimitiveDraw(Primitive Primitive, Vector3 Center, Vector3 Size, Color Color);

/// <summary>
/// The yardstick for the window's frame cost: a bare raylib frame that clears and draws the same primitives with
/// raylib's own immediate-mode shapes, and the UI as plain textured rectangles and glyphs taken once from a draw
/// list: no world frame, no scene walk, no shader of ours.
/// </summary>
public sealed class BaselineFrame
{
    /// <summary>
    /// A null Text marks a textured rectangle; otherwise Texture and Source are unused and Size is
    /// the font size in pixels.
    /// </summary>
    private readonly record struct Flat(Texture2D Texture, Rectangle Source, Rectangle Target, RColor Tint, string? Text, float Size);

    private readonly WindowHost _host;
    private readonly Camera _camera;
    private readonly PrimitiveDraw[] _draws;
    private readonly Flat[] _ui;

    /// <summary>Captures what to draw now: <paramref name="ui"/> is read once, here.</summary>
    public BaselineFrame(WindowHost host, Camera camera, IEnumerable<PrimitiveDraw> draws, IReadOnlyList<UIDrawItem> ui)
    {
        _host = host;
        _camera = camera;
        _draws = draws.ToArray();
        _ui = Capture(host, ui);
    }

    public int PrimitiveCount => _draws.Length;
    public int UiCount => _ui.Length;

    public void Draw()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Space.ToRaylib(_camera.BackgroundColor));
        RL.BeginMode3D(Space.ToRaylib(_camera));
        foreach (var d in _draws)
        {
            var c = Space.ToRaylib(d.Center);
            var color = Space.ToRaylib(d.Color);
            switch (d.Primitive)
            {
                case Primitive.Cube: RL.DrawCubeV(c, d.Size, color); break;
                case Primitive.Sphere: RL.DrawSphereEx(c, d.Size.X * 0.5f, 14, 20, color); break;
                // Every remaining primitive becomes a cylinder. raylib places it by its base, so
                // the centre drops half the height: centre Y 5 with height 2 starts at 4.
                default: RL.DrawCylinder(c - new Vector3(0, d.Size.Y * 0.5f, 0), d.Size.X * 0.5f, d.Size.X * 0.5f, d.Size.Y, 24, color); break;
            }
        }
        RL.EndMode3D();
        var fonts = _host.Fonts!;
        foreach (var f in _ui)
        {
            if (f.Text == null)
            {
                RL.DrawTexturePro(f.Texture, f.Source, f.Target, Vector2.Zero, 0f, f.Tint);
                continue;
            }
            var at = new Vector2(f.Target.X, f.Target.Y);
            foreach (var rune in f.Text.EnumerateRunes())
            {
                // A codepoint without a font is skipped and takes no width.
                if (fonts.For(rune.Value, FontStyle.Bold) is not { } font) continue;
                RL.DrawTextCodepoint(font.Font, rune.Value, at, f.Size, f.Tint);
                // Advances are measured at the font's base size: 40 at base 80 moves a size 20
                // text by 10 pixels.
                at.X += font.Advance(rune.Value) * f.Size / font.BaseSize;
            }
        }
        RL.EndDrawing();
    }

    private static Flat[] Capture(WindowHost host, IReadOnlyList<UIDrawItem> ui)
    {
        var flats = new List<Flat>();
        var height = RL.GetScreenHeight();
        for (var i = 0; i < ui.Count; i++)
        {
            var item = ui[i];
            var b = item.Quad.Bounds;
            // UI bounds count Y upwards, raylib downwards: on a 720 high screen, bounds from 100
            // to 150 get their top at 570.
            var target = new Rectangle(b.X, height - b.YMax, b.Width, b.Height);
            var tint = Space.ToRaylib(item.Color);
            switch (item.Graphic)
            {
                case Text text:
                    // Scales the font as the rect is scaled on screen: 40 units shown 60 pixels
                    // high turn size 20 into 30. A missing or zero-height rect keeps 1.
                    var scale = item.Graphic.RectTransform is { Rect.Height: > 0 } r ? b.Height / r.Rect.Height : 1f;
                    flats.Add(new Flat(default, default, target, tint, text.Value, text.FontSize * scale));
                    break;
                case Image { Sprite: { } sprite }:
                    var s = sprite.Region;
                    flats.Add(new Flat(host.Textures.Get(sprite.Texture), new Rectangle(s.X, s.Y, s.Width, s.Height), target, tint, null, 0));
                    break;
                default:
                    // Also taken by images without a sprite: raylib's default texture is one white
                    // pixel, so the tint fills the rectangle.
                    var white = new Texture2D { Id = RlGl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    flats.Add(new Flat(white, new Rectangle(0, 0, 1, 1), target, tint, null, 0));
                    break;
            }
        }
        return flats.ToArray();
    }
}
