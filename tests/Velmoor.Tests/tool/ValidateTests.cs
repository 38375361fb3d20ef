/*
 * Checks validation without the bot against a damaged copy of the shipped content. The test
 * framework builds a new instance for each test case, so the constructor makes a fresh copy and
 * Dispose deletes it, and no case sees another's edits. A test damages the copy, through EditLevel
 * or by writing files directly, then calls Validate and looks for the expected fault among the
 * printed lines. The shipped content has to be valid to begin with, or the counts and exit codes
 * would not point to the damage.
 */
using System.Text.Json.Nodes;
using Engine;
using Velmoor.LevelTool;

namespace Velmoor.Tests.Tool;

public sealed class ValidateTests : IDisposable
{
    /// <summary>
    /// The GUID keeps cases that run at the same time out of each other's folder.
    /// </summary>
    private readonly string _copy = Path.Combine(Path.GetTempPath(), "velmoor-validate-" + Guid.NewGuid().ToString("N"));

    public ValidateTests() => CopyDirectory(ResourceStore.FindContentRoot(), _copy);

    public void Dispose() => Directory.Delete(_copy, recursive: true);

    /// <summary>
    /// Recurses into subfolders; the target folder is created first because File.Copy does not
    /// create missing folders.
    /// </summary>
    private static void CopyDirectory(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from)) CopyDirectory(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    private (int exit, string[] lines) Validate()
    {
        var output = new StringWriter();
        var exit = LevelTool.Validate.Run(_copy, output);
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The edit changes the parsed tree in place and the whole file is then written back, so only
    /// the copy on disk changes and the formatting is lost.
    /// </summary>
    private void EditLevel(string file, Action<JsonObject> edit)
    {
        var path = Path.Combine(_copy, "Data", file);
        var level = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        edit(level);
        File.WriteAllText(path, level.ToJsonString());
    }

    /// <summary>
    /// Single throws when the id is missing or appears twice, so a mistyped id stops the test
    /// instead of leaving the level undamaged.
    /// </summary>
    private static JsonObject Item(JsonObject level, string id) =>
        level["items"]!.AsArray().Select(i => i!.AsObject()).Single(i => (string?)i["id"] == id);

    [Fact]
    public void The_shipped_content_is_valid_and_holds_every_list()
    {
        var (exit, lines) = Validate();
        var summary = Assert.Single(lines);
        // The pattern demands that the valid count equals the checked count, and Assert.Single
        // above it rules out fault lines.
        Assert.Matches(@"^checked (\d+) levels: \1 valid, 0 invalid$", summary);
        Assert.True(int.Parse(summary.Split(' ')[1]) >= 33);
        Assert.Equal(0, exit);
    }

    [Theory]
    [InlineData("Levels/D_N03.json", "carA", "boundID", "targetZ", "item 'carA': boundID 'targetZ' names no item of the level")]
    [InlineData("Levels/D_N03.json", "carB", "colorIndex", "0", "item 'carB': shares colour 0 with car 'carA'")]
    [InlineData("Levels/D_N05.json", "carA", "colorIndex", "99", "item 'carA': colorIndex 99 is outside the palette")]
    [InlineData("Levels/D_N05.json", "targetB", "hitabledObjectID", "7", "item 'targetB': template 'carPark-7' is not one the game registers")]
    [InlineData("Challenge/D_C02.json", "carA", "boundIDs", "target9", "item 'carA': boundIDs entry 'target9' names no item of the level")]
    public void A_broken_level_prints_its_fault_with_file_and_item_and_fails(string file, string id, string field, string value, string fault)
    {
        EditLevel(file, level =>
        {
            var item = Item(level, id);
            // The value arrives as text and must get the JSON type the field expects: a number for
            // colorIndex, a one-entry array for boundIDs, otherwise a string. With the wrong type
            // the test could meet a parsing fault instead of the one it is about.
            item[field] = field switch
            {
                "colorIndex" => JsonValue.Create(int.Parse(value)),
                "boundIDs" => new JsonArray(JsonValue.Create(value)),
                _ => JsonValue.Create(value),
            };
        });
        var (exit, lines) = Validate();
        Assert.Equal(1, exit);
        Assert.Contains(lines, l => l.StartsWith($"Data/{file}: {fault}"));
        // The damage must count against one level only, even where the fault names two items.
        Assert.Matches(@"^checked (\d+) levels: \d+ valid, 1 invalid$", lines[^1]);
    }

    [Fact]
    public void Items_off_the_board_or_on_each_other_are_faults()
    {
        // Position x 7, z 0 is reported as cell (9, 3), so the message speaks in board cells and
        // not in the file's coordinates.
        EditLevel("Levels/D_N01.json", level => Item(level, "targetA")["position"] = new JsonArray(7, 0, 0));
        // DeepClone is needed because a JSON node can have only one parent; assigning the car's
        // own position node to the target would throw.
        EditLevel("Levels/D_N02.json", level => Item(level, "targetA")["position"] = Item(level, "carA")["position"]!.DeepClone());
        var (_, lines) = Validate();
        Assert.Contains(lines, l => l.StartsWith("Data/Levels/D_N01.json: item 'targetA': cell (9, 3) is not on the board"));
        Assert.Contains(lines, l => l.StartsWith("Data/Levels/D_N02.json: item 'targetA': overlaps item 'carA'"));
    }

    [Fact]
    public void A_car_walled_in_or_a_tnt_target_without_a_torch_has_no_way()
    {
        EditLevel("Levels/D_N11.json", level =>
        {
            var items = level["items"]!.AsArray();
            // Single also proves that the level has exactly one torch, so none is left after the
            // removal.
            items.Remove(items.Single(i => (string?)i!["type"] == "torch"));
        });
        var (exit, lines) = Validate();
        Assert.Equal(1, exit);
        Assert.Contains("Data/Levels/D_N11.json: item 'carA': has no way on the board to its target", lines);
    }

    [Theory]
    [InlineData(1f, "mirrors")]
    [InlineData(-1f, "repeats")]
    public void A_level_that_repeats_another_s_layout_or_its_mirror_image_is_a_fault(float flip, string how)
    {
        // N02 again under another name, left and right swapped or not, in another colour
        var copy = JsonNode.Parse(File.ReadAllText(Path.Combine(_copy, "Data", "Levels", "D_N02.json")))!.AsObject();
        foreach (var item in copy["items"]!.AsArray())
        {
            var position = item!["position"]!.AsArray();
            // With flip 1 an x of 2 becomes -2, the mirror image; with flip -1 it stays 2, a plain
            // repeat. Adding 0f turns a negative zero into zero, so a centred item is not written
            // as -0.
            position[0] = -flip * (float)position[0]! + 0f;
            // Swaps colours 0 and 1 and leaves a negative index alone, which shows that the
            // comparison of layouts looks past colour.
            if ((int)item["colorIndex"]! >= 0) item["colorIndex"] = 1 - (int)item["colorIndex"]!;
        }
        // The level is only placed in the folder; no list is edited to name it.
        File.WriteAllText(Path.Combine(_copy, "Data", "Levels", "D_X02.json"), copy.ToJsonString());
        var (exit, lines) = Validate();
        Assert.Equal(1, exit);
        Assert.Contains($"Data/Levels/D_X02.json: {how} the layout of Data/Levels/D_N02.json", lines);
    }

    [Fact]
    public void A_list_naming_a_missing_level_and_a_zero_chest_span_are_faults()
    {
        File.Delete(Path.Combine(_copy, "Data", "Levels", "D_N02.json"));
        // Entries are counted from 0, so the span of 0 in the second one is reported as entry 1.
        File.WriteAllText(Path.Combine(_copy, "Data", "DataChest.json"), """{"chestUps": [{"lv": 4}, {"lv": 0}]}""");
        var (exit, lines) = Validate();
        Assert.Equal(1, exit);
        Assert.Contains("Data/DataLevels.json: level 'N02' has no file Data/Levels/D_N02.json", lines);
        Assert.Contains("Data/DataChest.json: entry 1 has span 0; spans must be positive", lines);
    }

    [Theory]
    [InlineData("{ \"platIndex\": 0, \"items\": [", "malformed at line")]
    [InlineData("{ \"platIndx\": 0, \"items\": [] }", "'platIndx' could not be mapped")]
    public void A_malformed_level_is_a_clear_message_not_a_stack_trace(string text, string message)
    {
        // The first text breaks off inside the array and fails as JSON; the second is well-formed
        // but has a misspelt property, so an unknown name must be refused rather than ignored.
        File.WriteAllText(Path.Combine(_copy, "Data", "Levels", "D_N01.json"), text);
        var (exit, lines) = Validate();
        Assert.Equal(1, exit);
        var fault = Assert.Single(lines, l => l.StartsWith("Data/Levels/D_N01.json: "));
        Assert.Contains(message, fault);
        // Lines of a .NET stack trace start with "at " after their indent.
        Assert.DoesNotContain(lines, l => l.TrimStart().StartsWith("at "));
    }

    [Theory]
    [InlineData("\"Boomerang\"", "\"Arrow\"", "skin 'Hunter' shares the weapon 'Arrow' with 'Shooter'")]
    [InlineData("\"Boomerang\"", "\"Sling\"", "skin 'Hunter': weapon 'Sling' has no model")]
    [InlineData("\"Hunter\"", "\"Poacher\"", "skin 'Poacher' has no figure model")]
    public void A_shooter_skin_needs_its_own_figure_and_weapon(string from, string to, string fault)
    {
        var path = Path.Combine(_copy, "Data", "ShopSkin.json");
        // The quotes are part of the searched text, so only a whole JSON string is replaced. If it
        // were not found, the file would stay valid and the exit code check would fail.
        File.WriteAllText(path, File.ReadAllText(path).Replace(from, to));
        var (exit, lines) = Validate();
        Assert.Equal(1, exit);
        Assert.Contains("Data/ShopSkin.json: " + fault, lines);
    }
}
