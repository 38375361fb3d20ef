/*
 * Prints one level as text and returns the exit code. Run opens the content, finds the level by
 * id, checks that its board can be used, and only then lets BoardText draw it, so a failure prints
 * its reason and returns 1 with no partial board.
 */
using Velmoor;

namespace Velmoor.LevelTool.Printing;

/// <summary>The print command: a level by id as a board of letters, with its board name and a legend.</summary>
internal static class PrintCommand
{
    public static int Run(string id, string contentRoot, TextWriter output)
    {
        if (LevelContent.Open(contentRoot, output) is not { } content) return 1;
        var faults = new Faults();
        if (content.FindLevel(id, faults) is not var (level, challenge, file))
        {
            foreach (var line in faults.Lines) output.WriteLine(line);
            return 1;
        }
        // The range test must come first, as it guards the indexing after it; the pattern then
        // rejects a missing or unusable board and binds plat for the drawing below.
        if (level.platIndex < 0 || level.platIndex >= content.Plats.Length || content.Plats[level.platIndex].plat is not { IsUsable: true } plat)
        {
            output.WriteLine($"{file}: platIndex {level.platIndex} names no usable board");
            return 1;
        }
        output.WriteLine($"{file}: board {level.platIndex} '{plat.name}', {level.items.Count} items{(challenge ? ", challenge" : "")}{(level.isBoss ? ", boss" : "")}");
        output.Write(BoardText.Render(level, plat));
        output.WriteLine(BoardText.Legend);
        return 0;
    }
}
