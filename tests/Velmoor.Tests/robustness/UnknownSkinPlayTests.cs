/*
 * Stores an unknown skin name before the host is built, then lets a bot win a level, once for the
 * shooter's key and once for the monster's.
 */
using Engine;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Robustness;

/// <summary>A save naming a skin the catalogue does not have still plays: the default skin stands in.</summary>
public sealed class UnknownSkinPlayTests : IDisposable
{
    private readonly MemoryLogSink _log = new();

    public void Dispose()
    {
        _log.Dispose();
    }

    [Theory]
    [InlineData(GameDataUtil.skinKey, GameDataUtil.normalKey)]
    [InlineData(GameDataUtil.skinMonsterKey, GameDataUtil.normalMonsterKey)]
    public void A_stored_skin_the_catalogue_lacks_spawns_the_default_and_the_level_is_won(string key, string fallback)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(key, "Zombie");
        using var host = new HeadlessHost(store, 3, signInPrompt: false);
        host.StartLevel();

        var result = new Bot(host).Play();

        Assert.True(result.Won, result.Reason);
        // The default is also written back over the unknown name, so the save is repaired and
        // later reads find a skin that exists.
        Assert.Equal(fallback, store.GetString(key));
        // One warning for the whole run, however often the skin is asked for.
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'Zombie'", StringComparison.Ordinal));
        Assert.Equal(0, host.World.ExceptionCount);
    }
}
