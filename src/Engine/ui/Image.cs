using System.Numerics;

namespace Engine.UI;

public enum ImageType
{
    Simple,
    /// <summary>Nine-slice: the sprite's borders keep their size.</summary>
    Sliced,
    Tiled,
    /// <summary>Only <see cref="Image.FillAmount"/> of the image shows, by <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Start edge of a horizontal fill.</summary>
public enum OriginHorizontal { Left, Right }

/// <summary>Start edge of a vertical fill.</summary>
public enum OriginVertical { Bottom, Top }

/// <summary>Direction from the centre where a radial fill starts.</summary>
public enum Origin360 { Bottom, Right, Top, Left }

/// <summary>A sprite (or a plain colour when there is none) over the rectangle.</summary>
public sealed partial class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>An <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value, by method.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>Shown part of a filled image, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Draw the sprite letterboxed inside the rectangle instead of stretched over it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public override void SetNativeSize()
    {
        if (Sprite != null) ApplyNativeSize(Sprite.Size);
    }

    /// <summary>The part of the rectangle the sprite covers: all of it, or the letterboxed middle with <see cref="PreserveAspect"/>.</summary>
    public Rect GetDrawRect(Rect rect)
    {
        if (!PreserveAspect || Sprite == null || Sprite.Size.X <= 0 || Sprite.Size.Y <= 0 || rect.Height <= 0) return rect;
        var spriteAspect = Sprite.Size.X / Sprite.Size.Y;
        var size = rect.Width / rect.Height > spriteAspect
            ? new Vector2(rect.Height * spriteAspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / spriteAspect);
        return new Rect(rect.Center - size * 0.5f, size);
    }
}
