namespace Engine.UI;

/// <summary>
/// One graphic as the backend draws it this frame: where (window pixels, origin lower left), how opaque and
/// clipped, and in which order (<see cref="Order"/> rises from back to front across all canvases).
/// </summary>
public struct UIDrawItem
{
    public Graphic Graphic { get; internal set; }
    /// <summary>The canvas whose sorting this graphic follows: its root canvas or a nested canvas that overrides sorting.</summary>
    public Canvas Canvas { get; internal set; }
    public ScreenQuad Quad { get; internal set; }
    /// <summary>Product of the canvas groups above the graphic.</summary>
    public float GroupAlpha { get; internal set; }
    public bool IsClipped { get; internal set; }
    /// <summary>Window rectangle outside which nothing of the graphic shows; meaningful when <see cref="IsClipped"/>.</summary>
    public Rect ClipRect { get; internal set; }
    public int SortingOrder { get; internal set; }
    public int Order { get; internal set; }
    public bool BlocksRaycasts { get; internal set; }
    public bool Interactable { get; internal set; }
    public GraphicRaycaster? Raycaster { get; internal set; }

    /// <summary>The graphic's colour with the group alpha applied.</summary>
    public readonly Color Color => Graphic.Color with { A = Graphic.Color.A * GroupAlpha };

    /// <summary>The quad's bounds, cut to the clip rectangle when clipped.</summary>
    public readonly Rect VisibleRect => IsClipped ? Quad.Bounds.Intersect(ClipRect) : Quad.Bounds;
}
