using Engine;

namespace Velmoor;

public sealed partial class DesktopAdNetwork
{
    public const int NoFillCode = 3;

    private readonly HashSet<(AdFormat, string)> _loaded = new();
    private readonly HashSet<(AdFormat, string)> _loading = new();
    // The listener of a unit's latest load request also hears the reload after a show.
    private readonly Dictionary<string, IAdLoadListener> _loadListeners = new(StringComparer.Ordinal);

    public void LoadInterstitial(string unitId) => Load(AdFormat.Interstitial, unitId);

    public void LoadRewarded(string unitId, IAdLoadListener listener)
    {
        _loadListeners[unitId] = listener;
        Load(AdFormat.Rewarded, unitId);
    }

    private bool IsLoaded(AdFormat format, string unitId) => _loaded.Contains((format, unitId));

    private void Load(AdFormat format, string unitId)
    {
        var unit = (format, unitId);
        if (Mode == AdsMode.None)
        {
            ListenerOf(format, unitId)?.onAdError(unitId, NoFillCode, "no advert available");
            return;
        }
        if (_loaded.Contains(unit))
        {
            Loaded(unit);
            return;
        }
        if (!_loading.Add(unit)) return; // under way already
        // Real time of the world's clock: panels offering videos may have paused the game.
        if (Mode == AdsMode.Simulated) _world.Scheduler.After(_settings.LoadSeconds, () => Loaded(unit), realTime: true);
        else Loaded(unit);
    }

    private void Loaded((AdFormat format, string unitId) unit)
    {
        _loading.Remove(unit);
        _loaded.Add(unit);
        EngineLog.Info($"ads: {unit.format} {unit.unitId} loaded");
        ListenerOf(unit.format, unit.unitId)?.onAdLoaded(unit.unitId, SourceName + "-" + unit.unitId);
    }

    private IAdLoadListener? ListenerOf(AdFormat format, string unitId) =>
        format == AdFormat.Rewarded && _loadListeners.TryGetValue(unitId, out var listener) ? listener : null;

    /// <summary>A show uses the unit's advert up.</summary>
    private void Consume(AdFormat format, string unitId) => _loaded.Remove((format, unitId));
}
