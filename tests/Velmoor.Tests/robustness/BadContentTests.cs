using System.Text.Json.Nodes;
using Engine;
using Velmoor.Tests.Field;
using Velmoor.Tests.Services;

namespace Velmoor.Tests.Robustness;

/// <summary>
/// One fault planted per row in a copy of the shipped content, then the game started on it as the headless host
/// starts it (the play scene, the language tables) and the bot set to play: nothing throws, exactly one log line
/// names the file and the field, the game plays the level it should (the next playable one) and counts the win;
/// the level tool names the file and the field and fails. Each part of the content is a test class of its own,
/// so that the parts' rows run beside each other.
/// </summary>
public abstract class BadContentTests<TPart> : IDisposable where TPart : IContentPart
{
    /// <summary>A value that cuts the file short instead of setting a member.</summary>
    private const string Truncated = "<truncated>";
    private const string Deleted = "<deleted>";
    /// <summary>The level played: any the bot wins, or none (no level can be played, and the game still runs).</summary>
    protected const string AnyLevel = "";
    private const string NoLevel = "-";

    private protected readonly ContentCopy _content = new();

    protected BadContentTests()
    {
        // a host and ad network stand in, so a clean start logs nothing and every line below comes from the fault
        RecordingHost.Install(new RecordingAdNetwork());
        AdsUtil.Init();
    }

    public void Dispose()
    {
        _content.Dispose();
    }

    /// <summary>The rows of this part of the content.</summary>
    public static TheoryData<string, string, string?, string, string, GameType, string> Faults
    {
        get
        {
            var part = new TheoryData<string, string, string?, string, string, GameType, string>();
            foreach (var row in AllFaults.Where(row => TPart.Holds((string)row[0])))
                part.Add((string)row[0], (string)row[1], (string?)row[2], (string)row[3], (string)row[4], (GameType)row[5], (string)row[6]);
            return part;
        }
    }

    private static TheoryData<string, string, string?, string, string, GameType, string> AllFaults => new()
    {
        // file, member, new value (JSON; null removes it), logged, reported by the tool, mode, level played
        { "Data/Levels/D_N01.json", "isBoss", "\"yes\"", "$.isBoss", "$.isBoss", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "items[0].hitabledObjectID", null, "'hitabledObjectID'", "'hitabledObjectID'", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "items[0].hitabledObjectID", "\"9\"", "template 'car-9'", "template 'car-9'", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "platIndex", "7", "platIndex 7 names no board", "platIndex 7 names no board", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "platIndex", "99999999999", "$.platIndex", "$.platIndex", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "items[0].boundIDs", "[\"ghost\"]", "boundIDs entry 'ghost'", "boundIDs entry 'ghost'", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "items[0].boundID", "\"nobody\"", "boundID 'nobody'", "boundID 'nobody'", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "items", "[]", "lists at least one item", "lists at least one item", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "items[0].position", "[1e30, 0, 0]", "position (1E+30, 0, 0)", "position (1E+30, 0, 0)", GameType.Normal, "N02" },
        { "Data/Levels/D_N01.json", "items[0].colorIndex", "99", "colorIndex 99", "colorIndex 99", GameType.Normal, "N01" },
        { "Data/Challenge/D_C01.json", "items[0].type", "\"rocket\"", "$.items[0].type", "$.items[0].type", GameType.Challenge, AnyLevel },
        { "Data/DataLevels.json", "levels[0].id", "5", "levels[0].id", "levels[0].id", GameType.Normal, "N02" },
        { "Data/DataLevels.json", "levels[0]", "7", "levels[0] is not an entry", "levels[0] is not an entry", GameType.Normal, "N02" },
        { "Data/DataLevels.json", "levels[1].isRandom", "\"yes\"", "levels[1].isRandom", "levels[1].isRandom", GameType.Normal, "N01" },
        { "Data/DataDiffLevels.json", "levels[1].id", "null", "levels[1] has no id", "levels[1] has no id", GameType.Difficult, "H01" },
        { "Data/DataDiffLevels.json", "levels", Truncated, "malformed", "malformed", GameType.Normal, "N01" },
        { "Data/DataChallengeLevels.json", "levels", "{}", "$.levels", "$.levels", GameType.Challenge, NoLevel },
        { "Data/DataGame.json", "carSpeed", "\"fast\"", "$.carSpeed", "$.carSpeed", GameType.Normal, "N01" },
        { "Data/DataGame.json", "carSpeed", "1e30", "carSpeed 1E+30 is outside", "carSpeed 1E+30 is outside", GameType.Normal, "N01" },
        { "Data/DataGame.json", "truckSpeed", "-1", "truckSpeed -1 is outside", "truckSpeed -1 is outside", GameType.Normal, "N01" },
        { "Data/DataGame.json", "drawPointInvoke", "1e30", "drawPointInvoke 1E+30 is outside", "drawPointInvoke 1E+30 is outside", GameType.Normal, "N01" },
        { "Data/DataGame.json", "carColors", null, "carColors is empty", "carColors is empty", GameType.Normal, "N01" },
        { "Data/DataGame.json", "carColors", "[]", "carColors is empty", "carColors is empty", GameType.Normal, "N01" },
        { "Data/DataGame.json", "carColors[0]", "\"#ZZ\"", "$.carColors[0]", "$.carColors[0]", GameType.Normal, "N01" },
        { "Data/DataGame.json", "", Deleted, "not found", "missing", GameType.Normal, "N01" },
        { "Data/DataPlats.json", "plats[0].plat", "null", "plats[0].plat has no cells", "plats[0].plat has no cells", GameType.Normal, AnyLevel },
        { "Data/DataPlats.json", "plats[0].plat.cells", "[]", "plats[0].plat has no cells", "plats[0].plat has no cells", GameType.Normal, AnyLevel },
        { "Data/DataPlats.json", "plats[0].plat.cellSize", "0", "cellSize 0 is outside", "cellSize 0 is outside", GameType.Normal, AnyLevel },
        { "Data/DataPlats.json", "plats[0].plat.cellSize", "1e30", "cellSize 1E+30 is outside", "cellSize 1E+30 is outside", GameType.Normal, AnyLevel },
        { "Data/DataPlats.json", "plats[0].plat.cellSize", "\"big\"", "$.plats[0].plat.cellSize", "$.plats[0].plat.cellSize", GameType.Normal, NoLevel },
        { "Data/DataPlats.json", "plats", "[]", "plats is empty", "plats is empty", GameType.Normal, NoLevel },
        { "Data/DataChest.json", "chestUps[0].lv", "\"three\"", "$.chestUps[0].lv", "$.chestUps[0].lv", GameType.Normal, "N01" },
        { "Data/DataChest.json", "chestUps", "[]", "chestUps is empty", "has no entries", GameType.Normal, "N01" },
        { "Data/ProgChest.json", "chestUps[0].lv", "99999999999", "$.chestUps[0].lv", "$.chestUps[0].lv", GameType.Normal, "N01" },
        { "Data/ProgChest.json", "chestUps[1]", "null", "chestUps[1] has no entry", "entry 1 has span null", GameType.Normal, "N01" },
        { "Data/ProgChest.json", "chestUps[0].rwd", "\"Nobody\"", "rwd 'Nobody'", "reward 'Nobody'", GameType.Normal, "N01" },
        { "Data/ShopSkin.json", "datas[0].weapon", "\"Nothing\"", "weapon 'Nothing' has no model", "weapon 'Nothing' has no model", GameType.Normal, "N01" },
        { "Data/ShopSkin.json", "datas[3].objName", "\"Nobody\"", "skin 'Nobody' has no figure model", "skin 'Nobody' has no figure model", GameType.Normal, "N01" },
        { "Data/ShopMonster.json", "datas[2].idx", "\"two\"", "datas[2].idx", "datas[2].idx", GameType.Normal, "N01" },
        { "Data/ShopMonster.json", "datas[3].objName", "\"Nessie\"", "skin 'Nessie' has no monster model", "skin 'Nessie' has no monster model", GameType.Normal, "N01" },
        { "Data/ShopMonster.json", "datas", Truncated, "malformed", "malformed", GameType.Normal, "N01" },
        { "Language/LangText.json", "datas", Truncated, "malformed", "malformed", GameType.Normal, "N01" },
        { "Language/LangText.json", "datas", "null", "datas is empty", "datas is empty", GameType.Normal, "N01" },
        { "Language/LangText.json", "datas[0]", "null", "datas[0] is not an entry", "datas[0] is not an entry", GameType.Normal, "N01" },
        { "Language/LangText.json", "datas[1].english", "null", "datas[1]", "datas[1]", GameType.Normal, "N01" },
        { "Language/LangText.json", "datas[2].key", "\"_nothanks\"", "key _nothanks appears twice", "key '_nothanks' appears twice", GameType.Normal, "N01" },
        { "Language/LangSpr.json", "datas[0].key", "5", "$.datas[0].key", "$.datas[0].key", GameType.Normal, "N01" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_planted_fault_is_one_line_and_the_game_plays_on(string file, string member, string? value, string logged,
        string reported, GameType mode, string played)
    {
        Plant(file, member, value);

        var lines = Start_and_play(mode, played);

        var stem = file[..^".json".Length];
        var line = Assert.Single(lines, l => l.Contains(stem));
        Assert.Contains(logged, line);
        Assert.Equal(lines.Count, lines.Distinct().Count());
        Assert.DoesNotContain(lines, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
        var (exit, report) = _content.Validate();
        Assert.Equal(1, exit);
        Assert.Contains(report, l => l.StartsWith(file + ": ") && l.Contains(reported));
        Assert.DoesNotContain(report, l => l.TrimStart().StartsWith("at "));
    }

    /// <summary>Starts the game on the copy, plays one level with the bot, and gives the warnings and errors logged.</summary>
    protected List<string> Start_and_play(GameType mode, string played)
    {
        // a skipped first level makes the second current, over which the day's sign-in would open
        using var host = new HeadlessHost(new MemoryKeyValueStore(), 3, mode, new ResourceStore(_content.Root), signInPrompt: false);
        StartLanguage(host.World);
        var counter = Counter(mode);
        if (played == NoLevel)
        {
            host.Step(120);
            Assert.False(new Bot(host).Play().Won);
        }
        else
        {
            if (played != AnyLevel)
            {
                var prefix = mode == GameType.Challenge ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix;
                Assert.Same(host.World.Resources.Load<DataLevel>(prefix + played), host.Logic.currentLevel);
            }
            var result = new Bot(host).Play();
            Assert.True(result.Won, result.Reason);
            Assert.Equal(counter + 1, Counter(mode));
        }
        return _content.Faults.ToList();
    }

    // The language object as the loading scene builds it: tables in place before it wakes, then the lookups.
    private static void StartLanguage(World world)
    {
        var language = new SceneObject(world, "Language");
        language.SetActive(false);
        var manager = language.AddComponent<LanguageMgr>();
        LanguageContent.Apply(manager, world.Resources);
        language.SetActive(true);
        manager.InitData();
    }

    private static int Counter(GameType mode) => mode switch
    {
        GameType.Difficult => MG.difflevel,
        GameType.Challenge => MG.challengelevel,
        _ => MG.level,
    };

    private void Plant(string file, string member, string? value)
    {
        switch (value)
        {
            case Truncated: _content.WriteAt(file, File.ReadAllText(_content.FileAt(file))[..60]); return;
            case Deleted: File.Delete(_content.FileAt(file)); return;
        }
        _content.EditAt(file, root =>
        {
            var (parent, last) = Walk(root, member);
            if (parent is JsonArray array) array[int.Parse(last)] = value == null ? null : JsonNode.Parse(value);
            else if (value == null) parent.AsObject().Remove(last);
            else parent[last] = JsonNode.Parse(value);
        });
    }

    /// <summary>The node holding the last step of a member path ("items[0].position") and that step.</summary>
    private static (JsonNode parent, string last) Walk(JsonNode root, string member)
    {
        var steps = member.Replace("]", "").Split('.', '[');
        var node = root;
        foreach (var step in steps[..^1]) node = int.TryParse(step, out var i) ? node[i]! : node[step]!;
        return (node, steps[^1]);
    }
}
