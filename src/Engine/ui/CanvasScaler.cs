namespace Engine.UI;

public enum ScaleMode
{
    /// <summary>Canvas units are window pixels times <see cref="CanvasScaler.ScaleFactor"/>.</summary>
    ConstantPixelSize,
    /// <summary>The canvas keeps close to <see cref="CanvasScaler.ReferenceResolution"/> whatever the window size.</summary>
    ScaleWithScreenSize,
}

public enum ScreenMatchMode
{
    /// <summary>Blend between fitting the width (match 0) and the height (match 1).</summary>
    MatchWidthOrHeight,
    /// <summary>The canvas is at least the reference size in both directions.</summary>
    Expand,
    /// <summary>The canvas is at most the reference size in both directions.</summary>
    Shrink,
}

/// <summary>Decides the scale factor of the canvas on the same object from the window size.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    private ScaleMode _mode;
    private float _scaleFactor = 1f;
    private System.Numerics.Vector2 _referenceResolution = new(800f, 600f);
    private ScreenMatchMode _matchMode;
    private float _match;

    public ScaleMode UiScaleMode { get => _mode; set { _mode = value; Changed(); } }
    public float ScaleFactor { get => _scaleFactor; set { _scaleFactor = MathF.Max(value, 0.01f); Changed(); } }
    public System.Numerics.Vector2 ReferenceResolution { get => _referenceResolution; set { _referenceResolution = value; Changed(); } }
    public ScreenMatchMode ScreenMatchMode { get => _matchMode; set { _matchMode = value; Changed(); } }

    /// <summary>0 fits the width, 1 the height; between blends them (in log space).</summary>
    public float MatchWidthOrHeight { get => _match; set { _match = Mathf.Clamp01(value); Changed(); } }

    /// <summary>Sprite pixels per canvas unit the art was made for.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100f;

    /// <summary>Window pixels per canvas unit for a window of this size.</summary>
    public float ComputeScaleFactor(float width, float height)
    {
        if (_mode == ScaleMode.ConstantPixelSize || _referenceResolution.X <= 0 || _referenceResolution.Y <= 0) return _scaleFactor;
        var byWidth = width / _referenceResolution.X;
        var byHeight = height / _referenceResolution.Y;
        return _matchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(byWidth, byHeight),
            ScreenMatchMode.Shrink => MathF.Max(byWidth, byHeight),
            _ => MathF.Pow(2f, Mathf.LerpUnclamped(MathF.Log2(byWidth), MathF.Log2(byHeight), _match)),
        };
    }

    protected override void OnEnable() => Changed();
    protected override void OnDisable() => Changed();

    private void Changed()
    {
        if (SceneObject.ActiveInHierarchy) GetComponent<Canvas>()?.RefreshLayout();
    }
}
