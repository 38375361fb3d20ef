using System.Globalization;
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// The open-box panel: all held keys are spent on three key uses over a grid of prize boxes; one box holds the
/// big prize (a monster skin not yet owned, or 1000 gold). When the keys are used up a rewarded video offers
/// three more, once; then a no-thanks button closes the panel. Whoever opens the panel continues on its
/// close-start event.
/// </summary>
public sealed partial class UIPanelOpenBox : UIPanel, IOpenBoxPanel
{
    /// <summary>One row of the prize table: a gold amount, its cumulative threshold and how many boxes may carry it.</summary>
    [Serializable]
    public sealed class RewardProperty
    {
        public int num;
        /// <summary>
        /// A row answers for draws above the previous row's rate up to and including its own: with
        /// 0.35 and 0.65, a draw of 0.35 takes the first row and 0.36 the second.
        /// </summary>
        public float rate;
        public int maxNum;

        /// <summary>
        /// OnInit counts maxNum down on copies, so the table itself stays whole for the next
        /// opening.
        /// </summary>
        public RewardProperty Clone() => new() { num = num, rate = rate, maxNum = maxNum };
    }

    public const int KeyUses = 3;
    /// <summary>
    /// Also serves as the mark of the big prize: Pay gives the monster skin only for this amount,
    /// so the table's highest row must use it.
    /// </summary>
    public const int BigPrizeGold = 1000;
    /// <summary>
    /// With nine boxes the last starts after 0.56 seconds and finishes rising at 1.06.
    /// </summary>
    public const float BoxAppearStep = 0.07f;
    public const float BoxFadeSeconds = 0.25f;
    public const float BoxRiseSeconds = 0.5f;
    public const float ButtonShowSeconds = 0.5f;
    public const float ButtonHideSeconds = 0.25f;
    /// <summary>
    /// Counted from the moment the video offer appears, so the no-thanks button is full size after
    /// 3.5 seconds.
    /// </summary>
    public const float NoThanksDelay = 3f;
    public const float NoThanksHideDelay = 0.15f;

    public static UIPanelOpenBox? Instance
    {
        get => InRun<UIPanelOpenBox>.Value;
        set => InRun<UIPanelOpenBox>.Value = value;
    }

    public UIButton? m_ConfirmBtn;
    public UIButton? m_NoThanksBtn;
    public RotatePart? m_Light;
    public Transform? m_BoxLayer;
    public SceneObject? m_GetKeyBtnLayer;
    public UIBox[] m_Boxes = [];
    public Text? m_DiamondText;
    public Text? m_DiamonNumBig;
    public UIKeys? m_Keys;
    public RewardProperty[] m_RewardDiamond = [];
    public Transform? m_TitleLayer;
    public SceneObject? mObjGold;
    public SceneObject? mObjMonster;
    public Image? mImgMonster;
    public Sprite[] sprites_monster = [];
    public Image? mImgTitle;
    public Text? mTxtNo;
    /// <summary>"Tap a box": shown while keys are left to spend.</summary>
    public SceneObject? mObjHint;

    public bool m_CanClick;
    public int keyTimes;
    /// <summary>
    /// Video offers left in this opening: OnInit sets 1 and showing the offer takes it, so at most
    /// six boxes can be opened.
    /// </summary>
    public int m_CanBoutKeyTimes = 1;
    public int m_DiamondBigReward = -1;
    /// <summary>The stored keys the last opening took (all of them, whatever their number).</summary>
    public int keysTaken;
    public ShopItemJson? itemJson;
    public Action? onCloseStartCallback;
    public Action? onCloseFinishCallback;

    /// <summary>
    /// Holds the working copies only while OnInit runs; it is emptied at the end, so DrawAmount
    /// works only within that call.
    /// </summary>
    private readonly Dictionary<int, RewardProperty> m_RewardDiamondDict = new();
    private Vector2[] m_BoxLocation = [];

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
        onOpenStart.AddListener(OnOpenStart);
        onOpenFinish.AddListener(OnOpenFinish);
        onCloseStart.AddListener(() => onCloseStartCallback?.Invoke());
        onCloseFinish.AddListener(() => onCloseFinishCallback?.Invoke());
        m_ConfirmBtn?.onClick.AddListener(OnWatchAdClick);
        m_NoThanksBtn?.onClick.AddListener(OnNoThanksClick);
        m_BoxLocation = new Vector2[m_Boxes.Length];
        for (var i = 0; i < m_Boxes.Length; i++)
        {
            var box = m_Boxes[i];
            if (box.GetComponent<CanvasGroup>() == null) box.SceneObject.AddComponent<CanvasGroup>();
            box.boxID = i;
            box.OnClickCallback = OnClickCallback;
        }
        RewardUiKit.SetLocalisedSprite(mImgTitle, "_rwdtime");
        if (mTxtNo != null) mTxtNo.Value = RewardUiKit.Localised("_nothanks");
        if (mObjHint?.GetComponent<Text>() is { } hint) hint.Value = RewardUiKit.Localised(OpenBoxPanelLayout.HintKey);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private void OnOpenStart()
    {
        m_Light?.OnInit();
        // The buttons are hidden by scale, not deactivated; OnClickCallback grows them once the
        // keys run out.
        if (m_ConfirmBtn != null) m_ConfirmBtn.Transform.LocalScale = Vector3.Zero;
        if (m_NoThanksBtn != null) m_NoThanksBtn.Transform.LocalScale = Vector3.Zero;
        m_CanClick = false;
        ShowGold();
    }

    private void OnOpenFinish()
    {
        if (m_Light != null) m_Light.start = true;
        m_CanClick = true;
        for (var i = 0; i < m_Boxes.Length; i++)
        {
            var box = m_Boxes[i];
            var delay = BoxAppearStep * i;
            var group = box.GetComponent<CanvasGroup>()!;
            group.DOFade(1f, BoxFadeSeconds).SetDelay(delay).SetUpdate(true).OnStart(() => box.SceneObject.SetActive(true));
            box.Transform.DOLocalMoveY(m_BoxLocation[box.boxID].Y, BoxRiseSeconds).SetEase(Ease.OutCubic).SetDelay(delay).SetUpdate(true);
        }
        AdsPlacement.BoxUnlock.ReportEntry();
    }

    /// <summary>
    /// Stops fades cut short by closing and restores full opacity, so no box stays half transparent
    /// for the next opening.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var box in m_Boxes)
        {
            if (box.GetComponent<CanvasGroup>() is not { } group) continue;
            Tweens.Kill(group);
            group.Alpha = 1f;
        }
        KillButtonTweens();
    }

    /// <summary>
    /// OnClickCallback calls this before showing the offer, so an older scale tween cannot pull
    /// against the new one.
    /// </summary>
    private void KillButtonTweens()
    {
        if (m_ConfirmBtn != null) Tweens.Kill(m_ConfirmBtn.Transform);
        if (m_NoThanksBtn != null) Tweens.Kill(m_NoThanksBtn.Transform);
    }

    private void ShowGold()
    {
        if (m_DiamondText != null) m_DiamondText.Value = MG.gold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Callers chain delays and completion steps on the returned tween; a missing button gives the
    /// default one.
    /// </summary>
    private static Tween ScaleButton(UIButton? button, float end, float seconds, Ease ease) =>
        button == null ? default : button.Transform.DOScale(end, seconds).SetEase(ease).SetUpdate(true);
}
