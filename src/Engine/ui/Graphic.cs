namespace Engine.UI;

/// <summary>
/// Something the UI draws over its rectangle: colour, material and whether the pointer can hit it.
/// Graphics draw in hierarchy order (a parent under its children, earlier siblings under later ones) within
/// their canvas; see <see cref="UISystem.BuildDrawList"/>.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>False lets the pointer pass through to what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>None draws with the backend's default UI look.</summary>
    public Material? Material { get; set; }

    /// <summary>The nearest canvas on this object or above it.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Sizes the rectangle to the content's own pixel size, where the content has one.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>Collapses the anchors to a point and sets the size, as native sizing does.</summary>
    protected void ApplyNativeSize(System.Numerics.Vector2 size)
    {
        var rect = RectTransform;
        if (rect == null) return;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = size;
    }
}

/// <summary>A texture drawn as it is, through a UV window: camera previews drawn into a render texture.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>Part of the texture shown, in 0..1 texture coordinates.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    public override void SetNativeSize()
    {
        if (Texture != null) ApplyNativeSize(new(Texture.Width * UvRect.Width, Texture.Height * UvRect.Height));
    }
}
