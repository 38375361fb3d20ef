/*
 * Checks when the guide's hint and hand are visible: by level and mode, after a change of level,
 * over the blink, and after a touch. The tests start levels through GuideWorld and read the
 * visible state back from the guide, whose canvas group carries the hint's alpha. Levels are given
 * as stored counters, which start at zero.
 */
namespace Velmoor.Tests.Guide;

public sealed class GuideShowingTests : IDisposable
{
    private readonly GuideWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The rows sit on the edges: counter 9 is the tenth level and still has the hint, counter 10
    /// is the eleventh and has none.
    /// </summary>
    [Theory]
    [InlineData(GameType.Normal, 0, true, true)]
    [InlineData(GameType.Normal, 1, true, false)]
    [InlineData(GameType.Normal, 9, true, false)]
    [InlineData(GameType.Normal, 10, false, false)]
    [InlineData(GameType.Difficult, 0, false, false)]
    [InlineData(GameType.Challenge, 0, false, false)]
    public void The_hint_shows_in_the_first_ten_normal_levels_and_the_hand_only_in_the_very_first(GameType mode, int level, bool hint, bool hand)
    {
        _w.StartLevel(level, mode);

        Assert.Equal(hint, _w.HintShown);
        Assert.Equal(hand, _w.HandShown);
        if (hint) Assert.Equal("Draw a line from a hero to the monster of its colour", _w.Guide.mTxtTS!.Value);
        else Assert.Equal(0f, _w.Guide.canvasGroup!.Alpha);
    }

    [Fact]
    public void A_level_without_the_guide_built_after_one_with_it_hides_it()
    {
        _w.StartLevel(0);
        Assert.True(_w.HintShown && _w.HandShown);

        // The same guide object is used again, so what level 0 switched on has to be switched off
        // here.
        _w.StartLevel(10);

        Assert.False(_w.HintShown);
        Assert.False(_w.HandShown);
        Assert.False(_w.Guide.mTxtTS!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_hint_blinks_out_and_back_in_a_second_each_way()
    {
        _w.StartLevel(3);
        var group = _w.Guide.canvasGroup!;
        Assert.InRange(group.Alpha, 0.97f, 1f);

        // Alpha goes evenly from 1 to 0 in one second and back in the next: about 0.5 at 0.5 s, 0
        // at 1 s, 1 at 2 s, 0.5 at 2.5 s. The ranges leave room for a frame or so.
        _w.Host.StepSeconds(0.5f);
        Assert.InRange(group.Alpha, 0.45f, 0.55f);
        _w.Host.StepSeconds(0.5f);
        Assert.InRange(group.Alpha, 0f, 0.03f);
        _w.Host.StepSeconds(1f);
        Assert.InRange(group.Alpha, 0.97f, 1f);
        _w.Host.StepSeconds(0.5f);
        Assert.InRange(group.Alpha, 0.45f, 0.55f);
    }

    [Fact]
    public void The_first_touch_hides_hint_and_hand_at_once_until_the_next_level_is_built()
    {
        _w.StartLevel(0);
        _w.Host.Step(3);

        _w.Touch(held: true);

        Assert.False(_w.HintShown);
        Assert.False(_w.HandShown);
        Assert.Equal(0f, _w.Guide.canvasGroup!.Alpha);

        _w.Touch(held: false);
        // A long wait after the release brings nothing back, so it is the StartLevel below that
        // shows the guide again.
        _w.Host.StepSeconds(30f);
        Assert.False(_w.HintShown);
        Assert.False(_w.HandShown);
        Assert.Equal(0f, _w.Guide.canvasGroup.Alpha);

        _w.StartLevel(0);
        Assert.True(_w.HintShown);
        Assert.True(_w.HandShown);
    }
}
