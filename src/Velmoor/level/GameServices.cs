using Engine;

namespace Velmoor;

/// <summary>
/// Where the game's class-level objects (<see cref="Logic"/>, <c>MG</c>, the progress rules) find the stored
/// settings, the data assets, the random source and the local clock. Each is taken from <see cref="World.Current"/>
/// unless one was injected here; tests inject their own and call <see cref="Reset"/> between cases.
/// </summary>
public static class GameServices
{
    private static IKeyValueStore? _settings;
    private static ResourceStore? _resources;
    private static IRandomSource? _random;
    private static ResourceStore? _registeredStore;
    private static ResourceStore? _fallbackResources;

    public static IKeyValueStore Settings
    {
        get => _settings ?? World.Current?.Settings
               ?? throw new InvalidOperationException("no stored settings: create a World or set GameServices.Settings");
        set => _settings = value;
    }

    /// <summary>The data assets, with the game's JSON contracts registered.</summary>
    public static ResourceStore Resources
    {
        get
        {
            var store = _resources ?? World.Current?.Resources
                        ?? (_fallbackResources ??= new ResourceStore(ResourceStore.FindContentRoot()));
            if (!ReferenceEquals(store, _registeredStore))
            {
                DataAssets.RegisterContracts(store);
                _registeredStore = store;
            }
            return store;
        }
        set => _resources = value;
    }

    public static IRandomSource Random
    {
        get => _random ?? World.Current?.Random ?? (_random = new SeededRandom(0));
        set => _random = value;
    }

    /// <summary>The device's local time now.</summary>
    public static Func<DateTime> LocalNow { get; set; } = () => DateTime.Now;

    public static void Reset()
    {
        _settings = null;
        _resources = null;
        _random = null;
        _registeredStore = null;
        _fallbackResources = null;
        LocalNow = () => DateTime.Now;
    }
}
