/*
 * Builds a new option on each call, with a default that is worked out only when the command line
 * leaves the option out; callers keep the instance to read its parsed value.
 */
using System.CommandLine;

namespace Velmoor.LevelTool;

/// <summary>Options shared by the level commands.</summary>

internal static class CommandOptions
{
    public static Option<string> Content() => new("--content")
    {
        Description = "the content folder (default: the working tree's, else the one beside the tool)",
        DefaultValueFactory = _ => LevelContent.DefaultRoot(),
    };

    public static Option<int> Seed(int fallback, string description) => new("--seed")
    {
        Description = description,
        DefaultValueFactory = _ => fallback,
    };

    /// <summary>
    /// No range is set here, so a negative number parses and the command itself must reject it.
    /// </summary>
    public static Option<int> Count(string name, string description, int fallback = 0) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => fallback,
    };
}
