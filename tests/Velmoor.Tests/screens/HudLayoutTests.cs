/*
 * Measures where the HUD's controls land in window pixels, for tall and wide windows and after
 * switching between the two. Each test builds its own HudWorld at the wanted size, steps it so
 * that the layout is applied, then looks the controls up by name and compares their screen
 * rectangles. The two layout tests also run OnInit first, with mode and level already set, because
 * these decide which buttons are offered.
 */
using Engine;

namespace Velmoor.Tests.Screens;

public sealed class HudLayoutTests
{
    /// <summary>
    /// These are object names searched for under the HUD root, so renaming one in the layout makes
    /// the lookup return null and the tests fail.
    /// </summary>
    private static readonly string[] Controls = ["GoldUI", "LevelUI", "mObjPause", "m_KeyPart", "mObjProgBox", "mObjDiff", "mObjChallenge", "mObjSkin", "mObjSkip", "mObjUndo"];

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    public void Every_control_is_on_screen_apart_from_the_others_with_skip_and_undo_at_the_bottom(int width, int height)
    {
        using var w = new HudWorld(width, height);
        Logic.Instance.gameType = GameType.Normal;
        // Level 9 in normal mode is past the counter of 5 that the mObjDiff button needs.
        MG.level = 9;
        w.Hud.OnInit();
        w.Step();
        var rects = Controls.Select(name => (name, rect: HudWorld.Find(w.Hud.SceneObject, name)!.RectTransform!.GetScreenRect())).ToArray();
        foreach (var (name, rect) in rects)
        {
            // A control squeezed to almost nothing would pass the bounds and overlap checks, so a
            // minimum width is asked for: more than 36 px in a 720 px window.
            Assert.True(rect.Width > 0.05f * width, name);
            Assert.True(rect.X >= 0f && rect.XMax <= width && rect.Y >= 0f && rect.YMax <= height, $"{name} at {rect}");
        }
        // Starting j at i + 1 compares each pair once and no control with itself.
        for (var i = 0; i < rects.Length; i++)
            for (var j = i + 1; j < rects.Length; j++)
                Assert.False(Overlap(rects[i].rect, rects[j].rect), $"{rects[i].name} overlaps {rects[j].name}");
        foreach (var bottom in new[] { "mObjSkip", "mObjUndo" })
        {
            // The top edge is tested, so the whole button must lie in the lowest fifth, which is
            // below 256 px in a 1280 px tall window.
            var rect = rects.Single(r => r.name == bottom).rect;
            // Window pixels start at the lower left.
            Assert.True(rect.YMax < 0.2f * height, $"{bottom} at {rect}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void In_a_wide_window_every_control_stands_in_a_side_column_and_the_middle_is_left_to_the_board(int width, int height)
    {
        using var w = new HudWorld(width, height);
        Logic.Instance.gameType = GameType.Normal;
        MG.level = 9;
        w.Hud.OnInit();
        w.Step();
        // the canvas keeps its 1280 height: a column is this many window pixels wide
        var column = UI.HudBuilder.SideColumn * height / 1280f;
        var rects = Controls.Select(name => (name, rect: HudWorld.Find(w.Hud.SceneObject, name)!.RectTransform!.GetScreenRect())).ToArray();
        foreach (var (name, rect) in rects)
        {
            Assert.True(rect.X >= 0f && rect.XMax <= width && rect.Y >= 0f && rect.YMax <= height, $"{name} at {rect}");
            // A control must fit wholly in one column; one that crosses a column's inner edge
            // fails both halves. The column scales with the height alone: a canvas unit is 0.5625
            // px at 720 and 0.84375 px at 1080, whatever the width.
            Assert.True(rect.XMax <= column || rect.X >= width - column, $"{name} at {rect} is not in a side column {column:F0} px wide");
        }
        for (var i = 0; i < rects.Length; i++)
            for (var j = i + 1; j < rects.Length; j++)
                Assert.False(Overlap(rects[i].rect, rects[j].rect), $"{rects[i].name} overlaps {rects[j].name}");
        // skip and undo at the foot of the two columns, one each side
        Assert.True(rects.Single(r => r.name == "mObjSkip").rect.XMax <= column);
        Assert.True(rects.Single(r => r.name == "mObjUndo").rect.X >= width - column);
    }

    [Fact]
    public void Back_in_a_tall_window_the_controls_return_to_their_portrait_places()
    {
        using var w = new HudWorld(540, 960);
        w.Step();
        // Taken before any resize as the reference. The later list uses the same order of names,
        // so the two can be compared item by item.
        var portrait = Controls.Select(name => HudWorld.Find(w.Hud.SceneObject, name)!.RectTransform!.GetScreenRect()).ToArray();
        w.World.Screen.Width = 1280;
        w.World.Screen.Height = 720;
        // Each size change gets two frames to work through the layout before anything else is
        // changed or measured.
        w.Step(2);
        w.World.Screen.Width = 540;
        w.World.Screen.Height = 960;
        w.Step(2);
        var again = Controls.Select(name => HudWorld.Find(w.Hud.SceneObject, name)!.RectTransform!.GetScreenRect()).ToArray();
        // The rectangles must match exactly, so even a small drift left behind by the wide layout
        // fails.
        Assert.Equal(portrait, again);
    }

    /// <summary>
    /// The comparisons are strict, so controls that only touch do not overlap: one ending at x =
    /// 100 and one starting at x = 100 pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
