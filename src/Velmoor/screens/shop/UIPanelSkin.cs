using System.Globalization;
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// The skin shop: two tabs (shooter and monster skins) of up to three swiped pages of 3 × 3 cells, a live
/// preview of the chosen skin, and on the shooter tab a random unlock for gold on a rising price ladder and a
/// video unlock. Closing it tells the HUD to refresh its gold and the game flow to rebuild the level.
/// </summary>
public sealed partial class UIPanelSkin : UIPanel
{
    public const string PanelName = "UIPanelSkin";
    /// <summary>Stored count of the skins unlocked here at random (gold or video); picks the next price.</summary>
    public const string SpendKey = "spend";
    public const float TallScreen = 1.7777778f;

    /// <summary>The shop hooks of one run.</summary>
    internal sealed class RunState
    {
        public Action? refreshHudGold;
        public Action? onSkinsChanged;
    }

    private static RunState Run => GameContext.Current.Shop;

    /// <summary>Refreshes the HUD's gold after the shop closes; the play scene connects it.</summary>
    public static Action? refreshHudGold
    {
        get => Run.refreshHudGold;
        set => Run.refreshHudGold = value;
    }
    /// <summary>Rebuilds the current level with the chosen skins after the shop closes; the play scene connects it (the flow's RefreshLevel).</summary>
    public static Action? onSkinsChanged
    {
        get => Run.onSkinsChanged;
        set => Run.onSkinsChanged = value;
    }

    private static UIPanelSkin? _instance
    {
        get => InRun<UIPanelSkin>.Value;
        set => InRun<UIPanelSkin>.Value = value;
    }

    public UIButton? mBtnWeapon, mBtnSkin, mBtnClose, mBtnRandom, mBtnVideo;
    public RectTransform? mTfMove;
    public DToogle? dToogle;
    public Template? shopItem;
    public RectTransform? layoutGroup1, layoutGroup2, layoutGroup3;
    public Transform? mtfModel;
    public Text? m_GoldNum;
    public List<int> costNums = new();
    public Text? mTxtSpendNum;
    public SceneObject? mObjDesc;
    /// <summary>Index 0: an unselected tab; index 1: the selected tab.</summary>
    public List<Sprite> btn_sprites = new();
    public Image? mImgTitle, mImgRandom, mImgVideoRandom;
    public Text? mTxtDesc, mTxtSkin, mTxtMonster;
    public RectTransform? rect_transform;

    public Image? ImgSkin, ImgMonster;
    public int iSpendNum = 2000;
    private ShopEnum m_ShopEnum;
    public string skinName_normal = "", moskinName_normal = "";
    public string skinName = "", moskinName = "";
    public readonly Dictionary<int, List<ShopItem>> dicShopItem = new();
    public readonly List<ShopItem> shopItems = new();
    /// <summary>The strip's position when the current drag began; none between drags (the first page rests at zero).</summary>
    public Vector3? startMove;
    public int maxValue = -1;
    public ShopEnum lastShopEnum;
    public readonly Dictionary<string, SceneObject> objDic = new(StringComparer.Ordinal);
    public bool bLockBtn;
    public Shooter? shooter;
    public CarPark? carPark;

    /// <summary>The live shop, found in the current world on first use.</summary>
    public static UIPanelSkin? I
    {
        get
        {
            if (_instance.IsAlive() && _instance.World == World.Current) return _instance;
            return _instance = LiveInstance.Find<UIPanelSkin>();
        }
    }

    public ShopEnum shopEnum
    {
        get => m_ShopEnum;
        set
        {
            m_ShopEnum = value;
            var skinTab = value == ShopEnum.Skin;
            SetTabSprite(ImgSkin, skinTab);
            SetTabSprite(ImgMonster, !skinTab);
            mBtnRandom?.SceneObject.SetActive(skinTab);
            mBtnVideo?.SceneObject.SetActive(skinTab);
            mObjDesc?.SetActive(!skinTab);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _instance = this;
        ImgSkin = mBtnSkin?.GetComponent<Image>();
        ImgMonster = mBtnWeapon?.GetComponent<Image>();
        onOpenStart.AddListener(OpenStartEvent);
        mBtnClose?.onClick.AddListener(OnCloseEvent);
        mBtnWeapon?.onClick.AddListener(OnBtnWeaponClick);
        mBtnSkin?.onClick.AddListener(OnBtnSkinClick);
        mBtnRandom?.onClick.AddListener(OnBtnRandomClick);
        mBtnVideo?.onClick.AddListener(OnBtnVideoClick);
        RefreshSpendNum();
        Localised.SetSprite(mImgTitle, "_skinshop");
        Localised.SetSprite(mImgRandom, "_randomskin");
        Localised.SetSprite(mImgVideoRandom, "_getgold");
        Localised.SetText(mTxtDesc, "_inbox");
        Localised.SetText(mTxtSkin, "_roleskin");
        Localised.SetText(mTxtMonster, "_monster");
    }

    protected override void Start() => FitScreen();

    /// <summary>On windows taller than 16:9 the body grows and moves up by the extra height.</summary>
    private void FitScreen()
    {
        var screen = World.Screen;
        if (rect_transform == null || screen.Width <= 0) return;
        var ratio = screen.Height / (float)screen.Width;
        if (ratio <= TallScreen) return;
        var a = (ratio - TallScreen) * 500f;
        var height = ShopPanelLayout.BodySize.Y;
        rect_transform.SizeDelta = new Vector2(rect_transform.SizeDelta.X, a + height);
        rect_transform.AnchoredPosition = new Vector2(rect_transform.AnchoredPosition.X, a * 0.5f + ShopPanelLayout.BodyBottom + height * 0.5f);
    }

    public void OpenStartEvent()
    {
        shopEnum = ShopEnum.Skin;
        RefreshGold();
        CreateItems();
        skinName_normal = GameDataUtil.strSkinName;
        moskinName_normal = GameDataUtil.strSkinMonsterName;
        SelectEvent(GameDataUtil.strSkinName);
        AdsPlacement.ShopGold.ReportEntry();
    }

    public void OnCloseEvent()
    {
        ClosePanel(null);
        // A tab not shown since the panel was made has no name yet: nothing was chosen there to report.
        if (skinName.Length > 0 && skinName != skinName_normal) DataStatisticsManager.CustomEvent(StatEvents.USE_SKIN, skinName);
        if (moskinName.Length > 0 && moskinName != moskinName_normal) DataStatisticsManager.CustomEvent(StatEvents.USE_MOSKIN, moskinName);
        refreshHudGold?.Invoke();
        onSkinsChanged?.Invoke();
    }

    public void RefreshGold()
    {
        if (m_GoldNum != null) m_GoldNum.Value = MG.gold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The price of the next random unlock: the ladder's step for the stored count, held at its last price.</summary>
    public void RefreshSpendNum()
    {
        if (costNums.Count == 0) return;
        var n = Math.Clamp(GameServices.Settings.GetInt(SpendKey, 0), 0, costNums.Count - 1);
        iSpendNum = costNums[n];
        if (mTxtSpendNum != null) mTxtSpendNum.Value = iSpendNum.ToString(CultureInfo.InvariantCulture);
    }

    private void SetTabSprite(Image? tab, bool selected)
    {
        if (tab != null && btn_sprites.Count > 1) tab.Sprite = btn_sprites[selected ? 1 : 0];
    }
}
