/*
 * Runs the solve, print and generate commands in process and checks their exit code and printed
 * lines. Run hands each command a StringWriter in place of the console. Solve and print read the
 * shipped content, while generate is pointed at a temporary folder.
 */
using Engine;
using Velmoor.LevelTool;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.LevelGen;

public sealed class CommandTests
{
    /// <summary>
    /// Empty lines are dropped, so positions such as lines[^1] count only lines with text.
    /// </summary>
    private static (int exit, string[] lines) Run(Func<TextWriter, int> command)
    {
        var output = new StringWriter();
        var exit = command(output);
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Solve_prints_each_cars_route_from_its_figure_to_its_target_and_the_result_and_its_time_on_the_given_clock()
    {
        var (exit, lines) = Run(o => SolveCommand.Run(["N10"], null, 1, ResourceStore.FindContentRoot(), o, new SteppingClock(2.5)));
        Assert.Equal(0, exit);
        // N10: carA from (-1, -3) to its target at (1, 3), carB from (1, -3) to (-1, 3)
        Assert.Matches(@"^  carA: length \d+\.\d\d: \(-1\.00, -3\.00\) .*\(-1\.00, 3\.00\)$", Assert.Single(lines, l => l.StartsWith("  carA")));
        // The patterns fix both ends of each route and leave the points between open: carA ends at
        // (-1, 3) and carB at (1, 3).
        Assert.Matches(@"^  carB: length \d+\.\d\d: \(1\.00, -3\.00\) .*\(1\.00, 3\.00\)$", Assert.Single(lines, l => l.StartsWith("  carB")));
        Assert.StartsWith("N10: won in ", lines[^2]);
        // The 2.5 s is the step given to the clock, so the line does not depend on the speed of
        // the machine.
        Assert.Equal("solved 1 levels: 1 won, 0 not won; 2.5 s", lines[^1]);
    }

    /// <summary>
    /// The first path needs a folder beneath a file, the second is that file itself, so neither can
    /// be created as a folder.
    /// </summary>
    [Theory]
    [InlineData("blocker/levels")]
    [InlineData("blocker")]
    public void Generate_to_a_folder_it_cannot_write_says_so_and_fails(string outUnder)
    {
        var root = Path.Combine(Path.GetTempPath(), "velmoor-gen-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        // a file where the folder should be: even a root user cannot write there
        File.WriteAllText(Path.Combine(root, "blocker"), "");
        try
        {
            var options = new Velmoor.LevelTool.Generation.GenerateOptions(3, 1, new Velmoor.LevelTool.Generation.Difficulty(1, 0, 0, 0, 0, 0, 0, 0),
                ResourceStore.FindContentRoot(), Path.Combine(root, outUnder), null);
            var (exit, lines) = Run(o => Velmoor.LevelTool.Generation.GenerateCommand.Run(options, o, new SteppingClock(1)));
            Assert.Equal(1, exit);
            // Single also requires that nothing else is printed; the text after the path is left
            // open.
            Assert.StartsWith("cannot write " + Path.Combine(root, outUnder), Assert.Single(lines));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Solve_of_a_missing_level_names_it_and_fails()
    {
        var (exit, lines) = Run(o => SolveCommand.Run(["N99"], null, 1, ResourceStore.FindContentRoot(), o, new SteppingClock(1)));
        Assert.Equal(1, exit);
        Assert.Contains(lines, l => l.StartsWith("Data/Levels/D_N99.json: no level 'N99'"));
    }

    [Fact]
    public void Print_renders_the_board_with_a_letter_per_item()
    {
        var (exit, lines) = Run(o => PrintCommand.Run("H05", ResourceStore.FindContentRoot(), o));
        Assert.Equal(0, exit);
        // Compares the whole output, nine rows of seven cells for this board, so an edit to the
        // shipped level H05 has to be repeated here.
        Assert.Equal(
        [
            "Data/Levels/D_H05.json: board 1 'Plat7x9', 8 items",
            ". . . . . . .",
            ". a . . . b*.",
            ". . . . . . .",
            ". # # # # # .",
            ". . . . . . .",
            ". . . . . . ^",
            ". . . . . . .",
            ". B . . . A .",
            ". . . . . . .",
            BoardText.Legend,
        ], lines);
    }

    [Fact]
    public void Print_shows_cells_a_board_lacks_as_blanks()
    {
        var level = Fixtures.Level(3, Fixtures.Car(0, -5, 0, "t"), Fixtures.Target(0, 5, 0, "t"));
        var plat = GenerationRun.Content().Plats[3].plat;
        var rows = BoardText.Render(level, plat).Split('\n');
        // A cell takes two characters. The missing first cell becomes two spaces, which keeps x 0
        // in the fourth cell, and nothing is printed after the last cell present.
        Assert.Equal("  . . a . .", rows[0]);
        Assert.Equal("  . . A . .", rows[^2]);
    }
}
