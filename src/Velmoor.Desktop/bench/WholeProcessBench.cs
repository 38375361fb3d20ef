using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// Headless play as a player's machine runs it: <c>play --headless --bot --levels N</c> as a process of its own,
/// start-up included, its wall time against the game time it reports, with how many levels it won.
/// </summary>
internal static partial class WholeProcessBench
{
    public const int Levels = 50;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public sealed record Result(double GameSeconds, double WallSeconds, int Won, int Played)
    {
        public double Speed => GameSeconds / WallSeconds;
    }

    /// <summary>One timed run, or null with the reason.</summary>
    public static Result? Run(IClock wallClock, out string? failure)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-whole-{Guid.NewGuid():N}");
        try
        {
            double? game = null;
            int? won = null;
            string[] arguments = ["play", "--headless", "--bot", "--levels", $"{Levels}", "--data-dir", folder];
            var ended = BenchChild.Run(arguments, Patience, line =>
            {
                if (GameTime().Match(line) is { Success: true } g) game = double.Parse(g.Groups[1].Value, CultureInfo.InvariantCulture);
                if (Played().Match(line) is { Success: true } p) won = int.Parse(p.Groups[1].Value, CultureInfo.InvariantCulture);
            }, wallClock);
            failure = game == null || won == null ? $"the run reported no game time or wins ({ended.Failure ?? "exit 0"})" : null;
            return failure == null ? new Result(game!.Value, ended.Wall.TotalSeconds, won!.Value, Levels) : null;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [GeneratedRegex(@"^game time: ([\d.]+) s$")]
    private static partial Regex GameTime();

    [GeneratedRegex(@"^played \d+ levels: (\d+) won")]
    private static partial Regex Played();
}
