/*
 * Walks the UI draw list once a frame and hands each visible graphic to the image or text painter.
 * Before each one it brings the scissor and the grey shader to the state the item needs, and
 * fields remember the current state so that neighbours with equal needs cause no change. Both are
 * switched off after the loop, so nothing drawn later inherits them.
 */
using Raylib_cs;

namespace Engine.Raylib.UI;

/// <summary>
/// Draws the world's UI each frame from <see cref="UISystem.BuildDrawList"/>, back to front: images, raw images
/// and texts in their colour times the canvas groups' alpha, cut to their clip rectangle, grey where the
/// material asks. It installs the real font measurement for layout. Allocates nothing per frame.
/// </summary>
public sealed class UiPass : IDisposable
{
    private readonly UiImages _images;
    private readonly UiTexts _texts;
    private readonly GrayscaleShader _grayscale = new();
    private bool _clipping, _grey;
    private Rect _clip;

    internal UiPass(SceneTextures textures, TextPainter painter)
    {
        _images = new UiImages(textures);
        _texts = new UiTexts(painter);
        Measurer = new FontTextMeasurer(painter);
    }

    public FontTextMeasurer Measurer { get; }

    /// <summary>Graphics drawn in the last frame.</summary>
    public int DrawnCount { get; private set; }

    internal void Draw(World world, int windowHeight)
    {
        var ui = UISystem.Of(world);
        // Set before BuildDrawList, so that the list is built with the real font sizes.
        if (ui.TextMeasurer != Measurer) ui.TextMeasurer = Measurer;
        var items = ui.BuildDrawList();
        // Culling applies when a batch is submitted, not when its vertices are queued, so earlier
        // geometry is flushed before the change, and the UI's own before culling returns. Without
        // culling, mirrored rectangles, whose winding is reversed, still show.
        RlGl.DrawRenderBatchActive();
        RlGl.DisableBackfaceCulling();
        DrawnCount = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var color = item.Color;
            if (color.A <= 0f || item.Graphic.RectTransform is not { } rect) continue;
            // The "or" belongs to the pattern, so both size tests count only for clipped items.
            if (item.IsClipped && item.VisibleRect is { Width: <= 0 } or { Height: <= 0 }) continue;
            Clip(item.IsClipped, item.ClipRect, windowHeight);
            Grey(item.Graphic.Material?.Shading == Shading.UIGrayscale);
            var quad = new UiQuad(item.Quad, rect.Rect, windowHeight);
            var tint = Space.ToRaylib(color);
            switch (item.Graphic)
            {
                case Image image: _images.Draw(image, quad, tint); break;
                case RawImage raw: _images.Draw(raw, quad, tint); break;
                case Text text:
                    var bounds = item.Quad.Bounds;
                    // Text gets the upright bounds of its quad, turned to a top-left origin: in a
                    // window 600 high, bounds from Y 100 to 150 start at 450.
                    _texts.Draw(text, quad, new Rect(bounds.X, windowHeight - bounds.YMax, bounds.Width, bounds.Height), color);
                    break;
                default: continue;
            }
            DrawnCount++;
        }
        Clip(false, default, windowHeight);
        Grey(false);
        RlGl.DrawRenderBatchActive();
        RlGl.EnableBackfaceCulling();
    }

    private void Clip(bool on, Rect clip, int windowHeight)
    {
        // The old rectangle matters only while clipping stays on; off to off is no change whatever
        // clip holds.
        if (on == _clipping && (!on || clip == _clip)) return;
        if (_clipping) RL.EndScissorMode();
        _clipping = on;
        _clip = clip;
        if (!on) return;
        // Edges round outwards so that partly covered pixels stay visible: X 10.4 to 20.2 gives
        // left 10 and width 11.
        var left = (int)MathF.Floor(clip.X);
        var top = (int)MathF.Floor(windowHeight - clip.YMax);
        RL.BeginScissorMode(left, top, (int)MathF.Ceiling(clip.XMax) - left, (int)MathF.Ceiling(windowHeight - clip.Y) - top);
    }

    private void Grey(bool on)
    {
        if (on == _grey) return;
        _grey = on;
        if (on) RL.BeginShaderMode(_grayscale.Shader);
        else RL.EndShaderMode();
    }

    public void Dispose() => _grayscale.Dispose();
}
