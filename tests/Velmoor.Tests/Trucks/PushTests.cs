/*
 * Builds a board with one truck and one box in the same row, sends the truck towards x = 1.5 and
 * checks that the box is moved along in front of it.
 */
using System.Numerics;
using Xunit.Abstractions;
using static Velmoor.Tests.Trucks.TruckBoard;

namespace Velmoor.Tests.Trucks;

public sealed class PushTests(ITestOutputHelper output)
{
    [Fact]
    public void A_walking_truck_shoves_a_box_ahead_of_it()
    {
        using var state = Build(Item(HitabledObjectType.truck, -2, -3, "truck"), Item(HitabledObjectType.box, -1, -3, "box"));
        var truck = state.Get<Truck>("truck");
        var box = state.Get<Box>("box");
        state.Walk(truck, new Vector2(1.5f, -3f));
        for (var i = 0; i < 400; i++)
        {
            state.Host.Step(1);
            output.WriteLine($"{i} truck {truck.Flat()} {truck.Transform.LocalEulerAngles} {truck.currentTrigger} box {box.Flat()} pusher {box.pushVehicle?.Name}");
        }
        // The box starts at x = -1, so passing 1.9 takes a push of almost three units and leaves
        // it beyond the truck's own goal of 1.5.
        Assert.True(box.Flat().X > 1.9f);
    }
}
