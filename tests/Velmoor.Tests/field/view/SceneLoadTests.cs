/*
 * Puts a world together by hand from a simulated clock, a memory store and a seeded random source,
 * points the game's services at it and lets the scene registry build the play scene. Frames then
 * run until the flow has started a level, and the figure and target found in the item layer are
 * compared with the skins in the store and the first car colour.
 */
using Engine;

namespace Velmoor.Tests.Field.View;

/// <summary>The play scene built by a scene load, as the window's loading scene opens it, not built directly.</summary>
public sealed class SceneLoadTests
{
    private readonly SimulatedClock _clock = new();
    private readonly MemoryKeyValueStore _store = new();

    [Fact]
    public void A_scene_load_builds_the_first_level_in_the_chosen_skins_and_the_cars_colours()
    {
        // Both skins are stored before the load, so the level is built in them and not switched
        // over later.
        _store.SetString(GameDataUtil.skinKey, "Ninja");
        _store.SetString(GameDataUtil.skinMonsterKey, "Wood");
        var world = new World(_clock, _store, null, new SeededRandom(3));
        world.Screen.Width = 540;
        world.Screen.Height = 960;
        GameServices.Settings = _store;
        GameServices.Resources = world.Resources;
        GameServices.Random = world.Random;
        world.Scenes.Register("Game", _ => PlayScene.Build(world));
        world.MakeCurrent();
        world.Scenes.LoadScene(0);
        // The flow may not exist before the load has run, which counts as zero starts. After 120
        // frames the loop gives up, and the checks below then fail.
        for (var i = 0; i < 120 && (GameManager.Instance?.startedCount ?? 0) == 0; i++)
        {
            // Time moves only by this call, so without it the delayed level start would not come
            // due.
            _clock.Advance(HeadlessHost.FrameTime);
            world.RunFrame();
        }

        var items = GameScene.Instance!.m_ItemLayer!.SceneObject;
        var figure = Assert.Single(items.GetComponentsInChildren<Shooter>());
        var target = Assert.Single(items.GetComponentsInChildren<CarPark>());
        Assert.Equal("ShooterNinja", figure.Name);
        Assert.Equal("Wood-1", target.Name);
        var colour = Logic.dataGame!.carColors![0];
        // The texture name joins the skin and the hex form of the car colour, so this one check
        // covers both.
        Assert.Equal("Figure_Ninja_" + colour.ToHex(), figure.m_ShooterMesh!.Material.MainTexture!.Name);
        Assert.True(CarPark.isSameColor(colour, target.color));
    }
}
