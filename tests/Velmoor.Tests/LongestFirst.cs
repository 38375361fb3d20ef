using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Velmoor.Tests.LongestFirst", "Velmoor.Tests")]

namespace Velmoor.Tests;

/// <summary>
/// Starts the test classes that take longest first, so that the run does not end waiting on one of them started
/// last while the other threads are idle; the rest keep xUnit's order.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    // the longest classes, longest first (each is a collection of its own)
    private static readonly string[] Longest =
    [
        Name<Tool.ValidateBotTests>(), Name<Screens.PanelReachTests>(), Name<Templates.ItemTemplateTests>(),
        Name<Field.EndToEnd.BotPlayTests>(), Name<Trucks.PusherBotTests>(), Name<Robustness.BadLevelContentTests>(),
        Name<Robustness.BadShopAndLanguageTests>(), Name<LevelGen.DifficultyMeasureTests>(), Name<Robustness.BadGameTableTests>(),
        Name<Field.Behaviour.CarContactTests>(), Name<LevelGen.GeneratorTests>(), Name<Templates.CarAndTargetTemplateTests>(),
    ];

    // xUnit names a class's own collection after the class
    private static string Name<T>() => "Test collection for " + typeof(T).FullName;

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.Select((collection, order) => (collection, order))
            .OrderBy(c => Array.IndexOf(Longest, c.collection.DisplayName) is var rank and >= 0 ? rank : Longest.Length)
            .ThenBy(c => c.order)
            .Select(c => c.collection);
}
