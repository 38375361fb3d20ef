using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>
/// A world with one overlay canvas scaled from 720 × 1280 by width, a ray-caster and an event system, and
/// helpers to place rectangles and drive the pointer one frame at a time.
/// </summary>
internal sealed class UiScene
{
    public UiScene(int width = 540, int height = 960)
    {
        Test = new TestWorld();
        World.Screen.Width = width;
        World.Screen.Height = height;
        var canvasObject = new SceneObject(World, "Canvas", null, rect: true);
        Canvas = canvasObject.AddComponent<Canvas>();
        Scaler = canvasObject.AddComponent<CanvasScaler>();
        Scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        Scaler.ReferenceResolution = new Vector2(720, 1280);
        Scaler.MatchWidthOrHeight = 0;
        Raycaster = canvasObject.AddComponent<GraphicRaycaster>();
        var events = new SceneObject(World, "EventSystem");
        Events = events.AddComponent<EventSystem>();
        events.AddComponent<StandaloneInputModule>();
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public Canvas Canvas { get; }
    public CanvasScaler Scaler { get; }
    public GraphicRaycaster Raycaster { get; }
    public EventSystem Events { get; }
    public RectTransform Root => (RectTransform)Canvas.Transform;
    public List<string> Log { get; } = new();

    /// <summary>A rectangle under <paramref name="parent"/> (the canvas when none) placed by anchors, pivot, position and size.</summary>
    public RectTransform Rect(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta)
    {
        var rect = new SceneObject(World, name, parent ?? Root, rect: true).RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = anchored;
        return rect;
    }

    /// <summary>A centred image of the given size whose every pointer event is written to <see cref="Log"/>.</summary>
    public Image Target(string name, Transform? parent, Vector2 anchored, Vector2 size, bool recordEvents = true)
    {
        var rect = Rect(name, parent, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), anchored, size);
        if (recordEvents) Record(rect.SceneObject);
        return rect.SceneObject.AddComponent<Image>();
    }

    public T Record<T>(SceneObject obj) where T : Recorder, new()
    {
        var recorder = obj.AddComponent<T>();
        recorder.Log = Log;
        return recorder;
    }

    public EventRecorder Record(SceneObject obj) => Record<EventRecorder>(obj);

    /// <summary>Window pixel of a canvas point given from the canvas centre (canvas units).</summary>
    public Vector2 Screen(Vector2 fromCentre) =>
        new Vector2(World.Screen.Width, World.Screen.Height) * 0.5f + fromCentre * Canvas.ScaleFactor;

    public void Press(Vector2 canvasPoint) => Pointer(canvasPoint, true);
    public void MoveTo(Vector2 canvasPoint) => Pointer(canvasPoint, World.Input.Held);
    public void Release(Vector2 canvasPoint) => Pointer(canvasPoint, false);

    private void Pointer(Vector2 canvasPoint, bool held)
    {
        World.Input.SetPointer(Screen(canvasPoint), held);
        Test.Step();
    }
}

/// <summary>Writes "object:event" for the events of its handler interfaces.</summary>
internal abstract class Recorder : Behaviour
{
    public List<string> Log { get; set; } = new();
    public PointerEventData? LastPointer { get; private set; }

    protected void Write(string what, BaseEventData data)
    {
        Log.Add($"{Name}:{what}");
        if (data is PointerEventData pointer) LastPointer = pointer;
    }
}

/// <summary>Records pointer and selection events.</summary>
internal sealed class EventRecorder : Recorder,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    public void OnPointerDown(PointerEventData eventData) => Write("down", eventData);
    public void OnPointerUp(PointerEventData eventData) => Write("up", eventData);
    public void OnPointerClick(PointerEventData eventData) => Write("click", eventData);
    public void OnPointerEnter(PointerEventData eventData) => Write("enter", eventData);
    public void OnPointerExit(PointerEventData eventData) => Write("exit", eventData);
    public void OnSelect(BaseEventData eventData) => Write("select", eventData);
    public void OnDeselect(BaseEventData eventData) => Write("deselect", eventData);
}

/// <summary>Records drag events.</summary>
internal sealed class DragRecorder : Recorder, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnInitializePotentialDrag(PointerEventData eventData) => Write("potential", eventData);
    public void OnBeginDrag(PointerEventData eventData) => Write("begin", eventData);
    /// <summary>Pointer movement of each drag event, as it was when delivered.</summary>
    public List<Vector2> DragDeltas { get; } = new();

    public void OnDrag(PointerEventData eventData)
    {
        Write("drag", eventData);
        DragDeltas.Add(eventData.Delta);
    }
    public void OnEndDrag(PointerEventData eventData) => Write("end", eventData);
}
