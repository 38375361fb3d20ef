using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Escape on the desktop: presses the HUD's pause button when no pause panel is shown (so it opens exactly as a
/// click would, and not while the button is hidden or silenced), and closes the shown pause panel as its
/// continue button does. Nothing while an advert is open.
/// </summary>
public sealed class PauseKey : Behaviour
{
    /// <summary>The HUD's pause button; the scene builder sets it.</summary>
    public UIButton? pauseButton;

    protected override void Update()
    {
        if (!World.Input.IsKeyPressed(Engine.Input.Key.Escape) || ComfortKeys.AdvertOpen()) return;
        if (ShownPause() is { } shown)
        {
            shown.ClosePanel(null);
            return;
        }
        if (pauseButton != null && pauseButton.IsActiveAndEnabled && !pauseButton.forbidden) pauseButton.onClick.Invoke();
    }

    private static UIPanel? ShownPause()
    {
        foreach (var shown in UIPanelManager.shownPanels)
            if (shown.panel.poolName == UIPanelPause.PanelName && shown.panel.IsAlive()) return shown.panel;
        return null;
    }
}
