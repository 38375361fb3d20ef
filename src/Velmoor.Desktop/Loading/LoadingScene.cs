using System.Numerics;
using Engine;

namespace Velmoor.Desktop.Loading;

/// <summary>Builds the objects the loading look needs: the main camera over the board and the bar's progress.</summary>
internal static class LoadingScene
{
    public static LoadingLook Build(World world, AppOptions options)
    {
        var cameraObject = new SceneObject(world, "Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.BackgroundColor = LoadingLook.SkyBottom;
        BoardCamera.Aim(cameraObject.Transform, Vector3.Zero, 30f, 1.6f);
        var fit = cameraObject.AddComponent<BoardCamera>();
        // The board takes about 80% of the width and under half the height, leaving room for the logo, title and bar.
        fit.Fit = new Vector2(LoadingBoard.Footprint.X / 0.8f, LoadingBoard.Footprint.Y * 1.95f);

        var progress = new SceneObject(world, "Loading").AddComponent<LoadingProgress>();
        return new LoadingLook(world, progress, options.Chinese);
    }
}
