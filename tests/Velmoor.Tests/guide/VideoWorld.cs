using System.Numerics;
using Engine;
using Velmoor.Tests.Services;
using Velmoor.UI;
using Zorbel;
using Zorbel.UI;

namespace Velmoor.Tests.Guide;

/// <summary>The idle-video card built on a fresh UI canvas, with a host that records calls or the desktop host.</summary>
internal sealed class VideoWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly GameState _state = new();

    /// <param name="host">The host to install before the card is built; none means a recording host.</param>
    public VideoWorld(Func<World, IHostActivity>? host = null)
    {
        World = new World(Clock, _state.Store, new ResourceStore(ResourceStore.FindContentRoot()), new SeededRandom(5));
        World.MakeCurrent();
        World.Screen.Width = 720;
        World.Screen.Height = 1280;
        Recording = new RecordingHost();
        HostPlatform.Install(host?.Invoke(World) ?? Recording, null);
        UIResources.Register(World);
        Video = VideoFrameBuilder.Build(UICanvas.CreateUI().uiLayer!);
        Step();
    }

    public SimulatedClock Clock { get; } = new();
    public World World { get; }
    public RecordingHost Recording { get; }
    public VideoControll Video { get; }
    public MemoryLogSink Log { get; } = new();

    public StillFramePlayer Player => (StillFramePlayer)Video.videoPlayer!;
    public bool CardShown => Video.image!.SceneObject.ActiveInHierarchy;
    public string Title => Video.mTxtName!.Value;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            World.RunFrame();
        }
    }

    /// <summary>Presses and releases at the middle of the card over two frames, as a mouse click does.</summary>
    public void TapCard()
    {
        var centre = ((RectTransform)Video.Transform).GetScreenRect().Center;
        World.Input.SetPointer(centre, false);
        Step();
        World.Input.SetPointer(centre, true);
        Step();
        World.Input.SetPointer(centre, false);
        Step();
    }

    public void Dispose()
    {
        Log.Dispose();
        _state.Dispose();
    }
}
