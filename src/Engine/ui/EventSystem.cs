using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The UI input hub of a world: the current selection, the drag threshold and the ray cast over all canvases.
/// Each frame (in its update) it lets the <see cref="StandaloneInputModule"/> on its object turn the world's
/// pointer into UI events. Only the most recently enabled event system of a world processes input.
/// </summary>
public sealed class EventSystem : UIBehaviour
{
    private readonly List<RaycastResult> _scratch = new();
    private SceneObject? _selected;
    private BaseEventData? _selectionData;

    /// <summary>The event system of the current world, or none.</summary>
    public static EventSystem? Current => World.Current?.GetSystem<UISystem>()?.EventSystem;

    /// <summary>Pointer travel in window pixels before a press becomes a drag.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    public SceneObject? CurrentSelectedGameObject => _selected.IsAlive() ? _selected : null;

    /// <summary>True while deselect and select handlers run; a selection change from inside them is refused.</summary>
    public bool AlreadySelecting { get; private set; }

    public bool IsCurrent => UISystem.Of(World).EventSystem == this;

    /// <summary>Deselects the old selection, then selects the new one (either may be none).</summary>
    public void SetSelectedGameObject(SceneObject? selected, BaseEventData? eventData = null)
    {
        if (AlreadySelecting)
        {
            EngineLog.Error($"cannot select {selected?.Name ?? "nothing"} while the selection is changing");
            return;
        }
        var old = CurrentSelectedGameObject;
        if (old == selected) return;
        AlreadySelecting = true;
        var data = eventData ?? (_selectionData ??= new BaseEventData(this));
        ExecuteEvents.Execute(old, data, ExecuteEvents.DeselectHandler);
        _selected = selected;
        ExecuteEvents.Execute(selected, data, ExecuteEvents.SelectHandler);
        AlreadySelecting = false;
    }

    /// <summary>Appends the graphics under the event's position that the pointer can hit, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results) => UISystem.Of(World).Raycast(eventData.Position, results);

    /// <summary>True when the pointer is over a UI raycast target now; the game's own touch input ignores such presses.</summary>
    public bool IsPointerOverGameObject() => IsPointerOver(World.Input.Position);

    public bool IsPointerOver(Vector2 screen)
    {
        _scratch.Clear();
        UISystem.Of(World).Raycast(screen, _scratch);
        var any = _scratch.Count > 0;
        _scratch.Clear();
        return any;
    }

    protected override void OnEnable() => UISystem.Of(World).AddEventSystem(this);

    protected override void OnDisable() => UISystem.Of(World).RemoveEventSystem(this);

    protected override void Update()
    {
        if (!IsCurrent) return;
        if (GetComponent<StandaloneInputModule>() is { IsActiveAndEnabled: true } module) module.Process(this);
    }
}
