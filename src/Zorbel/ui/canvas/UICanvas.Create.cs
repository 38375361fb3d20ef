/*
 * Assembles the UI hierarchy in code and publishes it. CreateUI keeps the root inactive while it
 * adds the camera, canvas, scaler and layer and fills the UICanvas fields, because Awake computes
 * uiSize and pixPerUnit from them on activation. The event system is looked up only after that,
 * and an existing one is reused. Each call builds a new root; an earlier canvas is left in place
 * and only loses its role as Instance.
 */
using System.Numerics;
using Engine;

namespace Zorbel.UI;

public sealed partial class UICanvas
{
    private const string UILayerName = "UI";
    private const string EventSystemName = "EventSystem";
    /// <summary>
    /// The smaller of the two screen-to-reference ratios decides the scale. A 1080 × 2400 screen
    /// gives 1.5 and 1.875, so width rules and Awake gets a uiSize of 720 × 1600.
    /// </summary>
    private static readonly Vector2 ReferenceResolution = new(720f, 1280f);

    /// <summary>
    /// Builds a complete UI root (camera, canvas scaled from 720 × 1280 by width in portrait and by height in landscape, full-screen layer, ray-caster,
    /// and an event system unless one named "EventSystem" exists) and makes it the <see cref="Instance"/>.
    /// </summary>
    public static UICanvas CreateUI()
    {
        var world = World.Current ?? throw new InvalidOperationException("no current world to build the UI in");
        var layer = LayerMask.NameToLayer(UILayerName);
        var root = new SceneObject(world, "UI") { Layer = layer };
        // Built inactive, so the canvas component's creation sees its parts in place.
        root.SetActive(false);
        root.Transform.Position = new Vector3(1000f, 1000f, -1000f);
        var canvasObject = new SceneObject(world, "UICanvas", root.Transform, rect: true) { Layer = layer };

        var camera = BuildCamera(world, canvasObject.Transform, layer);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 100f;
        canvas.PixelPerfect = true;
        canvas.SortingLayerName = "Default";
        canvas.SortingOrder = 0;

        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = ReferenceResolution;
        // keeps the 720 width in portrait and the 1280 height in landscape
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        // Instance is still the previous canvas here. This must run before the root is activated,
        // since Awake then replaces Instance and copies the scaler's value into the new
        // pixPerUnit.
        if (Instance != null) scaler.ReferencePixelsPerUnit = Instance.pixPerUnit;

        var uiLayer = new SceneObject(world, "uiLayer", canvasObject.Transform, rect: true) { Layer = layer }.RectTransform!;
        uiLayer.LocalPosition = Vector3.Zero;
        uiLayer.LocalScale = Vector3.One;
        // Anchors at the corners with zero offsets make the layer fill the canvas. Awake subtracts
        // the absolute OffsetMax.X from both uiSize components, so a nonzero value here would
        // shrink the usable size.
        uiLayer.AnchorMin = Vector2.Zero;
        uiLayer.AnchorMax = Vector2.One;
        uiLayer.OffsetMin = Vector2.Zero;
        uiLayer.OffsetMax = Vector2.Zero;

        canvasObject.AddComponent<GraphicRaycaster>();
        var uiCanvas = canvasObject.AddComponent<UICanvas>();
        uiCanvas.canvas = canvas;
        uiCanvas.canvasScaler = scaler;
        uiCanvas.uiCamera = camera;
        uiCanvas.uiLayer = uiLayer;
        root.SetActive(true);

        EnsureEventSystem(world);
        Instance = uiCanvas;
        return uiCanvas;
    }

    private static Camera BuildCamera(World world, Transform parent, int layer)
    {
        var cameraObject = new SceneObject(world, "uiCamera", parent) { Layer = layer };
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -100f);
        cameraObject.Transform.LocalRotation = Quaternion.Identity;
        cameraObject.Transform.LocalScale = new Vector3(0.001f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.ClearColor = false;
        // A mask with a single bit, so layer 5 gives 32. The camera draws only that layer, which
        // is why the objects built here are given it.
        camera.CullingMask = 1 << layer;
        camera.Orthographic = true;
        camera.OrthographicSize = 1f;
        camera.NearClip = 0.01f;
        camera.Depth = 10f;
        return camera;
    }

    private static void EnsureEventSystem(World world)
    {
        var existing = SceneSearch.FindByName(world, EventSystemName);
        if (existing != null)
        {
            // The search also finds inactive objects, so the match may be switched off. It is
            // matched by name alone and gets no components added.
            existing.SetActive(true);
            return;
        }
        var events = new SceneObject(world, EventSystemName);
        events.AddComponent<EventSystem>();
        events.AddComponent<StandaloneInputModule>();
    }
}
