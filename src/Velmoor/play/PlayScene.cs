using System.Numerics;
using Engine;
using Velmoor.Content;
using Zorbel.UI;

namespace Velmoor;

/// <summary>The objects of the play scene that the field and the hosts need, as the scene builder finds them.</summary>
public sealed record PlaySceneParts(Camera Camera, GameScene GameScene, TouchManager Touch, IsLand Islands, EmoJiMgr Emoji, GameManager Flow,
    PlayScreenParts Screens);

/// <summary>
/// Builds the play scene: the sprites and the UI framework's resources; the flow controller with the skin
/// catalogues and chest tables (it starts the first level shortly after its first frame), then the templates
/// of every pooled id, which need the catalogues' skins; the tilted camera fitted to the screen and framing the
/// board of each level (blind to the skin previews' layer), the board, item and line layers, touch input, the
/// islands, the emoji manager and a light; last the screens, connected to the flow before any frame runs.
/// </summary>
public static class PlayScene
{
    public const float CameraSize = 8.8f;
    /// <summary>Calm water round the board; the loading scene keeps the sky.</summary>
    public static readonly Color Water = Color.FromHex("#35808F");
    public static readonly Color SunColour = Color.FromHex("#FFF4E2");
    public static readonly Color SkyFill = Color.FromHex("#8A96B0");

    /// <param name="panels">The panel table; the game's own (<see cref="PlayPanels.All"/>) unless given.</param>
    public static PlaySceneParts Build(World world, UIPanelDetail[]? panels = null)
    {
        GameSprites.EnsureRegistered(world.Resources);
        UIResources.Register(world);
        var flow = BuildFlow(world);
        // inside a scene load the flow's creation runs only once the whole scene is built, after the templates
        SkinDataUtil.InitData(flow.mTxtShopSkinConfig ?? "", flow.mTxtShopMonsterConfig ?? "");
        FieldTemplates.Register(world);
        var cameraObject = new SceneObject(world, "Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Rotation = FieldView.Rotation;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = Water;
        camera.HideLayer(LayerMask.SkinPreview);
        cameraObject.AddComponent<CameraManager>();
        cameraObject.AddComponent<FieldView>();

        // a warm sun from the upper left, so shadows fall right and a little back onto the board and the fronts of
        // tiles stay darker than their tops; a soft sky fill keeps the shaded side readable
        var light = new SceneObject(world, "Light").AddComponent<Light>();
        light.Transform.LocalEulerAngles = new Vector3(53f, 56f, 0f);
        light.Color = SunColour;
        light.Intensity = 0.62f;
        world.Rendering.Settings.AmbientColor = SkyFill;

        var field = new SceneObject(world, "GameScene");
        var gameScene = field.AddComponent<GameScene>();
        gameScene.m_PlatLayer = new SceneObject(world, "PlatLayer", field.Transform).Transform;
        gameScene.m_ItemLayer = new SceneObject(world, "ItemLayer", field.Transform).Transform;
        gameScene.m_LineLayer = new SceneObject(world, "LineLayer", field.Transform).Transform;
        gameScene.m_LineLayer.LocalPosition = new Vector3(0f, 0.02f, 0f);

        var touch = new SceneObject(world, "TouchManager").AddComponent<TouchManager>();
        var islands = FieldTemplates.CreateIslands(world);
        var emoji = FieldTemplates.CreateEmojiManager(world, null);
        var screens = PlayScreens.Build(world, flow, gameScene.m_ItemLayer, panels ?? PlayPanels.All());
        Velmoor.UI.SaveTroubleNotice.Install(world);
        return new PlaySceneParts(camera, gameScene, touch, islands, emoji, flow, screens);
    }

    private static GameManager BuildFlow(World world)
    {
        var root = new SceneObject(world, "GameManager");
        // built inactive, so its creation finds the catalogue texts in place
        root.SetActive(false);
        var flow = root.AddComponent<GameManager>();
        flow.mTxtShopSkinConfig = world.Resources.LoadText(SkinDataUtil.skinConfigPath);
        flow.mTxtShopMonsterConfig = world.Resources.LoadText(SkinDataUtil.monsterConfigPath);
        root.SetActive(true);
        return flow;
    }
}
