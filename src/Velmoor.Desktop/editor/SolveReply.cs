/*
 * Carries the bot's result between two processes as plain text. The solving process writes ToLines
 * to its output, and the editor feeds the captured lines to Parse. The two must change together: a
 * fact is known only by its first word, and numbers pass through F one way and invariant parsing
 * the other.
 */
using System.Globalization;
using System.Numerics;

namespace Velmoor.Desktop.Editor;

/// <summary>One figure's winning route on the board plane (x, z of the item layer).</summary>
internal sealed record SolvedRoute(string CarId, IReadOnlyList<Vector2> Points);

/// <summary>
/// What the bot found on a level, as the solving process prints it, one fact a line: "won 1", "reason ...",
/// "attempts 2", "route carA 0,-3 0,0 0,3", "difficulty 3.5", "direct 1".
/// </summary>
internal sealed record SolveReply(bool Won, string Reason, int Attempts, IReadOnlyList<SolvedRoute> Routes, float? Difficulty, bool? DirectWins)
{
    public IEnumerable<string> ToLines()
    {
        yield return "won " + (Won ? "1" : "0");
        // A line break inside the reason would start a new line, which Parse would take for
        // another fact.
        yield return "reason " + Reason.Replace('\n', ' ');
        yield return "attempts " + Attempts.ToString(CultureInfo.InvariantCulture);
        foreach (var route in Routes)
            yield return "route " + route.CarId + " " + string.Join(" ", route.Points.Select(p => F(p.X) + "," + F(p.Y)));
        // A value that was not measured prints no line, and Parse then leaves it null.
        if (Difficulty is { } score) yield return "difficulty " + F(score);
        if (DirectWins is { } direct) yield return "direct " + (direct ? "1" : "0");
    }

    /// <summary>The reply in the printed lines, or nothing when they do not hold one.</summary>
    public static SolveReply? Parse(IEnumerable<string> lines)
    {
        // Stays null until a "won" line is seen, which is how Parse tells a lost level from no
        // reply at all.
        bool? won = null;
        var (reason, attempts) = ("", 0);
        var routes = new List<SolvedRoute>();
        float? difficulty = null;
        bool? direct = null;
        foreach (var line in lines)
        {
            var space = line.IndexOf(' ');
            // Also passes over an empty reason: trimmed by the caller, its line is just "reason",
            // and the default "" stands.
            if (space < 0) continue;
            var (word, rest) = (line[..space], line[(space + 1)..]);
            switch (word)
            {
                case "won": won = rest == "1"; break;
                case "reason": reason = rest; break;
                case "attempts": int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out attempts); break;
                // An unreadable number fails the guard, so the line is ignored and the difficulty
                // stays as it was.
                case "difficulty" when float.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var d): difficulty = d; break;
                case "direct": direct = rest == "1"; break;
                case "route" when ParseRoute(rest) is { } route: routes.Add(route); break;
            }
        }
        return won is { } w ? new SolveReply(w, reason, attempts, routes, difficulty, direct) : null;
    }

    /// <summary>
    /// Takes the first word as the id and the rest as points: "carA 0,-3 0,3" gives carA and two
    /// points. One unreadable point drops the whole route, so no route is drawn with a gap.
    /// </summary>
    private static SolvedRoute? ParseRoute(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var points = new List<Vector2>();
        foreach (var word in words.Skip(1))
        {
            var xz = word.Split(',');
            if (xz.Length != 2 || !float.TryParse(xz[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                || !float.TryParse(xz[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var z)) return null;
            points.Add(new Vector2(x, z));
        }
        return words.Length > 0 ? new SolvedRoute(words[0], points) : null;
    }

    /// <summary>
    /// At most three decimals, so 3.14159 prints as 3.142. The invariant culture keeps the decimal
    /// mark a dot, as a comma would break the "x,z" split.
    /// </summary>
    private static string F(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
