/*
 * Drives the level editor's document directly, without a window, and checks its faults, links,
 * undo history and file errors. Most tests start from NewLevel, place palette entries by label
 * with seeded ids, and then read the document's items or its Faults, which are expected to be
 * current after every edit. The level rules in LevelContent.Check serve as a second opinion on the
 * same level, and a bot plays one level through to prove it can be won. The last tests turn to
 * EditorFiles, where failures come back as messages instead of exceptions.
 */
using Engine;
using Velmoor.LevelTool;
using Velmoor.LevelTool.Editing;
using Velmoor.LevelTool.Generation;
using Velmoor.Tests.LevelGen;

namespace Velmoor.Tests.Editing;

/// <summary>The editor's edits on a level without a window: each one undoable, links kept as the scene builder reads them, faults live.</summary>
public sealed class EditorEditTests
{
    private static readonly LevelContent Content = GenerationRun.Content();
    private static PaletteEntry Entry(string label) => EditorPalette.Entries.Single(e => e.Label == label);

    /// <summary>
    /// The out file is only a name: the one test here that saves passes a target of its own.
    /// </summary>
    private static LevelDocument NewLevel(bool challenge = false) => EditorFiles.New(Content, board: 1, challenge, outFile: "unused.json").doc!;

    [Fact]
    public void The_palette_holds_every_template_the_game_registers_and_the_boss_target()
    {
        // Both lists are sorted and compared in full, so a missing template, an extra entry and a
        // template listed twice all fail.
        Assert.Equal(ItemTemplates.All.Select(t => t.Name).Order(), EditorPalette.Entries.Where(e => !e.Boss).Select(e => e.Template.Name).Order());
        Assert.Single(EditorPalette.Entries, e => e.Boss);
        Assert.All(EditorPalette.Entries.Where(e => e.Coloured), e => Assert.True(e.Type is HitabledObjectType.car or HitabledObjectType.carPark));
    }

    [Fact]
    public void A_level_built_from_nothing_links_its_pairs_passes_the_rules_and_is_won_by_the_bot()
    {
        var doc = NewLevel();
        // The seed makes the ids the same on every run, so a failure can be repeated.
        var ids = new FreshIds(seed: 7);
        Assert.Equal([LevelDocument.NoItems], doc.Faults.Select(f => f.Message));
        // targets first, then their figures: the figures must still end up before them in the file
        doc.Place(Entry("target"), (1, 0), 0, ids);
        doc.Place(Entry("target"), (5, 0), 1, ids);
        doc.Place(Entry("figure"), (1, 8), 0, ids);
        doc.Place(Entry("figure"), (5, 8), 1, ids);
        doc.Place(Entry("wall 3"), (3, 4), -1, ids);
        Assert.Empty(doc.Faults);
        Assert.Equal(5, doc.Level.items.Select(i => i.id).Distinct().Count());
        Assert.All(doc.Level.items, i => Assert.StartsWith("IP|", i.id));
        var cars = doc.Level.items.Where(i => i.type == HitabledObjectType.car).ToList();
        // FindIndex gives -1 when no item has the bound id, and no index is below -1, so a figure
        // with a broken link fails here too.
        Assert.All(cars, car => Assert.True(doc.Level.items.IndexOf(car) < doc.Level.items.FindIndex(i => i.id == car.boundID)));

        var faults = new Faults();
        // The document's own list was empty above; the content rules must agree before the bot is
        // allowed to play.
        Assert.True(Content.Check("new.json", doc.Level, challenge: false, faults), string.Join("\n", faults.Lines));
        var result = GenerationRun.InCleanState(trial => trial.Play(doc.Level, challenge: false));
        Assert.True(result.Won, result.Bot.Reason);
    }

    /// <summary>
    /// These names select the arms of the switch in the test below. Any name without its own arm,
    /// as "board" is, runs the board edit, so a new edit needs an arm as well as a name.
    /// </summary>
    public static TheoryData<string> Edits => new() { "move", "remove", "turn", "recolour", "link", "board" };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Every_edit_is_undone_and_redone_exactly(string edit)
    {
        var doc = NewLevel();
        var ids = new FreshIds(seed: 3);
        var target = doc.Place(Entry("target"), (2, 0), 0, ids)!;
        var other = doc.Place(Entry("target"), (4, 0), 0, ids)!;
        var car = doc.Place(Entry("figure"), (2, 8), 0, ids)!;
        var wall = doc.Place(Entry("wall 3"), (3, 4), -1, ids)!;
        // The level is compared as the text the writer produces, so a changed item order or a
        // leftover link shows up as well as a changed value.
        var before = LevelFileWriter.Level(doc.Level);
        // Two targets of one colour are on the board so that "link" has somewhere else to point
        // the figure, and the edit really changes the text.
        var changed = edit switch
        {
            "move" => doc.Move(car, (3, 7)),
            "remove" => doc.Remove(target),
            "turn" => doc.Turn(wall),
            "recolour" => doc.Recolour(car, 2),
            "link" => doc.Link(car, other),
            _ => doc.SetBoard(0),
        };
        Assert.True(changed);
        var after = LevelFileWriter.Level(doc.Level);
        Assert.NotEqual(before, after);
        // A single Undo must bring back the whole text, so an edit that also touches links, such
        // as removing a target, has to count as one step.
        Assert.True(doc.Undo());
        Assert.Equal(before, LevelFileWriter.Level(doc.Level));
        Assert.True(doc.Redo());
        Assert.Equal(after, LevelFileWriter.Level(doc.Level));
    }

    [Fact]
    public void Removing_a_target_unlinks_it_and_the_rules_name_the_figure_left_without_one()
    {
        var doc = NewLevel();
        var ids = new FreshIds(seed: 5);
        var target = doc.Place(Entry("target"), (2, 0), 0, ids)!;
        var car = doc.Place(Entry("figure"), (2, 8), 0, ids)!;
        Assert.Empty(doc.Faults);
        doc.Remove(target);
        // Single also proves that the target is gone and the figure stayed. The cleared link is an
        // empty string, not null.
        Assert.Equal("", doc.Level.items.Single().boundID);
        Assert.Contains(doc.Faults, f => f.ItemId == car && f.Message.StartsWith("no target is linked"));
        Assert.True(doc.Unsaved);
    }

    [Fact]
    public void A_wall_over_a_figure_is_a_fault_on_the_wall_in_the_tools_words()
    {
        var doc = NewLevel();
        var ids = new FreshIds(seed: 9);
        doc.Place(Entry("target"), (2, 0), 0, ids);
        doc.Place(Entry("figure"), (2, 8), 0, ids);
        // The wall is three cells wide and is placed one cell beside the figure in the same row,
        // so it reaches into the figure's cell.
        var wall = doc.Place(Entry("wall 3"), (3, 8), -1, ids)!;
        var fault = Assert.Single(doc.Faults);
        Assert.Equal(wall, fault.ItemId);
        Assert.StartsWith("overlaps item", fault.Message);
        var faults = new Faults();
        Content.Check("x.json", doc.Level, challenge: false, faults);
        // The checker's line must be the file name followed by the editor fault's own text, so
        // both report one fault in the same words.
        Assert.Equal([$"x.json: {fault}"], faults.Lines);
    }

    [Fact]
    public void A_challenge_figure_links_several_targets_and_a_second_link_takes_one_off()
    {
        var doc = NewLevel(challenge: true);
        var ids = new FreshIds(seed: 11);
        var car = doc.Place(Entry("figure"), (3, 8), 0, ids)!;
        var first = doc.Place(Entry("target"), (1, 2), 0, ids)!;
        var second = doc.Place(Entry("target"), (5, 2), 0, ids)!;
        // The first target was linked to the figure when it was placed; the second stays free
        // until Link is called.
        Assert.Contains(doc.Faults, f => f.ItemId == second && f.Message == "target is the aim of no car");
        Assert.True(doc.Link(car, second));
        Assert.Empty(doc.Faults);
        Assert.Equal([first, second], doc.Links().Single().Value.Select(t => t.id));
        // Linking a pair that is already linked takes the link away and still returns true, so
        // [first, second] becomes [second].
        Assert.True(doc.Link(car, first));
        Assert.Equal([second], doc.Links().Single().Value.Select(t => t.id));
    }

    [Fact]
    public void An_unwritable_file_is_a_message_and_the_level_stays_unsaved()
    {
        var doc = NewLevel();
        doc.Place(Entry("coin"), (0, 0), -1, new FreshIds(1));
        // On Linux, /proc belongs to the kernel and ordinary folders cannot be created in it, so
        // the write fails whatever rights the test runs with.
        var error = EditorFiles.Save(doc, new EditorTarget(null, "/proc/velmoor-cannot/level.json", false));
        Assert.NotNull(error);
        Assert.StartsWith("cannot write /proc/velmoor-cannot/level.json", error);
        Assert.True(doc.Unsaved);
        Assert.NotNull(EditorFiles.CheckWritable("/proc/velmoor-cannot/level.json"));
    }

    [Fact]
    public void An_unknown_id_or_a_damaged_file_is_a_message()
    {
        Assert.Contains("no level 'Nope'", EditorFiles.Open(Content, "Nope", null).error);
        var root = Path.Combine(Path.GetTempPath(), "velmoor-damaged-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Data", "Levels"));
            // The real data files are copied so that the cut-off level is the only thing wrong
            // with this content folder.
            foreach (var file in new[] { "DataGame.json", "DataPlats.json" })
                File.Copy(Path.Combine(Content.Root, "Data", file), Path.Combine(root, "Data", file));
            // The JSON ends inside the items array, so parsing must fail. The file D_X.json is the
            // one opened below by the id "X".
            File.WriteAllText(Path.Combine(root, "Data", "Levels", "D_X.json"), "{ \"platIndex\": 0, \"items\": [");
            var damaged = LevelContent.Open(root, TextWriter.Null)!;
            var (doc, _, error) = EditorFiles.Open(damaged, "X", null);
            Assert.Null(doc);
            Assert.Contains("Data/Levels/D_X.json: malformed", error);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
