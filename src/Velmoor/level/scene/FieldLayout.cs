using Engine;

namespace Velmoor;

/// <summary>
/// How a window is shared between the board and the HUD, in both shapes. Portrait: the HUD keeps a band at the
/// top and the thumb room at the bottom and the board takes the full width between them. Landscape (wider than
/// tall): the HUD stands in a column at each side and the board takes the full height between them. The HUD is
/// laid out from the same numbers, so the board is never under it.
/// </summary>
public static class FieldLayout
{
    /// <summary>The canvas the HUD is laid out on: it keeps this width in portrait and this height in landscape.</summary>
    public const float CanvasWidth = 720f, CanvasHeight = 1280f;
    /// <summary>Portrait: canvas units the HUD covers at the top and at the bottom.</summary>
    public const float HudTop = 280f, HudBottom = 250f;
    /// <summary>Landscape: canvas units of the HUD's column at each side, and the margin above the board and over the advert strip under it.</summary>
    public const float SideColumn = 330f, Margin = 36f;
    public const float MarginBottom = AdOverlayView.BannerHeight + 16f;

    /// <summary>Window pixels per canvas unit: the canvas keeps its width in portrait and its height in landscape.</summary>
    public static float CanvasScale(int width, int height) => MathF.Min(width / CanvasWidth, height / CanvasHeight);

    /// <summary>
    /// The window pixels the board is framed in, origin at the lower left as engine screen points are; the HUD
    /// stays out of it.
    /// </summary>
    public static Rect BoardArea(int width, int height)
    {
        var scale = CanvasScale(width, height);
        if (ScreenInfo.IsLandscapeShape(width, height))
        {
            var side = SideColumn * scale;
            var above = MarginBottom * scale;
            return new Rect(side, above, MathF.Max(1f, width - 2f * side), MathF.Max(1f, height - above - Margin * scale));
        }
        var bottom = HudBottom * scale;
        return new Rect(0f, bottom, width, MathF.Max(1f, height - bottom - HudTop * scale));
    }

    public static Rect BoardArea(ScreenInfo screen) => BoardArea(screen.Width, screen.Height);

    /// <summary>The window pixels the HUD may cover (same origin): the top and bottom bands in portrait, the side columns in landscape.</summary>
    public static (Rect First, Rect Second) HudRegions(int width, int height)
    {
        var area = BoardArea(width, height);
        return ScreenInfo.IsLandscapeShape(width, height)
            ? (new Rect(0f, 0f, area.X, height), new Rect(area.XMax, 0f, width - area.XMax, height))
            : (new Rect(0f, area.YMax, width, height - area.YMax), new Rect(0f, 0f, width, area.Y));
    }
}
