using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>The objects of the play scene that the field needs, as the scene builder finds them.</summary>
public sealed record PlaySceneParts(Camera Camera, GameScene GameScene, TouchManager Touch, IsLand Islands, EmoJiMgr Emoji);

/// <summary>
/// Builds the play scene: the top-down camera fitted to the screen, the board, item and line layers, touch
/// input, the islands, the emoji manager and a light. Templates must be registered first.
/// </summary>
public static class PlayScene
{
    public const float CameraHeight = 20f;
    public const float CameraSize = 8.8f;

    public static PlaySceneParts Build(World world)
    {
        var cameraObject = new SceneObject(world, "Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, CameraHeight, 0f);
        cameraObject.Transform.LookAt(Vector3.Zero, Vector3.UnitZ);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CameraSize;
        cameraObject.AddComponent<CameraManager>();

        var light = new SceneObject(world, "Light").AddComponent<Light>();
        light.Transform.LocalEulerAngles = new Vector3(60f, -30f, 0f);

        var field = new SceneObject(world, "GameScene");
        var gameScene = field.AddComponent<GameScene>();
        gameScene.m_PlatLayer = new SceneObject(world, "PlatLayer", field.Transform).Transform;
        gameScene.m_ItemLayer = new SceneObject(world, "ItemLayer", field.Transform).Transform;
        gameScene.m_LineLayer = new SceneObject(world, "LineLayer", field.Transform).Transform;
        gameScene.m_LineLayer.LocalPosition = new Vector3(0f, 0.02f, 0f);

        var touch = new SceneObject(world, "TouchManager").AddComponent<TouchManager>();
        var islands = FieldTemplates.CreateIslands(world);
        var emoji = FieldTemplates.CreateEmojiManager(world, null);
        return new PlaySceneParts(camera, gameScene, touch, islands, emoji);
    }
}
