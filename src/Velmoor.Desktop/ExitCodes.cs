/*
 * Defines the process exit codes and appends them, with their meanings, to the command-line help.
 * AddToHelp replaces the help option's action with a wrapper that runs the standard help first and
 * then prints the table, so it must be called before the help is invoked.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Velmoor.Desktop;

/// <summary>What the program's exit code says; the help lists them all.</summary>
internal static class ExitCodes
{
    public const int Done = 0;
    public const int NotDone = 1;
    public const int BadCommandLine = 2;
    public const int FolderInUse = 3;

    /// <summary>
    /// The help prints these in this order; a new code shows up there only once it has an entry
    /// here.
    /// </summary>
    public static readonly (int Code, string Meaning)[] All =
    [
        (Done, "done: every level played was won, the picture was saved, the check found nothing wrong"),
        (NotDone, "not done: a level was not won, progress could not be saved, no picture was saved, a check found a fault, or no window could be opened"),
        (BadCommandLine, "the command line is wrong: an unknown command or option, or a value that cannot be used"),
        (FolderInUse, "the data folder is in use by another copy of the game"),
    ];

    /// <summary>The help of every command ends with the exit codes.</summary>
    public static void AddToHelp(RootCommand root)
    {
        // Single throws unless the root has exactly one help option.
        var help = root.Options.OfType<HelpOption>().Single();
        // The wrapper is not itself a HelpAction, so a second call changes nothing and the codes
        // are not printed twice.
        if (help.Action is HelpAction standard) help.Action = new HelpWithExitCodes(standard);
    }

    private sealed class HelpWithExitCodes(HelpAction standard) : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            var code = standard.Invoke(parseResult);
            var output = parseResult.InvocationConfiguration.Output;
            output.WriteLine("Exit codes:");
            foreach (var (exit, meaning) in All) output.WriteLine($"  {exit}  {meaning}");
            output.WriteLine();
            return code;
        }
    }
}
