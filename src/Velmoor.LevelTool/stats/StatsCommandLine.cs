/*
 * Builds the stats command, whose action passes the parsed content folder, the seed and standard
 * output on to StatsCommand.Run.
 */
using System.CommandLine;

namespace Velmoor.LevelTool.Stats;

/// <summary>The command line of the stats command.</summary>
internal static class StatsOptionsParser
{
    public static Command Command()
    {
        // The default is a factory, so LevelContent.DefaultRoot() is not looked up while the
        // command is being built.
        var content = new Argument<string>("content")
        {
            Description = "the content folder (default: the working tree's, else the one beside the tool)",
            Arity = ArgumentArity.ZeroOrOne,
            DefaultValueFactory = _ => LevelContent.DefaultRoot(),
        };
        // Shares its default with the worker command.
        var seed = CommandOptions.Seed(BotCheck.Seed, "the seed of the headless game");
        var command = new Command("stats", "levels per list and random pool, items per template, average routes, targets and bot attempts") { content, seed };
        command.SetAction(parse => StatsCommand.Run(parse.GetValue(content)!, parse.GetValue(seed), Console.Out));
        return command;
    }
}
