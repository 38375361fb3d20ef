/*
 * Gives the level tool's tests their difficulties, the shipped content and a BotTrial with a fixed
 * seed. Generate and direct plays both go through InCleanState, so each call begins a new run
 * context.
 */
using Engine;
using Velmoor.LevelTool;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.LevelGen;

/// <summary>A generator run in a clean game state, over the shipped content; the state is cleared again afterwards.</summary>
internal static class GenerationRun
{
    public static readonly Difficulty Small = new(Pairs: 2, Walls: 2, Coins: 1, Keys: 0, Posts: 0, Holes: 1, Torches: 0, Board: 1);
    public static readonly Difficulty Torchlit = new(Pairs: 2, Walls: 3, Coins: 1, Keys: 1, Posts: 1, Holes: 1, Torches: 1, Board: 1);
    public static readonly Difficulty Challenge = new(Pairs: 3, Walls: 2, Coins: 1, Keys: 0, Posts: 0, Holes: 1, Torches: 0, Board: 1, Mode: LevelMode.Challenge);

    public static LevelContent Content() => LevelContent.Open(ResourceStore.FindContentRoot(), TextWriter.Null)!;

    public static GenerationReport Generate(int seed, Difficulty difficulty, int count) =>
        InCleanState(trial => new LevelGenerator(Content(), trial, seed).Generate(difficulty, count));

    /// <summary>
    /// Begin has to come before the trial is built. The trial is disposed on return, so run must
    /// hand back finished results, not a lazy query over the trial.
    /// </summary>
    public static T InCleanState<T>(Func<BotTrial, T> run)
    {
        RunContext.Begin();
        using var trial = new BotTrial(ResourceStore.FindContentRoot(), seed: 1);
        return run(trial);
    }

    public static string Text(GenerationReport report) => string.Join("\n", report.Levels.Select(l => LevelFileWriter.Level(l.Level)));
}
