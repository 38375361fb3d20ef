/*
 * Sends the first car to the second car's target and checks that no finish is counted, then that
 * undo puts the objects back where the level started them.
 */
using System.Numerics;

namespace Velmoor.Tests.Field.EndToEnd;

public sealed class WrongRouteTests
{
    [Fact]
    public void A_route_into_the_wrong_target_leaves_the_level_unwon_and_undo_restores_every_object()
    {
        using var state = new FieldState();
        MG.level = 2; // two cars, two targets side by side
        state.Host.StartLevel();
        // Must be taken before the bot draws, as it is the baseline for the undo check.
        var starts = state.Scene.hitabledObjects.ToDictionary(o => o, o => o.Transform.Position);
        var cars = state.Logic.allVehicles.OfType<Car>().ToList();
        var wrong = cars[1].boundItem!;
        var bot = new Bot(state.Host);
        bot.Draw(cars[0], [RouteBook.Flat(cars[0].m_StartPoint), RouteBook.Flat(wrong.m_StartPoint)]);
        state.Host.StepSeconds(4f);
        Assert.Equal(0, state.Host.Flow.finishedCount);
        // Without a car that has moved, the undo check below would prove nothing.
        Assert.NotEqual(starts[cars[0]], cars[0].Transform.Position);

        state.Logic.Undo();
        state.Host.StepSeconds(1f);
        foreach (var (item, start) in starts)
            Assert.True(Vector3.Distance(start, item.Transform.Position) < 1e-3f, $"{item.Name} at {item.Transform.Position}, started at {start}");
        Assert.All(cars, c => Assert.True(c.isReady));
        // Positions alone would not show a target still marked as fallen.
        Assert.False(((CarPark)wrong).isFallDown);
    }
}
