using System.Numerics;
using Engine;
using Velmoor.Tests.Screens;

namespace Velmoor.Tests.Wiring;

/// <summary>
/// The HUD and the tilted board share the screen: no control a tap or drag can land on may cover a cell of any
/// board in content, else a path drawn under it ends because the pointer is over the UI.
/// </summary>
public sealed class HudOverBoardTests
{
    private static readonly string[] Controls =
        ["GoldUI", "LevelUI", "mObjSign", "mObjPause", "m_KeyPart", "mObjProgBox", "mObjDiff", "mObjMain", "mObjChallenge", "mObjSkin", "mObjSkip", "mObjUndo"];

    public static TheoryData<int, int, string> Boards()
    {
        var data = new TheoryData<int, int, string>();
        var content = new ResourceStore(ResourceStore.FindContentRoot());
        DataAssets.RegisterContracts(content);
        foreach (var (width, height) in new[] { (540, 960), (720, 1280) })
            foreach (var board in content.Load<DataPlats>(DataAssets.Plats)!.plats)
                data.Add(width, height, board.plat.name);
        return data;
    }

    /// <summary>Every board in content at the small window and at the reference size.</summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void No_hud_control_covers_a_board_cell(int width, int height, string board)
    {
        using var play = new PlayWorld(signInPrompt: false);
        play.Host.World.Screen.Width = width;
        play.Host.World.Screen.Height = height;
        play.Host.Step();
        var plat = Logic.dataPlats.Single(p => p.plat.name == board).plat;
        var camera = play.Scene.Camera;
        camera.GetComponent<FieldView>()!.Frame(camera, plat);
        var cells = CellRect(camera, plat);
        Assert.True(cells.Width > 0.5f * width, $"{board} framed at {cells}");

        foreach (var name in Controls)
        {
            var control = HudWorld.Find(play.Hud.SceneObject, name) ?? throw new InvalidOperationException(name + " missing");
            control.SetActive(true);
            foreach (var graphic in control.GetComponentsInChildren<Graphic>().Where(g => g.RaycastTarget))
            {
                var rect = graphic.SceneObject.RectTransform!.GetScreenRect();
                Assert.False(Overlap(rect, cells), $"{name}/{graphic.SceneObject.Name} at {rect} covers the cells of {board} at {cells}");
            }
        }
    }

    /// <summary>The window rectangle round the board's cells on the tile tops, as the framed camera shows them.</summary>
    private static Rect CellRect(Camera camera, PlatTemplate plat)
    {
        var (x, z) = (plat.Columns * plat.cellSize / 2f, plat.Rows * plat.cellSize / 2f);
        var corners = new[] { new Vector3(-x, 0f, -z), new Vector3(x, 0f, -z), new Vector3(-x, 0f, z), new Vector3(x, 0f, z) }
            .Select(c => camera.WorldToScreenPoint(c)).ToArray();
        var (left, right) = (corners.Min(c => c.X), corners.Max(c => c.X));
        var (bottom, top) = (corners.Min(c => c.Y), corners.Max(c => c.Y));
        return new Rect(left, bottom, right - left, top - bottom);
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
