using Engine;
using Velmoor.Tests.Services;
using Velmoor.UI;
using Zorbel;
using Zorbel.PoolManager;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor.Tests.Screens;

/// <summary>
/// A world for screen tests on a simulated clock, at a given window size, with a recording ad SDK and host;
/// the framework's and the screens' statics are reset before and after.
/// </summary>
internal abstract class ScreenWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly GameState _state = new();

    protected ScreenWorld(int width, int height)
    {
        World = new World(Clock, _state.Store, new ResourceStore(ResourceStore.FindContentRoot()), new SeededRandom(3));
        World.MakeCurrent();
        World.Screen.Width = width;
        World.Screen.Height = height;
    }

    public SimulatedClock Clock { get; } = new();
    public World World { get; }
    public RecordingAdNetwork Ads { get; } = new();
    public MemoryLogSink Log { get; } = new();

    public abstract RecordingHost Host { get; }

    /// <summary>Custom analytics events sent to the host, as "code value".</summary>
    public IEnumerable<string> CustomEvents =>
        Host.Calls.Where(c => c.method == "customEvent").Select(c => string.Join(" ", c.args.Select(a => a.ToString())));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            World.RunFrame();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    public void FinishVideo(bool rewarded)
    {
        var listener = Ads.LastShow ?? throw new InvalidOperationException("no advert is showing");
        var unit = AdsUtil.UnitId(AdsType.Reward);
        if (rewarded) listener.onAdRewarded(unit, "test");
        else listener.onAdShowFailed(unit, 3, "no fill");
    }

    public void Dispose()
    {
        Log.Dispose();
        _state.Dispose();
    }
}
