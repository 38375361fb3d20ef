/*
 * Feeds damaged skin catalogues, chest tables and remote answers to the static loaders of the game
 * and checks the values they hold afterwards. The catalogue and chest tests write the fault into a
 * content copy, load, query the loaded tables, and then mostly run the level tool over the same
 * copy. The remote configuration takes its text directly, so there the copy only captures the log.
 * As the loaded results are static state, each test has to load again after its edit before it
 * reads anything.
 */
using System.Text.Json.Nodes;

namespace Velmoor.Tests.Robustness;

/// <summary>
/// Skin catalogues, chest tables and the remote configuration with one fault each: the game's own loading does not
/// throw, logs one line naming the file (or the source) and the field, and carries on with a defined result.
/// </summary>
public sealed class BrokenProgressTests : IDisposable
{
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Returns the live node of the parsed tree, so a change made to it inside Edit is written back
    /// to the file.
    /// </summary>
    private static JsonObject Entry(JsonObject catalogue, int index) => catalogue["datas"]![index]!.AsObject();

    /// <summary>
    /// Reads both files at the moment of the call, so it has to come after the edit. The shooter
    /// catalogue goes first and the monster catalogue second.
    /// </summary>
    private void LoadCatalogues() =>
        SkinDataUtil.InitData(File.ReadAllText(_content.PathOf("ShopSkin.json")), File.ReadAllText(_content.PathOf("ShopMonster.json")));

    private void Expect_the_tool_to_name(string file, string fault)
    {
        var (exit, lines) = _content.Validate();
        Assert.Equal(1, exit);
        Assert.Contains(lines, l => l.StartsWith($"Data/{file}: ") && l.Contains(fault));
        Assert.DoesNotContain(lines, l => l.TrimStart().StartsWith("at "));
    }

    public static TheoryData<string, string, int> CatalogueFaults => new()
    {
        // case, fault named in the log and by the tool, entries the shooter catalogue keeps (of 18)
        { "missing objName", "datas[2] has no objName", 17 },
        { "duplicate idx", "datas[3] 'Pirates': idx 1 is already the idx of 'Wizard'", 17 },
        { "string for idx", "datas[4].idx has a value of the wrong type", 17 },
        { "entry not an object", "datas[5] is not an entry", 17 },
        { "datas an object", "datas is missing or not a list", 0 },
        { "truncated", "malformed at line", 0 },
    };

    [Theory]
    [MemberData(nameof(CatalogueFaults))]
    public void A_broken_shooter_catalogue_keeps_its_good_entries(string fault, string named, int kept)
    {
        const string file = "ShopSkin.json";
        // There is no default branch: a row added without a case here leaves the file whole, and
        // the test then fails for want of a logged fault.
        switch (fault)
        {
            case "missing objName": _content.Edit(file, c => Entry(c, 2).Remove("objName")); break;
            // Entry 1 already uses idx 1, so the clash costs the later entry its place and the
            // earlier one stays.
            case "duplicate idx": _content.Edit(file, c => Entry(c, 3)["idx"] = 1); break;
            case "string for idx": _content.Edit(file, c => Entry(c, 4)["idx"] = "four"); break;
            case "entry not an object": _content.Edit(file, c => c["datas"]!.AsArray()[5] = 5); break;
            case "datas an object": _content.Edit(file, c => c["datas"] = new JsonObject()); break;
            case "truncated": _content.Write(file, File.ReadAllText(_content.PathOf(file))[..200]); break;
        }
        LoadCatalogues();
        Assert.Equal(kept, SkinDataUtil.shopSkinItemJsons.Count);
        Assert.Equal(10, SkinDataUtil.shopMonsterItemJsons.Count);
        // The single-entry faults hit entries 2 to 5 and leave the default skin in place, so it is
        // missing only when nothing could be kept.
        Assert.Equal(kept > 0, SkinDataUtil.JsonShop(GameDataUtil.normalKey) != null);
        // With no entries left there is nothing to unlock, and an empty catalogue counts as fully
        // unlocked.
        Assert.Equal(kept == 0, SkinDataUtil.isUnlockAll());
        var line = Assert.Single(_content.Faults);
        Assert.StartsWith("Data/ShopSkin.json: ", line);
        Assert.Contains(named, line);
        Expect_the_tool_to_name(file, named);
    }

    [Fact]
    public void A_null_weapon_reads_as_none_and_the_plain_car_is_spawned()
    {
        // Entry 0 is the default skin that is looked up below. A null weapon is accepted without a
        // log line, unlike a missing objName, and the entry stays.
        _content.Edit("ShopSkin.json", c => Entry(c, 0)["weapon"] = null);
        LoadCatalogues();
        var shooter = SkinDataUtil.JsonShop(GameDataUtil.normalKey)!;
        Assert.Equal("", shooter.weapon);
        Assert.Equal(ItemTemplates.PlainCar, ItemTemplates.PoolIdOf(ItemTemplates.PlainCar, GameDataUtil.normalMonsterKey, shooter.weapon));
        Assert.Empty(_content.Faults);
    }

    public static TheoryData<string, string, string> ChestFaults => new()
    {
        // file, chestUps text, fault named in the log
        { "DataChest.json", """[{"lv": 3}, {"lv": 0}, {"lv": 8}, {"lv": 10}]""", "chestUps[1] has lv 0" },
        { "ProgChest.json", """[{"lv": 3, "isSkin": true, "rwd": "Wizard"}, {"lv": -4, "isSkin": false, "rwd": "Wood"}]""", "chestUps[1] has lv -4" },
        { "DataChest.json", """[{"lv": 3}, null]""", "chestUps[1] has no entry" },
        { "ProgChest.json", "[]", "chestUps is empty" },
        { "DataChest.json", "[]", "chestUps is empty" },
    };

    [Theory]
    [MemberData(nameof(ChestFaults))]
    public void A_chest_table_keeps_only_positive_spans(string file, string chestUps, string named)
    {
        // With two dollar signs only double braces are filled in, so the single braces stay as
        // JSON and the row supplies just the array.
        _content.Write(file, $$"""{"chestUps": {{chestUps}}}""");
        ProgChestUtil.InitData();
        Assert.All(ProgChestUtil.dataChestLvs, c => Assert.True(c.lv > 0));
        Assert.All(ProgChestUtil.chestLvs, c => Assert.True(c.lv > 0));
        // Sixty counter values run through both tracks, whichever table was broken. The skin track
        // may also answer TrackFinished, which is why it is not held to 0 to 1 like the gold bar.
        for (var counter = 0; counter < 60; counter++)
        {
            var skin = ProgChestUtil.fLvPrgo(counter, out _, out _);
            var gold = ProgChestUtil.fPrgo(counter);
            Assert.True(skin is >= 0f and <= 1f || skin == ProgChestUtil.TrackFinished, $"skin track {skin} at {counter}");
            Assert.InRange(gold, 0f, 1f);
        }
        // One line after 120 queries: the fault is reported when the table is loaded and not again
        // on each query.
        var line = Assert.Single(_content.Faults);
        Assert.StartsWith($"Data/{file}: ", line);
        Assert.Contains(named, line);
        // The tool words chest faults differently from the game. The rows with a bad entry all
        // have it at index 1, hence the fixed "entry 1".
        Expect_the_tool_to_name(file, named.StartsWith("chestUps[") ? "entry 1 has span" : "has no entries");
    }

    [Fact]
    public void An_empty_table_finishes_the_skin_track_and_never_fills_the_gold_bar()
    {
        _content.Write("ProgChest.json", """{"chestUps": []}""");
        _content.Write("DataChest.json", """{"chestUps": []}""");
        ProgChestUtil.InitData();
        Assert.Equal(ProgChestUtil.TrackFinished, ProgChestUtil.fLvPrgo(1, out var chest, out _));
        Assert.Null(chest);
        Assert.Equal(0f, ProgChestUtil.fPrgo(5));
    }

    [Fact]
    public void Huge_spans_do_not_overflow_the_totals()
    {
        // Two spans of 2000000000 add up to 4000000000, past the int limit of 2147483647. A total
        // kept in an int would turn negative and spoil the progress below.
        _content.Write("ProgChest.json", """{"chestUps": [{"lv": 2000000000, "isSkin": true, "rwd": "Wizard"}, {"lv": 2000000000, "isSkin": false, "rwd": "Wood"}]}""");
        _content.Write("DataChest.json", """{"chestUps": [{"lv": 2000000000}, {"lv": 2000000000}]}""");
        ProgChestUtil.InitData();
        Assert.Equal(5f / 2000000000f, ProgChestUtil.fLvPrgo(5, out var chest, out _));
        Assert.Equal("Wizard", chest!.rwd);
        Assert.Equal(5f / 2000000000f, ProgChestUtil.fPrgo(5));
        // A counter exactly at the end of the first span reads as a full bar, not as 0 of the
        // second span.
        Assert.Equal(1f, ProgChestUtil.fPrgo(2000000000));
        Assert.Empty(_content.Faults);
    }

    /// <summary>
    /// The defaults are 3, 60 and true. A value of the wrong JSON type can cost the whole answer:
    /// beside a list for Standbytime even the good "5" is lost. A string that is no usable number
    /// costs only its own field, so "abc" leaves 3 while "90" still applies, and "-3" leaves 60
    /// while "6" applies. A null switch keeps its default and lets "4" through.
    /// </summary>
    public static TheoryData<string, string, int, int, bool> RemoteAnswers => new()
    {
        // answer, named in the log, interstitial level and standby seconds in force, idle adverts
        { """{"Interstitiallevels": 5}""", "json error:", 3, 60, true },
        { """{"Interstitiallevels": "5", "Standbytime": []}""", "Standbytime", 3, 60, true },
        { """[1, 2]""", "json error:", 3, 60, true },
        { """{"Interstitiallevels": "abc", "Standbytime": "90"}""", "Interstitiallevels", 3, 90, true },
        { """{"Interstitiallevels": "6", "Standbytime": "-3"}""", "Standbytime", 6, 60, true },
        { """{"Interstitiallevels": "99999999999"}""", "Interstitiallevels", 3, 60, true },
        { """{"StandbySwitch": null, "Interstitiallevels": "4"}""", "StandbySwitch", 4, 60, true },
    };

    [Theory]
    [MemberData(nameof(RemoteAnswers))]
    public void A_remote_configuration_of_the_wrong_types_leaves_defaults_in_force(string answer, string named, int interstitial, int standby, bool idle)
    {
        GameConfigUtil.UpdateDictionary();
        GameConfigUtil.OnGameDictionary(true, answer);
        var config = GameConfigUtil.gameConfig!;
        Assert.Equal((interstitial, standby, idle), (config.interstitialLevelsValue, config.standbySeconds, config.standbyOn));
        // One line per answer, so a field that falls back to its default because the whole answer
        // was dropped is not reported separately.
        var line = Assert.Single(_content.Faults);
        Assert.Contains(named, line);
    }
}
