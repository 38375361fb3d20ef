/*
 * Drives the scene loading service directly, without a loader scene, and checks its
 * one-load-at-a-time rule, its progress polls and its clean-up. Load marks the service as loading,
 * and further loads are refused with a warning until StopLoading is called or a background load
 * fails to find its scene. Each test creates its world before taking MSceneManager.Instance, and
 * subscribes to onProgressChanged before calling Load so that no report is missed.
 */
using Engine;
using Zorbel.Scenes;

namespace Zorbel.Tests.Scenes;

public class MSceneManagerTests
{
    /// <summary>
    /// Compared with the logged warning in full, so a change to the service's wording must be made
    /// here and in the loader tests too.
    /// </summary>
    private const string Refusal = "正在加载场景，不能加载新的场景";

    /// <summary>
    /// Registers each name with a builder that adds one root object, so "Game" gets "GameRoot". The
    /// caller owns the returned world and must dispose it.
    /// </summary>
    private static TestWorld WorldWithScenes(params string[] names)
    {
        var t = new TestWorld();
        foreach (var name in names) t.World.Scenes.Register(name, _ => new SceneObject(name + "Root"));
        return t;
    }

    [Fact]
    public void A_second_load_while_one_runs_is_refused_with_a_warning()
    {
        using var t = WorldWithScenes("Game", "Other");
        var manager = MSceneManager.Instance;

        manager.Load("Game", LoadSceneMode.Additive, true);
        manager.Load("Other", LoadSceneMode.Additive, true);

        Assert.Equal([Refusal], t.Warnings);
        // The refused call must not overwrite the name of the load that is already running.
        Assert.Equal("Game", manager.loadSceneName);
        Assert.True(manager.isLoading);
    }

    [Fact]
    public void A_synchronous_load_loads_at_once_and_leaves_the_service_loading()
    {
        using var t = WorldWithScenes("Game", "Other");
        var manager = MSceneManager.Instance;

        manager.Load("Game", LoadSceneMode.Additive, false);

        // No frame is stepped before this check, so the scene has to exist as soon as Load
        // returns.
        Assert.NotNull(t.World.Scenes.GetSceneByName("Game"));
        Assert.True(manager.isLoading);
        // A finished synchronous load does not clear isLoading, so this next request is turned
        // away just as it would be during a background load.
        manager.Load("Other", LoadSceneMode.Additive, false);
        Assert.Null(t.World.Scenes.GetSceneByName("Other"));
        Assert.Equal([Refusal], t.Warnings);
    }

    [Fact]
    public void A_background_load_is_polled_24_times_a_second_with_its_activation_held_back()
    {
        using var t = WorldWithScenes("Game");
        // Thirty frames at 120 per second take a quarter of a second, so progress has reached its
        // held value well before the one-second run ends.
        t.World.Scenes.BackgroundLoadFrames = 30;
        var manager = MSceneManager.Instance;
        var reports = new List<float>();
        AsyncOperation? reported = null;
        manager.onProgressChanged += op => { reported = op; reports.Add(op.Progress); };

        manager.Load("Game", LoadSceneMode.Additive, true);
        t.Step(120, 1f / 120f);

        // One second at 24 polls means one poll every five frames; the range leaves room for one
        // poll more or less at the ends.
        Assert.InRange(reports.Count, 23, 25);
        Assert.False(reported!.AllowSceneActivation);
        // With activation held back, progress stops at 0.9 and the scene does not appear, however
        // long the world is stepped.
        Assert.Equal(0.9f, reports[^1], 4);
        Assert.True(reports.Zip(reports.Skip(1)).All(p => p.Second >= p.First));
        Assert.Null(t.World.Scenes.GetSceneByName("Game"));
    }

    [Fact]
    public void Stopping_ends_the_polls_and_accepts_the_next_load()
    {
        using var t = WorldWithScenes("Game", "Other");
        var manager = MSceneManager.Instance;
        var reports = 0;
        manager.onProgressChanged += _ => reports++;
        manager.Load("Game", LoadSceneMode.Additive, true);
        t.StepSeconds(0.2f);
        // About four polls fit into 0.2 seconds. Without this check, the unchanged count below
        // would also pass if polling had never begun.
        Assert.True(reports > 0);

        manager.StopLoading();
        var stoppedAt = reports;
        // Long enough for about twelve more polls if the stop had not worked.
        t.StepSeconds(0.5f);

        Assert.Equal(stoppedAt, reports);
        Assert.False(manager.isLoading);
        manager.Load("Other", LoadSceneMode.Additive, true);
        Assert.Empty(t.Warnings);
        Assert.True(manager.isLoading);
    }

    [Fact]
    public void A_background_load_of_an_unknown_scene_logs_an_error_and_frees_the_service()
    {
        using var t = WorldWithScenes("Game");
        var manager = MSceneManager.Instance;
        var reports = 0;
        manager.onProgressChanged += _ => reports++;

        manager.Load("Missing", LoadSceneMode.Additive, true);
        t.StepSeconds(0.5f);

        // Looks for exactly one error that names the scene; errors about other things would not
        // fail this line.
        Assert.Single(t.Errors, e => e.Contains("Missing", StringComparison.Ordinal));
        Assert.Equal(0, reports);
        Assert.False(manager.isLoading);
    }

    [Fact]
    public void Destroying_the_service_stops_its_polls()
    {
        using var t = WorldWithScenes("Game");
        var manager = MSceneManager.Instance;
        var reports = 0;
        manager.onProgressChanged += _ => reports++;
        manager.Load("Game", LoadSceneMode.Additive, true);
        t.StepSeconds(0.2f);

        SceneObject.Destroy(manager.SceneObject);
        t.Step();
        // Read after one more step, so a last report made during the frame of the destruction is
        // not held against the service.
        var afterDestroy = reports;
        t.StepSeconds(0.5f);

        Assert.Equal(afterDestroy, reports);
        Assert.Equal(0, t.World.ExceptionCount);
    }

    [Fact]
    public void The_scene_counts_mirror_the_engine()
    {
        using var t = WorldWithScenes("Game", "Other");
        var manager = MSceneManager.Instance;
        t.World.Scenes.LoadScene("Game", LoadSceneMode.Additive);

        Assert.Equal(t.World.Scenes.SceneCount, manager.sceneCount);
        // The world's starting scene plus the one added here make two. The build settings count is
        // also two, but it comes from the registered names, loaded or not.
        Assert.Equal(2, manager.sceneCount);
        Assert.Equal(2, manager.sceneCountInBuildSettings);
    }
}
