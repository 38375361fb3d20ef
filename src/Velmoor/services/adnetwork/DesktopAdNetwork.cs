using Engine;

namespace Velmoor;

/// <summary>
/// The desktop's ad network in one of the <see cref="AdsMode"/>s. It keeps which units are loaded, shows the
/// banner as a state the window draws, and loads every shown advert again once it is over.
/// </summary>
public sealed partial class DesktopAdNetwork : IAdNetwork
{
    public const string SourceName = "desktop";

    private readonly AdNetworkSettings _settings;
    private readonly World _world;
    private readonly IRandomSource _random;

    public DesktopAdNetwork(AdNetworkSettings settings, World world, IRandomSource? random = null)
    {
        _settings = settings;
        _world = world;
        _random = random ?? new SeededRandom(settings.Seed);
    }

    public AdsMode Mode => _settings.Mode;
    public bool BannerShown { get; private set; }
    public string? BannerUnitId { get; private set; }
    public bool PermissionsRequested { get; private set; }

    public void RequestPermissions()
    {
        PermissionsRequested = true;
        EngineLog.Info("ads: storage permissions granted");
    }

    public void ShowBanner(string unitId, int placementCode)
    {
        if (Mode == AdsMode.None)
        {
            EngineLog.Info("ads: no banner to show for " + unitId);
            return;
        }
        BannerShown = true;
        BannerUnitId = unitId;
        EngineLog.Info($"ads: banner {unitId} shown at placement {placementCode}");
    }

    public bool IsInterstitialReady(string unitId, string scene) => IsLoaded(AdFormat.Interstitial, unitId);

    public bool IsRewardedReady(string unitId, string scene, string subPortal) => IsLoaded(AdFormat.Rewarded, unitId);

    public void ShowRewardedBadge(string scene, string subPortal) => EngineLog.Info($"ads: rewarded entry {scene}/{subPortal}");

    public void LevelStart(string level) => EngineLog.Info("ads: level start " + level);

    public void LevelEnd(string level, bool passed) => EngineLog.Info($"ads: level end {level} passed={passed}");
}
