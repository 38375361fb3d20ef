namespace Velmoor.LevelTool.Generation;

/// <summary>One band of the shipped pool: a run of levels of one difficulty, named from a stem.</summary>
internal sealed record PoolBand(string Stem, int Count, Difficulty Difficulty);

/// <summary>
/// The shipped random pool: normal levels in six bands of rising difficulty (played in list order after the
/// authored levels, then drawn at random), difficult levels in three bands for the level map, and challenge levels.
/// </summary>
internal static class PoolPlan
{
    public const int DefaultSeed = 2025;

    public static readonly IReadOnlyList<PoolBand> Normal =
    [
        new("N", 20, new(Pairs: 1, Walls: 1, Coins: 1, Keys: 0, Posts: 0, Holes: 0, Torches: 0, Board: 0)),
        new("N", 20, new(Pairs: 2, Walls: 2, Coins: 1, Keys: 0, Posts: 0, Holes: 1, Torches: 0, Board: 0)),
        new("N", 20, new(Pairs: 2, Walls: 3, Coins: 1, Keys: 1, Posts: 1, Holes: 1, Torches: 0, Board: 1)),
        new("N", 20, new(Pairs: 3, Walls: 3, Coins: 2, Keys: 0, Posts: 0, Holes: 2, Torches: 1, Board: 1)),
        new("N", 20, new(Pairs: 3, Walls: 4, Coins: 2, Keys: 1, Posts: 1, Holes: 2, Torches: 1, Board: 2)),
        new("N", 20, new(Pairs: 4, Walls: 4, Coins: 2, Keys: 0, Posts: 2, Holes: 2, Torches: 1, Board: 3)),
    ];

    public static readonly IReadOnlyList<PoolBand> Difficult =
    [
        new("H", 16, new(Pairs: 3, Walls: 5, Coins: 2, Keys: 1, Posts: 1, Holes: 2, Torches: 1, Board: 1, Mode: LevelMode.Difficult)),
        new("H", 16, new(Pairs: 4, Walls: 4, Coins: 2, Keys: 0, Posts: 1, Holes: 2, Torches: 1, Board: 3, Mode: LevelMode.Difficult)),
        new("H", 16, new(Pairs: 4, Walls: 4, Coins: 2, Keys: 1, Posts: 1, Holes: 2, Torches: 2, Board: 3, Mode: LevelMode.Difficult)),
    ];

    public static readonly IReadOnlyList<PoolBand> Challenge =
    [
        new("C", 10, new(Pairs: 3, Walls: 2, Coins: 1, Keys: 0, Posts: 0, Holes: 1, Torches: 0, Board: 1, Mode: LevelMode.Challenge)),
        new("C", 10, new(Pairs: 4, Walls: 3, Coins: 1, Keys: 1, Posts: 1, Holes: 1, Torches: 1, Board: 3, Mode: LevelMode.Challenge)),
    ];
}
