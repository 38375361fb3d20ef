using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// The desktop's keyboard comforts in the play scene: Z (also with Ctrl) presses the HUD's undo button, S its
/// skip button, Enter the default button of the panel on top, F12 asks the desktop for a screenshot. Every
/// button is pressed as a tap on it would be (<see cref="ButtonPress"/>), so a key does nothing that its button
/// would not. Escape stays with <see cref="PauseKey"/>. No key works while an advert is open or while the pointer
/// is held (a single pointer cannot tap a button in the middle of a drag).
/// </summary>
public sealed class ComfortKeys : Behaviour
{
    /// <summary>What this class keeps for one run.</summary>
    internal sealed class RunState
    {
        public Action? screenshotRequested;
        public Action? keysAwake;
    }

    private static RunState Run => GameContext.Current.Keys;

    /// <summary>F12: the desktop saves the window into the data folder.</summary>
    public static event Action? screenshotRequested
    {
        add => Run.screenshotRequested += value;
        remove => Run.screenshotRequested -= value;
    }

    /// <summary>
    /// Raised when these keys come awake, with their scene let in: from then on they answer F12, so whoever answered
    /// it before (the window, through the loading screen and a play scene built ahead but not yet shown) stops.
    /// </summary>
    public static event Action? keysAwake
    {
        add => Run.keysAwake += value;
        remove => Run.keysAwake -= value;
    }

    protected override void Awake() => Run.keysAwake?.Invoke();

    protected override void Update()
    {
        var input = World.Input;
        var undo = input.IsKeyPressed(Engine.Input.Key.Z);
        var skip = input.IsKeyPressed(Engine.Input.Key.S);
        var enter = input.IsKeyPressed(Engine.Input.Key.Enter);
        var shot = input.IsKeyPressed(Engine.Input.Key.F12);
        if (!(undo || skip || enter || shot) || AdvertOpen()) return;
        if (shot) Run.screenshotRequested?.Invoke();
        if (input.Held) return;
        if (undo) ButtonPress.Tap(HudButton<UndoBtn>(InGameUI.Instance?.mObjUndo));
        if (skip) ButtonPress.Tap(HudButton<SkipBtn>(InGameUI.Instance?.mObjSkip));
        if (enter && TopPanel() is { } panel) ButtonPress.Tap(DefaultButton.Of(panel));
    }

    /// <summary>True while the desktop's advert overlay shows an advert; keys must not reach the game under it.</summary>
    public static bool AdvertOpen() => LiveInstance.Find<AdOverlayView>() is { IsAdvertVisible: true };

    private static T? HudButton<T>(SceneObject? group) where T : UIButton => group.IsAlive() ? group.GetComponent<T>() : null;

    private static UIPanel? TopPanel() =>
        UIPanelManager.shownPanels is { Count: > 0 } shown && shown[^1].panel.IsAlive() ? shown[^1].panel : null;
}
