using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Plays the screens between levels as a player would, by pointer taps on what is shown: takes the video of
/// every chest offered and declines the chest only when no video plays; closes an advert once its reward is
/// earned or its close button shows. Counts the chests it opened and the gold they paid.
/// </summary>
public sealed class ScreenPlayer
{
    private readonly HeadlessHost m_Host;
    private UIPanelProgChest? m_Chest;
    private bool m_VideoTried;
    private int m_GoldBeforeChest;

    public ScreenPlayer(HeadlessHost host) => m_Host = host;

    public int ChestsOpened { get; private set; }
    public int ChestGold { get; private set; }

    /// <summary>
    /// Steps frames, tapping as it goes, until the condition holds and no advert is left on screen (an advert
    /// opened with the next level would hold the game), or the game seconds run out; tells which.
    /// </summary>
    public bool PlayUntil(Func<bool> done, float seconds)
    {
        var end = m_Host.GameSeconds + seconds;
        bool Settled() => done() && !AdvertShown;
        while (!Settled() && m_Host.GameSeconds < end)
        {
            if (!TapWhatIsOffered()) m_Host.Step(1);
        }
        FollowChest();
        return Settled();
    }

    private bool AdvertShown => m_Host.Parts.Screens.AdOverlay?.Shown != null;

    /// <summary>One tap on the first thing that wants one; false when nothing does.</summary>
    private bool TapWhatIsOffered()
    {
        if (AdvertClose() is { } close) return Tap(close);
        FollowChest();
        if (m_Chest == null || m_Chest.isLock) return false;
        if (!m_VideoTried && Tappable(m_Chest.mBtnOpenVideo))
        {
            m_VideoTried = true;
            return Tap(m_Chest.mBtnOpenVideo!);
        }
        return m_VideoTried && Tappable(m_Chest.mBtnNo) && Tap(m_Chest.mBtnNo!);
    }

    /// <summary>Notices a chest panel coming and going; a chest that paid on its way out counts as opened.</summary>
    private void FollowChest()
    {
        var shown = ShownChest();
        if (shown == m_Chest) return;
        if (m_Chest != null && MG.gold > m_GoldBeforeChest)
        {
            ChestsOpened++;
            ChestGold += MG.gold - m_GoldBeforeChest;
        }
        m_Chest = shown;
        m_VideoTried = false;
        m_GoldBeforeChest = MG.gold;
    }

    private static UIPanelProgChest? ShownChest()
    {
        foreach (var shown in UIPanelManager.shownPanels)
            if (shown.panel is UIPanelProgChest chest && chest.IsAlive()) return chest;
        return null;
    }

    private UIButton? AdvertClose()
    {
        if (m_Host.Parts.Screens.AdOverlay is not { Shown: { } advert, Parts: { } parts }) return null;
        var closable = advert.Format == AdFormat.Interstitial || advert.RewardEarned;
        return closable && Tappable(parts.Close) ? parts.Close : null;
    }

    private static bool Tappable(UIButton? button) =>
        button != null && button.IsActiveAndEnabled && button.interactable;

    private bool Tap(UIButton button)
    {
        m_Host.Tap(((RectTransform)button.Transform).GetScreenRect().Center);
        return true;
    }
}
