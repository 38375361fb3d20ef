using System.Globalization;
using Velmoor.Desktop.Tests.Child;
using Velmoor.Desktop.Tests.Saves;

namespace Velmoor.Desktop.Tests.Replay;

/// <summary>
/// A bot session recorded headless and replayed from the file into a fresh game ends where the session ended:
/// the same levels, gold, keys and skins, in every mode and on the calendar it was recorded on. Without its
/// presses the same file leaves the player where a fresh game starts.
/// </summary>
public sealed class RecordReplayTests : IDisposable
{
    private readonly TempDataFolder _recorded = new();
    private readonly TempDataFolder _replayed = new();
    private readonly TempDataFolder _control = new();
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"velmoor-recording-{Guid.NewGuid():N}.txt");

    [Theory]
    [InlineData("normal", 4, null, "level 4,")]
    [InlineData("difficult", 4, null, "difficult 5,")]
    [InlineData("challenge", 3, null, "challenge 4;")]
    // begun just before midnight: the session claims the sign-in of two days, which a replay on any other day must too
    [InlineData("normal", 8, "2026-03-01T23:59:30", "level 8,")]
    public void A_recorded_bot_session_replays_to_the_same_end_state(string mode, int levels, string? calendar, string reached)
    {
        string[] onCalendar = calendar == null ? [] : ["--calendar", calendar];
        var record = ChildRun.Run(["play", "--headless", "--bot", "--mode", mode, "--levels", levels.ToString(CultureInfo.InvariantCulture), "--seed", "11",
            "--record", _file, "--data-dir", _recorded.Path, .. onCalendar]);
        Assert.True(record.Code == 0, string.Join('\n', record.Lines) + record.Errors);
        var recordedEnd = EndState(record.Lines);
        Assert.Contains(reached, recordedEnd);
        var script = File.ReadAllText(_file);
        Assert.Contains("seed 11", script);
        Assert.Contains("mode " + mode, script);
        if (calendar != null) Assert.Equal(2, record.Lines.Count(l => l.StartsWith("UIPanelSign paid", StringComparison.Ordinal)));

        var replay = ChildRun.Run("play", "--headless", "--script", "@" + _file, "--data-dir", _replayed.Path);
        Assert.True(replay.Code == 0, string.Join('\n', replay.Lines) + replay.Errors);
        Assert.Equal(recordedEnd, EndState(replay.Lines));

        // the replay is the file's doing: the same file without its presses plays nothing
        var pressesLeftOut = string.Join('\n', script.Split('\n').Where(l => !l.StartsWith("path ") && !l.StartsWith("tap ")));
        File.WriteAllText(_file, pressesLeftOut);
        var control = ChildRun.Run("play", "--headless", "--script", "@" + _file, "--data-dir", _control.Path);
        Assert.StartsWith("end state: level 0, difficult 1, challenge 1;", EndState(control.Lines));
    }

    private static string EndState(string[] lines) => Assert.Single(lines, l => l.StartsWith("end state: ", StringComparison.Ordinal));

    public void Dispose()
    {
        _recorded.Dispose();
        _replayed.Dispose();
        _control.Dispose();
        File.Delete(_file);
    }
}
