using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor;

/// <summary>
/// The stage of the unlock panel's new figure: a stand that sways the model a little either side of facing the
/// camera, with a parent that stands the model on the stand's top, and a camera that
/// draws only the preview layer into a render texture shown by the raw image this component sits on. The stage
/// stands far from the board and from the shop's stage, and it is shown only while the panel is.
/// </summary>
public sealed class UnlockStage : Behaviour
{
    /// <summary>The stand's turn that shows the model's front to the camera, and how far and how fast it sways from it.</summary>
    public const float FacingDegrees = 180f, SwayDegrees = 20f, SwaySpeed = 1.2f;
    /// <summary>The stand's top: the model's feet go here, not into the rim.</summary>
    private const float StandTop = 0.1f;
    private static readonly Vector3 StagePosition = new(2000f, 0f, -2000f);
    private static readonly Vector3 CameraOffset = new(0f, 1.3f, 6f);
    private static readonly Vector3 LookAtOffset = new(0f, 0.95f, 0f);

    public Camera? previewCamera;
    /// <summary>The turning stand (`mtfModel`).</summary>
    public Transform? stand;
    /// <summary>Where the shown model goes (`mtfPar`).</summary>
    public Transform? modelParent;
    public SceneObject? stage;
    private float _time;

    /// <summary>Builds the stage and points <paramref name="image"/> at its texture.</summary>
    public static UnlockStage Build(RawImage image)
    {
        var world = image.World;
        var stageObject = new SceneObject(world, "UnlockSkinStage") { Layer = LayerMask.SkinPreview };
        stageObject.Transform.Position = StagePosition;
        var standObject = new SceneObject(world, "mtfModel", stageObject.Transform) { Layer = LayerMask.SkinPreview };
        var plinth = new ColourParts("unlock:stand").Part("Stand", "#FFD45C").Part("Rim", "#C9892A")
            .Add("Stand", Prims.Disc, new Vector3(0f, -0.06f, 0f), new Vector3(1.7f, 0.12f, 1.7f))
            .Add("Rim", Prims.Ring, new Vector3(0f, -0.02f, 0f), new Vector3(1.45f, 0.5f, 1.45f))
            .Build(standObject.Transform);
        foreach (var part in plinth.Values) part.SceneObject.Layer = LayerMask.SkinPreview;
        var parent = new SceneObject(world, "mtfPar", standObject.Transform) { Layer = LayerMask.SkinPreview };
        parent.Transform.LocalPosition = new Vector3(0f, StandTop, 0f);

        var camera = PreviewCamera.Build(stageObject, "UnlockCamera", "UnlockSkinPreview", CameraOffset, StagePosition + LookAtOffset, 1.3f, image);

        var preview = image.SceneObject.AddComponent<UnlockStage>();
        preview.previewCamera = camera;
        preview.stand = standObject.Transform;
        preview.modelParent = parent.Transform;
        preview.stage = stageObject;
        stageObject.SetActive(preview.IsActiveAndEnabled);
        return preview;
    }

    protected override void OnEnable() => stage?.SetActive(true);

    protected override void OnDisable()
    {
        if (stage is { } s && s.IsAlive()) s.SetActive(false);
    }

    // Real time: the stand keeps swaying while the game is paused.
    protected override void Update()
    {
        if (stand == null) return;
        _time += World.Time.UnscaledDeltaTime;
        stand.LocalEulerAngles = new Vector3(0f, FacingDegrees + SwayDegrees * MathF.Sin(_time * SwaySpeed), 0f);
    }

    protected override void OnDestroy() => SceneObject.Destroy(stage);
}
