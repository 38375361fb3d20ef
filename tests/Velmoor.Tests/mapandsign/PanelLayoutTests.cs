/*
 * Opens each of the three panels in both languages and measures the result: the panel's screen
 * rectangle against the window, and each visible text's preferred size against its own box.
 */
using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.MapAndSign;

/// <summary>At the phone-sized window every panel lies inside it and each of its texts fits its box, in both languages.</summary>
public sealed class PanelLayoutTests
{
    public static TheoryData<string, bool> Panels() => new()
    {
        { UIPanelChallenge.PanelName, false }, { UIPanelChallenge.PanelName, true },
        { UIPanelTrace.PanelName, false }, { UIPanelTrace.PanelName, true },
        { UIPanelSign.PanelName, false }, { UIPanelSign.PanelName, true },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_panel_fits_the_window_and_its_texts_fit_their_boxes(string name, bool chinese)
    {
        using var w = new MapSignWorld(chinese: chinese);
        MG.level = 3;
        var panel = w.Open<UIPanel>(name);
        var window = new Rect(0f, 0f, w.World.Screen.Width, w.World.Screen.Height);

        var card = ((RectTransform)panel.Transform).GetScreenRect();
        Assert.True(card.X >= 0f && card.Y >= 0f && card.XMax <= window.Width && card.YMax <= window.Height, $"{name} at {card}");
        // Hidden and empty texts take no room and are skipped. The check that some remain keeps
        // the loop from passing on nothing.
        var texts = panel.SceneObject.GetComponentsInChildren<Text>().Where(t => t.SceneObject.ActiveInHierarchy && t.Value.Length > 0).ToArray();
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            var box = ((RectTransform)text.Transform).Rect.Size;
            var need = text.GetPreferredSize();
            // A wrapping text may take more lines, as long as they fit the height.
            var lines = text.HorizontalOverflow == HorizontalWrapMode.Wrap ? MathF.Ceiling(need.X / box.X) : 1f;
            // A text on one line is checked for width only, a wrapped one for total height, each
            // with one unit of slack. A need of 500 by 30 in a box 200 wide makes 3 lines, so the
            // box must be at least 89 high.
            Assert.True(lines == 1f ? need.X <= box.X + 1f : lines * need.Y <= box.Y + 1f,
                $"{text.SceneObject.Name} \"{text.Value}\" needs {need} of {box}");
            Assert.True(text.FontSize >= 28, $"{text.SceneObject.Name} is too small to read");
        }
    }
}
