using Engine;
using Velmoor;

/// <summary>
/// The game's single facade to the ad SDK. The SDK handle is taken at <see cref="Init"/>; before that every
/// operation only logs. There is no queue: a show either happens at once or asks for a load and gives up.
/// </summary>
public static partial class AdsUtil
{
    public const string RWD_SKIP = "激励视频_跳过关卡";
    public const string RWD_MOREGOLD = "激励视频_结算金币";
    public const string RWD_SHOPGOLD = "激励视频_商城金币获得";
    public const string RWD_SIGN = "激励视频_签到";
    public const string RWD_BOXUNLOCK = "激励视频_宝箱解锁";
    public const string RWD_SKINUNLOCK = "激励视频_解锁皮肤";
    public const string RWD_OPENBOX = "激励视频_打开宝箱";
    public const string RWD_UNLOCKTRACE = "激励视频_解锁TRACE";
    public const string INT_PASS = "插屏广告_过关";
    public const string INT_STOP = "插屏广告_点击暂停";

    /// <summary>The SDK's code for where the banner sits.</summary>
    public const int BannerPlacementCode = 2;

    /// <summary>The kind reported with every completed advert.</summary>
    public const AdsType adsType = AdsType.Reward;

    /// <summary>The ad state of one run.</summary>
    internal sealed class RunState
    {
        public Dictionary<AdsType, string> dicAdsId = new();
        public Dictionary<AdsType, string> dicTestAdsId = new();
        public bool bTest;
        public AdUnitIds unitIds = new();
        public Dictionary<string, Action> dicAction = new();
        public Action? actionAds;
        public Action? action_reduce;
        public IAdNetwork? sdk;
    }

    private static RunState Run => GameContext.Current.Ads;

    public static Dictionary<AdsType, string> dicAdsId => Run.dicAdsId;
    public static Dictionary<AdsType, string> dicTestAdsId => Run.dicTestAdsId;
    public static bool bTest
    {
        get => Run.bTest;
        set => Run.bTest = value;
    }
    public static AdUnitIds unitIds
    {
        get => Run.unitIds;
        set => Run.unitIds = value;
    }

    public static Dictionary<string, Action> dicAction => Run.dicAction;
    public static Action? actionAds
    {
        get => Run.actionAds;
        set => Run.actionAds = value;
    }
    public static Action? action_reduce
    {
        get => Run.action_reduce;
        set => Run.action_reduce = value;
    }

    private static IAdNetwork? sdk
    {
        get => Run.sdk;
        set => Run.sdk = value;
    }

    public static void Init()
    {
        sdk = HostPlatform.adNetwork;
        dicAdsId.Clear();
        dicAdsId[AdsType.Banner] = unitIds.banner;
        dicAdsId[AdsType.Inter] = unitIds.inter;
        dicAdsId[AdsType.Reward] = unitIds.reward;
        dicTestAdsId.Clear();
        dicTestAdsId[AdsType.Banner] = unitIds.testBanner;
        dicTestAdsId[AdsType.Inter] = unitIds.testInter;
        dicTestAdsId[AdsType.Reward] = unitIds.testReward;
        if (sdk == null) EngineLog.Error("AdsUtil Init: no ad SDK");
        else sdk.RequestPermissions();
        LoadBanner();
    }

    /// <summary>The unit id of a kind: from the test map in test mode; empty before <see cref="Init"/>.</summary>
    public static string UnitId(AdsType type) =>
        (bTest ? dicTestAdsId : dicAdsId).TryGetValue(type, out var id) ? id : "";

    public static void LoadBanner()
    {
        var unitId = UnitId(AdsType.Banner);
        if (sdk == null)
        {
            EngineLog.Error("AdsUtil LoadBanner: no ad SDK");
            return;
        }
        EngineLog.Info("LoadBanner unitId=" + unitId);
        sdk.ShowBanner(unitId, BannerPlacementCode);
    }

    public static bool IsReady(AdsType type, string scene, string btn)
    {
        if (sdk == null) return false;
        return type switch
        {
            AdsType.Inter => sdk.IsInterstitialReady(UnitId(type), scene),
            AdsType.Reward => sdk.IsRewardedReady(UnitId(type), scene, btn),
            _ => false,
        };
    }

    /// <summary>Asks the SDK to load an advert of the kind; <paramref name="adName"/> is only descriptive.</summary>
    public static void CacheAds(AdsType type, string adName)
    {
        if (type is not (AdsType.Inter or AdsType.Reward)) return;
        if (sdk == null)
        {
            EngineLog.Error("AdsUtil CacheAds: no ad SDK, " + adName);
            return;
        }
        if (type == AdsType.Inter) sdk.LoadInterstitial(UnitId(type));
        else sdk.LoadRewarded(UnitId(type), RewardedLoadListener.Instance);
    }

    public static void AdsDataUp(string scene, string subPortal)
    {
        if (sdk == null) EngineLog.Error("AdsUtil AdsDataUp: no ad SDK");
        else sdk.ShowRewardedBadge(scene, subPortal);
    }

    public static void DataUp(string level, bool bstart)
    {
        if (sdk == null) EngineLog.Error("AdsUtil DataUp: no ad SDK");
        else if (bstart) sdk.LevelStart(level);
        else sdk.LevelEnd(level, true);
    }
}
