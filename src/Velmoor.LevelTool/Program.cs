using System.CommandLine;
using Engine;
using Velmoor.LevelTool;

var contentArgument = new Argument<string>("content")
{
    Description = "the content folder (default: the one beside the tool, else the nearest above the working folder)",
    Arity = ArgumentArity.ZeroOrOne,
    DefaultValueFactory = _ => ResourceStore.FindContentRoot(),
};
var validate = new Command("validate", "check every level, list, board, chest table and skin catalogue") { contentArgument };
validate.SetAction(parse => Validate.Run(parse.GetValue(contentArgument)!, Console.Out));

var root = new RootCommand("Velmoor level tool") { validate, GenerateOptionsParser.Command(), PoolOptionsParser.Command(), SolveOptionsParser.Command(), PrintOptionsParser.Command() };
return root.Parse(args).Invoke();
