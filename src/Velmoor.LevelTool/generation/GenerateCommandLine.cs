/*
 * Declares the options of the generate command and turns a parsed command line into a Difficulty
 * and a GenerateOptions for GenerateCommand.Run. The option objects are captured by the action,
 * which reads their values back only when the command is invoked. Apart from the mode, values are
 * passed on as parsed; Run checks the counts and the board against the opened content and reports
 * what is wrong.
 */
using System.CommandLine;

namespace Velmoor.LevelTool.Generation;

/// <summary>The command line of the generate command.</summary>
internal static class GenerateOptionsParser
{
    public static Command Command(IClock wallClock)
    {
        var seed = new Option<int>("--seed") { Description = "the seed: the same seed gives the same levels", Required = true };
        var count = CommandOptions.Count("--count", "how many levels to keep", 1);
        var pairs = CommandOptions.Count("--pairs", "car and target pairs (in a challenge level: the targets of its one car)", 1);
        var walls = CommandOptions.Count("--walls", "walls (each of one, or three cells across or along)");
        var coins = CommandOptions.Count("--coins", "coins");
        var keys = CommandOptions.Count("--keys", "keys");
        var posts = CommandOptions.Count("--posts", "posts");
        var holes = CommandOptions.Count("--holes", "holes");
        var torches = CommandOptions.Count("--torches", "torches, each with a target carrying TNT");
        var board = CommandOptions.Count("--board", "the board (index into the board catalogue)");
        var mode = new Option<string>("--mode") { Description = "normal, difficult or challenge", DefaultValueFactory = _ => "normal" };
        var name = new Option<string?>("--name") { Description = "the stem of the file names (default: the mode's letter and the seed)" };
        var output = new Option<string?>("--out") { Description = "the folder to write to (default: the generated-level folder of the content)" };
        var content = CommandOptions.Content();
        var command = new Command("generate", "generate levels the bot wins, from a seed and a difficulty")
        {
            seed, count, pairs, walls, coins, keys, posts, holes, torches, board, mode, name, output, content,
        };
        command.SetAction(parse =>
        {
            // The mode is read as text so that an unknown word gets this message and exit code 1
            // before any content is opened; case is ignored, so "Challenge" and "challenge" both
            // work.
            if (!Enum.TryParse<LevelMode>(parse.GetValue(mode), ignoreCase: true, out var levelMode))
            {
                Console.Out.WriteLine($"--mode {parse.GetValue(mode)}: use normal, difficult or challenge");
                return 1;
            }
            // The eight numbers are matched by position and are all ints, so two swapped ones
            // would still compile. With --mode challenge --pairs 3 the record gives one car and
            // three targets.
            var difficulty = new Difficulty(parse.GetValue(pairs), parse.GetValue(walls), parse.GetValue(coins), parse.GetValue(keys),
                parse.GetValue(posts), parse.GetValue(holes), parse.GetValue(torches), parse.GetValue(board), levelMode);
            // The folder goes before the name; both are nullable strings, so the compiler would
            // not notice them swapped.
            return GenerateCommand.Run(new GenerateOptions(parse.GetValue(seed), parse.GetValue(count), difficulty,
                parse.GetValue(content)!, parse.GetValue(output), parse.GetValue(name)), Console.Out, wallClock);
        });
        return command;
    }
}
