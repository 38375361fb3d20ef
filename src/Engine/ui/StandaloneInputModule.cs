using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Turns the world's single pointer into UI events, once a frame: press, release, then hover (enter/exit), then
/// drag. A press goes to the nearest down handler at the pointer; the release gives that object pointer up and,
/// when the pointer is still over the same click handler and no drag happened, a click. A drag starts once the
/// pointer is <see cref="EventSystem.PixelDragThreshold"/> pixels from the press; from then on the press is no
/// click, and a pressed object that is not the drag handler gets its pointer up at once.
/// </summary>
public sealed partial class StandaloneInputModule : UIBehaviour
{
    private const float DoubleClickSeconds = 0.3f;

    private readonly List<RaycastResult> _raycasts = new();
    private PointerEventData? _pointer;
    private Vector2 _lastPosition;
    private bool _hasLastPosition;

    /// <summary>The pointer's state after the last processed frame; none before the first.</summary>
    public PointerEventData? Pointer => _pointer;

    internal void Process(EventSystem eventSystem)
    {
        var input = World.Input;
        var data = _pointer ??= new PointerEventData(eventSystem);
        data.Reset();
        var position = input.Position;
        data.Delta = _hasLastPosition ? position - _lastPosition : Vector2.Zero;
        data.Position = position;
        _lastPosition = position;
        _hasLastPosition = true;

        _raycasts.Clear();
        eventSystem.RaycastAll(data, _raycasts);
        data.PointerCurrentRaycast = _raycasts.Count > 0 ? _raycasts[0] : default;
        _raycasts.Clear();
        var over = data.PointerCurrentRaycast.GameObject;

        if (input.PressedThisFrame) Press(eventSystem, data, over);
        if (input.ReleasedThisFrame) Release(data, over);
        HandlePointerExitAndEnter(data, over);
        ProcessDrag(eventSystem, data);
    }

    private void Press(EventSystem eventSystem, PointerEventData data, SceneObject? over)
    {
        data.EligibleForClick = true;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = data.PointerCurrentRaycast;

        // Pressing anything that cannot take the selection clears it.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != eventSystem.CurrentSelectedGameObject)
            eventSystem.SetSelectedGameObject(null, data);

        var pressed = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.PointerDownHandler)
                      ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        var now = World.Time.UnscaledTime;
        data.ClickCount = pressed != null && pressed == data.LastPress && now - data.ClickTime < DoubleClickSeconds ? data.ClickCount + 1 : 1;
        data.ClickTime = now;
        data.PointerPress = pressed;
        data.RawPointerPress = over;

        data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (data.PointerDrag != null) ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.InitializePotentialDragHandler);
    }

    private static void Release(PointerEventData data, SceneObject? over)
    {
        ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (data.PointerPress != null && data.PointerPress == clickHandler && data.EligibleForClick)
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerClickHandler);
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        if (data.PointerDrag != null && data.Dragging) ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.EndDragHandler);
        data.Dragging = false;
        data.PointerDrag = null;
    }

    private static void ProcessDrag(EventSystem eventSystem, PointerEventData data)
    {
        if (data.PointerDrag == null || !data.IsPointerMoving()) return;
        if (!data.Dragging && ShouldStartDrag(data, eventSystem.PixelDragThreshold))
        {
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.BeginDragHandler);
            data.Dragging = true;
        }
        if (!data.Dragging) return;
        data.EligibleForClick = false;
        if (data.PointerPress != data.PointerDrag)
        {
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.DragHandler);
    }

    private static bool ShouldStartDrag(PointerEventData data, float threshold) =>
        !data.UseDragThreshold || Vector2.DistanceSquared(data.PressPosition, data.Position) >= threshold * threshold;

    /// <summary>Lets go of whatever the pointer held or hovered, so nothing stays pressed while input is off.</summary>
    protected override void OnDisable()
    {
        if (_pointer == null) return;
        ExecuteEvents.Execute(_pointer.PointerPress, _pointer, ExecuteEvents.PointerUpHandler);
        if (_pointer.Dragging) ExecuteEvents.Execute(_pointer.PointerDrag, _pointer, ExecuteEvents.EndDragHandler);
        _pointer.PointerPress = _pointer.RawPointerPress = _pointer.PointerDrag = null;
        _pointer.Dragging = _pointer.EligibleForClick = false;
        HandlePointerExitAndEnter(_pointer, null);
        _hasLastPosition = false;
    }
}
