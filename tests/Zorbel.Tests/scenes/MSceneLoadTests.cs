/*
 * Runs the loading scene built by LoaderScenes frame by frame and checks how the loader fills its
 * bar, activates the game scene, hands over the carried objects and unloads itself. Open creates
 * the loader and runs its creation code at once, but its start code waits for the next step. Hooks
 * and static settings on MSceneLoad are therefore set before Open, and tests of the start code
 * step the world once before they look.
 */
using Engine;
using Zorbel.Scenes;

namespace Zorbel.Tests.Scenes;

public class MSceneLoadTests
{
    [Fact]
    public void The_loader_loads_the_game_hands_over_the_carried_objects_and_unloads_itself()
    {
        using var t = new TestWorld();
        var scenes = new LoaderScenes(t);
        scenes.Open();
        var loader = scenes.Loader;

        // StepUntil gives up after 2000 frames and returns false, so a load that gets stuck fails
        // here instead of hanging the run.
        Assert.True(t.StepUntil(() => scenes.World.Scenes.GetSceneByName(LoaderScenes.LoadingName) == null));

        var game = scenes.Game!;
        Assert.Same(game, t.World.Scenes.ActiveScene);
        Assert.Equal(LoaderScenes.LoadingName, loader.FlashSceneName);
        Assert.True(loader.IsDestroyed);
        Assert.Equal(1, loader.ProgressDoneCalls);
        Assert.Same(game, loader.HandedScene);
        // The hand-over comes before the game scene is made active, although it is the active
        // scene by the time the loader is gone.
        Assert.False(loader.WasActiveAtHandOver);
        // Carried from the last to the first, after the game's own objects.
        Assert.Equal(["GameRoot", "CarriedSecond", "CarriedFirst"], loader.RootsAtHandOver);
        Assert.All(scenes.Carried, c => Assert.False(c.IsDestroyed));
        Assert.All(scenes.Carried, c => Assert.Same(game, c.Scene));
        Assert.Equal(1f, scenes.Bar.value);
        Assert.Equal(1f, scenes.Fill.FillAmount);
        Assert.Empty(t.Errors);
        Assert.Empty(t.Warnings);
    }

    [Fact]
    public void A_load_that_jumps_to_ninety_percent_still_fills_the_bar_before_activating()
    {
        using var t = new TestWorld();
        // With a load this short, the reported progress leaps ahead at once, so any slow growth
        // seen in the samples comes from the bar's own easing.
        t.World.Scenes.BackgroundLoadFrames = 1;
        var scenes = new LoaderScenes(t);
        scenes.Open();

        var barWhileHeld = new List<float>();
        // Lies outside the bar's 0 to 1 range, so a value that was never recorded cannot pass for
        // a full bar.
        var barWhenLoaded = -1f;
        Assert.True(t.StepUntil(() =>
        {
            // StepUntil calls this condition before each step, which gives one sample per frame.
            // The first frame that finds the game scene goes to barWhenLoaded instead.
            if (scenes.Game == null) barWhileHeld.Add(scenes.Bar.value);
            else barWhenLoaded = scenes.Bar.value;
            return scenes.Game != null;
        }));

        Assert.Equal(1f, scenes.Loader.SliderTarget);
        Assert.Equal(1f, barWhenLoaded);
        // The bar eased up through many frames rather than jumping to full.
        Assert.True(barWhileHeld.Count(v => v is > 0.1f and < 0.9f) > 30);
        // Zip pairs each sample with the next one, so 0.1, 0.2, 0.2 is checked as (0.1, 0.2) and
        // (0.2, 0.2); standing still is allowed, falling back is not.
        Assert.True(barWhileHeld.Zip(barWhileHeld.Skip(1)).All(p => p.Second >= p.First));
        // Held until the bar is all but full: the last frame before release was just short of 0.98.
        Assert.True(barWhileHeld.All(v => v < 0.98f));
        Assert.True(barWhileHeld.Max() >= 0.97f);
    }

    [Fact]
    public void The_bar_follows_the_reported_progress_and_the_activation_waits_for_the_full_bar()
    {
        using var t = new TestWorld();
        t.World.Scenes.BackgroundLoadFrames = 120;
        var scenes = new LoaderScenes(t);
        scenes.Open();
        t.Step();
        // The first step has reset the bar from the fixture's 0.5, but loading has not begun yet.
        Assert.Equal(0f, scenes.Bar.value);
        Assert.False(scenes.Loader.StartLoading);

        t.StepSeconds(1f);

        Assert.True(scenes.Loader.StartLoading);
        // The upper bound stays under 0.9, the progress at which a held load stops, so the load
        // must still be under way.
        Assert.InRange(scenes.Loader.SliderTarget, 0.3f, 0.89f);
        Assert.InRange(scenes.Bar.value, 0.01f, scenes.Loader.SliderTarget);
        Assert.True(MSceneManager.Instance.isLoading);
        Assert.Null(scenes.Game);
    }

    [Fact]
    public void Starting_twice_still_hands_over_once()
    {
        using var t = new TestWorld();
        var scenes = new LoaderScenes(t);
        scenes.Open();
        t.Step();

        // The step above has already run OnStart once. This second call asks for another load,
        // which the service refuses with the warning checked below, so the first load carries on
        // undisturbed.
        scenes.Loader.OnStart();
        Assert.True(t.StepUntil(() => scenes.Loader.IsDestroyed));

        Assert.Equal(1, scenes.Loader.ProgressDoneCalls);
        Assert.Equal(["正在加载场景，不能加载新的场景"], t.Warnings);
    }

    [Fact]
    public void The_start_up_settings_are_applied_first_when_the_loader_is_created()
    {
        using var t = new TestWorld();
        var scenes = new LoaderScenes(t);
        var applied = 0;
        // Starts as true so that a callback that never runs cannot satisfy the check for false.
        var registeredWhenApplied = true;
        MSceneLoad.onApplyStartupSettings = () =>
        {
            applied++;
            registeredWhenApplied = MComponent.FindObjectOfType<MSceneLoad>() != null;
        };

        scenes.Open();

        Assert.Equal(1, applied);
        Assert.False(registeredWhenApplied);
        Assert.Same(scenes.Loader, MComponent.FindObjectOfType<MSceneLoad>());
        Assert.Equal("", scenes.Version.Value);
        // Creation clears the label but leaves the fill at the fixture's 0.5; the bar is reset
        // only when the loader starts.
        Assert.Equal(0.5f, scenes.Fill.FillAmount);
    }

    /// <summary>
    /// Columns are in editor, debug build and expected label. Editor rows take 0.3.1 from
    /// debugVersion and the others 2.4.0 from appVersion, so the label reveals which source was
    /// used.
    /// </summary>
    public static TheoryData<bool, bool, string> VersionLabels => new()
    {
        { true, true, "v In Editor 0.3.1[DEBUG]" },
        { true, false, "v In Editor 0.3.1" },
        { false, true, "v 2.4.0[DEBUG]" },
        { false, false, "v 2.4.0" },
    };

    [Theory]
    [MemberData(nameof(VersionLabels))]
    public void The_version_label_shows_the_editor_version_or_the_app_version_and_the_debug_mark(bool inEditor, bool debug, string expected)
    {
        using var t = new TestWorld();
        var scenes = new LoaderScenes(t);
        MSceneLoad.isEditor = inEditor;
        MSceneLoad.isDebug = () => debug;
        MSceneLoad.debugVersion = () => "0.3.1";
        MSceneLoad.appVersion = "2.4.0";
        scenes.Open();

        t.Step();

        Assert.Equal(expected, scenes.Version.Value);
        Assert.Equal(0f, scenes.Fill.FillAmount);
    }
}
