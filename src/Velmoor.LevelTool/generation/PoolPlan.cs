namespace Velmoor.LevelTool.Generation;

/// <summary>
/// One band of the shipped pool: levels of one recipe and aim, for the list at <c>List</c>, standing at the given
/// places among that list's generated levels (in order), named from a stem.
/// </summary>
internal sealed record PoolBand(string List, string Stem, Difficulty Difficulty, LevelAim Aim, IReadOnlyList<int> Slots)
{
    public int Count => Slots.Count;
    public bool IsChallenge => Difficulty.IsChallenge;
}

/// <summary>
/// The shipped pool, played in list order after the authored levels. Normal levels come in waves of ten: the
/// figures, the obstacles and the difficulty asked for rise from wave to wave, and within a wave six regular levels,
/// one whose direct routes must fail, two hard ones and a breather after the second (two figures fewer, no harder
/// than the wave's regular levels are at least); every other breather is a rest
/// level with one figure. Difficult levels rise by map page, each page harder than the normal levels it stands
/// beside; challenge levels send one figure through ever longer chains of targets.
/// </summary>
internal static class PoolPlan
{
    public const int DefaultSeed = 2026;
    public const int NormalWaves = 27;
    /// <summary>A level scoring less than this is left out of the random pool.</summary>
    public const float Trivial = 2f;

    private static readonly int[] Regular = [0, 1, 3, 5, 6, 7], Crossing = [2], Hard = [4, 8], Breather = [9];

    public static readonly IReadOnlyList<PoolBand> Bands = [.. Normal(), .. Difficult(), .. Challenge()];

    /// <summary>
    /// What the regular levels of a normal wave ask for: from 3 (more than two figures with a lane each, so the first
    /// wave already asks for crossings or a detour, as the hand-made levels before it do) up by half a point a wave.
    /// </summary>
    public static float BaseScore(int wave) => 3f + 0.5f * wave;

    public static int PairsOf(int wave) => wave switch { < 4 => 2, < 9 => 3, < 15 => 4, < 21 => 5, _ => 6 };

    private static Difficulty Recipe(int pairs, int wave, LevelMode mode = LevelMode.Normal) => new(
        Pairs: pairs, Walls: Math.Min(4, 2 + wave / 7), Coins: 1 + wave % 2, Keys: wave % 3 == 0 ? 1 : 0, Posts: Math.Min(2, wave / 10),
        Holes: 1 + wave / 14, Torches: Math.Min(pairs, wave < 3 ? 0 : 1), Board: BoardFor(pairs, wave), Mode: mode);

    // Up to three pairs the 7 by 9 board; four on the tall board or, every other wave, the 7 by 9; five and six on the 7 by 11 or the tall one.
    private static int BoardFor(int pairs, int wave) => pairs switch { <= 3 => 1, 4 => wave % 2 == 0 ? 3 : 1, _ => wave % 2 == 0 ? 4 : 3 };

    private static IEnumerable<PoolBand> Normal()
    {
        for (var wave = 0; wave < NormalWaves; wave++)
        {
            var pairs = PairsOf(wave);
            var first = wave * 10;
            int[] At(int[] places) => places.Select(p => first + p).ToArray();
            var score = BaseScore(wave);
            yield return new(DataAssets.Levels, "N", Recipe(pairs, wave), new(score), At(Regular));
            yield return new(DataAssets.Levels, "N", Recipe(pairs, wave), new(score, DirectFails: true), At(Crossing));
            yield return new(DataAssets.Levels, "N", Recipe(pairs, wave), new(score * 1.4f, DirectFails: true), At(Hard));
            var rest = wave % 2 == 1;
            var easy = Recipe(rest ? 1 : Math.Max(2, pairs - 2), Math.Max(0, wave - 6));
            yield return new(DataAssets.Levels, "N", easy, new(rest ? 0f : 1f, MaxScore: Math.Max(2f, score)), At(Breather));
        }
    }

    /// <summary>
    /// Six map pages of sixteen, the first page and four levels of the second hand-made: page p (from 0) stands
    /// beside normal levels 48p to 48p + 48 (the waves from 5p on), with a pair more than they have and half as
    /// much difficulty again.
    /// </summary>
    private static IEnumerable<PoolBand> Difficult()
    {
        var slot = 0;
        for (var page = 1; page < 6; page++)
        {
            var wave = Math.Min(NormalWaves - 1, 5 * page + 2);
            var pairs = Math.Min(6, PairsOf(wave) + 1);
            var count = page == 1 ? 12 : 16;
            yield return new(DataAssets.DiffLevels, "H", Recipe(pairs, wave + 2, LevelMode.Difficult) with { Board = pairs <= 3 ? 1 : BoardFor(pairs, page) },
                new(BaseScore(wave) * 1.5f, DirectFails: true), Enumerable.Range(slot, count).ToArray());
            slot += count;
        }
    }

    /// <summary>Four bands of ten: one figure through three, four, five and then six targets, among more obstacles.</summary>
    private static IEnumerable<PoolBand> Challenge()
    {
        for (var band = 0; band < 4; band++)
            yield return new(DataAssets.ChallengeLevels, "C",
                new(Pairs: 3 + band, Walls: 1 + band / 2, Coins: 1, Keys: band % 2, Posts: band / 2, Holes: 1, Torches: 1,
                    Board: band == 0 ? 1 : band == 1 ? 3 : 4, Mode: LevelMode.Challenge),
                // the chain's own half points, and something more: a detour, a plan rejected, a torch first
                new(0.5f * (3 + band) + 0.3f), Enumerable.Range(band * 10, 10).ToArray());
    }
}
