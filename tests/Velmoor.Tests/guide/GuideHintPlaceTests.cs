using System.Numerics;
using Engine;
using Velmoor.Tests.Wiring;
using Velmoor.UI;

namespace Velmoor.Tests.Guide;

/// <summary>The first level's hint band, as a new player sees it, never lies over the board, whatever the window's shape.</summary>
public sealed class GuideHintPlaceTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(600, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_hint_band_is_clear_of_the_board(int width, int height)
    {
        using var w = new PlayWorld(signInPrompt: false);
        w.Host.World.Screen.Width = width;
        w.Host.World.Screen.Height = height;
        MG.level = 0;
        w.Host.StartLevel();
        w.Host.StepSeconds(1f);
        var band = Velmoor.Tests.Screens.HudWorld.Find(w.Scene.Screens.Guide.SceneObject, "Hint")!;
        Assert.True(w.Scene.Screens.Guide.isShowing, "the first level's hint expected to show");
        var hint = band.RectTransform!.GetScreenRect();
        var board = BoardOnScreen(w);
        Assert.True(board.Width > 0.3f * MathF.Min(width, height), $"the board expected on screen, found {board}");
        Assert.True(hint.X >= 0f && hint.XMax <= width && hint.Y >= 0f && hint.YMax <= height, $"the hint at {hint} leaves the {width}x{height} window");
        Assert.False(hint.X < board.XMax && board.X < hint.XMax && hint.Y < board.YMax && board.Y < hint.YMax, $"the hint at {hint} lies over the board at {board}");
    }

    /// <summary>The screen rectangle round every drawn part of the board, as the play camera sees it.</summary>
    private static Rect BoardOnScreen(PlayWorld w)
    {
        var camera = w.Scene.Camera;
        var renderers = w.Scene.GameScene.plat!.SceneObject.GetComponentsInChildren<MeshRenderer>();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var renderer in renderers)
        {
            var b = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var p = new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z);
                var s = camera.WorldToScreenPoint(p);
                min = Vector2.Min(min, new Vector2(s.X, s.Y));
                max = Vector2.Max(max, new Vector2(s.X, s.Y));
            }
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
