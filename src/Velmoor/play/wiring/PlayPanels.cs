using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

/// <summary>The panel table of the play scene: every panel the HUD and the flow open by name.</summary>
public static class PlayPanels
{
    /// <summary>
    /// One line per panel. The open-box ("UIPanelOpenBox"), unlock-skin ("UIPanelUnlockSkin"), challenge,
    /// trace and sign-in panels join here when they exist; until then the flow passes them as closed at once.
    /// </summary>
    public static UIPanelDetail[] All() =>
    [
        FinishPanelBuilder.Detail(),
        ChestPanelBuilder.Detail(),
        ShopPanelLayout.Detail(),
        PausePanelLayout.Detail(),
    ];
}
