/*
 * Builds the print command, whose action passes the id and content root to PrintCommand.Run with
 * the console as output and returns its result as the exit code.
 */
using System.CommandLine;

namespace Velmoor.LevelTool.Printing;

/// <summary>The command line of the print command.</summary>
internal static class PrintOptionsParser
{
    public static Command Command()
    {
        var id = new Argument<string>("id") { Description = "the level id (as in the lists)" };
        var content = CommandOptions.Content();
        var command = new Command("print", "print a level as text: the board with a letter for each item") { id, content };
        command.SetAction(parse => PrintCommand.Run(parse.GetValue(id)!, parse.GetValue(content)!, Console.Out));
        return command;
    }
}
