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

    /// <summary>The difficulty a recipe written by <see cref="ToString"/> names, or nothing.</summary>
    public static Difficulty? Parse(string? recipe)
    {
        var m = System.Text.RegularExpressions.Regex.Match(recipe ?? "",
            @"^(\w+): pairs (\d+), walls (\d+), coins (\d+), keys (\d+), posts (\d+), holes (\d+), torches (\d+), board (\d+)$");
        if (!m.Success || !Enum.TryParse<LevelMode>(m.Groups[1].Value, ignoreCase: true, out var mode)) return null;
        int N(int group) => int.Parse(m.Groups[group].Value, System.Globalization.CultureInfo.InvariantCulture);
        return new(N(2), N(3), N(4), N(5), N(6), N(7), N(8), N(9), mode);
    }
}

/// <summary>What the measured difficulty of a kept level must be: a score in a range, and, when asked, direct routes that fail.</summary>
internal sealed record LevelAim(float MinScore, float MaxScore = float.MaxValue, bool DirectFails = false)
{
    /// <summary>The rule a measured level breaks, or nothing.</summary>
    public string? Check(LevelDifficulty measured) =>
        !measured.Won ? "not measured" :
        measured.Score < MinScore ? "too easy" :
        measured.Score > MaxScore ? "too hard" :
        DirectFails && measured.DirectWins ? "direct routes win" : null;
}
