using Xunit.Abstractions;

namespace Engine.Raylib.Tests.Render;

/// <summary>
/// A window session recorded to a file and replayed from it into a fresh data folder ends as it ended: the same
/// last picture and end state, with the keys pressed in it, the time it was out of focus, and on the calendar it
/// began on, whatever day it is. Each session is a class with a collection of its own, so that the sessions,
/// three windows each, run side by side.
/// </summary>
public abstract class KeySessionReplay(ITestOutputHelper output, string session, string keys, string recordedLine) : ReplaySessions(output)
{
    [WindowFact]
    public void Keys_and_focus_in_a_recorded_session_are_replayed()
    {
        const int frames = 600;
        var (recordedShot, recordedEnd) = Run("recorded", frames, "--script", keys, "--record", RecordingFile);
        var recording = File.ReadAllText(RecordingFile);
        Assert.Contains(recordedLine, recording.Split('\n'));

        var (replayedShot, replayedEnd) = Run("replayed", frames, "--script", "@" + RecordingFile);
        Assert.Equal(recordedEnd, replayedEnd);
        Assert.True(recordedShot.SequenceEqual(replayedShot), $"{session}: the replay's last picture differs from the recording's");

        // the keys made the difference: the recording without them ends on another picture
        File.WriteAllLines(RecordingFile, recording.Split('\n').Where(l => !l.StartsWith("key ", StringComparison.Ordinal) && !l.StartsWith("unfocused@", StringComparison.Ordinal)));
        var (keyless, _) = Run("keyless", frames, "--script", "@" + RecordingFile);
        Assert.False(recordedShot.SequenceEqual(keyless), $"{session}: the keys changed nothing on screen");
    }
}

// the first level is playable well before frame 400
[Collection(nameof(EscapeReplayTests))]
public sealed class EscapeReplayTests(ITestOutputHelper output)
    : KeySessionReplay(output, "escape opens the pause panel", "key escape@400", "key escape@400");

[Collection(nameof(PauseAndContinueReplayTests))]
public sealed class PauseAndContinueReplayTests(ITestOutputHelper output)
    : KeySessionReplay(output, "enter continues from the pause panel, escape pauses again", "key escape@400; key enter@460; key escape@520", "key enter@460");

[Collection(nameof(OutOfFocusReplayTests))]
public sealed class OutOfFocusReplayTests(ITestOutputHelper output)
    : KeySessionReplay(output, "out of focus, the game waits", "unfocused@200..450", "unfocused@200..450");

/// <summary>The midnight session, a class of its own so that it runs beside the key sessions.</summary>
[Collection(nameof(MidnightReplayTests))]
public sealed class MidnightReplayTests(ITestOutputHelper output) : ReplaySessions(output)
{
    [WindowFact]
    public void A_session_recorded_before_midnight_replays_the_same_on_another_day()
    {
        // the bot claims the day's sign-in before midnight (about frame 550) and the next day's after it (about frame 1750)
        const int frames = 1900;
        var (recordedShot, recordedEnd) = Run("recorded", frames, ["--bot", "--seed", "11", "--calendar", "2026-03-01T23:59:40", "--record", RecordingFile],
            out var printed);
        Assert.Equal(2, printed.Split('\n').Count(l => l.Contains("rewarded entry rewarded_signin", StringComparison.Ordinal)));

        // replayed today, on the system's calendar, which is not that night
        var (replayedShot, replayedEnd) = Run("replayed", frames, "--script", "@" + RecordingFile);
        Assert.Equal(recordedEnd, replayedEnd);
        Assert.True(recordedShot.SequenceEqual(replayedShot), "the replay's last picture differs from the recording's");
    }
}

/// <summary>Recorded and replayed sessions of the window, each in a folder of its own under one temporary folder.</summary>
public abstract class ReplaySessions(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmoor-replay-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    protected string RecordingFile => Path.Combine(_folder, "session.txt");

    protected (byte[] Shot, string EndState) Run(string name, int frames, params string[] extra) => Run(name, frames, extra, out _);

    protected (byte[] Shot, string EndState) Run(string name, int frames, string[] extra, out string printed)
    {
        var folder = Path.Combine(_folder, name);
        // a session of the bot's is long: it plans each level in a headless game of its own
        printed = ScreenshotRun.Run(output, frames, folder, ["--lang", "en", "--ads", "instant", .. extra], patience: TimeSpan.FromMinutes(5));
        var end = printed.Split('\n').Single(l => l.StartsWith("end state: ", StringComparison.Ordinal));
        return (File.ReadAllBytes(Path.Combine(folder, "shot.png")), end.Trim());
    }
}
