using Velmoor.UI;

namespace Velmoor;

/// <summary>
/// Connects the flow controller and the HUD of one play scene through the hooks each side publishes: the flow
/// drives the HUD, the HUD's buttons reach the flow, the shop refreshes both when it closes.
/// </summary>
public static class ScreenHooks
{
    public static void Connect(GameManager flow, InGameUI hud, INewbieGuide guide)
    {
        flow.guide = guide;
        GameHud.Current = hud;
        HudFlow.Current = flow;
        flow.undoBtn = hud.mObjUndo?.GetComponent<UndoBtn>();
        flow.tips = PooledTips.Instance;
        UIPanelSkin.refreshHudGold = hud.RefreshGold;
        UIPanelSkin.onSkinsChanged = flow.RefreshLevel;
    }

    /// <summary>Drops the hooks that still lead to this scene, so a later scene or test never reaches a finished one.</summary>
    public static void Disconnect(GameManager flow, InGameUI hud)
    {
        if (GameHud.Current == hud) GameHud.Current = null;
        if (HudFlow.Current == flow) HudFlow.Current = null;
        if (UIPanelSkin.refreshHudGold?.Target == hud) UIPanelSkin.refreshHudGold = null;
        if (UIPanelSkin.onSkinsChanged?.Target == flow) UIPanelSkin.onSkinsChanged = null;
    }

    /// <summary>Tips rise from the pooled "UITip" under the HUD's tip layer.</summary>
    private sealed class PooledTips : ITipShower
    {
        public static readonly PooledTips Instance = new();

        public void Show(string tip) => UITip.Show(tip);
    }
}
