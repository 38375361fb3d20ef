using System.Globalization;
using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

// The level-complete overlay: fade in, completion, the gold bar in normal mode, then the end callback.
// Waits are delayed calls on the HUD object; fades and fills are real-time tweens.
public sealed partial class InGameUI
{
    public const string ProgChestPanel = "UIPanelProgChest";

    public CanvasGroup? canvasGroup;
    public SceneObject? mObjGoldUI, mObjNormalUI;
    public Text? mTxtGoldNum;
    public Image? mImgTitleFinish, mImgDouble;
    public Text? mTxtNo;
    public UIButton? mBtnNo, mBtnDouble;
    public SceneObject? mObjEffect, mObjEffect1;
    public SceneObject? mObjPrgo;
    public Image? mImgPrgo;
    public Text? mTxtPrgo;

    /// <summary>Runs when the overlay closes; set by the flow before <see cref="ShowFinish"/>.</summary>
    public Action? action_end { get; set; }

    private float m_Prgo;
    private float m_PrgoTo;

    /// <summary>The percent text follows: the integer part of value × 100, then "%".</summary>
    public float prgo
    {
        get => m_Prgo;
        set
        {
            m_Prgo = value;
            if (mTxtPrgo != null) mTxtPrgo.Value = ((int)(value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    /// <summary>The gold of a finish: 5 a coin, or the fixed reward of a skipped level.</summary>
    public static int FinishGold() => HudFlow.isSkip ? GameManager.SkipGold : Logic.Instance.goldGet * GameManager.GoldPerCoin;

    public void ShowFinish()
    {
        Overlay?.SetActive(true);
        var gold = FinishGold();
        if (mTxtGoldNum != null) mTxtGoldNum.Value = "+ " + gold.ToString(CultureInfo.InvariantCulture);
        mObjGoldUI?.SetActive(false);
        mObjNormalUI?.SetActive(false);
        canvasGroup?.DOFade(1f, 0.3f).SetEase(Ease.Linear).SetUpdate(true);
        MG.gold += gold;
        RefreshGold();
        Invoke(nameof(ShowComp), 0.6f);
    }

    public void ShowComp()
    {
        mObjGoldUI?.SetActive(false);
        mObjNormalUI?.SetActive(true);
        mObjEffect?.SetActive(true);
        mObjEffect1?.SetActive(true);
        SoundManager.Win();
        if (Mode == GameType.Normal) Invoke(nameof(ShowPrgo), 0.5f);
        else Invoke(nameof(OnCancelBtnClick), 1.5f);
    }

    public void ShowPrgo()
    {
        mObjPrgo?.SetActive(true);
        var level = MG.level;
        var from = ProgChestUtil.fPrgo(level - 1);
        // A bar that filled on the previous level starts this one empty.
        if (from == 1f) from = 0f;
        var to = ProgChestUtil.fPrgo(level);
        m_PrgoTo = to;
        prgo = from;
        Tweens.Of(World).To(this, static ui => ui.prgo, static (ui, v) => ui.prgo = v, to, 1f).SetEase(Ease.Linear).SetUpdate(true);
        if (mImgPrgo == null)
        {
            Invoke(nameof(OnPrgoFilled), 1f);
            return;
        }
        mImgPrgo.FillAmount = from;
        mImgPrgo.DOFillAmount(to, 1f).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() => Invoke(nameof(OnPrgoFilled), 0.4f));
    }

    private void OnPrgoFilled()
    {
        mObjPrgo?.SetActive(false);
        if (m_PrgoTo == 1f && UIPanelManager.Show<UIPanelProgChest>(ProgChestPanel) is { } chest)
        {
            chest.onCloseStart.RemoveAllListeners();
            chest.onCloseStart.AddListener(() => Invoke(nameof(OnCancelBtnClick), 0.3f));
            return;
        }
        // No chest due, or no chest panel in this scene: the game carries on.
        Invoke(nameof(OnCancelBtnClick), 0.1f);
    }

    public void OnCancelBtnClick()
    {
        var skipped = HudFlow.isSkip;
        EndClick();
        if (MG.level >= GameDataUtil.levelLimit && !skipped) AdsPlacement.Pass.Display(null);
    }

    public void EndClick()
    {
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
        Overlay?.SetActive(false);
        action_end?.Invoke();
    }

    /// <summary>Level start: the overlay hidden and transparent, its effects and completion group off.</summary>
    private void ResetOverlay()
    {
        if (canvasGroup != null)
        {
            Tweens.Kill(canvasGroup);
            canvasGroup.Alpha = 0f;
        }
        Overlay?.SetActive(false);
        mObjEffect?.SetActive(false);
        mObjEffect1?.SetActive(false);
        mObjNormalUI?.SetActive(false);
    }

    private SceneObject? Overlay => canvasGroup?.SceneObject;

    private void RegisterOverlayButtons()
    {
        mBtnNo?.onClick.AddListener(ShowComp);
        mBtnDouble?.onClick.AddListener(() => AdsPlacement.MoreGold.Display(ok =>
        {
            if (!ok) return;
            MG.gold += Logic.Instance.goldGet * 25;
            RefreshGold();
            ShowComp();
        }));
    }
}
