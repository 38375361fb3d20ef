using System.Globalization;
using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// The closed chest offered when a segment of the gold bar fills: opened by a rewarded video for 1000 to 1995
/// gold, or declined with the no-thanks button that shows 2 s after the panel finished opening. Openers listen
/// to its close-start event to carry on.
/// </summary>
public sealed class UIPanelProgChest : UIPanel
{
    public const string OpenTrigger = "open";

    public UIButton? mBtnOpenVideo;
    /// <summary>Its first child is the part that is scaled in.</summary>
    public UIButton? mBtnNo;
    public SceneObject? mObjModel, mObjReward;
    public Animator? animator;
    public Text? mTxtGold;
    public SceneObject? mObjGold, mObjSkin;
    public Image? mImgTitle, mImgOpen;
    public Text? mTxtNo;

    /// <summary>The drawn gold unit; the reward is five times it.</summary>
    public int rdNum;

    protected override void Awake()
    {
        base.Awake();
        onOpenStart.AddListener(OnOpenStartEvent);
        onOpenFinish.AddListener(OnOpenFinishEvent);
        mBtnNo?.onClick.AddListener(OnNoThanksEvent);
        mBtnOpenVideo?.onClick.AddListener(OnOpenVideoEvent);
        Localised.SetSprite(mImgTitle, "_skinbox");
        Localised.SetSprite(mImgOpen, "_open");
        Localised.SetText(mTxtNo, "_nothanks");
    }

    /// <summary>The reward this panel pays, as shown: five times <see cref="rdNum"/>.</summary>
    public int rewardGold => rdNum * 5;

    private Transform? NoFace => mBtnNo != null && mBtnNo.Transform.Children.Count > 0 ? mBtnNo.Transform.Children[0] : null;

    private void OnOpenStartEvent()
    {
        mBtnNo?.SceneObject.SetActive(false);
        if (NoFace is { } face)
        {
            Tweens.Kill(face);
            face.LocalScale = System.Numerics.Vector3.Zero;
        }
        mObjReward?.SetActive(false);
        mObjModel?.SetActive(true);
        mBtnNo?.SceneObject.SetActive(true);
        mBtnOpenVideo?.SceneObject.SetActive(true);
    }

    private void OnOpenFinishEvent()
    {
        Invoke(nameof(ShowNoBtn), 2f);
        AdsPlacement.OpenBox.ReportEntry();
    }

    private void ShowNoBtn()
    {
        mBtnNo?.SceneObject.SetActive(true);
        NoFace?.DOScale(1f, 0.3f).SetUpdate(true);
    }

    private void OnNoThanksEvent() => ClosePanel(null);

    private void OnOpenVideoEvent() => AdsPlacement.OpenBox.Display(OnVideo);

    private void OnVideo(bool success)
    {
        if (!success) return;
        SoundManager.OpenBox();
        rdNum = GameServices.Random.Range(200, 400);
        MG.gold += rewardGold;
        InGameUI.Instance?.RefreshGold();
        CancelInvoke(nameof(ShowNoBtn));
        mBtnNo?.SceneObject.SetActive(false);
        mBtnOpenVideo?.SceneObject.SetActive(false);
        animator?.SetTrigger(OpenTrigger);
        Invoke(nameof(Get), 0.8f);
    }

    private void Get()
    {
        if (rdNum > 0)
        {
            if (mTxtGold != null) mTxtGold.Value = "+" + rewardGold.ToString(CultureInfo.InvariantCulture);
            mObjGold?.SetActive(true);
            mObjSkin?.SetActive(false);
        }
        mObjReward?.SetActive(true);
        mObjModel?.SetActive(false);
        Invoke(nameof(ClosePanelEvent), 0.5f);
    }

    private void ClosePanelEvent() => ClosePanel(null);
}
