using Engine;

namespace Velmoor.Tests.Services;

/// <summary>
/// A clean slate for the platform services: the game's statics reset, a world on a simulated clock stepped at
/// 60 frames per second, the engine log captured, and a scratch data folder removed afterwards.
/// </summary>
internal sealed class ServiceWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly GameState _state = new();

    public ServiceWorld()
    {
        World = new World(Clock, _state.Store, new ResourceStore(ResourceStore.FindContentRoot()), new SeededRandom(1));
        DataFolder = Path.Combine(Path.GetTempPath(), "velmoor-services-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
    }

    public SimulatedClock Clock { get; } = new();
    public World World { get; }
    public MemoryLogSink Log { get; } = new();
    public string DataFolder { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            World.RunFrame();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame - 1e-4f));

    public DesktopHostSettings HostSettings(string? language = null, bool isTest = false, string? resident = null) => new()
    {
        DataFolder = DataFolder,
        Language = language,
        SystemCulture = System.Globalization.CultureInfo.InvariantCulture,
        IsTest = isTest,
        ResidentMessage = resident,
        WallClock = () => WallTime,
    };

    public DateTimeOffset WallTime { get; set; } = new(2026, 3, 14, 9, 26, 53, 589, TimeSpan.Zero);

    public void Dispose()
    {
        Log.Dispose();
        _state.Dispose();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
