/*
 * Declares the curve command's argument and options and hands their parsed values to
 * CurveCommand.Run, whose result is the exit code. Nothing is measured or checked here.
 */
using System.CommandLine;

namespace Velmoor.LevelTool.Curve;

/// <summary>The command line of the curve command.</summary>
internal static class CurveOptionsParser
{
    public static Command Command()
    {
        // When left out, the folder is searched for from the working folder upwards, unlike
        // validate, which asks the resource store directly.
        var content = new Argument<string>("content")
        {
            Description = "the content folder (default: the working tree's, else the one beside the tool)",
            Arity = ArgumentArity.ZeroOrOne,
            DefaultValueFactory = _ => LevelContent.DefaultRoot(),
        };
        // Taken as free text; the name is resolved only when the command looks up the list's
        // entries.
        var list = new Option<string>("--list") { Description = "the list: normal, difficult or challenge", DefaultValueFactory = _ => "normal" };
        var png = new Option<string?>("--png") { Description = "also draw the curve as a PNG picture in this file" };
        var seed = CommandOptions.Seed(BotCheck.Seed, "the seed of the headless game");
        // Null when not given, and the command then works out the number from how many levels it
        // has to play.
        var workers = new Option<int?>("--workers") { Description = "processes to play in side by side (default: up to one per core)" };
        var detail = new Option<bool>("--detail") { Description = "print the parts of the measure after each level's line" };
        var command = new Command("curve", "the difficulty of every level of a list, measured from the bot's play, with the figures and whether the direct routes win") { content, list, png, seed, workers, detail };
        command.SetAction(parse => CurveCommand.Run(parse.GetValue(content)!, parse.GetValue(list)!, parse.GetValue(png), parse.GetValue(seed), parse.GetValue(workers), Console.Out, parse.GetValue(detail)));
        return command;
    }
}
