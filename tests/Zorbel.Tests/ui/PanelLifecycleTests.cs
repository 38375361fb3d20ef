/*
 * Checks how panels are opened, stacked, closed and pooled through the panel manager. A container
 * is given panel details and builds the name table and pools from them; Show then finds a panel by
 * name, puts it on the stack and raises its open events. ClosePanel raises closeStart and takes
 * the panel off the stack at once, while closeFinish and the return to the pool follow 0.05 s
 * later in real time. The probe panels record these events in order, and that order is what the
 * tests compare.
 */
using Engine;
using Zorbel.UI;
using Zorbel.UI.Panel;
using static Zorbel.Tests.UI.UiWorld;

namespace Zorbel.Tests.UI;

public class PanelLifecycleTests
{
    [Fact]
    public void An_unknown_panel_name_logs_and_returns_nothing_and_changes_nothing()
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.cover, Detail("UIPanelA"));
        var a = Show("UIPanelA");

        var missing = UIPanelManager.Show<ProbePanel>("UIPanelNope");

        Assert.Null(missing);
        Assert.Contains("不存在界面 UIPanelNope", ui.Errors);
        Assert.Equal([a], Stack);
        // The failure is reported through the log only; Show must not throw for an unknown name.
        Assert.Equal(0, ui.World.ExceptionCount);
    }

    [Fact]
    public void A_panel_opens_locked_then_unlocks_with_its_open_events()
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.cover, Detail("UIPanelA"));

        var a = Show("UIPanelA");

        // Without a slide both events are raised inside Show, so the panel is already unlocked
        // when the call returns.
        Assert.Equal(["openStart", "openFinish"], a.Events);
        Assert.False(a.isLock);
        Assert.Equal("UIPanelA", a.poolName);
        Assert.Equal("UIPanelA", a.SceneObject.Name);
        Assert.Same(UICanvas.Instance!.uiLayer, a.Transform.Parent);
    }

    [Fact]
    public void Reopening_the_single_instance_panel_on_top_returns_it_untouched()
    {
        using var ui = new UiWorld();
        var container = ui.Container(PanelShowType.cover, Detail("UIPanelA"));
        var a = Show("UIPanelA");
        // Waits until the cover's opening fade is over; otherwise the tween check at the end could
        // not tell an old fade from a restarted one.
        ui.StepSeconds(0.3f);
        a.Events.Clear();
        var coverColour = container.coverImage!.Color;
        var coverIndex = container.coverImage.Transform.GetSiblingIndex();

        var again = Show("UIPanelA");

        Assert.Same(a, again);
        Assert.Empty(a.Events);
        Assert.Equal([a], Stack);
        Assert.Equal(coverColour, container.coverImage.Color);
        Assert.Equal(coverIndex, container.coverImage.Transform.GetSiblingIndex());
        Assert.False(Engine.Tweening.Tweens.IsTweening(container.coverImage));
    }

    /// <summary>
    /// With sendMessage on, reopening runs the start handler a second time, from 1 to 2; with it
    /// off the count stays at 1. The open events are raised in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_lower_single_instance_panel_comes_to_the_top_and_opens_again(bool sendMessage, int startsAfter)
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.cover, Detail("UIPanelA", sendMessage: sendMessage), Detail("UIPanelB"));
        var a = Show("UIPanelA");
        var b = Show("UIPanelB");
        // The first start is counted only after a step, so the count of 1 must be reached before
        // the panel is shown again.
        ui.Step();
        a.Events.Clear();
        Assert.Equal(1, a.Starts);

        var again = Show("UIPanelA");

        Assert.Same(a, again);
        // The stack lists the bottom panel first, so A has moved from below B to the top without a
        // second entry.
        Assert.Equal([b, a], Stack);
        Assert.Equal(["openStart", "openFinish"], a.Events);
        Assert.Equal(startsAfter, a.Starts);
        Assert.True(a.Transform.GetSiblingIndex() > b.Transform.GetSiblingIndex());
    }

    [Fact]
    public void A_multi_instance_panel_opened_twice_gives_two_instances_and_two_entries()
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.cover, Detail("UIPanelTip", instance: false));

        var first = Show("UIPanelTip");
        var second = Show("UIPanelTip");

        // With instance off, a name stands for many panels: each Show takes another object and
        // adds its own stack entry.
        Assert.NotSame(first, second);
        Assert.Equal([first, second], Stack);
        Assert.Equal(2, Zorbel.PoolManager.PoolController.ShownOf("UIPanelTip").Count);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Close_finish_comes_a_twentieth_of_a_second_of_real_time_after_the_close(float timeScale)
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.cover, Detail("UIPanelA"));
        var a = Show("UIPanelA");
        ui.World.Time.TimeScale = timeScale;
        a.Events.Clear();

        a.ClosePanel(null);
        Assert.Equal(["closeStart"], a.Events);
        Assert.True(a.isLock);
        // Two frames are about 0.033 s, before the 0.05 s mark; four are about 0.067 s, after it.
        // The panel stays locked in between.
        ui.Step(2);
        Assert.Equal(["closeStart"], a.Events);
        ui.Step(2);

        Assert.Equal(["closeStart", "closeFinish"], a.Events);
        Assert.False(a.SceneObject.ActiveInHierarchy);
        Assert.Equal(1, PooledCount("UIPanelA"));
        Assert.Empty(Stack);
    }

    [Fact]
    public void Close_start_fires_while_the_closing_panel_is_still_in_the_stack()
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.cover, Detail("UIPanelA"), Detail("UIPanelB"));
        var a = Show("UIPanelA");
        ProbePanel[]? seen = null;
        ProbePanel? opened = null;
        a.onCloseStart.RemoveAllListeners();
        a.onCloseStart.AddListener(() =>
        {
            seen = Stack;
            // Opens another panel in the middle of the close. The close must then remove A itself
            // and not whatever is on top, or B would be lost from the stack.
            opened = Show("UIPanelB");
        });

        a.ClosePanel(null);

        Assert.Equal([a], seen);
        Assert.Equal([opened!], Stack);
    }

    [Fact]
    public void The_delay_callback_runs_after_close_finish()
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.cover, Detail("UIPanelA"));
        var a = Show("UIPanelA");
        a.Events.Clear();

        a.ClosePanel(() => a.Events.Add("delay"));
        // One frame is shorter than the 0.05 s wait, so the callback cannot have run yet; it has
        // to come after closeFinish, not with the call.
        ui.Step();
        Assert.DoesNotContain("delay", a.Events);
        ui.StepSeconds(0.1f);

        Assert.Equal(["closeStart", "closeFinish", "delay"], a.Events);
    }

    [Fact]
    public void A_panel_placed_in_a_scene_closes_without_the_manager_and_is_only_deactivated()
    {
        using var ui = new UiWorld();
        ui.Container(PanelShowType.cover, Detail("UIPanelA"));
        var a = Show("UIPanelA");
        var placedObject = ProbePanel.Template("Placed", false);
        // Instantiated directly, so the manager has no stack entry for it. Its close must run the
        // usual events but leave A's entry alone and keep the object alive for another use.
        var placed = SceneObject.Instantiate(placedObject, UICanvas.Instance!.uiLayer).GetComponent<ProbePanel>()!;
        placed.OpenPanel();

        placed.ClosePanel(null);
        ui.StepSeconds(0.1f);

        Assert.Equal(["openStart", "openFinish", "closeStart", "closeFinish"], placed.Events);
        Assert.False(placed.SceneObject.ActiveSelf);
        Assert.False(placed.SceneObject.IsDestroyed);
        Assert.Equal([a], Stack);
    }

    [Fact]
    public void A_close_button_closes_its_panel()
    {
        using var ui = new UiWorld();
        var detail = Detail("UIPanelA");
        // Replaces the detail's template before the container reads it. The button is assigned
        // while the template is being built, so that the panel made from it has its own close
        // button.
        detail.panel = UIPanelTemplate.Create<ProbePanel>("UIPanelA", (root, panel) =>
        {
            var button = new SceneObject(ui.World, "mBtnClose", root.Transform, rect: true);
            button.AddComponent<Image>();
            panel.closeButton = button.AddComponent<UIButton>();
        }, slide: false);
        ui.Container(PanelShowType.cover, detail);
        var a = Show("UIPanelA");

        a.closeButton!.onClick.Invoke();

        Assert.Contains("closeStart", a.Events);
        Assert.Empty(Stack);
    }

    [Fact]
    public void A_repeated_panel_name_stops_the_table_build_and_makes_no_pool()
    {
        using var ui = new UiWorld();

        // The first two names enter the table before the repeated third one throws. Pools are made
        // only after the whole table, so none exist, and Show returns null even for B, which
        // HasPanel reports as known.
        ui.Container(PanelShowType.cover, Detail("UIPanelA"), Detail("UIPanelB"), Detail("UIPanelA"));

        Assert.Equal(1, ui.World.ExceptionCount);
        Assert.True(UIPanelManager.HasPanel("UIPanelA"));
        Assert.True(UIPanelManager.HasPanel("UIPanelB"));
        Assert.Null(Zorbel.PoolManager.PoolController.DetailOf("UIPanelA"));
        Assert.Null(UIPanelManager.Show<ProbePanel>("UIPanelB"));
    }

    [Fact]
    public void The_panel_table_is_built_once_per_run()
    {
        using var ui = new UiWorld();
        var first = ui.Container(PanelShowType.cover, Detail("UIPanelA"));
        // The table outlives the container that built it, so a second container finds it filled
        // and its own details are ignored.
        SceneObject.DestroyImmediate(first.SceneObject);

        ui.Container(PanelShowType.cover, Detail("UIPanelOther"));

        Assert.True(UIPanelManager.HasPanel("UIPanelA"));
        Assert.False(UIPanelManager.HasPanel("UIPanelOther"));
    }
}
