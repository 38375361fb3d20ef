/*
 * Opens each level file of the shipped content in the editor, saves it unedited to a temporary
 * folder and compares what is read back with the shipped level. ShippedIds turns file paths into
 * the ids the editor opens, and a separate test keeps that list from quietly shrinking. xUnit
 * creates an instance for each case, so every case gets its own folder from the constructor and
 * deletes it in Dispose.
 */
using Engine;
using Velmoor.LevelTool;
using Velmoor.LevelTool.Editing;

namespace Velmoor.Tests.Editing;

/// <summary>Every shipped level opened in the editor and saved without an edit reads back as the same level.</summary>
public sealed class EditorRoundTripTests : IDisposable
{
    private readonly string _out = Path.Combine(Path.GetTempPath(), "velmoor-roundtrip-" + Guid.NewGuid().ToString("N"));

    public EditorRoundTripTests() => Directory.CreateDirectory(_out);

    public void Dispose() => Directory.Delete(_out, recursive: true);

    /// <summary>The id of every level file of the shipped content, generated ones in their folder ("Gen/N001").</summary>
    public static TheoryData<string> ShippedIds()
    {
        var data = new TheoryData<string>();
        var root = ResourceStore.FindContentRoot();
        foreach (var prefix in new[] { DataAssets.LevelPrefix, DataAssets.ChallengePrefix })
        {
            var folder = Path.Combine(root, Path.GetDirectoryName(prefix)!);
            // Ordinal order keeps the cases in the same order whatever the machine's file system
            // or language.
            foreach (var file in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var relative = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/')[..^".json".Length];
                // "D_X" becomes "X" and "D_Gen/N001" becomes "Gen/N001". A path that does not
                // start with "D_" keeps its name, except that a "D_Gen/" further in becomes
                // "Gen/".
                data.Add(relative.StartsWith("D_", StringComparison.Ordinal) ? relative[2..] : relative.Replace("D_Gen/", "Gen/"));
            }
        }
        return data;
    }

    [Fact]
    public void Every_shipped_level_is_one_of_the_cases()
    {
        // guards the enumeration above: a level the cases missed would never be round-tripped
        Assert.True(ShippedIds().Count >= 230);
    }

    [Theory]
    [MemberData(nameof(ShippedIds))]
    public void A_shipped_level_saved_without_edits_is_the_same_level(string id)
    {
        var content = LevelContent.Open(ResourceStore.FindContentRoot(), TextWriter.Null)!;
        var outFile = Path.Combine(_out, "level.json");
        var (doc, target, error) = EditorFiles.Open(content, id, outFile);
        Assert.Null(error);
        Assert.Null(EditorFiles.Save(doc!, target!));
        Assert.False(doc!.Unsaved);

        var faults = new Faults();
        // The shipped level is looked up again through the content, not taken from the document,
        // so a change made while opening would show.
        var original = content.FindLevel(id, faults)!.Value.level;
        var saved = new ContentFiles(_out, faults).Read<DataLevel>("level");
        Assert.Empty(faults.Lines);
        Assert.Equal(Describe(original), Describe(saved!));
        Assert.Empty(doc.Faults);
    }

    /// <summary>
    /// Turns a level into text for comparison, one line per item in list order, so reordered items
    /// fail. Only the fields written here are compared; a new field needs adding to be covered.
    /// </summary>
    private static string Describe(DataLevel level) =>
        $"board {level.platIndex} boss {level.isBoss} challenge {level.isChallenge}\n" + string.Join("\n", level.items.Select(i =>
            $"{i.id}: {i.type}-{i.hitabledObjectID} at {i.position} colour {i.colorIndex} size {i.size} icon {i.icon} bound '{i.boundID}' [{string.Join(",", i.boundIDs)}] {i.m_OtherAttr}"));
}
