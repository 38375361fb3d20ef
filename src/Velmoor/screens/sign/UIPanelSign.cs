using System.Globalization;
using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// The daily sign-in: seven day cells of the cycle kept by <see cref="SignUtil"/>. The claimable day is taken by a
/// tap (its gold) or by a rewarded video (three times its gold); the panel then marks it and closes itself 0.8 s
/// later. Open it with <see cref="Open"/> (the HUD's calendar button; <see cref="SignInPrompt"/> at a level start).
/// </summary>
public sealed class UIPanelSign : UIPanel
{
    public const string PanelName = "UIPanelSign";
    public const float CloseAfterClaimSeconds = 0.8f;
    public const int TrebleFactor = 3;

    private static UIPanelSign? _instance
    {
        get => InRun<UIPanelSign>.Value;
        set => InRun<UIPanelSign>.Value = value;
    }

    public UIButton? mBtnTreble;
    public UIButton? mBtnClose;
    public Text? m_GoldNum;
    /// <summary>The day cells in display order.</summary>
    public List<SignItem> signItems = new();

    /// <summary>The live panel, found in the scenes on first use.</summary>
    public static UIPanelSign? I
    {
        get
        {
            if (_instance.IsAlive() && _instance.World == World.Current) return _instance;
            return _instance = LiveInstance.Find<UIPanelSign>();
        }
    }

    /// <summary>
    /// Opens the panel through the panel manager; <paramref name="onCloseStart"/>, when given, becomes its only
    /// close-start listener (the opener's continuation).
    /// </summary>
    public static UIPanelSign? Open(Action? onCloseStart = null)
    {
        var panel = UIPanelManager.Show<UIPanelSign>(PanelName);
        if (panel == null) return null;
        panel.onCloseStart.RemoveAllListeners();
        if (onCloseStart != null) panel.onCloseStart.AddListener(onCloseStart);
        return panel;
    }

    /// <summary>The gold of the claimable day, or 0 when none is.</summary>
    public int num
    {
        get
        {
            foreach (var item in signItems)
                if (item.signEnum == SignEnum.CanReward) return item.iNum;
            return 0;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _instance = this;
        onOpenStart.AddListener(OnOpenStartEvent);
        onOpenFinish.AddListener(OnOpenFinishEvent);
        mBtnClose?.onClick.AddListener(() => ClosePanel(null));
        mBtnTreble?.onClick.AddListener(OnBtnTrebleClick);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_instance == this) _instance = null;
    }

    public override void ClosePanel(Action? delayCallback)
    {
        CancelInvoke(nameof(CloseAfterClaim));
        base.ClosePanel(delayCallback);
    }

    /// <summary>Records today's claim of <paramref name="goldNum"/>, marks it and closes the panel shortly after.</summary>
    public void SaveDate(int goldNum)
    {
        Apply(SignUtil.Claim(goldNum));
        RefreshGold();
        InGameUI.Instance?.RefreshGold();
        Invoke(nameof(CloseAfterClaim), CloseAfterClaimSeconds);
    }

    public void RefreshList() => Apply(SignUtil.RefreshDays());

    public void RefreshGold()
    {
        if (m_GoldNum != null) m_GoldNum.Value = MG.gold.ToString(CultureInfo.InvariantCulture);
    }

    public void OnBtnTrebleClick()
    {
        var g = num;
        if (g == 0) return;
        AdsPlacement.Sign.Display(success =>
        {
            // The day may have been taken while the video played; it pays once.
            if (!success || num == 0) return;
            SaveDate(g * TrebleFactor);
        });
    }

    private void OnOpenStartEvent()
    {
        CancelInvoke(nameof(CloseAfterClaim));
        RefreshGold();
        RefreshList();
    }

    private void OnOpenFinishEvent() => AdsPlacement.Sign.ReportEntry();

    private void CloseAfterClaim() => ClosePanel(null);

    /// <summary>Gives each cell the state of its day; a cell outside the cycle stays unreachable.</summary>
    private void Apply(SignEnum[] days)
    {
        foreach (var item in signItems)
            item.signEnum = item.Idx >= 1 && item.Idx <= days.Length ? days[item.Idx - 1] : SignEnum.DontReward;
        if (mBtnTreble != null) mBtnTreble.forbidden = num == 0;
    }
}
