using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Plays the screens between levels as a player would, pressing buttons only where a tap would reach them
/// (<see cref="ButtonPress"/>): on the panel on top it takes every chest video and every key the open-box panel
/// offers, gets the free skin, claims the day's sign-in gold, and declines only when nothing else is left; it closes
/// an advert once its reward is earned or its close button shows. Counts the gold each panel paid while it was on top and what each showing gave.
/// </summary>
public sealed partial class ScreenPlayer
{
    private readonly HeadlessHost? m_HeadlessHost;
    private readonly Func<AdOverlayView?> m_Overlay;
    private readonly Dictionary<string, int> m_PanelGold = new();
    private readonly List<PanelVisit> m_Visits = new();
    private UIPanel? m_Panel;
    private bool m_VideoTried;
    private UIButton? m_VideoButton;
    private int m_GoldBefore;
    private IReadOnlyList<string> m_SkinsBefore = [];
    private IReadOnlyList<string> m_MonstersBefore = [];

    public ScreenPlayer(HeadlessHost host) : this(() => host.Parts.Screens.AdOverlay) => m_HeadlessHost = host;

    /// <summary>A player for a driver of its own (the window's bot), which asks <see cref="ButtonToPress"/> each frame.</summary>
    public ScreenPlayer(Func<AdOverlayView?> overlay) => m_Overlay = overlay;

    private HeadlessHost m_Host => m_HeadlessHost ?? throw new InvalidOperationException("stepping the screens needs the headless host");

    /// <summary>The button a player would press now, if any; say <see cref="Pressed"/> once it has been pressed.</summary>
    public UIButton? ButtonToPress() => NextButton();

    /// <summary>A press of the button <see cref="ButtonToPress"/> gave has reached it.</summary>
    public void Pressed(UIButton button)
    {
        if (button == m_VideoButton) m_VideoTried = true;
    }

    /// <summary>
    /// Presses buttons with the pointer (pointer at the button, held a frame, let go) instead of handing the button
    /// its events: slower, but a recording of the pointer then holds every press.
    /// </summary>
    public bool TapsWithPointer { get; init; }

    /// <summary>Gold paid by each panel (by its name) since the player began, in the order the panels first paid.</summary>
    public IReadOnlyDictionary<string, int> PanelGold => m_PanelGold;

    /// <summary>Every showing of a panel that has left the top, in order.</summary>
    public IReadOnlyList<PanelVisit> Visits => m_Visits;

    /// <summary>
    /// Steps frames, pressing as it goes, until the condition holds and neither an advert nor the sign-in panel is
    /// left on screen (either, opened with the next level, would hold the game), or the game seconds run out; tells which.
    /// </summary>
    public bool PlayUntil(Func<bool> done, float seconds)
    {
        var end = m_Host.GameSeconds + seconds;
        bool Settled() => done() && !AdvertShown && !SignInShown;
        while (!Settled() && m_Host.GameSeconds < end)
        {
            var button = NextButton();
            if (Press(button)) Pressed(button!);
            m_Host.Step(1);
        }
        FollowPanel();
        return Settled();
    }

    private bool Press(UIButton? button)
    {
        if (!TapsWithPointer) return ButtonPress.Tap(button);
        if (!ButtonPress.Reaches(button, out var at)) return false;
        m_Host.Tap(at);
        return true;
    }

    /// <summary>No panel is on top: the board takes the pointer.</summary>
    public bool NothingOnTop => TopPanel() == null;

    private bool AdvertShown => m_Overlay()?.Shown != null;

    private static bool SignInShown => UIPanelManager.shownPanels.Any(s => s.panel is UIPanelSign && s.panel.IsAlive());

    /// <summary>The button a player would press now, if any.</summary>
    private UIButton? NextButton()
    {
        if (AdvertClose() is { } close) return close;
        FollowPanel();
        if (m_Panel == null) return m_WhenNothingOnTop;
        if (m_Panel.isLock) return null;
        return m_Panel switch
        {
            UIPanelProgChest chest => OnChest(chest),
            UIPanelOpenBox boxes => OnBoxes(boxes),
            UIPanelUnlockSkin unlock => OnUnlock(unlock),
            UIPanelTrace gate => OnGate(gate),
            UIPanelSign sign => OnSign(sign),
            _ => null,
        };
    }

    /// <summary>Notices the panel on top changing; the gold paid while one was on top is put to its name.</summary>
    private void FollowPanel()
    {
        var top = TopPanel();
        if (top == m_Panel) return;
        if (m_Panel != null) Leave(m_Panel);
        m_Panel = top;
        m_VideoTried = false;
        m_GoldBefore = MG.gold;
        m_SkinsBefore = GameDataUtil.skins;
        m_MonstersBefore = GameDataUtil.skinsMonster;
    }

    private void Leave(UIPanel panel)
    {
        var gold = MG.gold - m_GoldBefore;
        if (gold > 0) m_PanelGold[panel.poolName] = m_PanelGold.GetValueOrDefault(panel.poolName) + gold;
        var (keys, opened) = panel is UIPanelOpenBox boxes ? (boxes.keysTaken, boxes.m_Boxes.Count(b => b.isOpened)) : (0, 0);
        IReadOnlyList<string> skins = GameDataUtil.skins.Except(m_SkinsBefore).ToList();
        IReadOnlyList<string> monsters = GameDataUtil.skinsMonster.Except(m_MonstersBefore).ToList();
        // the unlock panel grants its skin as it is initialised, before it comes on top; it shows the one it grants
        if (panel is UIPanelUnlockSkin { rewardName.Length: > 0 } unlock)
        {
            skins = unlock.rewardIsSkin ? [unlock.rewardName] : [];
            monsters = unlock.rewardIsSkin ? [] : [unlock.rewardName];
        }
        m_Visits.Add(new PanelVisit(panel.poolName, gold, keys, opened, skins, monsters));
    }

    private static UIPanel? TopPanel() =>
        UIPanelManager.shownPanels is { Count: > 0 } shown && shown[^1].panel.IsAlive() ? shown[^1].panel : null;

    private UIButton? AdvertClose()
    {
        if (m_Overlay() is not { Shown: { } advert, Parts: { } parts }) return null;
        var closable = advert.Format == AdFormat.Interstitial || advert.RewardEarned;
        return closable && parts.Close.IsActiveAndEnabled ? parts.Close : null;
    }
}
