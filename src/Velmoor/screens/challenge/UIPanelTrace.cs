using System.Globalization;
using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// The gate of the challenge mode: locked until enough rewarded videos have been watched (<c>traceCnt</c>, which
/// only grows). <see cref="progs"/> holds the fill for each count watched; its last entry means unlocked, so with
/// 6 entries the mode opens after 5 videos. Once unlocked the button plays the challenge levels.
/// </summary>
public sealed class UIPanelTrace : UIPanel
{
    public const string PanelName = "UIPanelTrace";
    public const int LockedFace = 0;
    public const int UnlockedFace = 1;

    public Image? mImgProg;
    /// <summary>The button's faces: locked, unlocked.</summary>
    public List<Sprite?> sprites = new();
    public Image? btnImg;
    public Text? mTxtProg;
    public UIButton? mBtnHome, mBtnPlay;
    public SceneObject? mObjLock1, mObjLock2, mObjNormal;
    public List<float> progs = new();
    public Image? mImgTitle, mImgUnlock;
    public Text? mTxtDesc;

    private bool Unlocked => GameDataUtil.traceCnt >= progs.Count - 1;

    protected override void Awake()
    {
        base.Awake();
        Localised.SetSprite(mImgTitle, "_challenge");
        Localised.SetText(mTxtDesc, "_unlockmode");
        onOpenStart.AddListener(OpenStart);
        mBtnHome?.onClick.AddListener(() => ClosePanel(null));
        mBtnPlay?.onClick.AddListener(OnBtnPlayEvent);
    }

    public void OpenStart()
    {
        InitUI();
        AdsPlacement.UnlockTrace.ReportEntry();
    }

    public void InitUI()
    {
        var c = GameDataUtil.traceCnt;
        var n = progs.Count;
        var fill = n == 0 ? 1f : c < n ? progs[c] : progs[n - 1];
        if (mImgProg != null) mImgProg.FillAmount = fill;
        var unlocked = Unlocked;
        mObjLock1?.SetActive(!unlocked);
        mObjLock2?.SetActive(!unlocked);
        mObjNormal?.SetActive(!unlocked);
        Localised.SetSprite(btnImg, unlocked ? "_play" : "_unlock");
        if (mTxtProg != null) mTxtProg.Value = unlocked ? "100%" : Percent(fill);
        var face = unlocked ? UnlockedFace : LockedFace;
        if (mBtnPlay?.GetComponent<Image>() is { } image && face < sprites.Count) image.Sprite = sprites[face];
    }

    public void OnBtnPlayEvent()
    {
        if (Unlocked)
        {
            ModeStart.Start(GameType.Challenge);
            ClosePanel(null);
            return;
        }
        AdsPlacement.UnlockTrace.Display(success =>
        {
            if (!success) return;
            GameDataUtil.traceCnt += 1;
            InitUI();
        });
    }

    // Rounded to hundredths so a fill such as 0.6 reads 60% and not the float product 60.000004%.
    private static string Percent(float fill) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", MathF.Round(fill * 100f, 2));
}
