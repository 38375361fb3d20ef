/*
 * Breaks one or more level files or a level list in a fresh content copy, sets the progress
 * counter of a game mode to point at the damage, and lets Logic.OnInit choose a level. The choice
 * is compared with the level the copy's store returns, then the captured log lines are checked,
 * and in most tests the level tool is run over the same folder to see that it reports the fault
 * too. The edit and the counter both have to be in place before OnInit, since that call makes the
 * choice.
 */
using System.Text.Json.Nodes;

namespace Velmoor.Tests.Robustness;

/// <summary>
/// One fault injected into a copy of the shipped content per case: the game's own level choice does not throw,
/// logs one line naming the file and the field, and plays the next playable level; the level tool names the file
/// and the fault and fails.
/// </summary>
public sealed class BrokenLevelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a fault goes into its own
    /// copy and cannot leak into the next case.
    /// </summary>
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The keys are the fault names that the theory rows pass in, so a row whose name has no entry
    /// here fails with a missing key. Each action takes the copy and the file to break, which lets
    /// one fault serve normal, difficult and challenge levels; those that rely on the layout or ids
    /// of N02 fit only that level.
    /// </summary>
    private static readonly Dictionary<string, Action<ContentCopy, string>> Injections = new()
    {
        ["truncated"] = (c, f) => c.Write(f, File.ReadAllText(c.PathOf(f))[..120]),
        ["string for a number"] = (c, f) => c.Edit(f, l => l["platIndex"] = "0"),
        ["object for a list"] = (c, f) => c.Edit(f, l => l["items"] = new JsonObject()),
        ["missing position"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0).Remove("position")),
        ["missing platIndex"] = (c, f) => c.Edit(f, l => l.Remove("platIndex")),
        ["unknown kind"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0)["type"] = "rocket"),
        ["kind by number"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0)["type"] = 42),
        ["unknown template"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0)["hitabledObjectID"] = "9"),
        ["platIndex out of range"] = (c, f) => c.Edit(f, l => l["platIndex"] = 7),
        ["negative platIndex"] = (c, f) => c.Edit(f, l => l["platIndex"] = -1),
        ["huge coordinate"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0)["position"] = new JsonArray(1e30, 0, 0)),
        ["coordinate beyond float"] = (c, f) => c.Write(f, File.ReadAllText(c.PathOf(f)).Replace("[1, 0, -2]", "[1e39, 0, -2]")),
        ["integer beyond int"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0)["colorIndex"] = 99999999999),
        ["empty items"] = (c, f) => c.Edit(f, l => l["items"] = new JsonArray()),
        ["null items"] = (c, f) => c.Edit(f, l => l["items"] = null),
        ["null item"] = (c, f) => c.Edit(f, l => l["items"]!.AsArray()[0] = null),
        ["null boundIDs"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0)["boundIDs"] = null),
        ["dangling boundID"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0)["boundID"] = "nobody"),
        // the first item is the car, the second its target, on the 5 by 7 board
        ["item off the board"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 1)["position"] = new JsonArray(7, 0, 0)),
        ["wall over a figure"] = (c, f) => c.Edit(f, l =>
            ContentCopy.AddItem(l, "wall", "1", ContentCopy.Item(l, 0)["position"]![0]!.GetValue<float>(), ContentCopy.Item(l, 0)["position"]![2]!.GetValue<float>(), "wallOnCar")),
        ["target with no figure"] = (c, f) => c.Edit(f, l => ContentCopy.AddItem(l, "carPark", "1", 2, 0, "targetLone", colour: 1)),
        ["figure bound to itself"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 0)["boundID"] = ContentCopy.Item(l, 0)["id"]!.GetValue<string>()),
        ["fractional cell"] = (c, f) => c.Edit(f, l => ContentCopy.Item(l, 1)["position"]![0] = 0.5),
        ["two figures of one colour"] = (c, f) => c.Edit(f, l => ContentCopy.AddItem(l, "car", "1", 2, 0, "carTwin", colour: 0)),
        ["id used twice"] = (c, f) => c.Edit(f, l => ContentCopy.AddItem(l, "coin", "1", 2, 0, ContentCopy.Item(l, 0)["id"]!.GetValue<string>())),
        ["figure walled in"] = (c, f) => c.Edit(f, l =>
        {
            // the car of N02 stands on the near row at x 1: a wall before it and one on either side
            ContentCopy.AddItem(l, "wall", "3", 1, -1, "wallAhead");
            // The expected messages give the mapping: x 7, z 0 is cell (9, 3) and the car at x 1,
            // z -2 is cell (3, 5), so column is x + 2 and row is 3 - z. This wall therefore stands
            // on cell (2, 5), directly beside the car.
            ContentCopy.AddItem(l, "wall", "1", 0, -2, "wallLeft");
            ContentCopy.AddItem(l, "wall", "1", 2, -2, "wallRight");
            // Cell (3, 6), in the last of the seven rows. Without it the car could still leave
            // backwards, and the level might have a way to the target.
            ContentCopy.AddItem(l, "wall", "3", 1, -3, "wallBehind");
        }),
    };

    /// <summary>
    /// Pairs a fault with a text that must occur both in the game's log line and in the tool's
    /// output, so the two have to word it alike. The numbers pick different failures: 1e30 fits a
    /// float and is reported as 1E+30, while 1e39 is past the float limit of about 3.4e38 and reads
    /// as Infinity. The colour 99999999999 is past the int limit of 2147483647, so reading the file
    /// already fails, and the JSON path names the field.
    /// </summary>
    public static TheoryData<string, string> SkippedLevels => new()
    {
        { "truncated", "malformed" },
        { "string for a number", "$.platIndex" },
        { "object for a list", "$.items" },
        { "missing position", "'position'" },
        { "missing platIndex", "'platIndex'" },
        { "unknown kind", "$.items[0].type" },
        { "kind by number", "type 42 is not an item kind" },
        { "unknown template", "template 'car-9'" },
        { "platIndex out of range", "platIndex 7 names no board" },
        { "negative platIndex", "platIndex -1 names no board" },
        { "huge coordinate", "position (1E+30, 0, 0)" },
        { "coordinate beyond float", "position (Infinity, 0, -2)" },
        { "integer beyond int", "$.items[0].colorIndex" },
        { "empty items", "items: a level file lists at least one item" },
        { "null items", "items: a level file lists at least one item" },
        { "null item", "item '#0': is null" },
        { "null boundIDs", "boundIDs is missing" },
        { "dangling boundID", "boundID 'nobody' names no item" },
        { "item off the board", "item 'targetA': cell (9, 3) is not on the board" },
        { "wall over a figure", "item 'wallOnCar': overlaps item 'carA' on cell (3, 5)" },
        { "target with no figure", "item 'targetLone': target is the aim of no car" },
        { "figure bound to itself", "item 'carA': boundID names the item itself" },
        { "fractional cell", "item 'targetA': position (0.5, 0, 2) is not at the centre of a cell" },
        { "two figures of one colour", "item 'carTwin': shares colour 0 with car 'carA'" },
        { "id used twice", "item 'carA': id is used twice" },
        { "figure walled in", "item 'carA': has no way on the board to its target" },
    };

    /// <summary>
    /// Single fails on no line as well as on two, so a fault that goes unreported, or is reported
    /// again when the next level is tried, breaks the test.
    /// </summary>
    private void Expect_one_line_naming(string file, string field)
    {
        var line = Assert.Single(_content.Faults);
        Assert.Contains(file, line);
        Assert.Contains(field, line);
    }

    /// <summary>
    /// Runs the tool on the copy as it is now and expects exit code 1. File and field must stand in
    /// the same output line, so a fault blamed on another file does not count.
    /// </summary>
    private void Expect_the_tool_to_name(string file, string field)
    {
        var (exit, lines) = _content.Validate();
        Assert.Equal(1, exit);
        Assert.Contains(lines, l => l.StartsWith($"Data/{file}: ") && l.Contains(field));
        // Stack trace lines begin with "at ", so this fails if the tool prints an exception's
        // trace instead of a plain message.
        Assert.DoesNotContain(lines, l => l.TrimStart().StartsWith("at "));
    }

    [Theory]
    [MemberData(nameof(SkippedLevels))]
    public void A_broken_normal_level_is_skipped_for_the_next_one(string fault, string field)
    {
        Injections[fault](_content, "Levels/D_N02.json");
        // The normal counter is an index from 0: 1 is the second listed level, N02, and the skip
        // to N03 has to leave it at 2.
        MG.level = 1;
        var logic = Logic.Instance;
        logic.OnInit();
        // Same compares references, so it relies on the store returning one and the same object
        // for repeated loads of a level.
        Assert.Same(_content.Level(DataAssets.LevelPrefix + "N03"), logic.currentLevel);
        // the counter names the level played, so its finish moves on past it
        Assert.Equal(2, MG.level);
        // The log is checked before the tool runs, so the single line can only come from the
        // game's own choice.
        Expect_one_line_naming("D_N02.json", field);
        Expect_the_tool_to_name("Levels/D_N02.json", field);
    }

    [Theory]
    [InlineData("truncated", "malformed")]
    [InlineData("unknown template", "template 'car-9'")]
    [InlineData("platIndex out of range", "platIndex 7 names no board")]
    public void A_broken_difficult_level_is_skipped_for_the_next_one(string fault, string field)
    {
        Injections[fault](_content, "Levels/D_H03.json");
        // Unlike the normal counter this one starts at 1, so 3 means H03 and the skip leaves 4 for
        // H04.
        MG.difflevel = 3;
        var logic = Logic.Instance;
        logic.gameType = GameType.Difficult;
        logic.OnInit();
        Assert.Same(_content.Level(DataAssets.LevelPrefix + "H04"), logic.currentLevel);
        Assert.Equal(4, MG.difflevel);
        Expect_one_line_naming("D_H03.json", field);
        Expect_the_tool_to_name("Levels/D_H03.json", field);
    }

    [Theory]
    [InlineData("missing position", "'position'")]
    [InlineData("huge coordinate", "position (1E+30, 0, 0)")]
    [InlineData("null boundIDs", "boundIDs is missing")]
    public void A_broken_challenge_level_is_skipped_for_the_next_one(string fault, string field)
    {
        Injections[fault](_content, "Challenge/D_C02.json");
        // Counted from 1 as well: 2 is C02, and the skip to C03 leaves 3.
        MG.challengelevel = 2;
        var logic = Logic.Instance;
        logic.gameType = GameType.Challenge;
        logic.OnInit();
        Assert.Same(_content.Level(DataAssets.ChallengePrefix + "C03"), logic.currentLevel);
        Assert.Equal(3, MG.challengelevel);
        Expect_one_line_naming("D_C02.json", field);
        Expect_the_tool_to_name("Challenge/D_C02.json", field);
    }

    [Theory]
    [InlineData(99, "colorIndex 99 is outside the palette of 10 colours")]
    [InlineData(-5, "colorIndex -5 is outside the palette of 10 colours")]
    public void A_colour_index_outside_the_palette_is_played_without_a_palette_colour(int colorIndex, string field)
    {
        // With a palette of 10 the valid indices are 0 to 9, so 99 and -5 miss it on either side.
        // The change is made to the second item, the target.
        _content.Edit("Levels/D_N02.json", l => ContentCopy.Item(l, 1)["colorIndex"] = colorIndex);
        MG.level = 1;
        var logic = Logic.Instance;
        logic.OnInit();
        Assert.Same(_content.Level(DataAssets.LevelPrefix + "N02"), logic.currentLevel);
        // The level is kept rather than skipped: only the bad index is replaced, and the first
        // item still has its colour 0. The tool is stricter and fails on the same file.
        Assert.Equal([0, LevelRules.NoPaletteColour], logic.currentLevel!.items.Select(i => i.colorIndex));
        Expect_one_line_naming("D_N02.json", field);
        Expect_the_tool_to_name("Levels/D_N02.json", field);
    }

    [Fact]
    public void A_listed_level_without_its_file_is_skipped_for_the_next_one()
    {
        _content.Delete("Levels/D_N02.json");
        MG.level = 1;
        Logic.Instance.OnInit();
        Assert.Same(_content.Level(DataAssets.LevelPrefix + "N03"), Logic.Instance.currentLevel);
        Expect_one_line_naming("D_N02", "not found");
        // The game names the level file it could not find, but the tool blames the list, because
        // the list is what promises a file that does not exist.
        Expect_the_tool_to_name("DataLevels.json", "level 'N02' has no file Data/Levels/D_N02.json");
    }

    [Fact]
    public void The_random_pool_draws_around_broken_levels_and_reports_each_once()
    {
        // every level of the pool but its last is broken; a counter past the list draws from the pool
        var pool = _content.ListedIds("DataLevels.json", randomOnly: true);
        // The broken ids are all but the last of the pool, so a correct draw has just one possible
        // result however the random numbers fall.
        var (broken, survivor) = (pool[..^1], pool[^1]);
        foreach (var id in broken) Injections["unknown template"](_content, $"Levels/D_{id}.json");
        // The last index in the list is Count - 1, so Count + 25 lies well past the end and the
        // choice has to come from the random pool.
        MG.level = _content.ListedIds("DataLevels.json").Count + 25;
        var logic = Logic.Instance;
        for (var i = 0; i < 20; i++)
        {
            logic.OnInit();
            Assert.Same(_content.Level(DataAssets.LevelPrefix + survivor), logic.currentLevel);
        }
        // An upper bound and not an exact count, because twenty random draws need not meet every
        // broken level. Together with the distinct check below it shows that a level met in
        // several draws is reported only the first time.
        Assert.True(_content.Faults.Count <= broken.Count);
        Assert.All(_content.Faults, line => Assert.Contains("template 'car-9'", line));
        Assert.Equal(_content.Faults.Count, _content.Faults.Distinct().Count());
    }

    [Fact]
    public void An_empty_level_list_gives_no_level_and_one_line()
    {
        _content.Write("DataLevels.json", """{"levels": []}""");
        Logic.Instance.OnInit();
        Assert.Null(Logic.Instance.currentLevel);
        // Comparing with a one-element list checks the number of lines and the full text together.
        Assert.Equal(["DataLevels 数据是空的"], _content.Faults);
        Expect_the_tool_to_name("DataLevels.json", "lists no levels");
    }

    [Fact]
    public void List_entries_without_an_id_are_left_out()
    {
        // The first entry loses its id but stays an object. It is dropped from the list, so N02
        // moves up to the front and is what the untouched counter selects.
        _content.Edit("DataLevels.json", l => l["levels"]!.AsArray()[0] = new JsonObject { ["isRandom"] = false });
        Logic.Instance.OnInit();
        Assert.Same(_content.Level(DataAssets.LevelPrefix + "N02"), Logic.Instance.currentLevel);
        Expect_one_line_naming("DataLevels.json", "levels[0] has no id");
        Expect_the_tool_to_name("DataLevels.json", "levels[0] has no id");
    }

    [Fact]
    public void Difficult_levels_broken_up_to_the_end_of_the_list_give_no_level_and_a_line_each()
    {
        // the counter names the last but one level; it and the last are broken
        var listed = _content.ListedIds("DataDiffLevels.json");
        // A lone opening brace is never valid JSON, so these files fail at parsing, before any
        // rule about levels applies.
        foreach (var id in listed[^2..]) _content.Write($"Levels/D_{id}.json", "{");
        // Counted from 1, Count - 1 is the last but one: in a list of ten it is 9, the ninth
        // level. The search then has two broken levels ahead and nothing after them.
        MG.difflevel = listed.Count - 1;
        var logic = Logic.Instance;
        logic.gameType = GameType.Difficult;
        logic.OnInit();
        // The search ends with no level; it neither goes back to the start of the list nor falls
        // back on an earlier one.
        Assert.Null(logic.currentLevel);
        Assert.Equal(2, _content.Faults.Count);
    }
}
