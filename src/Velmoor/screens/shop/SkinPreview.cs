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
        var camera = PreviewCamera.Build(stage, "PreviewCamera", "SkinPreview", CameraOffset, StagePosition + LookAtOffset, 1.3f, image);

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
