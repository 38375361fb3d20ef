/*
 * Checks that JSON contracts built on several threads at once read a level list just as the
 * default ones do, and that the set of contracts repeats no type. One copy of the list comes
 * through a store with the concurrently built contracts, the other straight from the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine;

namespace Velmoor.Tests.Level;

/// <summary>The data's JSON contracts are built on the thread pool while the window opens; what they read must not change.</summary>
public sealed class DataContractsAheadTests
{
    private static readonly string Root = ResourceStore.FindContentRoot();

    [Theory]
    [InlineData(DataAssets.Levels)]
    [InlineData(DataAssets.DiffLevels)]
    [InlineData(DataAssets.ChallengeLevels)]
    public async Task Contracts_built_on_several_threads_at_once_read_a_level_list_as_the_main_thread_does(string list)
    {
        // Eight pool tasks build the contracts at the same time to provoke a race; the last set is
        // the one registered.
        var built = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(DataAssets.Contracts)));
        var store = new ResourceStore(Root);
        foreach (var contract in built[^1]) store.RegisterJson(contract);

        var ahead = store.Load<DataLevels>(list);
        var here = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(Root, list + ".json")), DataJson.Default.DataLevels);

        Assert.NotEmpty(ahead!.levels);
        // The two results are separate objects, so they are compared by their serialised text.
        Assert.Equal(Json(here!), Json(ahead));
    }

    [Fact]
    public void Every_contract_is_registered_under_its_own_type_once()
    {
        var types = DataAssets.Contracts().Select(c => c.Type).ToList();

        // Distinct keeps the first of each type in order, so the sequences differ as soon as one
        // type repeats.
        Assert.Equal(types.Distinct(), types);
        Assert.Contains(typeof(DataLevels), types);
        Assert.Contains(typeof(DataGame), types);
        Assert.Contains(typeof(DataPlats), types);
    }

    private static string Json(DataLevels levels) => JsonSerializer.Serialize(levels, (JsonTypeInfo<DataLevels>)DataJson.Default.DataLevels);
}
