/*
 * Traces one level for reading by eye: it plans a route for each car, draws them through the bot,
 * then prints the cars' states as time runs. It asserts nothing, so only an exception makes it
 * fail.
 */
using Xunit.Abstractions;
namespace Velmoor.Tests.Field.EndToEnd;
public sealed class Scratch(ITestOutputHelper output)
{
    [Fact]
    public void Debug()
    {
        using var s = new FieldState();
        MG.level = 11;
        s.Host.StartLevel();
        var cars = s.Logic.allVehicles.OfType<Car>().ToList();
        var bot = new Bot(s.Host);
        var plat = Logic.dataPlats[s.Logic.currentLevel!.platIndex].plat;
        var book = new RouteBook(plat, s.Logic.currentLevel.items, 3.5f);
        var routes = book.Plan(cars, true, out _);
        foreach (var c in cars)
        {
            output.WriteLine(c.Name + ": " + string.Join(" ", routes[c]));
            bot.Draw(c, routes[c]);
            output.WriteLine($"after draw {c.Name} waypoints={c.m_WayPoints.Count} state={c.state} moved={s.Logic.movedVehicles.Count}");
        }
        // Thirty steps of 0.1 seconds cover three seconds of driving.
        for (int i = 0; i < 30; i++)
        {
            s.Host.StepSeconds(0.1f);
            output.WriteLine(string.Join(" | ", cars.Select(c => $"{c.state} {c.Transform.Position} park={c.inPark}")) + $" finished={s.Host.Driver.finishedCount}");
        }
    }
}
