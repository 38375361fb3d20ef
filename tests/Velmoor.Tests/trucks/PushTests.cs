/*
 * Lets the physics run: a test builds a board, sends a truck along a path with Walk, steps the
 * host for some seconds and then checks where things ended up. Contacts arise from the movement
 * itself, so start positions, path ends and step times belong together, and a change of truck
 * speed or collider size can call for new numbers. Positions are checked as ranges or limits,
 * because the solver does not place bodies exactly.
 */
using System.Numerics;
using Engine;
using static Velmoor.Tests.Trucks.TruckBoard;

namespace Velmoor.Tests.Trucks;

/// <summary>Trucks walking their paths on the board and what the boxes they push do.</summary>
public sealed class PushTests
{
    [Fact]
    public void A_walking_truck_shoves_a_box_ahead_of_it_in_the_push_clip_and_stands_idle_at_its_path_end()
    {
        using var state = Build(Item(HitabledObjectType.truck, -2, -3, "truck"), Item(HitabledObjectType.box, -1, -3, "box"));
        var truck = state.Get<Truck>("truck");
        var box = state.Get<Box>("box");
        state.Walk(truck, new Vector2(1.5f, -3f));
        // Stops in the middle of the walk, while the truck is still pushing; the next three
        // seconds take it to the end of its path.
        state.Host.StepSeconds(1.5f);
        Assert.Equal(Truck.AnimatorTrigger.push, truck.currentTrigger);
        Assert.Equal(truck, box.pushVehicle);
        Assert.Contains(box, truck.m_PushList);
        state.Host.StepSeconds(3f);
        Assert.Equal(Truck.AnimatorTrigger.idle, truck.currentTrigger);
        Assert.Equal("idle", truck.m_Animator!.CurrentStateName);
        // Idle is only the animation; the run state stays running after the path has ended.
        Assert.Equal(VehicleRunState.running, truck.state);
        // The truck stops at x 1.5, so the box rests 0.6 to 1.2 ahead of it, and the range for Y
        // shows it did not slide out of its row.
        Assert.InRange(box.Flat().X, 2.1f, 2.7f);
        Assert.InRange(box.Flat().Y, -3.1f, -2.9f);
    }

    [Fact]
    public void A_truck_pushes_through_a_chain_of_touching_boxes()
    {
        // The boxes start 0.9 apart, at -2 and -1.1, and only the near one lies next to the truck,
        // so the far one has to be moved through the near one.
        using var state = Build(Item(HitabledObjectType.truck, -3, -3, "truck"), Item(HitabledObjectType.box, -2, -3, "near"),
            Item(HitabledObjectType.box, -1.1f, -3, "far"));
        var truck = state.Get<Truck>("truck");
        var near = state.Get<Box>("near");
        var far = state.Get<Box>("far");
        state.Walk(truck, new Vector2(0f, -3f));
        state.Host.StepSeconds(4f);
        Assert.Equal(truck, far.pushVehicle);
        Assert.Contains(near, far.triggerObjects);
        Assert.Contains(far, near.triggerObjects);
        // The truck stops at x 0, so the far box must have gone at least 2.3 from its start and
        // the near one at least 2.5.
        Assert.True(far.Flat().X > 1.2f, $"far box at {far.Flat()}");
        Assert.True(near.Flat().X > 0.5f, $"near box at {near.Flat()}");
    }

    [Fact]
    public void A_box_pushed_against_a_wall_gets_stuck_and_throws_its_pusher_back()
    {
        using var state = Build(Item(HitabledObjectType.truck, -3, -3, "truck"), Item(HitabledObjectType.box, -2, -3, "box"),
            Item(HitabledObjectType.wall, 0, -3, "wall"));
        var truck = state.Get<Truck>("truck");
        var box = state.Get<Box>("box");
        var wall = state.Get<HitabledObject>("wall");
        // The path ends beyond the wall at x 0, so the truck keeps pushing until the box is
        // stopped.
        state.Walk(truck, new Vector2(1f, -3f));
        state.Host.StepSeconds(3f);
        Assert.True(box.isStuck);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
        // the solids may rest in contact, sunk in by the solver's slop, never further
        var touching = wall.Flat().X - (HalfWidth(wall.m_Collider!) + HalfWidth(box.m_Collider!));
        Assert.True(box.Flat().X < touching + 0.02f, $"box at {box.Flat()} went through the wall");
    }

    /// <summary>
    /// Half the collider's width along X, the axis of the push; the cast throws for a solid that is
    /// not a box.
    /// </summary>
    private static float HalfWidth(Collider solid) => ((BoxCollider)solid).Size.X / 2f;

    [Fact]
    public void A_box_pushed_into_a_hole_drops_into_it_and_shrinks_away()
    {
        using var state = Build(Item(HitabledObjectType.truck, -3, -3, "truck"), Item(HitabledObjectType.box, -2, -3, "box"),
            Item(HitabledObjectType.hole, 0, -3, "hole"));
        var truck = state.Get<Truck>("truck");
        var box = state.Get<Box>("box");
        // The truck stops at -1.2, short of the hole at x 0, so it is the box alone that reaches
        // it.
        state.Walk(truck, new Vector2(-1.2f, -3f));
        state.Host.StepSeconds(3f);
        Assert.False(box.m_Trigger!.Enabled);
        Assert.False(box.m_Collider!.Enabled);
        // The mesh layer is what shrinks; the box's own transform is moved to the middle of the
        // hole and down below -2.9.
        Assert.Equal(Vector3.Zero, box.m_MeshLayer!.LocalScale);
        Assert.InRange(box.Transform.Position.X, -0.05f, 0.05f);
        Assert.True(box.Transform.Position.Y < -2.9f);
    }

    [Fact]
    public void A_box_pushed_onto_an_empty_cell_falls_is_switched_off_far_below_and_comes_back_on_reset()
    {
        using var state = Build([Item(HitabledObjectType.truck, 0, -3, "truck"), Item(HitabledObjectType.box, 0, -2, "box"), .. CarStillToPark()]);
        var truck = state.Get<Truck>("truck");
        var box = state.Get<Box>("box");
        // This push runs along the other axis, from row -3 towards row 0, and carries the box off
        // its cell at row -2.
        state.Walk(truck, new Vector2(0f, -0.7f));
        state.Host.StepSeconds(3f);
        Assert.True(box.triggerOver);
        // After three seconds the box is falling but still active, which separates the start of
        // the fall from the later switch-off.
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.True(box.Transform.Position.Y < -1f, $"box at {box.Transform.Position}");
        var seconds = 0f;
        // Waits in half-second steps until the box switches itself off. The limit of 30 seconds
        // turns a box that never does so into a failed assertion instead of an endless loop.
        while (box.SceneObject.ActiveSelf && seconds < 30f)
        {
            state.Host.StepSeconds(0.5f);
            seconds += 0.5f;
        }
        Assert.False(box.SceneObject.ActiveSelf);
        Assert.True(box.Transform.LocalPosition.Y < Box.LostBelow);

        state.Logic.Reset();
        // Two steps let the reset take effect before the box is compared with its start point.
        state.Host.Step(2);
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.False(box.triggerOver);
        Assert.True(Vector3.Distance(box.m_StartPoint, box.Transform.Position) < 1e-3f, $"box at {box.Transform.Position}");
        state.Host.StepSeconds(1f);
        // A further second shows that the box neither falls again nor drifts; the limit is ten
        // times wider than before, to leave room for settling on the board.
        Assert.True(Vector3.Distance(box.m_StartPoint, box.Transform.Position) < 1e-2f, "a reset box stands still on the board");
    }

    [Fact]
    public void Two_trucks_pushing_one_chain_from_both_sides_are_both_knocked_back()
    {
        using var state = Build(Item(HitabledObjectType.truck, -3, -3, "left"), Item(HitabledObjectType.box, -2, -3, "leftBox"),
            Item(HitabledObjectType.truck, 3, -3, "right"), Item(HitabledObjectType.box, 2, -3, "rightBox"));
        var left = state.Get<Truck>("left");
        var right = state.Get<Truck>("right");
        // Both paths end at x 0, so the boxes, starting at -2 and 2, must meet before either truck
        // arrives.
        state.Walk(left, new Vector2(0f, -3f));
        state.Walk(right, new Vector2(0f, -3f));
        state.Host.StepSeconds(3f);
        Assert.Equal(Truck.AnimatorTrigger.sit, left.currentTrigger);
        Assert.Equal(Truck.AnimatorTrigger.sit, right.currentTrigger);
        // Being knocked back changes the animation only; neither truck leaves the running state.
        Assert.Equal(VehicleRunState.running, left.state);
        Assert.Equal(VehicleRunState.running, right.state);
    }

    [Theory]
    [InlineData(HitabledObjectType.coin)]
    [InlineData(HitabledObjectType.key)]
    public void A_truck_walking_over_a_pickup_collects_it_without_a_sound(HitabledObjectType kind)
    {
        using var state = Build([Item(HitabledObjectType.truck, -3, -3, "truck"), Item(kind, -1, -3, "pickup"), .. CarStillToPark()]);
        var truck = state.Get<Truck>("truck");
        var pickup = state.Get<Pickup>("pickup");
        var audio = (SilentAudioService)state.Host.World.Audio;
        state.Walk(truck, new Vector2(0f, -3f));
        state.Host.StepSeconds(4f);
        Assert.True(pickup.isActived);
        // Only the counter of the picked-up kind may rise, so a coin gives 1 and 0, and a key 0
        // and 1.
        Assert.Equal(kind == HitabledObjectType.coin ? 1 : 0, state.Logic.goldGet);
        Assert.Equal(kind == HitabledObjectType.key ? 1 : 0, state.Logic.keyGet);
        Assert.DoesNotContain(audio.Played, s => s is "HitCoin" or "HitKey");
        Assert.Equal(Truck.AnimatorTrigger.idle, truck.currentTrigger);
    }
}
