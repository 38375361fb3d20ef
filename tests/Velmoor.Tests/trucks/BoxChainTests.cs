/*
 * Calls the hooks of boxes directly, without stepping the physics, so the order of meetings is
 * exactly the order of calls in the test. Row sets up two trucks and three boxes standing apart,
 * and Chain links one truck to the three boxes. The tests then read what the hooks left behind:
 * pushVehicle for the pusher, triggerObjects for the links, isStuck, and the sit trigger of a
 * truck that was knocked back.
 */
using Engine;
using Velmoor.Tests.Field;
using static Velmoor.Tests.Trucks.TruckBoard;

namespace Velmoor.Tests.Trucks;

/// <summary>Who pushes a box, the clash of two pushers, and letting go of a chain, called through the box's hooks.</summary>
public sealed class BoxChainTests
{
    /// <summary>
    /// The boxes stand at (-2, 3), (-1, 1) and (0, -1), away from each other and from the trucks at
    /// (-3, -3) and (3, 3), so the links come from the hooks a test calls.
    /// </summary>
    private static FieldState Row(out Truck truck, out Truck other, out Box[] b)
    {
        var items = new List<ItemProperty> { Item(HitabledObjectType.truck, -3, -3, "truck"), Item(HitabledObjectType.truck, 3, 3, "other") };
        for (var i = 0; i < 3; i++) items.Add(Item(HitabledObjectType.box, -2 + i, 3 - 2 * i, "box" + i));
        var state = Build([.. items]);
        truck = state.Get<Truck>("truck");
        other = state.Get<Truck>("other");
        b = Enumerable.Range(0, 3).Select(i => state.Get<Box>("box" + i)).ToArray();
        return state;
    }

    /// <summary>truck — b0 — b1 — b2, met in that order.</summary>
    private static void Chain(Truck truck, Box[] b)
    {
        // The truck must come first: b0 then has a pusher to hand to b1, and b1 has one when b2
        // meets it. The last call is made on b2, the box without a pusher, so the name has to
        // travel in both directions, from the box called and to it.
        b[0].OnColliderHitEnter(truck);
        b[0].OnColliderHitEnter(b[1]);
        b[2].OnColliderHitEnter(b[1]);
    }

    [Fact]
    public void A_truck_and_a_chain_of_boxes_hand_the_pusher_down_the_chain_and_log_each_meeting()
    {
        using var log = new MemoryLogSink();
        using var state = Row(out var truck, out _, out var b);
        Chain(truck, b);
        Assert.All(b, box => Assert.Equal(truck, box.pushVehicle));
        Assert.Equal([truck, b[1]], b[0].triggerObjects);
        // No hook of b1 was called, so both of its links were made by the calls on its neighbours.
        Assert.Equal([b[0], b[2]], b[1].triggerObjects);
        Assert.Equal([b[1]], b[2].triggerObjects);
        var lines = log.Messages(LogLevel.Info).ToList();
        Assert.Contains($"{b[0].Name},碰到卡车,{truck.Name}", lines);
        Assert.Contains($"{b[0].Name},碰到箱子,{b[1].Name}", lines);
    }

    [Fact]
    public void The_connection_check_follows_one_chain_to_the_truck_and_the_collection_gathers_every_box()
    {
        using var state = Row(out var truck, out _, out var b);
        Chain(truck, b);
        Assert.True(b[2].CheckIsConnectTruck([], b[2]));
        // The list holds the boxes already visited. With b1 in it the search from b2 has nowhere
        // to go, which is also what stops two linked boxes from searching each other without end.
        Assert.False(b[2].CheckIsConnectTruck([b[1]], b[2]), "the only way to the truck passes a box already visited");
        var all = new List<HitabledObject>();
        b[2].GetAllConnetItems(all, b[2]);
        // The starting box comes first and the rest follow along the chain; the truck linked to b0
        // is not gathered.
        Assert.Equal([b[2], b[1], b[0]], all);
        var none = new List<HitabledObject>();
        // A truck as the starting item adds nothing, even though the call is made on a linked box.
        b[2].GetAllConnetItems(none, truck);
        Assert.Empty(none);
    }

    [Fact]
    public void A_box_that_loses_the_truck_lets_go_of_the_chain_behind_it_but_keeps_the_pusher_names()
    {
        using var state = Row(out var truck, out _, out var b);
        Chain(truck, b);
        // Only b0 is told of the parting, yet the links of b1 and b2 must go as well, so the
        // release runs down the chain.
        b[0].OnColliderHitExit(truck);
        Assert.Empty(b[0].triggerObjects);
        Assert.Empty(b[1].triggerObjects);
        Assert.Empty(b[2].triggerObjects);
        Assert.All(b, box => Assert.Equal(truck, box.pushVehicle));
    }

    [Fact]
    public void A_box_still_touching_its_truck_keeps_its_chain_when_another_box_leaves()
    {
        using var state = Row(out var truck, out _, out var b);
        Chain(truck, b);
        // The parting is told to each box in turn. After the first call b1 keeps its link to b0,
        // through which it still reaches the truck; after the second, b2 has no way to a truck and
        // loses its pusher.
        b[1].OnColliderHitExit(b[2]);
        Assert.Equal([b[0]], b[1].triggerObjects);
        Assert.Equal([truck, b[1]], b[0].triggerObjects);
        b[2].OnColliderHitExit(b[1]);
        Assert.Null(b[2].pushVehicle);
    }

    [Fact]
    public void Two_chains_with_different_pushers_meeting_knock_both_pushers_back()
    {
        using var state = Row(out var truck, out var other, out var b);
        b[0].OnColliderHitEnter(truck);
        b[1].OnColliderHitEnter(other);
        // Both boxes already have a pusher here, and the two differ, which makes this meeting a
        // clash instead of a handover.
        b[0].OnColliderHitEnter(b[1]);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
        Assert.Equal(Truck.AnimatorTrigger.sit, other.currentTrigger);
        Assert.Empty(b[1].triggerObjects.OfType<Box>());
    }

    [Fact]
    public void A_box_pushed_by_one_truck_and_met_by_another_knocks_both_back()
    {
        using var state = Row(out var truck, out var other, out var b);
        b[0].OnColliderHitEnter(truck);
        b[0].OnColliderHitEnter(other);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
        Assert.Equal(Truck.AnimatorTrigger.sit, other.currentTrigger);
        // The box stays with the truck that met it first; the clash does not hand it to the
        // second.
        Assert.Equal(truck, b[0].pushVehicle);
    }

    [Fact]
    public void A_stuck_box_knocks_back_the_truck_or_the_pusher_of_the_box_that_meets_it()
    {
        using var state = Row(out var truck, out var other, out var b);
        // Set by hand, so no wall is needed. A stuck box takes neither a pusher nor a link, and
        // the knock goes to the truck itself or to the pusher of the box that arrives.
        b[0].isStuck = true;
        b[0].OnColliderHitEnter(truck);
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
        Assert.Null(b[0].pushVehicle);
        b[1].OnColliderHitEnter(other);
        b[0].OnColliderHitEnter(b[1]);
        Assert.Equal(Truck.AnimatorTrigger.sit, other.currentTrigger);
        Assert.Empty(b[0].triggerObjects);
    }

    /// <summary>
    /// Stuck means the box is fixed and its pusher knocked back, PusherOnlyKnocked leaves the box
    /// free, and Dropped switches its solid collider off without a knock.
    /// </summary>
    public enum Outcome { Stuck, PusherOnlyKnocked, Dropped, Nothing }

    [Theory]
    [InlineData(HitabledObjectType.wall, false, Outcome.Stuck)]
    [InlineData(HitabledObjectType.torch, false, Outcome.Stuck)]
    [InlineData(HitabledObjectType.explosive, false, Outcome.Stuck)]
    [InlineData(HitabledObjectType.post, true, Outcome.Stuck)]
    [InlineData(HitabledObjectType.post, false, Outcome.PusherOnlyKnocked)]
    [InlineData(HitabledObjectType.hole, false, Outcome.Dropped)]
    [InlineData(HitabledObjectType.coin, false, Outcome.Nothing)]
    [InlineData(HitabledObjectType.carPark, false, Outcome.Nothing)]
    public void A_pushed_box_meeting_an_item_follows_its_table(HitabledObjectType kind, bool raised, Outcome expected)
    {
        using var state = Build(Item(HitabledObjectType.truck, -3, -3, "truck"), Item(HitabledObjectType.box, -2, -3, "box"), Item(kind, 2, 3, "item"));
        var truck = state.Get<Truck>("truck");
        var box = state.Get<Box>("box");
        var item = state.Scene.hitabledObjects.Single(o => o.type == kind);
        // A post has two rows in the table: raised it makes the box stuck, lowered it only knocks
        // the pusher back.
        if (raised) ((Post)item).Active();
        // The box needs a pusher before it meets the item, or there would be no truck to knock
        // back.
        box.OnColliderHitEnter(truck);
        box.OnHitEnter(item);
        var knocked = truck.currentTrigger == Truck.AnimatorTrigger.sit;
        // Reads the three effects together. A mix that fits no outcome becomes -1, which equals no
        // expected value, so a half-applied reaction fails the test.
        var actual = (box.isStuck, knocked, box.m_Collider!.Enabled) switch
        {
            (true, true, true) => Outcome.Stuck,
            (false, true, true) => Outcome.PusherOnlyKnocked,
            (false, false, false) => Outcome.Dropped,
            (false, false, true) => Outcome.Nothing,
            _ => (Outcome)(-1),
        };
        Assert.Equal(expected, actual);
    }
}
