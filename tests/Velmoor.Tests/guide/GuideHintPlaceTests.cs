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
    private static Rect BoardOnScreen(PlayWorld w) =>
        w.Scene.Camera.ScreenBounds(w.Scene.GameScene.plat!.SceneObject.GetComponentsInChildren<MeshRenderer>());
}
