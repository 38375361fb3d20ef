using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

// What the player presses on each reward panel. A video is asked for once per showing of a panel; the way out
// is taken only once nothing better is offered.
public sealed partial class ScreenPlayer
{
    private UIButton? OnChest(UIPanelProgChest chest)
    {
        if (!m_VideoTried && Shown(chest.mBtnOpenVideo)) return Video(chest.mBtnOpenVideo);
        return m_VideoTried && Shown(chest.mBtnNo) ? chest.mBtnNo : null;
    }

    private UIButton? OnBoxes(UIPanelOpenBox boxes)
    {
        if (boxes.keyTimes > 0)
        {
            foreach (var box in boxes.m_Boxes)
                if (!box.isOpened && Shown(box.m_UIButton)) return box.m_UIButton;
            return null;
        }
        if (!m_VideoTried && Shown(boxes.m_ConfirmBtn)) return Video(boxes.m_ConfirmBtn);
        return Shown(boxes.m_NoThanksBtn) ? boxes.m_NoThanksBtn : null;
    }

    private static UIButton? OnUnlock(UIPanelUnlockSkin unlock) =>
        Shown(unlock.mBtnFree) ? unlock.mBtnFree : Shown(unlock.mBtnNo) ? unlock.mBtnNo : null;

    /// <summary>The day's cell while it can be claimed; once nothing is claimable, the way out.</summary>
    private static UIButton? OnSign(UIPanelSign sign)
    {
        foreach (var day in sign.signItems)
            if (day.signEnum == SignEnum.CanReward && day.canClick && Shown(day.mBtnRwd)) return day.mBtnRwd;
        return sign.num == 0 && Shown(sign.mBtnClose) ? sign.mBtnClose : null;
    }

    /// <summary>A video button: once a tap reaches it, this showing of the panel has had its video.</summary>
    private UIButton? Video(UIButton? button) => m_VideoButton = button;

    private static bool Shown(UIButton? button) => button != null && button.IsActiveAndEnabled && button.interactable;
}
