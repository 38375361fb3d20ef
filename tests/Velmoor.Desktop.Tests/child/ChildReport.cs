using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoor.Desktop.Tests.Child;

/// <summary>
/// What a child's output reported as done: the levels it won and the gold those finishes and the panels after
/// them paid. The game prints each of these lines only once the matching values are stored.
/// </summary>
internal sealed partial record ChildReport(int FirstLevel, int LastWonLevel, int Won, int Gold)
{
    public static bool IsWon(string line) => WonLine().IsMatch(line);

    public static ChildReport Of(IEnumerable<string> lines)
    {
        int first = 0, last = 0, won = 0, gold = 0;
        foreach (var line in lines)
        {
            if (first == 0 && LevelLine().Match(line) is { Success: true } level) first = Number(level, "level");
            if (WonLine().Match(line) is { Success: true } w)
            {
                won++;
                last = Number(w, "level");
                gold += GameManager.GoldPerCoin * Number(w, "coins");
            }
            else if (PaidLine().Match(line) is { Success: true } paid)
            {
                gold += Number(paid, "gold");
            }
        }
        return new ChildReport(first, last, won, gold);
    }

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>The first line about a level, won or not.</summary>
    [GeneratedRegex(@"^level (?<level>\d+) (won|not won)")]
    private static partial Regex LevelLine();

    [GeneratedRegex(@"^level (?<level>\d+) won in \d+ attempts?, [\d.]+ game seconds, (?<coins>\d+) coins?(, id \S+)?$")]
    private static partial Regex WonLine();

    [GeneratedRegex(@"^(?<panel>UIPanel\w+) (.*, )?paid (?<gold>\d+) gold( and .*)?$")]
    private static partial Regex PaidLine();
}
