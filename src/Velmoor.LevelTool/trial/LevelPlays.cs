using Velmoor;

namespace Velmoor.LevelTool.Trial;

/// <summary>
/// Plays a batch of levels with the bot and gives back one reply per level, in the order of the batch: in this
/// process when one worker is asked for, else side by side in worker processes of this tool, each level handed
/// to whichever worker is free. Each level is played in a fresh game of its own (a won level's chest may change the
/// skins, and a skin the size of what stands on the board), so its reply is the same whichever worker played it and
/// whatever it played before.
/// </summary>
internal static class LevelPlays
{
    /// <summary>Fewer levels than this per worker are not worth a process of their own.</summary>
    public const int LevelsPerWorker = 6;

    /// <summary>Workers for a batch: every core, but no more than the batch keeps busy.</summary>
    public static int WorkersFor(int levels) => Math.Clamp(levels / LevelsPerWorker, 1, Environment.ProcessorCount);

    public static IReadOnlyList<LevelReply> Run(string root, int seed, IReadOnlyList<(LevelJob job, DataLevel level)> batch, bool measure, int workers)
    {
        if (batch.Count == 0) return [];
        if (workers <= 1) return InProcess(root, seed, batch, measure);
        using var pool = new WorkerPool(root, seed, measure, Math.Min(workers, batch.Count));
        return pool.Play(batch.Select(b => b.job).ToList());
    }

    private static List<LevelReply> InProcess(string root, int seed, IReadOnlyList<(LevelJob job, DataLevel level)> batch, bool measure) =>
        batch.Select(b => LevelPlay.Fresh(root, seed, b.job, b.level, measure)).ToList();
}
