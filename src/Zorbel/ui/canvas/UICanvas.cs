using System.Numerics;
using Engine;

namespace Zorbel.UI;

/// <summary>
/// Publishes the game's canvas, its scaler, the UI camera and the <see cref="uiLayer"/> under which every panel
/// lives, and works out the usable UI size in canvas units. <see cref="Instance"/> is the last canvas created;
/// it is not cleared when that canvas goes, so callers that may run without one test it.
/// </summary>
public sealed partial class UICanvas : UIComponent
{
    public static UICanvas? Instance
    {
        get => FrameworkContext.Current.Canvas;
        private set => FrameworkContext.Current.Canvas = value;
    }

    public Canvas? canvas;
    public CanvasScaler? canvasScaler;
    public Camera? uiCamera;
    public RectTransform? uiLayer;

    /// <summary>Usable UI size in canvas units.</summary>
    public Vector2 uiSize { get; private set; }

    /// <summary>The scaler's reference pixels per unit.</summary>
    public float pixPerUnit { get; private set; } = 100f;

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
        canvas ??= GetComponent<Canvas>();
        canvasScaler ??= GetComponent<CanvasScaler>();
        if (canvasScaler == null) return;
        var reference = canvasScaler.ReferenceResolution;
        if (canvasScaler.ScreenMatchMode == ScreenMatchMode.Expand) uiSize = MathScreen(World.Screen.Width / reference.X <= World.Screen.Height / reference.Y, reference);
        else if (canvasScaler.MatchWidthOrHeight == 0f) uiSize = MathScreen(true, reference);
        else if (canvasScaler.MatchWidthOrHeight == 1f) uiSize = MathScreen(false, reference);
        // An inset layer shrinks the usable size.
        if (uiLayer != null) uiSize -= new Vector2(MathF.Abs(uiLayer.OffsetMax.X));
        pixPerUnit = canvasScaler.ReferencePixelsPerUnit;
    }

    /// <summary>The screen size matched to the design size by width (<paramref name="mathWidth"/>) or by height.</summary>
    private Vector2 MathScreen(bool mathWidth, Vector2 designSize) => Utils.MathScreen(World.Screen, mathWidth, designSize);
}
