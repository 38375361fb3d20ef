/*
 * Runs the start-up entry through LoadingFixture and checks what it leaves in the world: the build
 * list, the preparation task, the settings and the objects kept across loads. Start returns with
 * the loading scene open, and the play scene appears only after frames are stepped, so state is
 * checked first without stepping and then through StepUntil. Whatever start-up has to find, such
 * as registered resources or a build list already in use, must be in place before Start is called.
 */
using Engine;
using Zorbel;
using Zorbel.Scenes;

namespace Velmoor.Tests.Loading;

/// <summary>The start-up entry: the framework's hooks, the build list and the start-up settings.</summary>
public sealed class GameStartupTests : IDisposable
{
    private readonly LoadingFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_loading_scene_is_index_0_and_opens_with_the_play_scene_at_index_1_still_to_load()
    {
        _game.Start();

        Assert.Equal(2, _game.World.Scenes.SceneCountInBuildSettings);
        Assert.Equal(0, _game.Loading!.BuildIndex);
        Assert.Same(_game.Loading, _game.World.Scenes.ActiveScene);
        Assert.Null(_game.Game);

        Assert.True(_game.StepUntil(() => _game.Game != null));
        Assert.Equal(LoadingManager.PlaySceneBuildIndex, _game.Game!.BuildIndex);
    }

    [Fact]
    public void The_play_scenes_preparation_starts_once_as_the_loading_scene_opens_and_the_build_does_not_wait_for_it()
    {
        var started = 0;
        // Nothing completes this task, so the play scene can open below only if the load does not
        // wait for it.
        var never = new TaskCompletionSource();
        _game.Start(prepareGame: () =>
        {
            started++;
            return never.Task;
        });

        // The count is already 1 before a frame is stepped and must still be 1 once the play scene
        // is in.
        Assert.Equal(1, started);
        Assert.Null(_game.Game);
        Assert.True(_game.StepUntil(() => _game.Game != null));
        Assert.Equal(1, started);
        Assert.Contains(_game.Game!.GetRootGameObjects(), o => o.Name == LoadingFixture.GameRootName);
    }

    [Fact]
    public void A_failed_preparation_is_logged_and_the_play_scene_is_built_without_it()
    {
        _game.Start(prepareGame: () => Task.FromException(new InvalidDataException("no palette")));

        Assert.True(_game.StepUntil(() => _game.Game != null));
        Assert.Contains(_game.Game!.GetRootGameObjects(), o => o.Name == LoadingFixture.GameRootName);
        // One error line must hold both the fixed text and the exception's own message.
        Assert.Contains(_game.Log.Messages(LogLevel.Error), m => m.Contains("preparing the play scene failed") && m.Contains("no palette"));
    }

    [Fact]
    public void A_world_whose_build_list_is_taken_is_refused()
    {
        // A scene registered first takes index 0, which start-up needs for the loading scene.
        _game.World.Scenes.Register("Other", _ => { });

        Assert.Throws<InvalidOperationException>(() => _game.Start());
    }

    [Fact]
    public void The_start_up_settings_are_applied_when_the_loading_scene_is_created()
    {
        GameServices.Resources = _game.World.Resources;
        // Begins at a value other than the expected 60, so the check cannot pass on a frame rate
        // that was left alone.
        _game.World.Time.TargetFrameRate = 10;

        _game.Start();

        // content/GameMainData.json asks for 60 frames a second and version 0.1.0.
        Assert.Equal(60, _game.World.Time.TargetFrameRate);
        Assert.Equal("0.1.0", MainGameData.debugVersion);
    }

    [Fact]
    public void The_framework_version_label_reads_the_games_debug_flag_and_version()
    {
        GameServices.Resources = _game.World.Resources;
        _game.Start();
        MG.debug = true;
        MSceneLoad.isEditor = true;

        // The label joins the editor flag, the version read at start-up and the debug flag.
        Assert.Equal("v In Editor 0.1.0[DEBUG]", MSceneLoad.VersionLabel());
    }

    [Fact]
    public void A_frame_rate_overlay_asked_for_at_start_up_outlives_the_loading_scene()
    {
        GameServices.Resources = _game.World.Resources;
        // Has to be registered before Start, which reads its settings under this key.
        _game.World.Resources.Register(DataAssets.MainGameData, new GameData { m_UseFPS = true });
        _game.Start();

        Assert.True(_game.StepUntil(() => _game.Loading == null));

        var kept = _game.World.Scenes.KeptAcrossLoads.GetRootGameObjects();
        // The pattern rejects null as well as a destroyed indicator, so a kept object without one
        // does not count.
        Assert.Contains(kept, r => r.GetComponent<FrameRateIndicator>() is { IsDestroyed: false });
    }
}
