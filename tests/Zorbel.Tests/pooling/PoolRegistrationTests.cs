/*
 * Checks what registering a pool does, both to the world and to the stored PoolDetail. The world
 * tests open a TestWorld first, register through the shared fixtures, and then read the result
 * back through the static PoolController queries and the PoolManager instance. Time moves only
 * when a test steps the world, so an assertion made before a step shows what the registering call
 * did by itself. The last tests need no world, since they look only at the limits and edit rules
 * of a PoolDetail.
 */
using Engine;
using Zorbel.PoolManager;
using static Zorbel.Tests.Pooling.PoolFixtures;

namespace Zorbel.Tests.Pooling;

public class PoolRegistrationTests
{
    [Fact]
    public void Registering_without_preload_parks_exactly_one_inactive_instance_at_once()
    {
        // No frame is stepped here, so the instance has to be built inside the registering call
        // itself.
        using var t = new TestWorld();
        Register(Crate());

        var parked = Assert.Single(PoolController.PooledOf("Crate"));
        Assert.Equal(1, PoolController.GetLoadedNums("Crate"));
        Assert.Empty(PoolController.ShownOf("Crate"));
        Assert.False(parked.SceneObject.ActiveSelf);
        Assert.False(parked.SceneObject.ActiveInHierarchy);
        Assert.Same(PoolManager.PoolManager.Instance.commonPool, parked.Transform.Parent);
        Assert.Equal("Crate", parked.id);
        Assert.False(parked.isUI);
    }

    [Fact]
    public void A_second_registration_of_an_id_changes_nothing_including_its_preload()
    {
        using var t = new TestWorld();
        // The first detail is kept so that the identity check can tell an untouched registration
        // from one replaced by an equal record.
        var first = Register(Crate(), maxPoolSize: 3);
        RegisterPreloaded(Crate(), preloadNums: 8, preloadOnce: 2, betweenDelay: 0.1f);
        // Eight instances in pairs 0.1 s apart need only about 0.3 s after the first batch, so
        // three seconds would expose a preload that had wrongly begun.
        t.StepSeconds(3f);

        Assert.Same(first, PoolController.DetailOf("Crate"));
        Assert.Equal(1, PoolController.GetLoadedNums("Crate"));
        Assert.Equal(0, PoolController.PreloadCount);
    }

    [Fact]
    public void A_preload_of_zero_still_builds_one_instance_then_ends()
    {
        using var t = new TestWorld();
        RegisterPreloaded(Crate(), preloadNums: 0, preloadOnce: 1, betweenDelay: 0f);
        var manager = PoolManager.PoolManager.Instance;
        // A preloading registration builds nothing during the call. The child object named after
        // the id marks the pending work and is gone once the preload ends.
        Assert.Equal(0, PoolController.GetLoadedNums("Crate"));
        Assert.NotNull(manager.Transform.Find("Preload:Crate"));

        t.StepSeconds(1f);

        // The target is 0 and the batch size 1, yet the count ends at 1, so the first batch is
        // built before the target can stop it.
        Assert.Equal(1, PoolController.GetLoadedNums("Crate"));
        Assert.Equal(0, PoolController.PreloadCount);
        Assert.Null(manager.Transform.Find("Preload:Crate"));
    }

    [Fact]
    public void A_preload_builds_in_batches_spaced_in_real_time_until_its_target()
    {
        using var t = new TestWorld();
        // Batches fall due at 0.5, 1.5 and 2.5 s, and the checks sit at 0.45, 0.55, 1.55, 2.55 and
        // 4.55 s. A batch is never cut short, so a target of 5 in pairs gives 2, 4 and then 6.
        RegisterPreloaded(Crate(), preloadNums: 5, preloadOnce: 2, betweenDelay: 1f, delay: 0.5f);

        t.StepSeconds(0.45f);
        Assert.Equal(0, PoolController.GetLoadedNums("Crate"));
        t.StepSeconds(0.1f);
        Assert.Equal(2, PoolController.GetLoadedNums("Crate"));
        t.World.Time.TimeScale = 0f; // the preload does not wait on game time
        t.StepSeconds(1f);
        Assert.Equal(4, PoolController.GetLoadedNums("Crate"));
        t.StepSeconds(1f);
        Assert.Equal(6, PoolController.GetLoadedNums("Crate"));
        t.StepSeconds(2f);
        Assert.Equal(6, PoolController.GetLoadedNums("Crate"));
        Assert.Equal(0, PoolController.PreloadCount);
    }

    [Fact]
    public void A_UI_template_is_parked_under_the_rectangle_ui_root()
    {
        using var t = new TestWorld();
        Register(Tip());

        var parked = Assert.Single(PoolController.PooledOf("Tip"));
        var manager = PoolManager.PoolManager.Instance;
        Assert.True(parked.isUI);
        Assert.Same(parked.SceneObject.RectTransform, parked.rectTrans);
        Assert.Same(manager.uiPool, parked.Transform.Parent);
        Assert.Equal("uiPool", manager.uiPool!.SceneObject.Name);
        Assert.False(manager.uiPool.SceneObject.ActiveSelf);
        // Only a UI template was registered, so the root for ordinary objects has not been made:
        // each root appears when first needed.
        Assert.Null(manager.commonPool);
    }

    [Fact]
    public void The_pool_manager_survives_scene_loads_with_its_parked_instances()
    {
        using var t = new TestWorld();
        t.World.Scenes.Register("Game", _ => { });
        Register(Crate());
        t.World.Scenes.LoadScene("Game");
        t.Step();

        var parked = Assert.Single(PoolController.PooledOf("Crate"));
        Assert.True(parked.IsAlive());
        // Belonging to the scene that is kept across loads is what carries the manager's object
        // through the change.
        Assert.Same(t.World.Scenes.KeptAcrossLoads, PoolManager.PoolManager.Instance.SceneObject.Scene);
    }

    [Fact]
    public void A_pool_container_registers_its_items_last_to_first_and_removes_itself_after_its_first_frame()
    {
        using var t = new TestWorld();
        var built = new List<string>();
        // The builder notes its name each time it runs. Since a plain registration builds one
        // instance at once, the list records the order of registration.
        Template Named(string name) => new(name, w =>
        {
            built.Add(name);
            return new SceneObject(w, name);
        });
        var holder = new SceneObject("container");
        // The holder is inactive while the items are assigned, because an active one would wake
        // the container before it had anything to register.
        holder.SetActive(false);
        holder.AddComponent<PoolContainer>().m_Items =
            [PoolDetail.SetData("A", Named("A")), PoolDetail.SetData("B", Named("B"))];
        holder.SetActive(true);

        Assert.Equal(["B", "A"], built);
        // Registration is finished as soon as the holder is activated, but the holder itself lives
        // until a frame has run.
        Assert.False(holder.IsDestroyed);
        t.Step();
        Assert.True(holder.IsDestroyed);
    }

    /// <summary>
    /// In the second row a maximum of -3 becomes 0, which pulls the 4 preloads down to 0, while the
    /// delay of 20 is cut to 10 and the batch of 0 raised to 1. The third row shows the other caps:
    /// 9 preloads drop to the maximum of 5, and a batch of 30 drops to 10.
    /// </summary>
    public static TheoryData<int, int, float, int, int, int, float, int> SetDataCases => new()
    {
        // maxPoolSize, preloadNums, preloadDelay, preloadOnce -> stored max, nums, delay, once
        { 10, 4, 0f, 1, 10, 4, 0.03f, 1 },
        { -3, 4, 20f, 0, 0, 0, 10f, 1 },
        { 5, 9, 2f, 30, 5, 5, 2f, 10 },
        { 5, -1, 0.5f, 3, 5, 0, 0.5f, 3 },
    };

    [Theory]
    [MemberData(nameof(SetDataCases))]
    public void SetData_clamps_its_values(int max, int nums, float delay, int once, int storedMax, int storedNums, float storedDelay, int storedOnce)
    {
        // The delay between batches is passed as -2 because it is the one number stored without a
        // clamp.
        var detail = PoolDetail.SetData("id", null, max, true, nums, -2f, delay, once, true);

        Assert.Equal((storedMax, storedNums, storedDelay, storedOnce), (detail.maxPoolSize, detail.preloadNums, detail.preloadDelay, detail.preloadOnce));
        Assert.Equal(-2f, detail.preloadBetweenDelay);
        Assert.True(detail.usePreload);
        Assert.True(detail.sendMessage);
    }

    [Fact]
    public void The_short_SetData_forms_use_the_panel_defaults()
    {
        var template = Crate();
        var detail = PoolDetail.SetData("Crate", template);

        Assert.Equal((10, false, 0, 1f, 0.03f, 1, false), (detail.maxPoolSize, detail.usePreload, detail.preloadNums,
            detail.preloadBetweenDelay, detail.preloadDelay, detail.preloadOnce, detail.sendMessage));
        Assert.True(PoolDetail.SetData("Crate", template, true).sendMessage);
        Assert.Same(template, detail.template);
    }

    [Fact]
    public void Edit_rules_keep_the_record_consistent()
    {
        // Writing the fields directly skips the clamping in SetData, which lets the record start
        // out inconsistent with 9 preloads against a maximum of 4.
        var detail = new PoolDetail { m_MaxPoolSize = 4, m_PreloadNums = 9 };
        detail.ChangePoolSize();
        Assert.Equal(4, detail.preloadNums);

        detail.m_PreloadNums = 12;
        // The value just edited wins. After a pool size edit the preload count came down to 4;
        // after this preload edit the maximum goes up from 4 to 12.
        detail.ChangePreloadNums();
        Assert.Equal(12, detail.maxPoolSize);

        // With preloading off the count drops to 0, and switching it on lifts that 0 to 1, so an
        // enabled preload has at least one instance to build.
        detail.ChangePreloadValue();
        Assert.Equal(0, detail.preloadNums);
        detail.m_UsePreload = true;
        detail.ChangePreloadValue();
        Assert.Equal(1, detail.preloadNums);

        detail.ChangeItem(Crate("Barrel"));
        Assert.Equal("Barrel", detail.id);
        detail.ChangeItem(null);
        Assert.Equal("", detail.id);
    }
}
