/*
 * Calls a truck's contact hooks by hand and checks the clip trigger, body, push list and run state
 * that follow, so no test waits for physics to bring two objects together. All but the undo test
 * start from Walking, which builds a level, sends the truck on a short walk and steps one frame,
 * so the hook finds it in the walk clip. The other items stand well away from the truck, so it is
 * the direct call that makes the contact. The undo test walks one of two trucks with the Bot
 * instead and then plays the undo through the host.
 */
using System.Numerics;
using Velmoor.Tests.Field;
using static Velmoor.Tests.Trucks.TruckBoard;

namespace Velmoor.Tests.Trucks;

/// <summary>The truck's contact table, its walker animation and its single knock-down, called through its hooks.</summary>
public sealed class TruckRuleTests
{
    /// <summary>
    /// The route is only 0.5 long, from (-3, -3) to (-3, -2.5), and one frame is stepped, so a
    /// caller gets the truck while it is still under way. A longer wait here would let the walk end
    /// before the hook is called.
    /// </summary>
    private static FieldState Walking(out Truck truck, params ItemProperty[] others)
    {
        var state = Build([Item(HitabledObjectType.truck, -3, -3, "truck"), .. others]);
        truck = state.Get<Truck>("truck");
        state.Walk(truck, new Vector2(-3f, -2.5f));
        state.Host.Step(1);
        return state;
    }

    public enum Outcome { KnockedBack, Stopped, Nothing }

    /// <summary>
    /// The post row expects nothing because the post is not raised here; the next test raises one
    /// and expects a knock-back. The box row expects nothing because pushing goes through
    /// OnColliderHitEnter, not through this hook.
    /// </summary>
    [Theory]
    [InlineData(HitabledObjectType.carPark, "1", Outcome.KnockedBack)]
    [InlineData(HitabledObjectType.wall, "1", Outcome.KnockedBack)]
    [InlineData(HitabledObjectType.torch, "1", Outcome.KnockedBack)]
    [InlineData(HitabledObjectType.explosive, "1", Outcome.KnockedBack)]
    [InlineData(HitabledObjectType.truck, "1", Outcome.KnockedBack)]
    [InlineData(HitabledObjectType.post, "1", Outcome.Nothing)]
    [InlineData(HitabledObjectType.box, "1", Outcome.Nothing)]
    [InlineData(HitabledObjectType.hole, "1", Outcome.Stopped)]
    public void A_walking_truck_meeting_an_item_follows_its_table(HitabledObjectType kind, string variant, Outcome expected)
    {
        using var state = Walking(out var truck, Item(kind, 2, 3, "other", variant));
        // The truck row puts two trucks on the board, so the type alone would match both and
        // Single would throw; the walking truck has to be excluded.
        var other = state.Scene.hitabledObjects.Single(o => o != truck && o.type == kind);
        truck.OnHitEnter(other);
        // A knock-back counts only if the sit clip, gravity and the disabled trigger come
        // together, and a stop only if the body is also at rest. A half-applied reaction, such as
        // sit with the trigger still enabled, falls through to -1, which equals no expected
        // outcome and fails the test.
        var actual = truck.currentTrigger switch
        {
            Truck.AnimatorTrigger.sit when truck.m_Body!.UseGravity && !truck.m_Trigger!.Enabled => Outcome.KnockedBack,
            Truck.AnimatorTrigger.idle when truck.m_Body!.Velocity == Vector3.Zero => Outcome.Stopped,
            Truck.AnimatorTrigger.walk => Outcome.Nothing,
            _ => (Outcome)(-1),
        };
        Assert.Equal(expected, actual);
        // The run state stays running for all three outcomes, so it cannot be used to tell a
        // knocked or stopped truck from a walking one.
        Assert.Equal(VehicleRunState.running, truck.state);
    }

    [Fact]
    public void A_raised_post_knocks_the_truck_back()
    {
        using var state = Walking(out var truck, Item(HitabledObjectType.post, 2, 3, "post"));
        var post = state.Get<Post>("post");
        post.Active();
        truck.OnHitEnter(post);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
    }

    [Fact]
    public void A_car_meeting_a_truck_sets_the_truck_among_the_moved_vehicles_and_knocks_it_back()
    {
        using var state = Walking(out var truck, Item(HitabledObjectType.car, 2, -3, "car", color: 0, bound: "target"),
            Item(HitabledObjectType.carPark, 2, 3, "target", color: 0));
        var car = state.Get<Car>("car");
        state.Logic.OnInitVehicles();
        truck.OnHitEnter(car);
        Assert.Contains(truck, state.Logic.movedVehicles);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
    }

    [Fact]
    public void Touching_two_boxes_and_leaving_one_keeps_the_push_clip_and_leaving_the_last_returns_to_walk()
    {
        using var state = Walking(out var truck, Item(HitabledObjectType.box, 2, 3, "a"), Item(HitabledObjectType.box, 2, 1, "b"));
        var a = state.Get<Box>("a");
        var b = state.Get<Box>("b");
        truck.OnColliderHitEnter(a);
        truck.OnColliderHitEnter(b);
        // The repeated contact with a must not add a second entry: the list stays [a, b], in order
        // of first touch. With a duplicate, one exit per box could leave an entry behind and the
        // truck would never count as free of boxes.
        truck.OnColliderHitEnter(a);
        Assert.Equal([a, b], truck.m_PushList);
        Assert.Equal(Truck.AnimatorTrigger.push, truck.currentTrigger);
        // The trigger changes within the hook call, but the animator's state is read only after a
        // few frames have been stepped.
        state.Host.Step(5);
        Assert.Equal("push", truck.m_Animator!.CurrentStateName);
        truck.OnColliderHitExit(a);
        Assert.Equal(Truck.AnimatorTrigger.push, truck.currentTrigger);
        truck.OnColliderHitExit(b);
        Assert.Equal(Truck.AnimatorTrigger.walk, truck.currentTrigger);
        Assert.Empty(truck.m_PushList);
        state.Host.Step(5);
        Assert.Equal("walk", truck.m_Animator!.CurrentStateName);
    }

    [Fact]
    public void A_box_leaving_a_sitting_truck_leaves_the_sit_clip_alone()
    {
        using var state = Walking(out var truck, Item(HitabledObjectType.box, 2, 3, "a"));
        var a = state.Get<Box>("a");
        truck.OnColliderHitEnter(a);
        truck.KnockBack(a);
        // Once the truck sits, the exit neither starts the walk clip nor takes the box off the
        // list, so m_PushList may hold a box that is no longer touched.
        truck.OnColliderHitExit(a);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
        Assert.Contains(a, truck.m_PushList);
    }

    [Fact]
    public void A_knocked_down_truck_ignores_further_knock_backs_until_it_is_reset()
    {
        using var state = Walking(out var truck);
        var below = truck.Transform.Position - Vector3.UnitY;
        truck.KnockBack(2200f, below);
        var velocity = truck.m_Body!.Velocity;
        Assert.True(velocity.Y > 0f, "the knock-back lifts the truck");
        // This knock comes from a point shifted along X, so it would throw the truck another way
        // than the first. An unchanged velocity therefore shows that the call was ignored, not
        // that it gave the same result twice.
        truck.KnockBack(2200f, truck.Transform.Position + Vector3.UnitX - Vector3.UnitY);
        Assert.Equal(velocity, truck.m_Body.Velocity);

        // Reset puts the truck back to idle and lets the next knock-back take effect.
        truck.Reset();
        Assert.Equal(Truck.AnimatorTrigger.idle, truck.currentTrigger);
        truck.KnockBack(2200f, truck.Transform.Position - Vector3.UnitY);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
        Assert.NotEqual(Vector3.Zero, truck.m_Body.Velocity);
    }

    [Fact]
    public void A_truck_walking_into_a_figure_knocks_it_and_sets_its_car_moving_and_sits_down()
    {
        using var state = Walking(out var truck, Item(HitabledObjectType.car, 2, -3, "car", color: 0, bound: "target"),
            Item(HitabledObjectType.carPark, 2, 3, "target", color: 0));
        var car = state.Get<Car>("car");
        state.Logic.OnInitVehicles();
        // The truck's own figure comes first and must leave it walking; only the figure of another
        // vehicle brings it down.
        truck.OnHitEnter(truck.shooter!);
        Assert.Equal(Truck.AnimatorTrigger.walk, truck.currentTrigger);
        // One contact changes three objects: the car's figure sits, the car starts running and
        // joins the moved vehicles, and the truck sits.
        truck.OnHitEnter(car.shooter!);
        Assert.Equal(Shooter.AnimationTrigger.sit, car.shooter!.currentTrigger);
        Assert.Equal(VehicleRunState.running, car.state);
        Assert.Contains(car, state.Logic.movedVehicles);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
    }

    [Fact]
    public void A_bumped_truck_is_special_and_undo_returns_it_though_it_is_ready()
    {
        using var state = Build(Item(HitabledObjectType.truck, -3, -3, "walker"), Item(HitabledObjectType.truck, 3, 3, "bumped"));
        var walker = state.Get<Truck>("walker");
        var bumped = state.Get<Truck>("bumped");
        new Bot(state.Host).Draw(walker, [walker.Flat(), new Vector2(-3f, -2f)]);
        state.Host.StepSeconds(1f);
        bumped.OnColliderHitEnter(walker);
        Assert.True(bumped.isSpecial);
        Assert.True(bumped.isReady);
        Assert.Contains(bumped, state.Logic.movedVehicles);
        // Moves the truck 0.6 off its start by hand, as a shove would. Without this offset the
        // distance check after the undo would pass even if undo passed over trucks that are ready.
        bumped.Transform.Position += new Vector3(-0.6f, 0f, 0f);

        state.Logic.Undo();
        state.Host.StepSeconds(1f);
        Assert.True(Vector3.Distance(bumped.m_StartPoint, bumped.Transform.Position) < 1e-3f);
        Assert.True(Vector3.Distance(walker.m_StartPoint, walker.Transform.Position) < 1e-3f);
        Assert.False(bumped.isSpecial);
    }

    [Fact]
    public void A_pushers_hidden_figure_throws_neither_a_car_nor_another_truck()
    {
        using var state = Walking(out var truck, Item(HitabledObjectType.truck, 3, 3, "other"),
            Item(HitabledObjectType.car, 2, -3, "car", color: 0, bound: "target"), Item(HitabledObjectType.carPark, 2, 3, "target", color: 0));
        var other = state.Get<Truck>("other");
        var car = state.Get<Car>("car");
        // The case depends on this precondition: the figure exists, but its layer is inactive.
        Assert.False(other.shooter!.layer!.ActiveSelf);
        var flying = state.Flying();
        flying.OnHitEnter(other.shooter);
        truck.OnHitEnter(other.shooter);
        // A trigger that is still enabled is the sign that the car was not thrown.
        Assert.True(flying.m_Trigger!.Enabled);
        Assert.Equal(Truck.AnimatorTrigger.walk, truck.currentTrigger);
        Assert.NotEqual(Shooter.AnimationTrigger.sit, other.shooter.currentTrigger);
        Assert.Same(car, flying);
    }
}
