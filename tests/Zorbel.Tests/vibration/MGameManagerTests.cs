/*
 * Checks that an MGameManager equips its object with vibration on waking and writes out the
 * settings when destroyed. FlowController is the subclass used throughout: adding it to an object
 * runs its Awake and the base one, after which the tests inspect the components, the world's
 * haptics and the flush count of its settings store.
 */
using Engine;

namespace Zorbel.Tests.Vibration;

/// <summary>A flow controller with its own creation step, calling the base one as it must.</summary>
internal sealed class FlowController : MGameManager
{
    public bool Created;

    protected override void Awake()
    {
        base.Awake();
        Created = true;
    }
}

public class MGameManagerTests
{
    [Fact]
    public void At_creation_the_object_gets_the_vibration_component()
    {
        using var t = new TestWorld();

        var manager = new SceneObject("GameManager").AddComponent<FlowController>();

        // No step comes before these checks, so waking and opening the haptics must both finish
        // within AddComponent.
        Assert.True(manager.Created);
        Assert.Single(manager.SceneObject.GetComponents<MMVibration>());
        Assert.True(((LoggingHaptics)t.World.Haptics).IsInitialized);
    }

    [Fact]
    public void An_object_that_already_vibrates_gets_no_second_component()
    {
        using var t = new TestWorld();
        var obj = new SceneObject("GameManager");
        obj.AddComponent<MMVibration>();

        obj.AddComponent<FlowController>();

        Assert.Single(obj.GetComponents<MMVibration>());
    }

    [Fact]
    public void Destroying_the_game_manager_writes_the_stored_settings_and_deactivating_it_does_not()
    {
        using var t = new TestWorld();
        var store = (MemoryKeyValueStore)t.World.Settings;
        var manager = new SceneObject("GameManager").AddComponent<FlowController>();
        t.Step();
        manager.SceneObject.SetActive(false);
        // Zero here also proves that nothing was flushed during set-up, so the single flush below
        // belongs to the destruction.
        Assert.Equal(0, store.Flushes);

        SceneObject.Destroy(manager.SceneObject);
        t.Step();

        Assert.Equal(1, store.Flushes);
    }
}
