/*
 * Builds the solve command and passes its parsed values to SolveCommand.Run, whose result becomes
 * the exit code.
 */
using System.CommandLine;

namespace Velmoor.LevelTool.Solving;

/// <summary>The command line of the solve command.</summary>
internal static class SolveOptionsParser
{
    public static Command Command(IClock wallClock)
    {
        // Zero ids must parse, since --list alone can supply the levels; when both are missing,
        // Run itself prints the hint and returns 1.
        var ids = new Argument<string[]>("ids") { Description = "level ids (as in the lists)", Arity = ArgumentArity.ZeroOrMore };
        var list = new Option<string?>("--list") { Description = "solve every level of a list: normal, difficult or challenge" };
        var seed = CommandOptions.Seed(1, "the seed of the headless game");
        var content = CommandOptions.Content();
        var command = new Command("solve", "let the bot play levels headless and print its routes and the result") { ids, list, seed, content };
        command.SetAction(parse => SolveCommand.Run(parse.GetValue(ids) ?? [], parse.GetValue(list), parse.GetValue(seed), parse.GetValue(content)!, Console.Out, wallClock));
        return command;
    }
}
