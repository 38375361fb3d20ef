using Engine;

namespace Velmoor;

// What the player does on the panel: open boxes with keys, watch the video for three more, decline.
public sealed partial class UIPanelOpenBox
{
    // The watch-video offer is on screen and has not paid out yet.
    private bool m_OfferOpen;

    /// <summary>A box was tapped: spends a key, pays the box's prize and opens it.</summary>
    public void OnClickCallback(int boxID, int id, bool isHammerSkin)
    {
        if (keyTimes <= 0) return;
        if (!isHammerSkin) Pay(id);
        m_Boxes[boxID].DOOpen();
        if (m_Keys?.GetKey(KeyUses - keyTimes)?.on is { } spent)
            spent.Transform.DOScale(0f, ButtonHideSeconds).SetEase(Ease.InBack).SetUpdate(true);
        keyTimes -= 1;
        if (keyTimes > 0) return;
        mObjHint?.SetActive(false);
        if (m_CanBoutKeyTimes <= 0)
        {
            ScaleButton(m_NoThanksBtn, 1f, ButtonShowSeconds, Ease.OutBack);
            m_CanClick = true;
            return;
        }
        m_GetKeyBtnLayer?.SetActive(true);
        m_Keys?.SceneObject.SetActive(false);
        m_CanBoutKeyTimes -= 1;
        m_OfferOpen = true;
        KillButtonTweens();
        ScaleButton(m_ConfirmBtn, 1f, ButtonShowSeconds, Ease.OutBack);
        ScaleButton(m_NoThanksBtn, 1f, ButtonShowSeconds, Ease.OutBack).SetDelay(NoThanksDelay);
    }

    /// <summary>Asks for the rewarded video that gives three more keys.</summary>
    public void OnWatchAdClick()
    {
        if (!m_CanClick || !m_OfferOpen) return;
        m_CanClick = false;
        var answered = false;
        AdsPlacement.BoxUnlock.Display(ok =>
        {
            answered = true;
            if (ok) OnVideoRewarded();
            else m_CanClick = true;
        });
        // Nothing ready, or a video closed before its reward, answers nothing; the advert overlay covers the
        // panel while a video plays, so the buttons can take taps again at once and the panel keeps its way out.
        if (!answered) m_CanClick = true;
    }

    /// <summary>Declines: closes the panel.</summary>
    public void OnNoThanksClick()
    {
        if (!m_CanClick) return;
        m_CanClick = false;
        ClosePanel(null);
    }

    private void Pay(int id)
    {
        if (id == BigPrizeGold && itemJson != null)
        {
            GameDataUtil.AddMonsterSkin(itemJson.objName);
            return;
        }
        MG.gold += id == BigPrizeGold ? BigPrizeGold : id;
        ShowGold();
    }

    private void OnVideoRewarded()
    {
        if (!m_OfferOpen) return;
        m_OfferOpen = false;
        m_CanClick = false;
        ResetKeys();
        var confirm = m_ConfirmBtn;
        ScaleButton(confirm, 0f, ButtonHideSeconds, Ease.InBack).OnComplete(() =>
        {
            m_CanClick = true;
            confirm?.SceneObject.SetActive(false);
        });
        ScaleButton(m_NoThanksBtn, 0f, ButtonHideSeconds, Ease.InBack).SetDelay(NoThanksHideDelay);
    }
}
