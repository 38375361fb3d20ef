using System.Numerics;
using Engine.Raylib;

namespace Velmoor.Desktop.Replay;

/// <summary>
/// Record and replay without a window: the bot's session written as a pointer script (each frame's pointer as
/// the host had it, in window pixels from the top left, and the bot's undos), and a script played back into a
/// fresh headless game; each ends with the same end-state line, so the two can be compared.
/// </summary>
internal static class HeadlessRecording
{
    public static int Record(int levels, AppOptions options, AdsMode ads, string dataDir, DesktopHostOptions hostOptions, string file)
    {
        var seed = options.Seed ?? 1;
        var recording = new PointerRecording(seed);
        HeadlessHost? watched = null;
        var code = HeadlessPlay.Run(levels, GameType.Normal, seed, dataDir, Console.Out, ads, null, hostOptions, out var gameSeconds, recordInput: host =>
        {
            watched = host;
            host.BeforeFrame += frame =>
            {
                var input = host.World.Input;
                recording.Add(frame, new Vector2(input.Position.X, host.World.Screen.Height - input.Position.Y), input.Held);
            };
            host.Undone += recording.Undo;
        });
        Console.WriteLine($"game time: {gameSeconds.ToString("F1", System.Globalization.CultureInfo.InvariantCulture)} s");
        if (watched == null) return code;
        recording.Save(file);
        Console.WriteLine($"recorded: {file}");
        Console.WriteLine(EndState.Line(watched.World.Settings));
        return code;
    }

    public static int Replay(PointerScript script, AppOptions options, AdsMode ads, string dataDir, DesktopHostOptions hostOptions) =>
        HeadlessReplay.Run(frame => script.TryGet(frame, out var window, out var held) ? (window, held) : (window, false),
            script.UndoFrames, script.EndFrame, options.Seed ?? script.Seed ?? 1, dataDir, Console.Out, ads, hostOptions);
}
