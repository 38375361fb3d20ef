/*
 * Plays levels with the bot through BotTrial.Play and reads whether it won, its reason and the
 * routes it took. The plays of a test run inside GenerationRun.InCleanState and share one trial,
 * so a play that leaves something behind would show in the next.
 */
using Velmoor.LevelTool;

namespace Velmoor.Tests.LevelGen;

public sealed class BotTrialTests
{
    [Fact]
    public void A_generated_batch_is_won_again_by_the_bot_in_a_fresh_game()
    {
        var batch = GenerationRun.Generate(21, GenerationRun.Torchlit, 4).Levels.Select(l => l.Level).ToList();
        Assert.Equal(4, batch.Count);
        // ToList has to run inside the callback, because the trial is disposed as soon as the
        // callback returns.
        var results = GenerationRun.InCleanState(trial => batch.Select(level => trial.Play(level, challenge: false)).ToList());
        Assert.All(results, r => Assert.True(r.Won, r.Bot.Reason));
    }

    [Fact]
    public void A_level_walled_off_from_its_target_is_not_won_and_the_next_level_still_plays()
    {
        var content = GenerationRun.Content();
        // The three walls at z 1 together close the board between the car at z -3 and the target
        // at z 3.
        var walled = Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t"),
            Fixtures.Wall("3", -2, 1), Fixtures.Wall("3", 1, 1), Fixtures.Wall("1", 3, 1));
        var open = Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t"));
        var results = GenerationRun.InCleanState(trial => new[] { walled, open }.Select(l => trial.Play(l, challenge: false)).ToList());
        Assert.False(results[0].Won);
        Assert.Contains("has no way on the board", results[0].Bot.Reason);
        Assert.True(results[1].Won, results[1].Bot.Reason);
        Assert.Equal("car", Assert.Single(results[1].Routes).CarId);
    }

    [Fact]
    public void Each_trial_starts_with_the_default_skin_so_a_tnt_target_is_reached_through_a_torch()
    {
        var open = Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t"));
        var tnt = Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t", tnt: true),
            Fixtures.Item(HitabledObjectType.torch, "1", 2, 0, "torch"));
        var torch = tnt.items[^1];
        var route = GenerationRun.InCleanState(trial =>
        {
            trial.Play(open, challenge: false);
            // as a won chest would: the fire skin burns TNT without passing a torch
            GameDataUtil.strSkinName = Car.FireSkin;
            return Assert.Single(trial.Play(tnt, challenge: false).Routes);
        });
        // Car and target both stand at x 0 and the torch at x 2, so a straight route would miss it
        // by two units.
        Assert.True(BoardGeometry.DistanceTo(torch, route.Points) < 0.5f);
    }
}
