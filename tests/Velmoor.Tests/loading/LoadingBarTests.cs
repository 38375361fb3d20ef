/*
 * Steps the loading scene frame by frame and checks the bar's fill and the moment the play scene
 * is let in. The manager's bStartLoad splits a load in two: until it is set the bar follows the
 * load's progress, and afterwards the bar fills over 0.8 s and a pause of 0.2 s follows. The
 * timing tests step until bStartLoad is set and measure from there in simulated time, so the speed
 * of the machine does not matter. The loadFrames argument sets how many frames the load takes to
 * reach 0.9, where it waits.
 */
namespace Velmoor.Tests.Loading;

/// <summary>How the bar follows the load and when the play scene is let in.</summary>
public sealed class LoadingBarTests : IDisposable
{
    /// <summary>
    /// Serves as the tolerance below, since a change can be seen only at the end of a whole frame.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly LoadingFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(6)]
    [InlineData(30)]
    [InlineData(240)]
    public void The_bar_follows_the_load_but_never_past_064_before_the_final_fill(int loadFrames)
    {
        _game.Start(loadFrames);
        var highest = 0f;

        Assert.True(_game.StepUntil(() =>
        {
            // Sampled only while bStartLoad is unset, so the first frame of the final fill cannot
            // raise the maximum.
            if (!_game.Manager.bStartLoad) highest = MathF.Max(highest, _game.Bar);
            return _game.Manager.bStartLoad;
        }));

        // The lower bound catches a bar that never followed the load, which would leave highest at
        // 0.
        Assert.InRange(highest, 0.55f, 0.64f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(240)]
    public void The_play_scene_opens_only_after_the_08_s_fill_and_the_02_s_pause(int loadFrames)
    {
        _game.Start(loadFrames);
        Assert.True(_game.StepUntil(() => _game.Manager.bStartLoad));
        var fillStarted = _game.Time;
        var barBeforeOpening = 0f;

        Assert.True(_game.StepUntil(() =>
        {
            if (_game.Game != null) return true;
            // Overwritten on each frame without the play scene, so it ends as the bar's value just
            // before the opening.
            barBeforeOpening = _game.Bar;
            return false;
        }));

        var waited = _game.Time - fillStarted;
        // The fill and the pause add up to 1 s; the wait may be seen one frame short or up to
        // three frames over.
        Assert.InRange(waited, 1f - Frame, 1f + 3 * Frame);
        Assert.Equal(1f, barBeforeOpening);
    }

    [Fact]
    public void A_play_scene_whose_build_takes_long_is_built_once_the_bar_is_full_and_the_fill_moves_evenly()
    {
        // Stays null until the build callback runs, so the comparison with 1 further down also
        // proves that the build took place.
        float? builtAtBar = null;
        _game.Start(loadFrames: 2, buildGame: scene =>
        {
            _ = new SceneObject(_game.World, LoadingFixture.GameRootName);
            builtAtBar = _game.Bar;
            // a build as long as the game's first: a fifth of a second of real time in one frame
            _game.Clock.Advance(0.2f);
        });

        var followed = 0f;
        Assert.True(_game.StepUntil(() =>
        {
            if (!_game.Manager.bStartLoad) followed = _game.Bar;
            return _game.Manager.bStartLoad;
        }));
        // from the last value the bar followed the load to, through every frame of the fill
        var bars = new List<float> { followed, _game.Bar };
        // The limit of 120 values ends the loop if the bar never fills, and the next assertion
        // then fails.
        while (_game.Bar < 1f && bars.Count < 120)
        {
            _game.Step();
            bars.Add(_game.Bar);
        }
        Assert.Equal(1f, bars[^1]);
        // Pairs each value with the next one. Over a fill of 0.8 s an even step from an empty bar
        // is (1/60) / 0.8, about 0.021, with 1% added for rounding; a step backwards or a jump
        // fails.
        Assert.All(bars.Zip(bars.Skip(1), (a, b) => b - a), step => Assert.InRange(step, 0f, 1.01f * Frame / LoadingManager.FillSeconds));

        // built in the pause, with the full bar on screen; inert beside the loading scene until it is let in
        _game.Step();
        Assert.Equal(1f, builtAtBar);
        Assert.Null(_game.Game);
        Assert.True(_game.StepUntil(() => _game.Game != null));
    }

    [Fact]
    public void A_load_that_jumps_to_09_starts_the_fill_from_an_empty_bar_and_counts_as_complete()
    {
        _game.Start(loadFrames: 1);

        Assert.True(_game.StepUntil(() => _game.Manager.bStartLoad));

        Assert.Equal(1f, _game.Manager.progressValue);
        // Room for about two frames of the fill at 0.021 each, while progressValue already reads
        // 1.
        Assert.True(_game.Bar < 0.05f, $"bar {_game.Bar}");
    }

    [Fact]
    public void The_final_fill_runs_linearly_from_where_the_bar_stood()
    {
        _game.Start(loadFrames: 30);
        Assert.True(_game.StepUntil(() => _game.Manager.bStartLoad));
        var from = _game.Bar;
        var started = _game.Time;

        _game.Step(24);

        // For example, from 0.64 after 0.4 s the bar should stand at 0.64 + 0.36 × 0.5 = 0.82.
        var expected = from + (1f - from) * ((_game.Time - started) / 0.8f);
        Assert.InRange(_game.Bar, expected - 0.03f, expected + 0.03f);
    }

    [Fact]
    public void The_bar_is_filled_only_once_however_long_the_load_waits_at_09()
    {
        _game.Start(loadFrames: 1);
        Assert.True(_game.StepUntil(() => _game.Manager.bStartLoad));
        // 30 frames are 0.5 s, or 0.625 of the fill from an almost empty bar; ten more bring it to
        // about 0.83.
        _game.Step(30);
        var halfway = _game.Bar;

        _game.Step(10);

        Assert.InRange(halfway, 0.4f, 0.7f);
        Assert.True(_game.Bar > halfway, "a restarted fill would have dropped the bar");
    }

    [Fact]
    public void Without_a_bar_the_play_scene_still_waits_the_fill_time_and_the_pause()
    {
        _game.World.Scenes.BackgroundLoadFrames = 1;
        // The scenes are registered by hand so that the bar image can be removed as soon as the
        // scene is built, before a frame runs. Loading must come first to get index 0. The
        // fixture's Start is not called, so its Manager and Bar are unset and the manager is
        // looked up from the scene.
        _game.World.Scenes.Register("Loading", scene => LoadingSceneBuilder.Build(scene, _game.World.Resources).mImgBar = null);
        _game.World.Scenes.Register("Game", _ => new Engine.Scenes.SceneObject(_game.World, LoadingFixture.GameRootName));
        var manager = LoadingFixture.Find<LoadingManager>(_game.World.Scenes.LoadScene(0));
        Assert.True(_game.StepUntil(() => manager.bStartLoad));
        var fillStarted = _game.Time;

        Assert.True(_game.StepUntil(() => _game.Game != null));

        Assert.InRange(_game.Time - fillStarted, 1f - Frame, 1f + 3 * Frame);
        Assert.True(_game.Log.Contains("LoadingManager: no bar image"));
    }
}
