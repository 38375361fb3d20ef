using Velmoor.Tests.Wiring;

namespace Velmoor.Tests.Allocation;

/// <summary>
/// A level is built with enough emoji bubbles for every car arriving at once: showing them all (each figure's and
/// each target's) builds no bubble, and once they have had their time they are shown again for the next emojis,
/// which then allocate nothing.
/// </summary>
public sealed class EmojiBubbleTests
{
    [Fact]
    public void Every_car_arriving_at_once_shows_bubbles_the_level_made_and_they_come_back_for_the_next()
    {
        using var world = new PlayWorld(signInPrompt: false);
        var host = world.Host;
        var emoji = world.Scene.Emoji;
        // a level of several cars, so one bubble of each name would not do
        for (var level = 0; level < 30 && Cars().Count < 3; level++)
        {
            MG.level = level;
            host.StartLevel();
        }
        var cars = Cars();
        Assert.True(cars.Count >= 3, $"no early level has three cars ({cars.Count})");
        var anchor = cars[0].Transform;
        host.Step(1);

        var kept = emoji.Transform.ChildCount;

        ShowAll(emoji, cars.Count, anchor);
        Assert.Equal(cars.Count * (1 + CarPark.HitEmojis.Count), emoji.ShownCount);
        Assert.Equal(kept - emoji.ShownCount, emoji.Transform.ChildCount); // every bubble shown came from those the level made
        host.StepSeconds(EmoJiMgr.LifeSeconds + 0.2f);
        Assert.Equal(0, emoji.ShownCount);
        Assert.Equal(kept, emoji.Transform.ChildCount);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ShowAll(emoji, cars.Count, anchor);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<Car> Cars() => Logic.Instance.allVehicles.OfType<Car>().ToList();

    private static void ShowAll(EmoJiMgr emoji, int cars, Engine.Scenes.Transform anchor)
    {
        // by index: an enumerator over the list would be the only allocation here
        var names = CarPark.HitEmojis;
        for (var i = 0; i < cars; i++)
        {
            emoji.ShowEmoJI(Car.ArrivalEmoji, anchor);
            for (var n = 0; n < names.Count; n++) emoji.ShowEmoJI(names[n], anchor);
        }
    }
}
