using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>A generated level made again from the recipe and seed written in it, to prove that it can be.</summary>
internal static class Remade
{
    /// <summary>Why the level is not what its recipe and seed make, or nothing (also for a level without them).</summary>
    public static string? Differs(DataLevel level, PlatProperty[] plats, int palette)
    {
        if (level.recipe == null && level.seed == null) return null;
        if (Difficulty.Parse(level.recipe) is not { } difficulty || level.seed is not { } seed)
            return $"recipe '{level.recipe}' with seed {level.seed?.ToString() ?? "none"} makes no level";
        if (difficulty.Board < 0 || difficulty.Board >= plats.Length || plats[difficulty.Board].plat is not { IsUsable: true })
            return $"recipe '{level.recipe}' names no usable board";
        var again = LevelGenerator.Candidate(plats, palette, difficulty, seed);
        return again != null && LevelFileWriter.Level(again) == LevelFileWriter.Level(level)
            ? null : $"is not the level its recipe and seed {seed} make";
    }
}
