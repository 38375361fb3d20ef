using System.Numerics;

namespace Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over everything, one canvas unit = <see cref="Canvas.ScaleFactor"/> window pixels.</summary>
    ScreenSpaceOverlay,
    /// <summary>Laid out like an overlay, placed in the world in front of <see cref="Canvas.WorldCamera"/>.</summary>
    ScreenSpaceCamera,
    /// <summary>A rectangle in the world, seen through a camera.</summary>
    WorldSpace,
}

/// <summary>
/// The root of a UI tree. A root canvas in a screen-space mode drives its own rectangle: it covers the window
/// (or the camera's target), its size is the window size divided by the scale factor, and its pivot is the centre.
/// A nested canvas is an ordinary rectangle; with <see cref="OverrideSorting"/> its subtree draws in its own
/// <see cref="SortingOrder"/>. The window size is followed whenever the UI lays out, draws or hit-tests.
/// </summary>
public sealed partial class Canvas : UIBehaviour
{
    private float _scaleFactor = 1f;
    private RenderMode _renderMode;
    private Camera? _worldCamera;
    private float _planeDistance = 100f;
    private int _sortingOrder;
    private bool _overrideSorting;

    public RenderMode RenderMode
    {
        get => _renderMode;
        set => SetDrawn(ref _renderMode, value);
    }

    public Camera? WorldCamera
    {
        get => _worldCamera;
        set
        {
            _worldCamera = value;
            UiChanged();
        }
    }

    /// <summary>Distance in front of the camera of a screen-space camera canvas, in world units.</summary>
    public float PlaneDistance
    {
        get => _planeDistance;
        set => SetDrawn(ref _planeDistance, value);
    }

    /// <summary>Among root canvases (and nested ones that override sorting) a higher order draws later, on top.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set => SetDrawn(ref _sortingOrder, value);
    }

    public string SortingLayerName { get; set; } = "Default";

    public bool OverrideSorting
    {
        get => _overrideSorting;
        set => SetDrawn(ref _overrideSorting, value);
    }

    /// <summary>The backend snaps this canvas's rectangles to whole pixels.</summary>
    public bool PixelPerfect { get; set; }

    /// <summary>Window pixels per canvas unit; set by a <see cref="CanvasScaler"/> on the same object when there is one.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set
        {
            _scaleFactor = MathF.Max(value, 0.01f);
            UiChanged();
            RefreshLayout();
        }
    }

    /// <summary>True when no canvas above this one is active: this canvas places and scales its tree.</summary>
    public bool IsRootCanvas => FindParentCanvas() == null;

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var c = FindParentCanvas(); c != null; c = c.FindParentCanvas()) root = c;
            return root;
        }
    }

    /// <summary>Size in window pixels of the area the canvas covers.</summary>
    public Vector2 PixelSize =>
        RenderMode == RenderMode.ScreenSpaceCamera && WorldCamera != null
            ? new Vector2(WorldCamera.PixelWidth, WorldCamera.PixelHeight)
            : new Vector2(World.Screen.Width, World.Screen.Height);

    protected override void OnEnable()
    {
        UISystem.Of(World).AddCanvas(this);
        RefreshLayout();
    }

    protected override void OnDisable() => UISystem.Of(World).RemoveCanvas(this);

    private Canvas? FindParentCanvas()
    {
        for (var t = Transform.Parent; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Canvas { IsActiveAndEnabled: true } canvas) return canvas;
        }
        return null;
    }
}
