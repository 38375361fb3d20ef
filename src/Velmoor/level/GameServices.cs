using Engine;

namespace Velmoor;

/// <summary>
/// Where the game's class-level objects (<see cref="Logic"/>, <c>MG</c>, the progress rules) find the stored
/// settings, the data assets, the random source and the clock of the current run. Each is taken from the
/// run's <see cref="World"/> unless one was given here for the run.
/// </summary>
public static class GameServices
{
    /// <summary>The services given for one run, ahead of its world's.</summary>
    internal sealed class RunState
    {
        public IKeyValueStore? Settings;
        public ResourceStore? Resources;
        public IRandomSource? Random;
        public IClock? Clock;
        public ResourceStore? RegisteredStore;
        public ResourceStore? FallbackResources;
    }

    private static RunState Run => GameContext.Current.Services;

    public static IKeyValueStore Settings
    {
        get => Run.Settings ?? World.Current?.Settings
               ?? throw new InvalidOperationException("no stored settings: create a World or set GameServices.Settings");
        set => Run.Settings = value;
    }

    /// <summary>The data assets, with the game's JSON contracts registered.</summary>
    public static ResourceStore Resources
    {
        get
        {
            var run = Run;
            var store = run.Resources ?? World.Current?.Resources
                        ?? (run.FallbackResources ??= new ResourceStore(ContentSource.Find()));
            if (!ReferenceEquals(store, run.RegisteredStore))
            {
                DataAssets.RegisterContracts(store);
                run.RegisteredStore = store;
            }
            return store;
        }
        set => Run.Resources = value;
    }

    public static IRandomSource Random
    {
        get => Run.Random ?? World.Current?.Random ?? (Run.Random = new SeededRandom(0));
        set => Run.Random = value;
    }

    /// <summary>The run's clock: its world's, unless one was given; a run with neither keeps simulated time.</summary>
    public static IClock Clock
    {
        get => Run.Clock ?? World.Current?.Clock ?? (Run.Clock = new SimulatedClock());
        set => Run.Clock = value;
    }

    /// <summary>The device's local time now, by the run's clock.</summary>
    public static DateTime LocalNow() => Clock.LocalNow;
}
