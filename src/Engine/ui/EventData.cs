using System.Numerics;

namespace Engine.UI;

/// <summary>What every UI event carries: the event system and whether a handler has taken the event.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem eventSystem) => EventSystem = eventSystem;

    public EventSystem EventSystem { get; }
    public bool Used { get; private set; }
    public SceneObject? SelectedObject => EventSystem.CurrentSelectedGameObject;

    /// <summary>Marks the event as handled; handlers further on may look at it.</summary>
    public void Use() => Used = true;

    public void Reset() => Used = false;
}

/// <summary>The pointer as the event system tracks it. Positions are window pixels, origin at the lower left.</summary>
public sealed class PointerEventData : BaseEventData
{
    public enum InputButton
    {
        Left,
        Right,
        Middle,
    }

    private SceneObject? _pointerPress;

    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    public Vector2 Position { get; set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    /// <summary>The single pointer is the left button (touches report it too).</summary>
    public InputButton Button { get; set; } = InputButton.Left;

    /// <summary>The object the pointer is over that received the enter event.</summary>
    public SceneObject? PointerEnter { get; set; }

    /// <summary>The object that took the press (a down handler, else a click handler), until release or a drag.</summary>
    public SceneObject? PointerPress
    {
        get => _pointerPress;
        set
        {
            if (_pointerPress == value) return;
            if (_pointerPress != null) LastPress = _pointerPress;
            _pointerPress = value;
        }
    }

    public SceneObject? LastPress { get; private set; }
    /// <summary>The object actually under the pointer at the press, handler or not.</summary>
    public SceneObject? RawPointerPress { get; set; }
    /// <summary>The drag handler found at the press; it gets begin, drag and end once the drag threshold is passed.</summary>
    public SceneObject? PointerDrag { get; set; }
    public RaycastResult PointerCurrentRaycast { get; set; }
    public RaycastResult PointerPressRaycast { get; set; }
    /// <summary>Objects that received enter and not yet exit, innermost first.</summary>
    public List<SceneObject> Hovered { get; } = new();

    public bool EligibleForClick { get; set; }
    public bool Dragging { get; set; }
    public bool UseDragThreshold { get; set; } = true;
    public int ClickCount { get; set; }
    /// <summary>Real time of the last press, in seconds.</summary>
    public float ClickTime { get; set; }

    public bool IsPointerMoving() => Delta.LengthSquared() > 0f;
}
