using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Marks a panel's main button, the one Enter presses while the panel is on top. A panel's layout puts it on
/// exactly one button object; a panel without one ignores Enter.
/// </summary>
public sealed class DefaultButton : Component
{
    /// <summary>Marks <paramref name="button"/> and hands it back, so layouts can mark where they build.</summary>
    public static T Mark<T>(T button) where T : UIButton
    {
        button.SceneObject.AddComponent<DefaultButton>();
        return button;
    }

    /// <summary>The marked button of a panel, shown or not; none when the panel has no mark.</summary>
    public static UIButton? Of(UIPanel panel) =>
        panel.SceneObject.GetComponentInChildren<DefaultButton>(includeInactive: true)?.GetComponent<UIButton>();
}
