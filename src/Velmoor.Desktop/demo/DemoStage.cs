using System.Numerics;
using Engine;

namespace Velmoor.Desktop.Demo;

/// <summary>What lights and shows the board: the tilted orthographic camera, the sun, a drawn path, torch sparks, a bubble and the skin preview.</summary>
internal static class DemoStage
{
    /// <summary>The render layer of skin previews, hidden from the main camera.</summary>
    public const int PreviewLayer = 14;
    public static readonly Color Sky = Color.FromHex("#9ED8FF");
    public static readonly Color PathStart = Color.FromHex("#FF5A6E");
    public static readonly Color PathEnd = Color.FromHex("#FFD166");

    /// <summary>Builds the stage; returns the texture the skin preview camera draws into.</summary>
    public static RenderTexture Build(World world, DemoPieces pieces)
    {
        var cameraObject = new SceneObject(world, "Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.BackgroundColor = Sky;
        camera.HideLayer(PreviewLayer);
        cameraObject.Transform.Rotation = Rotations.ToQuaternion(new Vector3(DemoCamera.Tilt, 0, 0));
        var fit = cameraObject.AddComponent<DemoCamera>();
        fit.Target = new Vector3(0, 0.3f, 0);
        // The frame is a unit wider than the grass; its depth shows foreshortened by the tilt, plus the figures' height.
        fit.Board = new Vector2((DemoBoard.Columns + 1) / 0.9f, (DemoBoard.Rows + 1) * MathF.Sin(DemoCamera.Tilt * Mathf.Deg2Rad) + 1.6f);

        var sun = new SceneObject(world, "Sun");
        sun.Transform.Rotation = Rotations.ToQuaternion(new Vector3(52, -35, 0));
        var light = sun.AddComponent<Light>();
        light.Color = Color.FromHex("#FFF3E0");
        light.Intensity = 0.75f;
        world.Rendering.Settings.AmbientColor = Color.FromHex("#8C9BB8");

        Path(world);
        Torch(world, pieces, DemoBoard.Cell(6, 6.5f));
        Bubble(world, DemoBoard.Cell(1, 0.2f) + new Vector3(0, 1.9f, 0));
        return Preview(world, pieces);
    }

    /// <summary>A drawn path lying on the grass, from the red figure around the wall to its target.</summary>
    private static void Path(World world)
    {
        var obj = new SceneObject(world, "DrawLine");
        obj.Transform.Rotation = Rotations.ToQuaternion(new Vector3(90, 0, 0));
        var line = obj.AddComponent<LineRenderer>();
        line.Alignment = LineAlignment.TransformZ;
        line.StartWidth = 0.26f;
        line.EndWidth = 0.16f;
        line.StartColor = PathStart;
        line.EndColor = PathEnd;
        line.SortingOrder = 1;
        line.SharedMaterial = new Material("Line", Shading.Unlit);
        ReadOnlySpan<Vector2> cells = [new(1, 0.7f), new(1, 2), new(0.3f, 3.2f), new(0.4f, 4.6f), new(1.6f, 5.4f), new(3.4f, 5.8f), new(4.6f, 6.6f), new(5, 7.1f)];
        line.PositionCount = cells.Length;
        for (var i = 0; i < cells.Length; i++) line.SetPosition(i, DemoBoard.Cell(cells[i].X, cells[i].Y) + new Vector3(0, 0.03f, 0));
    }

    /// <summary>A torch post with a bright unlit flame and rising sparks.</summary>
    private static void Torch(World world, DemoPieces pieces, Vector3 at)
    {
        pieces.Drum("Torch", at + new Vector3(0, 0.45f, 0), 0.22f, 0.9f, DemoBoard.WoodDeep);
        var flame = pieces.Ball("Flame", at + new Vector3(0, 1.02f, 0), 0.34f, Color.FromHex("#FFB02E"));
        flame.SharedMaterial = new Material("Flame", Shading.Unlit) { Color = Color.FromHex("#FFB02E") };
        var sparks = new SceneObject(world, "Sparks");
        sparks.Transform.Position = at + new Vector3(0, 1.05f, 0);
        sparks.Transform.Rotation = Rotations.ToQuaternion(new Vector3(-90, 0, 0));
        var system = sparks.AddComponent<ParticleSystem>();
        system.UseAutoRandomSeed = false;
        system.RandomSeed = 7;
        system.RateOverTime = 18f;
        system.StartLifetime = new FloatRange(0.6f, 1.1f);
        system.StartSpeed = new FloatRange(0.8f, 1.6f);
        system.StartSize = new FloatRange(0.16f, 0.3f);
        system.StartColor = new ColorRange(Color.FromHex("#FFE066"), Color.FromHex("#FF7B2E"));
        system.ColorOverLifetime = new Gradient((0f, Color.White), (1f, Color.White.WithAlpha(0f)));
        system.SizeOverLifetime = new FloatRange(1f, 0.3f);
        system.Shape = Engine.Rendering.Particles.ParticleShape.Cone(20f, 0.08f);
        system.SimulationSpace = ParticleSpace.World;
        system.SortingOrder = 2;
        system.Simulate(1f); // the torch has been burning a while when the scene opens
    }

    /// <summary>An emoji bubble over the red figure, turned to the camera.</summary>
    private static void Bubble(World world, Vector3 at)
    {
        var obj = new SceneObject(world, "Emoji");
        obj.Transform.Position = at;
        obj.Transform.LocalScale = new Vector3(0.7f);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = world.Resources.Load<Sprite>("icon_star");
        sprite.SortingOrder = 3;
    }

    /// <summary>A figure far off the board on the preview layer, seen by a camera that draws into a texture for the HUD.</summary>
    private static RenderTexture Preview(World world, DemoPieces pieces)
    {
        var texture = new RenderTexture("SkinPreview", 256, 256);
        var origin = new Vector3(100, 0, 0);
        var body = pieces.Capsule("PreviewBody", origin + new Vector3(0, 0.5f, 0), 0.7f, 1f, DemoBoard.Team[1]);
        var head = pieces.Ball("PreviewHead", origin + new Vector3(0, 1.22f, 0), 0.62f, Color.FromHex("#FFE0BD"));
        var pedestal = pieces.Drum("PreviewPedestal", origin + new Vector3(0, -0.08f, 0), 1.4f, 0.16f, DemoBoard.Gold);
        foreach (var r in new[] { body, head, pedestal }) r.SceneObject.Layer = PreviewLayer;

        var cameraObject = new SceneObject(world, "PreviewCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 1.05f;
        camera.DrawOnlyLayer(PreviewLayer);
        camera.BackgroundColor = Color.Clear;
        camera.Depth = -1;
        camera.TargetTexture = texture;
        cameraObject.Transform.Rotation = Rotations.ToQuaternion(new Vector3(20, -25, 0));
        cameraObject.Transform.Position = origin + new Vector3(0, 0.6f, 0) - cameraObject.Transform.Forward * 10f;
        return texture;
    }
}
