using System.Numerics;

namespace Velmoor;

/// <summary>
/// Plays a recorded session into the headless game: the host built as a headless run builds it (same seed, mode,
/// calendar, data folder and adverts), each frame's pointer and keys taken from the recording, its undos and fresh
/// fields done on their frames, until the recording's last frame; then the end state. The pointer is in window
/// pixels from the top left.
/// </summary>
public static class HeadlessReplay
{
    /// <summary>What a recording holds for one frame: the pointer, and the keys held (null for none).</summary>
    public delegate (Vector2 Window, bool Held, IReadOnlySet<Engine.Input.Key>? Keys) InputAt(int frame);

    /// <summary>A recorded session: its input, the frames of its undos and fresh fields, its last frame and how it began.</summary>
    public sealed record Recording(InputAt Input, IReadOnlyCollection<int> UndoFrames, IReadOnlyCollection<int> ResetFrames, int EndFrame,
        int Seed, GameType Mode, DateTime? Calendar);

    public static int Run(Recording recording, string? dataDir, TextWriter output, AdsMode ads = AdsMode.Instant, DesktopHostOptions? hostOptions = null)
    {
        // a fresh run: the game starts from nothing it kept before, and reads the save afresh as a new process would
        RunContext.Begin();
        var folder = string.IsNullOrEmpty(dataDir) ? null : DataFolder.Open(dataDir);
        var store = folder == null ? new MemoryKeyValueStore() : (IKeyValueStore)new FileKeyValueStore(folder.SettingsFile);
        var seed = recording.Seed;
        using var host = new HeadlessHost(store, seed, HeadlessPlay.FirstModeOf(recording.Mode),
            installPlatform: folder == null ? null : w => HeadlessPlay.InstallPlatform(w, folder.Path, ads, seed, hostOptions),
            calendar: recording.Calendar);
        var undos = recording.UndoFrames.ToHashSet();
        var resets = recording.ResetFrames.ToHashSet();
        var keys = Enum.GetValues<Engine.Input.Key>();
        host.BeforeFrame += frame =>
        {
            if (resets.Contains(frame)) Logic.Instance.Reset();
            if (undos.Contains(frame)) Logic.Instance.Undo();
            var (window, held, heldKeys) = recording.Input(frame);
            var input = host.World.Input;
            input.SetPointer(new Vector2(window.X, host.World.Screen.Height - window.Y), held);
            foreach (var key in keys) input.SetKey(key, heldKeys?.Contains(key) == true);
        };
        while (host.World.Time.FrameCount < recording.EndFrame) host.Step(1);
        store.Flush();
        output.WriteLine($"replayed {recording.EndFrame} frames");
        output.WriteLine(EndState.Line(store));
        return 0;
    }
}
