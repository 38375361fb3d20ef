using System.Globalization;
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// The stand-alone level-complete panel with a doubling offer. Without the offer it closes itself 2 s after
/// opening and pays the plain finish gold; with it, a rewarded video pays five times the gold instead.
/// The game flow uses the HUD's overlay; this panel is for whoever opens it by name.
/// </summary>
public sealed class UIPanelFinish : UIPanel
{
    public const string PanelName = "UIPanelFinish";

    private static UIPanelFinish? _instance
    {
        get => InRun<UIPanelFinish>.Value;
        set => InRun<UIPanelFinish>.Value = value;
    }

    public Text? m_AddGoldNum;
    public Text? m_Level;
    public UIButton? m_GetGoldBtn;
    public UIButton? m_CancelBtn;
    public SceneObject? mObjEffect, mObjEffect1, mObjLayer;
    public Text? mTxtNo;
    public Image? mImgDouble, mImgTitle;

    public int m_GetGold;
    public bool bDouble;

    /// <summary>The live panel, found in the current world on first use.</summary>
    public static UIPanelFinish? I
    {
        get
        {
            if (_instance.IsAlive() && _instance.World == World.Current) return _instance;
            return _instance = LiveInstance.Find<UIPanelFinish>();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _instance = this;
        onOpenStart.AddListener(OnOpenStart);
        onOpenFinish.AddListener(OnOpenFinish);
        m_GetGoldBtn?.onClick.AddListener(OnGetGoldBtnClick);
        m_CancelBtn?.onClick.AddListener(OnCancelBtnClick);
        Localised.SetText(mTxtNo, "_nothanks");
        Localised.SetSprite(mImgDouble, "_double");
        Localised.SetSprite(mImgTitle, "_lvcomp");
    }

    protected override void OnEnable()
    {
        mObjEffect?.SetActive(false);
        mObjEffect1?.SetActive(false);
        bDouble = Logic.Instance.bShowDouble;
        m_GetGoldBtn?.SceneObject.SetActive(bDouble);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(ShowAnim));
        CancelInvoke(nameof(OnCancelBtnClick));
    }

    private void OnOpenStart()
    {
        m_GetGold = InGameUI.FinishGold();
        if (m_AddGoldNum != null) m_AddGoldNum.Value = "+" + m_GetGold.ToString(CultureInfo.InvariantCulture);
        if (m_Level != null) m_Level.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localised.Text("_level"), CounterOfMode());
        if (m_CancelBtn != null)
        {
            Tweens.Kill(m_CancelBtn.Transform);
            m_CancelBtn.Transform.LocalScale = Vector3.Zero;
            m_CancelBtn.SceneObject.SetActive(false);
        }
        SoundManager.Win();
        CancelInvoke();
    }

    private void OnOpenFinish()
    {
        Invoke(bDouble ? nameof(ShowCancelBtn) : nameof(OnCancelBtnClick), 2f);
        Invoke(nameof(ShowAnim), 1.2f);
    }

    private static int CounterOfMode() => Logic.Instance.gameType switch
    {
        GameType.Difficult => MG.difflevel,
        GameType.Challenge => MG.challengelevel,
        _ => MG.level,
    };

    private void ShowAnim()
    {
        mObjEffect?.SetActive(true);
        mObjEffect1?.SetActive(true);
    }

    private void ShowCancelBtn()
    {
        if (m_CancelBtn == null) return;
        m_CancelBtn.SceneObject.SetActive(true);
        m_CancelBtn.Transform.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    private void OnGetGoldBtnClick() => AdsPlacement.MoreGold.Display(ok =>
    {
        if (!ok) return;
        ClosePanel(null);
        MG.gold += m_GetGold * 5;
        m_GetGold = 0;
        InGameUI.Instance?.RefreshGold();
    });

    private void OnCancelBtnClick()
    {
        // Paid once: a second tap while the panel slides away adds nothing.
        MG.gold += m_GetGold;
        m_GetGold = 0;
        InGameUI.Instance?.RefreshGold();
        if (MG.level >= GameDataUtil.levelLimit && !HudFlow.isSkip) AdsPlacement.Pass.Display(null);
        ClosePanel(null);
    }
}
