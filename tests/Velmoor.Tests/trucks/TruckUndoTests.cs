/*
 * Plays one whole push from a drawn path, then undoes it and checks that the truck, the box, the
 * knocked figure and the car are back as they were. The contacts arise from stepping the host, so
 * the waits matter: six seconds cover the walk and the knock, one second the return.
 */
using System.Numerics;
using static Velmoor.Tests.Trucks.TruckBoard;

namespace Velmoor.Tests.Trucks;

public sealed class TruckUndoTests
{
    [Fact]
    public void Undo_after_a_push_returns_the_box_the_pusher_and_the_figure_it_knocked_to_their_starts()
    {
        using var state = Build(Item(HitabledObjectType.truck, -3, -3, "truck"), Item(HitabledObjectType.box, -2, -3, "box"),
            Item(HitabledObjectType.car, 1, -2, "car", color: 0, bound: "target"), Item(HitabledObjectType.carPark, 1, 3, "target", color: 0));
        var truck = state.Get<Truck>("truck");
        var box = state.Get<Box>("box");
        var car = state.Get<Car>("car");
        var figure = car.shooter!;
        var figureStart = figure.Transform.Position;
        // The first leg runs along z -3 through the box at x -2 and pushes it towards +x; the path
        // then turns to z -2 and heads for the car at (1, -2), where the truck meets its figure.
        new Bot(state.Host).Draw(truck, [truck.Flat(), new Vector2(-1f, -3f), new Vector2(-1f, -2f), new Vector2(1f, -2f)]);
        state.Host.StepSeconds(6f);
        Assert.True(box.Flat().X > -1.5f, $"box at {box.Flat()}");
        Assert.Equal(Truck.AnimatorTrigger.sit, truck.currentTrigger);
        Assert.Equal(Shooter.AnimationTrigger.sit, figure.currentTrigger);
        Assert.Contains(car, state.Logic.movedVehicles);

        state.Logic.Undo();
        state.Host.StepSeconds(1f);
        Assert.True(Vector3.Distance(truck.m_StartPoint, truck.Transform.Position) < 1e-3f, $"truck at {truck.Transform.Position}");
        Assert.True(Vector3.Distance(box.m_StartPoint, box.Transform.Position) < 1e-2f, $"box at {box.Transform.Position}");
        Assert.True(Vector3.Distance(figureStart, figure.Transform.Position) < 1e-3f, $"figure at {figure.Transform.Position}");
        Assert.True(truck.isReady && car.isReady);
        Assert.Equal(Truck.AnimatorTrigger.idle, truck.currentTrigger);
        Assert.Equal(Shooter.AnimationTrigger.idle, figure.currentTrigger);
        // The box must also let go of its pusher, not only return to its place.
        Assert.Null(box.pushVehicle);
    }
}
