using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

/// <summary>The panel table of the play scene: every panel the HUD and the flow open by name.</summary>
public static class PlayPanels
{
    /// <summary>One line per panel; a panel left out is passed by the flow as if it had closed at once.</summary>
    public static UIPanelDetail[] All() =>
    [
        FinishPanelBuilder.Detail(),
        ChestPanelBuilder.Detail(),
        ShopPanelLayout.Detail(),
        PausePanelLayout.Detail(),
        OpenBoxPanelLayout.Detail(),
        UnlockSkinPanelLayout.Detail(),
        ChallengePanelLayout.Detail(),
        TracePanelLayout.Detail(),
        SignPanelLayout.Detail(),
    ];
}
