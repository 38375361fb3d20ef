/*
 * Exercises PanelShowType.turn, where opening a panel closes the one below it without dropping it
 * from the stack, and closing the newer one brings the waiting one back. The tests show
 * ProbePanels through a UiWorld container, step time until the movements finish, then read
 * recorded events, the stack and object state. Where events are checked on the older panel, they
 * are cleared once set-up has settled, so only the turn under test is recorded.
 */
using System.Numerics;
using Zorbel.UI;
using Zorbel.UI.Panel;
using static Zorbel.Tests.UI.UiWorld;

namespace Zorbel.Tests.UI;

public class PanelTurnTests
{
    [Fact]
    public void Opening_a_panel_sends_the_previous_one_away_but_keeps_it_in_the_stack()
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.turn, Detail("UIPanelA", slide: true), Detail("UIPanelB", slide: true));
        var a = Show("UIPanelA");
        ui.StepSeconds(0.6f);
        a.Events.Clear();

        var b = Show("UIPanelB");
        ui.StepSeconds(0.6f);

        Assert.Equal(["closeStart", "closeFinish"], a.Events);
        Assert.Equal([a, b], Stack);
        Assert.True(a.inPanelWaitLine);
        Assert.False(a.SceneObject.ActiveSelf);
        Assert.Equal(0, PooledCount("UIPanelA"));
        Assert.Equal(["openStart", "openFinish"], b.Events);
    }

    [Fact]
    public void Closing_the_newer_panel_slides_the_waiting_one_back_to_where_it_was()
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.turn, Detail("UIPanelA", slide: true), Detail("UIPanelB", slide: true));
        // An explicit layer is passed along with the offset, so the canvas is created if there is
        // none yet. The offset (0, 120) is the rest position the panel must return to.
        var layer = UICanvas.Instance?.uiLayer ?? UICanvas.CreateUI().uiLayer!;
        var a = UIPanelManager.Show<ProbePanel>("UIPanelA", layer, new Vector2(0f, 120f))!;
        ui.StepSeconds(0.6f);
        var b = Show("UIPanelB");
        ui.StepSeconds(0.6f);
        a.Events.Clear();

        b.ClosePanel(null);
        Assert.True(a.SceneObject.ActiveSelf);
        // No step has run since ClosePanel, so this is the slide's starting point: one screen
        // width to the left, -540 here.
        Assert.Equal(-ui.World.Screen.Width, a.rectTransform!.AnchoredPosition.X, 3);
        ui.StepSeconds(0.6f);

        Assert.Equal(["openStart", "openFinish"], a.Events);
        Assert.False(a.inPanelWaitLine);
        Assert.Equal(new Vector2(0f, 120f), a.rectTransform.AnchoredPosition);
        Assert.Equal([a], Stack);
    }

    [Fact]
    public void In_turn_mode_the_cover_follows_the_top_panel()
    {
        using var ui = new UiWorld();
        // UIPanelTip has useBlock off, so the cover should vanish only while it is on top.
        var container = ui.Container(PanelShowType.turn, Detail("UIPanelA"), Detail("UIPanelTip", useBlock: false));
        Show("UIPanelA");
        ui.StepSeconds(0.3f);
        Assert.True(container.coverImage!.SceneObject.ActiveSelf);

        var tip = Show("UIPanelTip");
        ui.StepSeconds(0.3f);
        Assert.False(container.coverImage.SceneObject.ActiveSelf);

        tip.ClosePanel(null);
        ui.StepSeconds(0.3f);
        Assert.True(container.coverImage.SceneObject.ActiveSelf);
    }
}
