using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// Moves a layout's parts between the two window shapes: each part keeps the anchor and place it was built with
/// for a portrait window, and takes the one given for a window wider than tall. Follows the window as it is resized.
/// </summary>
public sealed class ShapeLayout : Behaviour
{
    private readonly List<(RectTransform Part, Vector2 Anchor, Vector2 Position, Vector2 WideAnchor, Vector2 WidePosition, Vector2 Size, Vector2 WideSize)> _parts = new();
    private bool? _wide;

    /// <summary>True when the window is wider than tall.</summary>
    public static bool IsWide(ScreenInfo screen) => screen.Width > screen.Height;

    /// <summary>Where <paramref name="part"/> goes in a wide window; its portrait place is the one it has now.</summary>
    public ShapeLayout Wide(SceneObject? part, Vector2 anchor, Vector2 position, Vector2? size = null)
    {
        if (part?.RectTransform is not { } rect) return this;
        _parts.Add((rect, rect.AnchorMin, rect.AnchoredPosition, anchor, position, rect.SizeDelta, size ?? rect.SizeDelta));
        _wide = null;
        return this;
    }

    protected override void Start() => Apply();

    protected override void LateUpdate() => Apply();

    /// <summary>Lays the parts out for the window's shape now; nothing moves while the shape stays.</summary>
    public void Apply()
    {
        var wide = IsWide(World.Screen);
        if (wide == _wide) return;
        _wide = wide;
        foreach (var (part, anchor, position, wideAnchor, widePosition, size, wideSize) in _parts)
        {
            if (!part.IsAlive()) continue;
            part.AnchorMin = part.AnchorMax = wide ? wideAnchor : anchor;
            part.AnchoredPosition = wide ? widePosition : position;
            part.SizeDelta = wide ? wideSize : size;
        }
    }
}
