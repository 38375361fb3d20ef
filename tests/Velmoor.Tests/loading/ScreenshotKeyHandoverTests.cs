namespace Velmoor.Tests.Loading;

/// <summary>
/// The play scene is built in the full bar's pause, a fifth of a second before it is shown: its keys must take F12
/// over from the window only when it is let in, or F12 does nothing through that pause.
/// </summary>
public sealed class ScreenshotKeyHandoverTests : IDisposable
{
    private readonly LoadingFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_play_scenes_keys_take_F12_when_the_scene_is_let_in_not_when_it_is_built_ahead()
    {
        var built = false;
        var awakeWithGameShown = new List<bool>();
        ComfortKeys.keysAwake += () => awakeWithGameShown.Add(_game.Game != null);
        _game.Start(loadFrames: 2, buildGame: _ =>
        {
            new SceneObject(_game.World, LoadingFixture.GameRootName).AddComponent<ComfortKeys>();
            built = true;
        });

        Assert.True(_game.StepUntil(() => built));
        Assert.Null(_game.Game);
        _game.Step();
        Assert.Empty(awakeWithGameShown); // built, inert: the window still answers F12

        Assert.True(_game.StepUntil(() => _game.Game != null));
        Assert.Equal([true], awakeWithGameShown);
        _game.Step(10);
        Assert.Single(awakeWithGameShown);
    }
}
