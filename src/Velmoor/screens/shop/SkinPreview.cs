using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// The stage of the shop's live model: a camera that draws only the preview layer into a render texture, shown
/// by the raw image this component sits on. The stage stands far from the board, so no other camera frames it,
/// and it draws only while the shop is shown.
/// </summary>
public sealed class SkinPreview : Behaviour
{
    public const int TextureSize = 512;
    private static readonly Vector3 StagePosition = new(-2000f, 0f, -2000f);
    private static readonly Vector3 CameraOffset = new(0f, 1.1f, 6f);
    private static readonly Vector3 LookAtOffset = new(0f, 0.75f, 0f);

    public Camera? previewCamera;
    public Transform? modelRoot;
    public SceneObject? stage;

    /// <summary>Builds the stage and points <paramref name="image"/> at its texture; returns the parent for the models.</summary>
    public static SkinPreview Build(RawImage image)
    {
        var world = image.World;
        var stage = new SceneObject(world, "SkinPreviewStage") { Layer = LayerMask.SkinPreview };
        stage.Transform.Position = StagePosition;
        var models = new SceneObject(world, "mtfModel", stage.Transform) { Layer = LayerMask.SkinPreview }.Transform;
        var cameraObject = new SceneObject(world, "PreviewCamera", stage.Transform) { Layer = LayerMask.SkinPreview };
        cameraObject.Transform.LocalPosition = CameraOffset;
        cameraObject.Transform.LookAt(StagePosition + LookAtOffset, Vector3.UnitY);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 1.3f;
        camera.DrawOnlyLayer(LayerMask.SkinPreview);
        camera.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        camera.TargetTexture = new RenderTexture("SkinPreview", TextureSize, TextureSize);
        image.Texture = camera.TargetTexture;

        var preview = image.SceneObject.AddComponent<SkinPreview>();
        preview.previewCamera = camera;
        preview.modelRoot = models;
        preview.stage = stage;
        camera.Enabled = preview.IsActiveAndEnabled;
        return preview;
    }

    protected override void OnEnable()
    {
        if (previewCamera != null) previewCamera.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (previewCamera != null) previewCamera.Enabled = false;
    }

    protected override void OnDestroy() => SceneObject.Destroy(stage);
}
