/*
 * Builds the pool command; its action runs only when the parsed command is invoked, reads both
 * options from that parse and hands back the result of PoolCommand.Run as the exit code.
 */
using System.CommandLine;

namespace Velmoor.LevelTool.Generation;

/// <summary>The command line of the pool command.</summary>
internal static class PoolOptionsParser
{
    public static Command Command(IClock wallClock)
    {
        var seed = CommandOptions.Seed(PoolPlan.DefaultSeed, "the seed of the whole pool");
        var content = CommandOptions.Content();
        var command = new Command("pool", "generate the shipped pool of normal, difficult and challenge levels and list it") { seed, content };
        command.SetAction(parse => PoolCommand.Run(parse.GetValue(seed), parse.GetValue(content)!, Console.Out, wallClock));
        return command;
    }
}
