using System.Globalization;
using System.Numerics;
using Engine.Raylib;

namespace Velmoor.Desktop.Replay;

/// <summary>
/// Record and replay without a window: the bot's session written as a pointer script (each frame's pointer as
/// the host had it, in window pixels from the top left, the bot's undos and fresh fields, the mode and the
/// calendar it played on), and a script played back into a fresh headless game; each ends with the same end-state
/// line, so the two can be compared.
/// </summary>
internal static class HeadlessRecording
{
    /// <param name="calendar">The local time the game's calendar starts at; the headless run's fixed day unless given.</param>
    public static int Record(int levels, GameType mode, AppOptions options, AdsMode ads, string dataDir, DesktopHostOptions hostOptions, string file)
    {
        var seed = options.Seed ?? 1;
        var calendar = options.Calendar ?? SimulatedClock.DefaultStart;
        var recording = new PointerRecording(seed, calendar, ModeName(mode));
        HeadlessHost? watched = null;
        var code = HeadlessPlay.Run(levels, mode, seed, dataDir, Console.Out, ads, null, hostOptions, out var gameSeconds, calendar, recordInput: host =>
        {
            watched = host;
            host.BeforeFrame += frame =>
            {
                var input = host.World.Input;
                recording.Add(frame, new Vector2(input.Position.X, host.World.Screen.Height - input.Position.Y), input.Held);
            };
            host.Undone += recording.Undo;
            host.FieldReset += recording.Reset;
        });
        Console.WriteLine($"game time: {gameSeconds.ToString("F1", CultureInfo.InvariantCulture)} s");
        if (watched == null) return code;
        recording.Save(file);
        Console.WriteLine($"recorded: {file}");
        Console.WriteLine(EndState.Line(watched.World.Settings));
        return code;
    }

    public static int Replay(PointerScript script, AppOptions options, AdsMode ads, string dataDir, DesktopHostOptions hostOptions)
    {
        var recording = new HeadlessReplay.Recording(
            frame => script.TryGet(frame, out var window, out var held) ? (window, held, script.KeysOn(frame)) : (window, false, null),
            script.UndoFrames, script.ResetFrames, script.EndFrame, options.Seed ?? script.Seed ?? 1,
            HeadlessPlay.ParseMode(script.Mode), options.Calendar ?? script.Calendar);
        return HeadlessReplay.Run(recording, dataDir, Console.Out, ads, hostOptions);
    }

    private static string ModeName(GameType mode) => mode.ToString().ToLowerInvariant();
}
