namespace Velmoor.LevelTool.Generation;

/// <summary>The mode a generated level is for: normal and difficult levels are played alike, challenge levels send one car through several targets.</summary>
internal enum LevelMode
{
    Normal,
    Difficult,
    Challenge,
}

/// <summary>
/// What a generated level holds: car and target pairs (in a challenge level, the targets of its one car), obstacles
/// of each kind, pickups, and the board. Torches come with as many targets carrying TNT.
/// </summary>
internal sealed record Difficulty(int Pairs, int Walls, int Coins, int Keys, int Posts, int Holes, int Torches, int Board, LevelMode Mode = LevelMode.Normal)
{
    public bool IsChallenge => Mode == LevelMode.Challenge;

    /// <summary>The targets on the board: one per pair, or all of the one car's in a challenge level.</summary>
    public int Targets => Pairs;

    public int Cars => IsChallenge ? 1 : Pairs;

    public IEnumerable<string> Problems(int boards, int palette)
    {
        if (Pairs < 1) yield return "--pairs must be at least 1";
        if (!IsChallenge && Pairs > palette) yield return $"--pairs {Pairs} needs more colours than the palette's {palette}";
        if (Board < 0 || Board >= boards) yield return $"--board {Board} names no board (there are {boards})";
        if (new[] { Walls, Coins, Keys, Posts, Holes, Torches }.Any(n => n < 0)) yield return "obstacle and pickup counts cannot be negative";
        if (Torches > Targets) yield return $"--torches {Torches}: each torch serves a target carrying TNT, and there are {Targets} targets";
    }

    public override string ToString() =>
        $"{Mode.ToString().ToLowerInvariant()}: pairs {Pairs}, walls {Walls}, coins {Coins}, keys {Keys}, posts {Posts}, holes {Holes}, torches {Torches}, board {Board}";
}
