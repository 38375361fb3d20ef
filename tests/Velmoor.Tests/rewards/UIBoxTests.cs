/*
 * Checks a single reward box taken from an opened panel, refilling it with OnInit or opening it
 * with DOOpen directly so that the panel's keys play no part. The scale and active state of its
 * closed and opened parts are then sampled at chosen moments of real time.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Rewards;

/// <summary>One reward box on real time: its idle shake, its filling and its opening.</summary>
public class UIBoxTests
{
    private static UIBox FirstBox(RewardWorld w) => w.OpenBox().m_Boxes[0];

    [Fact]
    public void A_filled_box_first_shakes_half_a_second_later_and_opening_stops_it_at_once()
    {
        using var w = new RewardWorld();
        var box = FirstBox(w);
        box.OnInit(20, null, 20);

        w.StepSeconds(0.4f);
        // A tween may already be running here, for instance in its delay, but the scale must not
        // have moved yet.
        Assert.False(Tweens.IsTweening(box.m_Box!, onlyPlaying: true) && box.m_Box!.LocalScale != Vector3.One);
        // Now 0.65 seconds after the filling, 0.15 past the expected start of the shake.
        w.StepSeconds(0.25f);
        Assert.NotEqual(Vector3.One, box.m_Box!.LocalScale);

        box.DOOpen();
        w.StepSeconds(0.55f);
        Assert.False(box.m_Box.SceneObject.ActiveSelf);
        // An exact zero also shows that the shake no longer writes to the scale.
        Assert.Equal(0f, box.m_Box.LocalScale.X);
        w.StepSeconds(0.3f);
        Assert.True(box.m_GetBox!.ActiveSelf);
        Assert.Equal(UIBox.RewardScale, box.m_GetBox.Transform.LocalScale.X, 3);
        Assert.True(box.isOpened);
    }

    [Fact]
    public void A_refilled_box_is_closed_tappable_and_shaking_again()
    {
        using var w = new RewardWorld();
        var box = FirstBox(w);
        box.DOOpen();
        w.StepSeconds(1f);

        box.OnInit(50, null, 50);

        // Checked before any frame is stepped, so OnInit itself must undo the opening.
        Assert.False(box.isOpened);
        Assert.True(box.m_Box!.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, box.m_Box.LocalScale);
        Assert.False(box.m_GetBox!.ActiveSelf);
        w.StepSeconds(0.65f);
        Assert.True(Tweens.IsTweening(box.m_Box, onlyPlaying: true));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(30, true, false)]
    public void The_amount_shows_only_above_zero_and_the_tap_reports_the_no_amount_flag(int amount, bool amountShown, bool flag)
    {
        using var w = new RewardWorld();
        var box = FirstBox(w);
        (int, int, bool)? reported = null;
        // Assignment replaces any handler set before, so the tap is only recorded; without a tap
        // the value stays null and the test fails.
        box.OnClickCallback = (i, id, hammer) => reported = (i, id, hammer);

        box.OnInit(amount, null, amount);
        w.Tap(box);

        Assert.Equal(amountShown, box.m_DiamondNum!.Transform.Parent!.SceneObject.ActiveSelf);
        Assert.Equal((0, amount, flag), reported);
    }
}
