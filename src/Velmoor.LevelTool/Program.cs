/*
 * Wires up the tool's command line and runs it. The validate command is put together here, while
 * the other commands come from their own parsers, some of which are handed the one clock made
 * here. Invoke parses the arguments and runs the chosen command, and its result becomes the
 * process's exit code.
 */
using System.CommandLine;
using Engine;
using Velmoor.LevelTool;
using Velmoor.LevelTool.Curve;
using Velmoor.LevelTool.Generation;
using Velmoor.LevelTool.Printing;
using Velmoor.LevelTool.Solving;
using Velmoor.LevelTool.Stats;
using Velmoor.LevelTool.Trial;

// The factory runs only when the argument is left out.
var contentArgument = new Argument<string>("content")
{
    Description = "the content folder (default: the one beside the tool, else the nearest above the working folder)",
    Arity = ArgumentArity.ZeroOrOne,
    DefaultValueFactory = _ => ResourceStore.FindContentRoot(),
};
var noBot = new Option<bool>("--no-bot") { Description = "skip the bot's play of every level (the slow half)" };
var workers = new Option<int?>("--workers") { Description = "processes the bot plays in side by side (default: up to one per core)" };
var validate = new Command("validate", "check every level, list, board, chest table and skin catalogue, and let the bot play every level") { contentArgument, noBot, workers };
// The switch is negative, so it is turned round here; workers stays null when not given, which
// leaves the number to the bot's check.
validate.SetAction(parse => Validate.Run(parse.GetValue(contentArgument)!, Console.Out, playBot: !parse.GetValue(noBot), parse.GetValue(workers)));

// the one reading of the system clock: the commands time their runs by it
var wallClock = new RealClock();
var root = new RootCommand("Velmoor level tool") { validate, GenerateOptionsParser.Command(wallClock), PoolOptionsParser.Command(wallClock), SolveOptionsParser.Command(wallClock), PrintOptionsParser.Command(),
    StatsOptionsParser.Command(), CurveOptionsParser.Command(), WorkerCommand.Command(), BandCommand.Command() };
return root.Parse(args).Invoke();
