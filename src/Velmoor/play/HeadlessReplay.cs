using System.Numerics;

namespace Velmoor;

/// <summary>
/// Plays a recorded pointer into the headless game: the host built as a headless run builds it (same seed, data
/// folder and adverts), each frame's pointer taken from the recording, its undos done on their frames, until the
/// recording's last frame; then the end state. The pointer is in window pixels from the top left.
/// </summary>
public static class HeadlessReplay
{
    public delegate (Vector2 Window, bool Held) PointerAt(int frame);

    public static int Run(PointerAt pointer, IReadOnlyCollection<int> undoFrames, int endFrame, int seed, string? dataDir, TextWriter output,
        AdsMode ads = AdsMode.Instant, DesktopHostOptions? hostOptions = null)
    {
        // a fresh run: the game starts from nothing it kept before, and reads the save afresh as a new process would
        RunContext.Begin();
        var folder = string.IsNullOrEmpty(dataDir) ? null : DataFolder.Open(dataDir);
        var store = folder == null ? new MemoryKeyValueStore() : (IKeyValueStore)new FileKeyValueStore(folder.SettingsFile);
        using var host = new HeadlessHost(store, seed, GameType.Normal,
            installPlatform: folder == null ? null : w => HeadlessPlay.InstallPlatform(w, folder.Path, ads, seed, hostOptions));
        var undos = undoFrames.ToHashSet();
        host.BeforeFrame += frame =>
        {
            if (undos.Contains(frame)) Logic.Instance.Undo();
            var (window, held) = pointer(frame);
            host.World.Input.SetPointer(new Vector2(window.X, host.World.Screen.Height - window.Y), held);
        };
        while (host.World.Time.FrameCount < endFrame) host.Step(1);
        store.Flush();
        output.WriteLine($"replayed {endFrame} frames");
        output.WriteLine(EndState.Line(store));
        return 0;
    }
}
