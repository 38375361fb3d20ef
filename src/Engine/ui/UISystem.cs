namespace Engine.UI;

/// <summary>
/// The UI of one world: its enabled canvases and event systems, the layout refresh that follows the window
/// size each frame, the draw list for the backend and the graphic ray cast. Created on first use.
/// </summary>
public sealed partial class UISystem : IWorldSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<EventSystem> _eventSystems = new();

    private UISystem(World world) => _world = world;

    public static UISystem Of(World world)
    {
        var system = world.GetSystem<UISystem>();
        if (system != null) return system;
        system = new UISystem(world);
        world.AddSystem(system);
        return system;
    }

    /// <summary>Measures texts for layout; the window backend installs one that knows the real fonts.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatedTextMeasurer();

    /// <summary>The most recently enabled event system still enabled, or none.</summary>
    public EventSystem? EventSystem => _eventSystems.Count > 0 ? _eventSystems[^1] : null;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddEventSystem(EventSystem system)
    {
        _eventSystems.Remove(system);
        _eventSystems.Add(system);
    }

    internal void RemoveEventSystem(EventSystem system) => _eventSystems.Remove(system);

    /// <summary>Lets every root canvas follow the window size and its scaler.</summary>
    public void RefreshLayout()
    {
        for (var i = 0; i < _canvases.Count; i++) _canvases[i].RefreshLayout();
    }

    void IWorldSystem.Update() => RefreshLayout();
}
