using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// The camera of a far-off model stage: orthographic, drawing only the preview layer on a clear background into a
/// square render texture that the given raw image shows.
/// </summary>
public static class PreviewCamera
{
    public const int TextureSize = 512;

    public static Camera Build(SceneObject stage, string name, string textureName, Vector3 offset, Vector3 lookAt, float size, RawImage image)
    {
        var cameraObject = new SceneObject(stage.World, name, stage.Transform) { Layer = LayerMask.SkinPreview };
        cameraObject.Transform.LocalPosition = offset;
        cameraObject.Transform.LookAt(lookAt, Vector3.UnitY);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = size;
        camera.DrawOnlyLayer(LayerMask.SkinPreview);
        camera.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        camera.TargetTexture = new RenderTexture(textureName, TextureSize, TextureSize);
        image.Texture = camera.TargetTexture;
        return camera;
    }
}
