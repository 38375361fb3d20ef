using System.Globalization;
using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// The screen layer over the play field: gold, level label, keys, the progress box, the mode, skin, pause, skip
/// and undo buttons, and the level-complete overlay. The flow drives it through the refreshers; it never decides
/// when a level starts or ends. Its own state is <see cref="bShowOver"/>, <see cref="action_end"/> and <see cref="prgo"/>.
/// </summary>
public sealed partial class InGameUI : Behaviour, IGameHud
{
    public static InGameUI? Instance
    {
        get => InRun<InGameUI>.Value;
        private set => InRun<InGameUI>.Value = value;
    }

    public Text? m_GoldNum;
    public Text? m_LevelText;
    public KeyPart? m_KeyPart;

    public SceneObject? mObjSkin, mObjUndo, mObjSkip, mObjDiff, mObjChallenge, mObjMain, mObjPause;

    public SceneObject? mObjProgBox;
    public Image? mImgProgBox;
    public Image? mImgProgBoxRwd;
    public Text? mTxtProgBox;

    /// <summary>Reward icons, looked up by the reward's name.</summary>
    public List<Sprite> sprites = new();

    public Image? mImgDiff, mImgChallenge, mImgSkip, mImgUndo, mImgSkin;

    /// <summary>True once the skin chest track is finished: no further chest to fill.</summary>
    public bool bShowOver;

    protected override void Awake()
    {
        Instance = this;
        Localised.SetSprite(mImgDiff, "tiaozhan");
        Localised.SetSprite(mImgChallenge, "xinwanfa");
        Localised.SetSprite(mImgSkip, "tiaoguo");
        Localised.SetSprite(mImgUndo, "chexiao");
        Localised.SetSprite(mImgSkin, "pifu");
        Localised.SetSprite(mImgDouble, "_double");
        Localised.SetSprite(mImgTitleFinish, "_lvcomp");
        Localised.SetText(mTxtNo, "_nothanks");
        RegisterOverlayButtons();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void RefreshGold()
    {
        if (m_GoldNum != null) m_GoldNum.Value = MG.gold.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowKeys() => m_KeyPart?.SceneObject.SetActive(true);

    public void HideKeys() => m_KeyPart?.SceneObject.SetActive(false);

    public Sprite? getSpr(string key)
    {
        foreach (var sprite in sprites)
            if (sprite.Name == key) return sprite;
        return null;
    }

    /// <summary>Called at every level start: the idle video needs nothing from it; the day's sign-in may open.</summary>
    public void ShowReisdent() => OfferSignInAtLevelStart();

    public void CloseReisdent() => HudFlow.closeResident?.Invoke();
}
