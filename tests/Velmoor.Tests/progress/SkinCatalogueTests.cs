/*
 * Checks SkinDataUtil, which parses the shooter and monster catalogues, draws skins not yet owned
 * and tells when all are unlocked, together with the GameDataUtil reads that check stored names
 * against those catalogues. Catalogue builds the JSON text, and each test passes it to InitData
 * before asking anything; the first argument holds shooters, the second monsters. Ownership lives
 * in the store of _state, where a default skin counts as owned from the start.
 */
namespace Velmoor.Tests.Progress;

public sealed class SkinCatalogueTests : IDisposable
{
    private readonly GameState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Each entry carries an unknown key, "extra", and lacks a weapon, so tests using this text
    /// also show that the parser accepts both.
    /// </summary>
    private static string Catalogue(params (int idx, int page, string name)[] entries) =>
        "{\"datas\": [" + string.Join(",", entries.Select(e => $"{{\"idx\": {e.idx}, \"page\": {e.page}, \"objName\": \"{e.name}\", \"extra\": 1}}")) + "]}";

    [Fact]
    public void Entries_are_grouped_by_page_in_file_order()
    {
        SkinDataUtil.InitData(Catalogue((0, 1, "Shooter"), (1, 2, "Wizard"), (2, 1, "Mafia")), Catalogue((0, 1, "carPark")));
        Assert.Equal(["Shooter", "Mafia"], SkinDataUtil.getSkinPageLists(1).Select(e => e.objName));
        // Page -1 stands for the whole catalogue, and the very same list object is returned, not a
        // copy.
        Assert.Same(SkinDataUtil.shopSkinItemJsons, SkinDataUtil.getSkinPageLists(-1));
        Assert.Empty(SkinDataUtil.getSkinPageLists(3));
        Assert.Null(SkinDataUtil.randomSkinItem(3, 10));
        // The weapon is missing from the JSON and reads as an empty string, not null.
        Assert.Equal("", SkinDataUtil.JsonShop("Wizard")!.weapon);
    }

    [Fact]
    public void The_without_argument_and_the_unlock_all_exclusions_differ()
    {
        SkinDataUtil.InitData(Catalogue((0, 1, "Shooter"), (7, 1, "MedievalArcher"), (9, 1, "Cowboy"), (10, 1, "Knight")), "");
        // Only Shooter is owned, yet all counts as unlocked: the entries with idx 7, 9 and 10 are
        // not required.
        Assert.True(SkinDataUtil.isUnlockAll());
        // The draw leaves out Shooter, which is owned, and Knight, whose idx equals the second
        // argument, 10. Forty draws go into a set so that both remaining names turn up.
        var drawn = Enumerable.Range(0, 40).Select(_ => SkinDataUtil.randomSkinItem(-1, 10)!.objName).ToHashSet();
        Assert.Equal(["Cowboy", "MedievalArcher"], drawn.Order());
    }

    [Fact]
    public void Unlock_all_waits_for_every_counted_skin_and_draws_skip_owned_ones()
    {
        SkinDataUtil.InitData(Catalogue((0, 1, "Shooter"), (1, 1, "Wizard"), (2, 1, "Mafia")), "");
        GameDataUtil.AddSkin("Wizard");
        Assert.False(SkinDataUtil.isUnlockAll());
        // Shooter and Wizard are owned, which leaves Mafia as the one possible result and makes
        // the random draw predictable.
        Assert.Equal("Mafia", SkinDataUtil.randomSkinItem(1, 10)!.objName);
        GameDataUtil.AddSkin("Mafia");
        Assert.True(SkinDataUtil.isUnlockAll());
        Assert.Null(SkinDataUtil.randomSkinItem(-1, 10));
    }

    [Fact]
    public void The_excluded_monster_is_never_drawn_nor_needed()
    {
        // carPark is owned by default and Skeleton is the excluded entry, so Wood alone decides
        // both the draw and the unlock check.
        SkinDataUtil.InitData("", Catalogue((0, 1, "carPark"), (5, 1, "Skeleton"), (6, 2, "Wood")));
        Assert.Equal("Wood", SkinDataUtil.randomMonstrItem(-1)!.objName);
        GameDataUtil.AddMonsterSkin("Wood");
        Assert.True(SkinDataUtil.isUnlockAllMonster());
        Assert.Null(SkinDataUtil.randomMonstrItem(-1));
    }

    /// <summary>
    /// "Wizard" is in the shooter catalogue but not in the monster one, so the last case shows that
    /// each key is checked against its own catalogue.
    /// </summary>
    [Theory]
    [InlineData(GameDataUtil.skinKey, "Zombie", GameDataUtil.normalKey)]
    [InlineData(GameDataUtil.skinKey, "", GameDataUtil.normalKey)]
    [InlineData(GameDataUtil.skinMonsterKey, "Zombie", GameDataUtil.normalMonsterKey)]
    [InlineData(GameDataUtil.skinMonsterKey, "Wizard", GameDataUtil.normalMonsterKey)]
    public void A_stored_skin_the_catalogue_lacks_falls_back_to_the_default_with_one_log_line(string key, string stored, string fallback)
    {
        SkinDataUtil.InitData(Catalogue((0, 1, "Shooter"), (1, 1, "Wizard")), Catalogue((0, 1, "carPark"), (1, 1, "Wood")));
        _state.Store.SetString(key, stored);
        string Read() => key == GameDataUtil.skinKey ? GameDataUtil.strSkinName : GameDataUtil.strSkinMonsterName;

        // Reads twice on purpose: the first read logs and stores the fallback, so the second finds
        // a valid name and adds no warning.
        Assert.Equal([fallback, fallback], new[] { Read(), Read() });
        Assert.Single(_state.Warnings, w => w.Contains($"'{stored}'", StringComparison.Ordinal));
        Assert.Equal(fallback, _state.Store.GetString(key));
    }

    [Fact]
    public void A_stored_skin_the_catalogue_has_is_kept()
    {
        SkinDataUtil.InitData(Catalogue((0, 1, "Shooter"), (1, 1, "Wizard")), Catalogue((0, 1, "carPark"), (1, 1, "Wood")));
        GameDataUtil.strSkinName = "Wizard";
        GameDataUtil.strSkinMonsterName = "Wood";
        Assert.Equal(("Wizard", "Wood"), (GameDataUtil.strSkinName, GameDataUtil.strSkinMonsterName));
        Assert.Empty(_state.Warnings);
    }

    [Fact]
    public void Owned_skin_lists_drop_the_names_the_catalogue_lacks_when_read()
    {
        SkinDataUtil.InitData(Catalogue((0, 1, "Shooter"), (1, 1, "Wizard")), Catalogue((0, 1, "carPark"), (1, 1, "Wood")));
        // Holds an unknown name, an empty piece and "Wiz", a mere prefix of a known name. All
        // three must go while the order of the rest stays.
        _state.Store.SetString(GameDataUtil.skinsKey, "Shooter&Zombie&&Wizard&Wiz");
        _state.Store.SetString(GameDataUtil.skinsMonsterKey, "carPark&Wood&Zombie");
        Assert.Equal(["Shooter", "Wizard"], GameDataUtil.skins);
        Assert.Equal(["carPark", "Wood"], GameDataUtil.skinsMonster);
        Assert.True(SkinDataUtil.isUnlockAll());
    }

    [Fact]
    public void Of_two_entries_with_one_name_the_first_is_found()
    {
        SkinDataUtil.InitData(Catalogue((3, 1, "Ninja"), (4, 2, "Ninja")), "");
        // The idx tells the two entries apart: 3 belongs to the first, 4 to the second.
        Assert.Equal(3, SkinDataUtil.JsonShop("Ninja")!.idx);
        Assert.Null(SkinDataUtil.JsonShop("Nobody"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"datas\": []}")]
    [InlineData("{ not json")]
    public void An_empty_or_unreadable_catalogue_counts_as_all_unlocked(string text)
    {
        // With nothing to collect, the unlock checks hold trivially and the draws return null
        // instead of throwing, even for broken JSON.
        SkinDataUtil.InitData(text, text);
        Assert.True(SkinDataUtil.isUnlockAll() && SkinDataUtil.isUnlockAllMonster());
        Assert.Null(SkinDataUtil.randomSkinItem(-1, 10));
        Assert.Null(SkinDataUtil.randomMonstrItem(-1));
    }

    [Fact]
    public void The_shipped_catalogues_hold_the_defaults_and_the_named_skins()
    {
        // Uses the real content files, so this test fails when a shipped catalogue loses a listed
        // name or a page falls outside 1 to 9 entries.
        var store = new Engine.Resources.ResourceStore(Engine.Resources.ResourceStore.FindContentRoot());
        SkinDataUtil.InitData(store.LoadText(SkinDataUtil.skinConfigPath)!, store.LoadText(SkinDataUtil.monsterConfigPath)!);
        foreach (var name in new[] { "Shooter", "Wizard", "Mafia", "Pirates", "ViKings", "Ninja", "Samurai", "MedievalArcher", "RobinHood" })
            Assert.NotNull(SkinDataUtil.JsonShop(name));
        Assert.All(new[] { "carPark", "Wood", "Turtle", "Mage" }, n => Assert.Contains(SkinDataUtil.shopMonsterItemJsons, e => e.objName == n));
        Assert.All(new[] { 1, 2, 3 }, p => Assert.InRange(SkinDataUtil.getSkinPageLists(p).Count, 1, 9));
        Assert.False(SkinDataUtil.isUnlockAll());
    }
}
