/*
 * Checks exit codes and help text against each other in both directions. Each row of Outcomes runs
 * the program on a fresh data folder, prepared as its Setup says, and expects the row's code both
 * from the process and in the help. A second test compares the set of codes in the rows with the
 * set in the help, so a code added to the help needs a row here.
 */
using System.Text.RegularExpressions;
using Velmoor.Desktop.Tests.Saves;

namespace Velmoor.Desktop.Tests.Child;

/// <summary>Every exit code the program returns is the one its help gives for that outcome, and the help lists no other.</summary>
public sealed partial class ExitCodeTests
{
    public enum Setup { None, SettingsUnwritable, FolderHeld }

    public static TheoryData<string, int, Setup, string[]> Outcomes => new()
    {
        { "every level won", 0, Setup.None, ["play", "--headless", "--bot", "--levels", "1"] },
        { "progress could not be saved", 1, Setup.SettingsUnwritable, ["play", "--headless", "--bot", "--levels", "1"] },
        { "an unknown option", 2, Setup.None, ["play", "--headless", "--bot", "--no-such-option"] },
        { "an unknown mode", 2, Setup.None, ["play", "--headless", "--bot", "--mode", "sideways"] },
        { "a recording of an unknown mode", 2, Setup.None, ["play", "--headless", "--script", "mode sideways; tap 1,1@1"] },
        { "a value that cannot be used", 2, Setup.None, ["play", "--headless", "--bot", "--levels", "0"] },
        { "headless with nobody to play", 2, Setup.None, ["play", "--headless"] },
        { "the data folder in use", 3, Setup.FolderHeld, ["play", "--headless", "--bot", "--levels", "1"] },
    };

    [Theory, MemberData(nameof(Outcomes))]
    public void The_exit_code_of_an_outcome_is_the_one_the_help_gives(string outcome, int code, Setup setup, string[] arguments)
    {
        using var data = new TempDataFolder();
        // A folder standing where the settings file belongs makes writing that file fail, as the
        // row with code 1 needs.
        if (setup == Setup.SettingsUnwritable) Directory.CreateDirectory(Path.Combine(data.Path, "settings.json"));
        // The test process holds the lock itself; declared after the data folder, it is released
        // before that folder is disposed.
        using var held = setup == Setup.FolderHeld ? Hold(data.Path) : null;

        var run = ChildRun.Run([.. arguments, "--data-dir", data.Path]);

        Assert.True(run.Code == code, $"{outcome}: exit code {run.Code}\n{string.Join('\n', run.Lines)}{run.Errors}");
        Assert.Contains(code, HelpedCodes());
    }

    [Fact]
    public void The_help_lists_exactly_the_codes_the_program_returns()
    {
        // Code 2 stands in five rows, so duplicates go before the comparison, leaving 0, 1, 2, 3.
        var returned = Outcomes.Select(row => (int)row[1]).Distinct().Order();
        Assert.Equal(returned, HelpedCodes().Order());
    }

    private static IDisposable Hold(string folder)
    {
        Assert.Equal(DataFolderLock.Outcome.Held, DataFolderLock.TryTake(folder, out var held));
        return held!;
    }

    private static int[] HelpedCodes()
    {
        var help = ChildRun.Run("--help");
        Assert.Equal(0, help.Code);
        var section = help.Lines.SkipWhile(l => l != "Exit codes:").Skip(1);
        // Reading stops at the first line that is not a code, two spaces and text, so whatever
        // help follows the list adds nothing.
        return section.Select(l => ExitLine().Match(l)).TakeWhile(m => m.Success).Select(m => int.Parse(m.Groups[1].Value)).ToArray();
    }

    [GeneratedRegex(@"^(\d+)  \S")]
    private static partial Regex ExitLine();
}
