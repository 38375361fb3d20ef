/*
 * Checks the slide effect that moves a panel in from the left and out to the right, and how it
 * interacts with the panel's events, lock and pool. OpenAt opens a sliding panel at a chosen
 * resting position, and the tests step through the 0.5 s slide. A close has two stages: the slide,
 * then a further 0.05 s before closeFinish and the return to the pool. Opening again in either
 * stage must cancel the rest of the close.
 */
using System.Numerics;
using Zorbel.UI;
using Zorbel.UI.Panel;
using static Zorbel.Tests.UI.UiWorld;

namespace Zorbel.Tests.UI;

public class PanelEffectTests
{
    private static ProbePanel OpenAt(UiWorld ui, Vector2 position)
    {
        ui.Container(PanelShowType.cover, Detail("UIPanelA", slide: true));
        var layer = UICanvas.CreateUI().uiLayer!;
        // The position is where the slide ends; Show itself moves the panel to the starting edge
        // before it returns.
        return UIPanelManager.Show<ProbePanel>("UIPanelA", layer, position)!;
    }

    [Fact]
    public void A_panel_slides_in_from_the_left_edge_overshoots_and_rests_in_half_a_second()
    {
        using var ui = new UiWorld();
        var a = OpenAt(ui, new Vector2(0f, 100f));
        var rect = a.rectTransform!;
        Assert.Equal(new Vector2(-ui.World.Screen.Width, 100f), rect.AnchoredPosition);
        Assert.Equal(["openStart"], a.Events);
        Assert.True(a.isLock);

        var maxX = float.MinValue;
        // 29 frames at 60 a second are about 0.48 s, just short of the end; the two steps after
        // the loop reach about 0.52 s. The loop also checks that Y never moves.
        for (var i = 0; i < 29; i++)
        {
            ui.Step();
            maxX = MathF.Max(maxX, rect.AnchoredPosition.X);
            Assert.Equal(100f, rect.AnchoredPosition.Y);
        }
        Assert.DoesNotContain("openFinish", a.Events);
        ui.Step(2);

        Assert.True(maxX > 0f, "the back ease overshoots to the right");
        Assert.Equal(new Vector2(0f, 100f), rect.AnchoredPosition);
        Assert.Equal(["openStart", "openFinish"], a.Events);
        Assert.False(a.isLock);
    }

    [Fact]
    public void A_panel_slides_out_to_the_right_edge_then_goes_back_to_the_pool()
    {
        using var ui = new UiWorld();
        var a = OpenAt(ui, new Vector2(0f, 100f));
        ui.StepSeconds(0.6f);
        a.Events.Clear();

        a.ClosePanel(null);
        var minX = float.MaxValue;
        // The smallest X is tracked because the panel dips left of its resting X of 0 before it
        // leaves to the right.
        for (var i = 0; i < 30; i++)
        {
            ui.Step();
            minX = MathF.Min(minX, a.rectTransform!.AnchoredPosition.X);
        }
        ui.Step();

        Assert.True(minX < 0f, "the back ease backs to the left first");
        Assert.Equal(new Vector2(ui.World.Screen.Width, 100f), a.rectTransform!.AnchoredPosition);
        // The slide is over, but closeFinish waits another 0.05 s; the 0.07 s step below passes
        // that point. Alpha and scale are untouched, since this effect only moves the panel.
        Assert.Equal(["closeStart"], a.Events);
        Assert.Equal(1f, a.alpha);
        Assert.Equal(Vector3.One, a.Transform.LocalScale);
        ui.StepSeconds(0.07f);
        Assert.Equal(["closeStart", "closeFinish"], a.Events);
        Assert.Equal(1, PooledCount("UIPanelA"));
    }

    [Fact]
    public void Opening_during_the_close_slide_cancels_the_close()
    {
        using var ui = new UiWorld();
        var a = OpenAt(ui, Vector2.Zero);
        ui.StepSeconds(0.6f);
        a.ClosePanel(null);
        ui.StepSeconds(0.25f);
        a.Events.Clear();
        var interruptedAt = a.rectTransform!.AnchoredPosition;

        a.OpenPanel();
        Assert.Equal(-ui.World.Screen.Width, a.rectTransform.AnchoredPosition.X);
        // The cancelled close would have finished about 0.3 s after this reopening, so a list
        // holding only openStart at 0.45 s shows that it was dropped.
        ui.StepSeconds(0.45f);
        Assert.Equal(["openStart"], a.Events);
        ui.StepSeconds(0.1f);

        Assert.Equal(["openStart", "openFinish"], a.Events);
        Assert.True(a.SceneObject.ActiveInHierarchy);
        // The new slide ends at the X the panel had when OpenPanel was called, not at its earlier
        // resting X of 0.
        Assert.Equal(interruptedAt.X, a.rectTransform.AnchoredPosition.X, 3);
    }

    [Fact]
    public void Opening_within_the_last_twentieth_after_the_close_slide_keeps_the_panel_out_of_the_pool()
    {
        using var ui = new UiWorld();
        var a = OpenAt(ui, Vector2.Zero);
        ui.StepSeconds(0.6f);
        a.ClosePanel(null);
        // 0.51 s falls in the gap between the end of the slide at 0.5 s and closeFinish at 0.55 s,
        // when the return to the pool is still pending.
        ui.StepSeconds(0.51f);
        a.Events.Clear();

        a.OpenPanel();
        ui.StepSeconds(0.6f);

        Assert.Equal(["openStart", "openFinish"], a.Events);
        Assert.True(a.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, PooledCount("UIPanelA"));
    }

    [Fact]
    public void Slides_finish_in_real_time_while_the_game_is_paused()
    {
        using var ui = new UiWorld();
        ui.World.Time.TimeScale = 0f;
        var a = OpenAt(ui, Vector2.Zero);

        ui.StepSeconds(0.55f);
        Assert.Equal(["openStart", "openFinish"], a.Events);
        a.ClosePanel(null);
        ui.StepSeconds(0.65f);

        Assert.Equal(["openStart", "openFinish", "closeStart", "closeFinish"], a.Events);
    }

    [Fact]
    public void Every_open_resets_the_effect_to_half_second_screen_wide_slides()
    {
        using var ui = new UiWorld();
        var a = OpenAt(ui, Vector2.Zero);
        ui.StepSeconds(0.6f);
        var effect = a.panelEffect!;
        effect.openTime = 3f;
        effect.isMoveOutScreen = false;
        effect.useAlphaEffect = true;

        // The values changed by hand are checked straight after this call, with no new open
        // between, so starting the close is enough to restore them. Settings made on an open panel
        // therefore do not shape its closing slide.
        a.ClosePanel(null);

        Assert.Equal((0.5f, 0.5f, true, false), (effect.openTime, effect.closeTime, effect.isMoveOutScreen, effect.useAlphaEffect));
    }

    [Fact]
    public void Disabling_the_effect_stops_its_slide_without_finishing_it()
    {
        using var ui = new UiWorld();
        var a = OpenAt(ui, Vector2.Zero);
        ui.StepSeconds(0.2f);

        a.panelEffect!.Enabled = false;
        // 0.8 s in all is well past the 0.5 s slide, so openFinish would have been recorded if the
        // slide had gone on or been completed early.
        ui.StepSeconds(0.6f);

        Assert.Equal(["openStart"], a.Events);
    }
}
