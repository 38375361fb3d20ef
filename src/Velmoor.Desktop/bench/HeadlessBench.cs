using Engine;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The headless host on the busiest level while the bot plays it, start to win, again and again; between plays
/// the reward chain runs to the next level start, unmeasured, so no finish of one play reaches into the next.
/// Per batch of plays: game seconds per real second inside the frames (the game's own speed), the same with the
/// bot's route planning between frames counted too, and the cost of a physics step. The measured plays come after
/// <see cref="WarmupPlays"/> unmeasured ones: the tiered JIT optimises the hot code only after a few seconds of
/// play (it waits for a lull in new code), and the plays before run several times slower, by how busy the machine
/// is; the first of them is reported on its own.
/// </summary>
internal static class HeadlessBench
{
    private const float NextLevelSeconds = 30f;
    public const int WarmupPlays = 30;

    public sealed record Result(BusiestLevel Level, double FrameSpeed, double PlaySpeed, double StepMicroseconds, int Plays, int Won,
        double FirstPlayFrameSpeed);

    /// <param name="dataDir">The desktop host's and ad network's folder, as in headless play (adverts instant).</param>
    /// <param name="wallClock">Times the frames, the plays and the physics steps.</param>
    public static Result Run(int batches, int playsPerBatch, string dataDir, IClock wallClock)
    {
        var folder = DataFolder.Open(dataDir);
        using var host = new HeadlessHost(new MemoryKeyValueStore(), seed: 1, GameType.Difficult, signInPrompt: false, wallClock: wallClock,
            installPlatform: w => HeadlessPlay.InstallPlatform(w, folder.Path, AdsMode.Instant, 1));
        var level = BusiestLevel.Find();
        var timer = PhysicsStepTimer.Attach(host.World, wallClock);
        var bot = new Bot(host);
        var screens = new ScreenPlayer(host);
        var frameSpeeds = new List<double>();
        var playSpeeds = new List<double>();
        var steps = new List<double>();
        int plays = 0, won = 0;
        var firstPlayFrameSpeed = WarmUp(level, host, bot, screens);
        for (var b = 0; b < batches; b++)
        {
            double game = 0, frames = 0, real = 0;
            double stepSeconds = 0;
            long stepCount = 0;
            for (var p = 0; p < playsPerBatch; p++)
            {
                var (game0, frames0, stepSeconds0, steps0) = (host.GameSeconds, host.FrameSeconds, timer.Seconds, timer.Steps);
                var started = wallClock.Now;
                var result = Play(level, host, bot);
                real += wallClock.Now - started;
                game += host.GameSeconds - game0;
                frames += host.FrameSeconds - frames0;
                stepSeconds += timer.Seconds - stepSeconds0;
                stepCount += timer.Steps - steps0;
                plays++;
                if (result.Won) won++;
                else EngineLog.Warning($"bench: the bot did not win {level.Id}: {result.Reason}");
                ToNextLevel(host, screens, result);
            }
            frameSpeeds.Add(game / frames);
            playSpeeds.Add(game / real);
            steps.Add(PhysicsStepTimer.Microseconds(stepSeconds, stepCount));
        }
        return new Result(level, BenchTable.Median(frameSpeeds), BenchTable.Median(playSpeeds), BenchTable.Median(steps), plays, won,
            firstPlayFrameSpeed);
    }

    /// <summary>The unmeasured plays; tells the game seconds per real second in the frames of the first, the JIT cold.</summary>
    private static double WarmUp(BusiestLevel level, HeadlessHost host, Bot bot, ScreenPlayer screens)
    {
        var first = 0.0;
        for (var p = 0; p < WarmupPlays; p++)
        {
            var (game0, frames0) = (host.GameSeconds, host.FrameSeconds);
            var result = Play(level, host, bot);
            if (p == 0) first = (host.GameSeconds - game0) / (host.FrameSeconds - frames0);
            ToNextLevel(host, screens, result);
        }
        return first;
    }

    private readonly record struct PlayResult(bool Won, string Reason, int StartedCount);

    /// <summary>Starts the level afresh and lets the bot play it; the level's own start frame is part of the play.</summary>
    private static PlayResult Play(BusiestLevel level, HeadlessHost host, Bot bot)
    {
        level.Select();
        host.StartLevel();
        var started = host.Flow.startedCount;
        var result = bot.Play();
        return new PlayResult(result.Won, result.Reason, started);
    }

    /// <summary>After a win, plays the reward chain until the flow starts the next level, as a player would.</summary>
    private static void ToNextLevel(HeadlessHost host, ScreenPlayer screens, PlayResult played)
    {
        if (played.Won && !screens.PlayUntil(() => host.Flow.startedCount > played.StartedCount, NextLevelSeconds))
            EngineLog.Warning("bench: the finish did not lead to the next level");
    }
}
