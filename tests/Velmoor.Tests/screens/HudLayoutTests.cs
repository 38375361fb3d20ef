using Engine;

namespace Velmoor.Tests.Screens;

public sealed class HudLayoutTests
{
    private static readonly string[] Controls = ["GoldUI", "LevelUI", "mObjPause", "m_KeyPart", "mObjProgBox", "mObjDiff", "mObjChallenge", "mObjSkin", "mObjSkip", "mObjUndo"];

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    public void Every_control_is_on_screen_apart_from_the_others_with_skip_and_undo_at_the_bottom(int width, int height)
    {
        using var w = new HudWorld(width, height);
        Logic.Instance.gameType = GameType.Normal;
        MG.level = 9;
        w.Hud.OnInit();
        w.Step();
        var rects = Controls.Select(name => (name, rect: HudWorld.Find(w.Hud.SceneObject, name)!.RectTransform!.GetScreenRect())).ToArray();
        foreach (var (name, rect) in rects)
        {
            Assert.True(rect.Width > 0.05f * width, name);
            Assert.True(rect.X >= 0f && rect.XMax <= width && rect.Y >= 0f && rect.YMax <= height, $"{name} at {rect}");
        }
        for (var i = 0; i < rects.Length; i++)
            for (var j = i + 1; j < rects.Length; j++)
                Assert.False(Overlap(rects[i].rect, rects[j].rect), $"{rects[i].name} overlaps {rects[j].name}");
        foreach (var bottom in new[] { "mObjSkip", "mObjUndo" })
        {
            var rect = rects.Single(r => r.name == bottom).rect;
            // Window pixels start at the lower left.
            Assert.True(rect.YMax < 0.2f * height, $"{bottom} at {rect}");
        }
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
