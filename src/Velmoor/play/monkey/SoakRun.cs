using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>One reading of a soak run, taken after a number of levels.</summary>
public readonly record struct SoakSample(int Levels, int Won, int PoolParked, int PoolShown, int PoolIds, int SceneObjects, long ManagedBytes, double FrameMicroseconds);

/// <summary>
/// The bot plays level after level headless through the real flow and screens (as <see cref="HeadlessPlay"/>
/// does, with instant adverts, in a data folder), and every <see cref="SampleEvery"/> levels a sample is taken:
/// the object pool's instances, the live scene objects, the managed memory after a full collection and the
/// mean real cost of a frame over those levels, so that growth shows.
/// </summary>
public static class SoakRun
{
    public const int SampleEvery = 50;
    private const float NextLevelSeconds = 30f;

    /// <param name="wallClock">Times the levels for the frame cost.</param>
    public static IEnumerable<SoakSample> Run(int levels, int seed, string dataDir, IClock wallClock, DesktopHostOptions? hostOptions = null)
    {
        // a fresh run: the game starts from nothing it kept before, and reads the save afresh as a new process would
        RunContext.Begin();
        var folder = DataFolder.Open(dataDir);
        var store = new FileKeyValueStore(folder.SettingsFile);
        using var host = new HeadlessHost(store, seed, installPlatform: w => HeadlessPlay.InstallPlatform(w, folder.Path, AdsMode.Instant, seed, hostOptions));
        var bot = new Bot(host);
        var screens = new ScreenPlayer(host);
        // the day's sign-in may have opened with the first level
        screens.PlayUntil(() => true, NextLevelSeconds);
        var won = 0;
        var spent = 0.0;
        var framesAtSample = host.World.Time.FrameCount;
        for (var i = 1; i <= levels; i++)
        {
            var started = host.Flow.startedCount;
            var levelStarted = wallClock.Now;
            if (bot.Play().Won) won++;
            else host.StartLevel();
            screens.PlayUntil(() => host.Flow.startedCount > started, NextLevelSeconds);
            spent += wallClock.Now - levelStarted;
            if (i % SampleEvery != 0 && i != levels) continue;
            var frames = host.World.Time.FrameCount - framesAtSample;
            yield return Sample(host, i, won, spent * 1e6 / Math.Max(1, frames));
            framesAtSample = host.World.Time.FrameCount;
            spent = 0;
        }
        store.Flush();
    }

    private static SoakSample Sample(HeadlessHost host, int levels, int won, double frameMicroseconds)
    {
        var (parked, shown, ids) = PoolController.Census();
        var objects = SceneRoots.Of(host.World).Sum(CountTree);
        return new SoakSample(levels, won, parked, shown, ids, objects, GC.GetTotalMemory(forceFullCollection: true), frameMicroseconds);
    }

    private static int CountTree(SceneObject obj) => 1 + obj.Transform.Children.Sum(c => CountTree(c.SceneObject));
}
