/*
 * Checks the plan that assigns a difficulty and an aim to each generated place in the level lists,
 * and the parts that keep generated levels traceable. The plan is read from PoolPlan.Bands, where
 * a band covers several slots of one list. The other tests cover LevelAim's verdicts, recipes read
 * back from text, levels remade from recipe and seed, and LayoutIndex, which finds repeated
 * layouts.
 */
using Velmoor.LevelTool;
using Velmoor.LevelTool.Generation;

namespace Velmoor.Tests.LevelGen;

/// <summary>The pool plan and the generator's bookkeeping: places in the lists, waves, aims, recipes, seeds and repeated layouts.</summary>
public sealed class PoolPlanTests
{
    [Theory]
    [InlineData(DataAssets.Levels, 270)]
    [InlineData(DataAssets.DiffLevels, 76)]
    [InlineData(DataAssets.ChallengeLevels, 40)]
    public void Every_generated_place_of_a_list_is_planned_once(string list, int places)
    {
        // Comparing the sorted slots with 0 to places - 1 catches gaps and duplicates together: 0,
        // 1, 1 fails against 0, 1, 2.
        var slots = PoolPlan.Bands.Where(b => b.List == list).SelectMany(b => b.Slots).Order().ToList();
        Assert.Equal(Enumerable.Range(0, places), slots);
    }

    [Fact]
    public void Normal_waves_rest_on_one_figure_at_most_once_in_twenty_and_end_on_five_figures_or_more()
    {
        // Repeats each band once per slot and sorts by slot, so that byPlace[i] is the band
        // planned for place i.
        var byPlace = PoolPlan.Bands.Where(b => b.List == DataAssets.Levels)
            .SelectMany(b => b.Slots.Select(s => (s, b))).OrderBy(p => p.s).Select(p => p.b).ToList();
        // Slides a window of twenty over the list one place at a time, so two single-figure levels
        // that lie close together are caught wherever they fall.
        for (var from = 0; from + 20 <= byPlace.Count; from++)
            Assert.True(byPlace.Skip(from).Take(20).Count(b => b.Difficulty.Pairs == 1) <= 1, $"levels {from}..{from + 19}");
        Assert.True(byPlace.TakeLast(50).Average(b => b.Difficulty.Pairs) >= 5);
        // each wave asks more of its regular levels than the one before
        var regular = byPlace.Where((b, i) => i % 10 == 0).Select(b => b.Aim.MinScore).ToList();
        // Equal neighbours pass here, as sorting leaves them in place; the next line demands real
        // growth from first to last.
        Assert.Equal(regular.Order(), regular);
        Assert.True(regular[^1] > regular[0] * 2);
    }

    [Theory]
    [InlineData(2f, float.MaxValue, false, 3f, true, null)]
    [InlineData(2f, float.MaxValue, false, 1.5f, true, "too easy")]
    [InlineData(0f, 2f, false, 3f, true, "too hard")]
    [InlineData(2f, float.MaxValue, true, 3f, true, "direct routes win")]
    [InlineData(2f, float.MaxValue, true, 3f, false, null)]
    public void An_aim_takes_the_measured_score_and_the_direct_routes(float min, float max, bool directFails, float score, bool directWins, string? broken)
    {
        Assert.Equal(broken, new LevelAim(min, max, directFails).Check(Measured(score, directWins)));
        // A level that was not won scores 0, so this has to be reported before the score is
        // compared, or it would read as too easy.
        Assert.Equal("not measured", new LevelAim(min, max, directFails).Check(LevelDifficulty.NotWon));
    }

    // half a point a figure, two more when the direct routes fail
    private static LevelDifficulty Measured(float score, bool directWins)
    {
        // Works back from the score to the figures: 3 with winning direct routes gives 6 figures,
        // and 3 with failing ones gives (3 - 2) * 2 = 2. Scores have to be multiples of a half.
        var figures = (int)((score - (directWins ? 0f : 2f)) * 2f);
        var measured = new LevelDifficulty(true, figures, figures, 0, 0f, 0, 0, directWins, false);
        Assert.Equal(score, measured.Score);
        return measured;
    }

    [Fact]
    public void A_recipe_reads_back_as_the_difficulty_that_wrote_it()
    {
        foreach (var band in PoolPlan.Bands) Assert.Equal(band.Difficulty, Difficulty.Parse(band.Difficulty.ToString()));
        // Text that is no recipe gives null instead of an exception.
        Assert.Null(Difficulty.Parse("normal: pairs two"));
    }

    [Fact]
    public void A_generated_level_is_made_again_from_its_recipe_and_seed_and_a_changed_one_is_not()
    {
        var content = GenerationRun.Content();
        var level = GenerationRun.Generate(31, GenerationRun.Torchlit, 1).Levels.Single().Level;
        Assert.NotNull(level.seed);
        Assert.Equal(GenerationRun.Torchlit.ToString(), level.recipe);
        Assert.Null(Remade.Differs(level, content.Plats, content.Palette));
        // Moves one item by a unit and leaves recipe and seed as they were, so only the comparison
        // with the remade level can reveal the change.
        level.items[0].position += new System.Numerics.Vector3(1f, 0f, 0f);
        Assert.Equal($"is not the level its recipe and seed {level.seed} make", Remade.Differs(level, content.Plats, content.Palette));
    }

    [Fact]
    public void A_layout_repeats_whatever_its_colours_and_ids_and_so_does_its_mirror_image()
    {
        var level = Fixtures.Level(1, Fixtures.Car(-2, -3, 0, "t"), Fixtures.Target(1, 3, 0, "t"), Fixtures.Wall("3", -1, 0));
        var recoloured = Fixtures.Level(1, Fixtures.Item(HitabledObjectType.car, "1", -2, -3, "other", 4, "u"), Fixtures.Target(1, 3, 4, "u"), Fixtures.Wall("3", -1, 0));
        // The mirror image negates each x: car -2 to 2, target 1 to -1, wall -1 to 1. The moved
        // level below differs from it only in the wall, at x 0.
        var mirrored = Fixtures.Level(1, Fixtures.Car(2, -3, 0, "t"), Fixtures.Target(-1, 3, 0, "t"), Fixtures.Wall("3", 1, 0));
        var moved = Fixtures.Level(1, Fixtures.Car(2, -3, 0, "t"), Fixtures.Target(-1, 3, 0, "t"), Fixtures.Wall("3", 0, 0));
        var onAnotherBoard = Fixtures.Level(3, Fixtures.Car(-2, -3, 0, "t"), Fixtures.Target(1, 3, 0, "t"), Fixtures.Wall("3", -1, 0));
        var layouts = new LayoutIndex();
        // Add returns null for a new layout; otherwise it returns the name of the level it repeats
        // and whether it is mirrored. The order of the calls matters, since later levels are
        // compared with those added before.
        Assert.Null(layouts.Add("first", level));
        Assert.Equal(("first", false), layouts.Add("recoloured", recoloured));
        Assert.Equal(("first", true), layouts.Add("mirrored", mirrored));
        Assert.Null(layouts.Add("moved", moved));
        Assert.Null(layouts.Add("board", onAnotherBoard));
    }
}
