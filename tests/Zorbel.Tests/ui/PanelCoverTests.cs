/*
 * Checks the single full-screen cover that the panel container keeps behind blocking panels. The
 * tests register panel details, open and close panels, and step time past the fades, then compare
 * the cover's colour, active state and sibling index with the panels in the stack. The cover
 * belongs directly below the topmost blocking panel, takes its colour from that panel, and is
 * hidden once no blocking panel is left. Non-blocking panels above it do not move it.
 */
using Engine;
using Zorbel.UI.Panel;
using static Zorbel.Tests.UI.UiWorld;

namespace Zorbel.Tests.UI;

public class PanelCoverTests
{
    /// <summary>
    /// Position among the siblings under the UI layer; a higher index lies further in front, so the
    /// panel's index minus one means directly behind it.
    /// </summary>
    private static int IndexOf(Component c) => c.Transform.GetSiblingIndex();

    [Fact]
    public void The_container_makes_a_hidden_full_screen_cover_under_the_ui_layer()
    {
        using var ui = new UiWorld();
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA"));

        var cover = container.coverImage!;

        Assert.Equal("界面底罩", cover.SceneObject.Name);
        Assert.False(cover.SceneObject.ActiveSelf);
        Assert.Same(Zorbel.UI.UICanvas.Instance!.uiLayer, cover.Transform.Parent);
        Assert.Equal(128, cover.Sprite!.Texture.Width);
        // The size is compared with the parent's because the cover has to fill the whole layer.
        Assert.Equal(cover.Transform.Parent!.GetComponent<RectTransform>()!.Rect.Size, cover.RectTransform!.Rect.Size);
        Assert.NotNull(cover.GetComponent<Button>());
    }

    [Fact]
    public void Opening_a_blocking_panel_fades_the_cover_in_directly_below_it()
    {
        using var ui = new UiWorld();
        var colour = new Color(0.1f, 0.2f, 0.3f, 0.8f);
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA", blockColor: colour));

        var a = Show("UIPanelA");
        var cover = container.coverImage!;
        Assert.True(cover.SceneObject.ActiveSelf);
        // No step has run since Show, so the fade is still at its transparent start although the
        // cover is already active.
        Assert.Equal(Color.Clear, cover.Color);
        ui.StepSeconds(0.3f);

        Assert.Equal(colour, cover.Color);
        Assert.Equal(IndexOf(a) - 1, IndexOf(cover));
    }

    [Fact]
    public void Closing_the_only_panel_fades_the_cover_out_over_a_quarter_second_then_hides_it()
    {
        using var ui = new UiWorld();
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA"));
        var a = Show("UIPanelA");
        ui.StepSeconds(0.3f);
        var cover = container.coverImage!;

        a.ClosePanel(null);
        // Halfway through the 0.25 s fade the alpha should be near half of the default 0.65, about
        // 0.33, which lies inside the range. After another 0.15 s, 0.275 s in total, the fade is
        // over and the cover is switched off.
        ui.StepSeconds(0.125f);
        Assert.True(cover.SceneObject.ActiveSelf);
        Assert.InRange(cover.Color.A, 0.2f, 0.45f);
        ui.StepSeconds(0.15f);

        Assert.False(cover.SceneObject.ActiveSelf);
        Assert.Equal(0f, cover.Color.A);
    }

    [Fact]
    public void A_non_blocking_panel_above_a_blocking_one_leaves_the_cover_under_the_blocking_one()
    {
        using var ui = new UiWorld();
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA"), Detail("UIPanelTip", useBlock: false));
        var a = Show("UIPanelA");

        var tip = Show("UIPanelTip");
        ui.StepSeconds(0.3f);

        var cover = container.coverImage!;
        Assert.Equal(IndexOf(a) - 1, IndexOf(cover));
        Assert.True(IndexOf(tip) > IndexOf(a));
        Assert.True(cover.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Closing_the_blocking_panel_under_a_non_blocking_top_hides_the_cover()
    {
        using var ui = new UiWorld();
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA"), Detail("UIPanelTip", useBlock: false));
        var a = Show("UIPanelA");
        var tip = Show("UIPanelTip");
        ui.StepSeconds(0.3f);

        // The panel that closes is not the top one. The tip that remains does not block, so the
        // cover has no panel left to serve.
        a.ClosePanel(null);
        ui.StepSeconds(0.3f);

        Assert.Equal([tip], Stack);
        Assert.False(container.coverImage!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Closing_the_blocking_panel_under_a_non_blocking_top_moves_the_cover_under_a_lower_blocking_panel()
    {
        using var ui = new UiWorld();
        var lowColour = new Color(0.5f, 0f, 0f, 0.5f);
        var container = ui.Container(PanelShowType.cover,
            Detail("UIPanelLow", blockColor: lowColour), Detail("UIPanelA"), Detail("UIPanelTip", useBlock: false));
        var low = Show("UIPanelLow");
        var a = Show("UIPanelA");
        var tip = Show("UIPanelTip");
        ui.StepSeconds(0.3f);

        // Closing the middle panel makes the container look further down the stack: the low panel
        // still blocks, so the cover moves behind it and changes to its colour instead of fading
        // out.
        a.ClosePanel(null);
        ui.StepSeconds(0.3f);

        var cover = container.coverImage!;
        Assert.Equal([low, tip], Stack);
        Assert.True(cover.SceneObject.ActiveSelf);
        Assert.Equal(lowColour, cover.Color);
        Assert.Equal(IndexOf(low) - 1, IndexOf(cover));
    }

    [Fact]
    public void A_new_blocking_panel_during_the_fade_out_keeps_the_cover()
    {
        using var ui = new UiWorld();
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA"), Detail("UIPanelB"));
        var a = Show("UIPanelA");
        ui.StepSeconds(0.3f);

        a.ClosePanel(null);
        // 0.1 s is inside the 0.25 s fade-out. If the new panel did not cancel that fade, its end
        // would hide the cover during the 0.5 s that follow.
        ui.StepSeconds(0.1f);
        var b = Show("UIPanelB");
        ui.StepSeconds(0.5f);

        var cover = container.coverImage!;
        Assert.True(cover.SceneObject.ActiveSelf);
        Assert.Equal(0.65f, cover.Color.A, 3);
        Assert.Equal(IndexOf(b) - 1, IndexOf(cover));
    }

    /// <summary>
    /// Both the raycast target and the button must follow the panel's setting, and they do so
    /// within Show, before any step.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cover_swallows_touches_only_under_a_panel_that_asks_for_it(bool blockTouch)
    {
        using var ui = new UiWorld();
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA", blockTouch: blockTouch));

        Show("UIPanelA");

        var cover = container.coverImage!;
        Assert.Equal(blockTouch, cover.RaycastTarget);
        Assert.Equal(blockTouch, cover.GetComponent<Button>()!.Enabled);
    }

    [Fact]
    public void The_cover_fades_while_the_game_is_paused()
    {
        using var ui = new UiWorld();
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA"));
        // Set before the panel opens, so the whole fade runs at time scale 0 and can finish only
        // on unscaled time.
        ui.World.Time.TimeScale = 0f;

        Show("UIPanelA");
        ui.StepSeconds(0.3f);

        Assert.Equal(0.65f, container.coverImage!.Color.A, 3);
    }
}
