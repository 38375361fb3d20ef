namespace Velmoor;

/// <summary>
/// How hard a level is, measured from what the bot had to do to win it rather than from what stands on the board:
/// the plans it rejected before the win, how far the winning routes stray from the direct ones, how often the
/// winning routes cross and how many of those crossings work only by timing, whether the direct routes win, and
/// whether a pusher had to clear the way. <see cref="Score"/> weighs them into one figure; a level the bot does not
/// win has none.
/// </summary>
/// <param name="Figures">Figures drawn in the winning plan.</param>
/// <param name="Targets">Targets they hit (more than the figures in a challenge chain).</param>
/// <param name="Rejected">Plans the bot drew and undid before the one that won.</param>
/// <param name="Stray">Over the figures, the winning route's length beyond its direct route's, in direct lengths.</param>
/// <param name="Crossings">Pairs of winning routes that cross.</param>
/// <param name="TimedCrossings">Of those, the pairs whose cars pass a crossing within <see cref="TimingWindow"/> of each other: the lengths of the paths decide who goes first.</param>
/// <param name="DirectWins">Each figure's direct route, all drawn, then released, wins the level.</param>
/// <param name="Pusher">A pusher had to shove a box out of the way first.</param>
public sealed record LevelDifficulty(bool Won, int Figures, int Targets, int Rejected, float Stray, int Crossings, int TimedCrossings,
    bool DirectWins, bool Pusher)
{
    /// <summary>Seconds between two cars passing one point within which the crossing is a matter of timing.</summary>
    public const float TimingWindow = 1.5f;

    public static readonly LevelDifficulty NotWon = new(false, 0, 0, 0, 0f, 0, 0, false, false);

    /// <summary>
    /// Half a point per figure and per target beyond one each, a point per rejected plan, two per direct length of
    /// stray, a point per crossing pair and one more when it is timed, two when the direct routes fail, two for a pusher.
    /// </summary>
    public float Score => !Won ? 0f : MathF.Round(
        0.5f * Figures + 0.5f * (Targets - Figures) + Rejected + 2f * Stray + Crossings + TimedCrossings
        + (DirectWins ? 0f : 2f) + (Pusher ? 2f : 0f), 1);

    /// <summary>
    /// Measures the level the host has built, given the bot's play of it: when the bot won, <paramref name="rebuild"/>
    /// builds the same level again and the direct routes are played on it. When they win, the level finishes as a
    /// win does and the caller goes on from there.
    /// </summary>
    public static LevelDifficulty Measure(HeadlessHost host, BotResult bot, Action rebuild)
    {
        if (!bot.Won) return NotWon;
        rebuild();
        return Of(bot, DirectRoutes.Play(host), Logic.dataGame?.carSpeed ?? 2f);
    }

    public static LevelDifficulty Of(BotResult bot, DirectRoutes.Outcome direct, float speed)
    {
        if (!bot.Won || bot.Routes is not { } routes) return NotWon;
        var cars = routes.Keys.ToList();
        var targets = cars.Sum(car => Logic.Instance.gameType == GameType.Challenge ? Math.Max(1, car.boundItems.Count) : 1);
        var stray = 0f;
        foreach (var (car, route) in routes)
            if (direct.Routes.TryGetValue(car, out var straight) && Polyline.Length(straight) > 0f)
                stray += MathF.Max(0f, Polyline.Length(route) / Polyline.Length(straight) - 1f);
        var (crossings, timed) = (0, 0);
        for (var i = 0; i < cars.Count; i++)
            for (var j = i + 1; j < cars.Count; j++)
            {
                var between = RouteCrossings.Between(routes[cars[i]], routes[cars[j]], speed);
                if (between.Count > 0) crossings++;
                if (between.Any(c => c.Gap < TimingWindow)) timed++;
            }
        return new(true, cars.Count, targets, bot.Attempts - 1, MathF.Round(stray, 2), crossings, timed, direct.Won, bot.PusherRoute != null);
    }
}
