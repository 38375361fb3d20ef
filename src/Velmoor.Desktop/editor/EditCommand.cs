/*
 * Declares the command lines of the level editor and of its bot, and turns parsed values into
 * calls. Build wraps Start in the caller's run function, which supplies the AppOptions; Start
 * checks the script and the frame count, then hands everything to EditorApp as one EditOptions.
 * BuildSolve makes a separate command that goes straight to SolveProcess and opens no editor.
 */
using System.CommandLine;
using Velmoor.LevelTool;

namespace Velmoor.Desktop.Editor;

/// <summary>The edit command and the hidden command its bot runs in.</summary>
internal static class EditCommand
{
    private static readonly Argument<string?> Id = new("id") { Description = "the level to open (as in the lists: N01, Gen/H001); none opens a new level", Arity = ArgumentArity.ZeroOrOne };
    private static readonly Option<bool> New = new("--new") { Description = "a new level" };
    /// <summary>
    /// Board and Challenge count only when no id is given; opening an existing level ignores them.
    /// </summary>
    private static readonly Option<int> Board = new("--board") { Description = "the board of a new level (its index in DataPlats)", DefaultValueFactory = _ => 0 };
    private static readonly Option<bool> Challenge = new("--challenge") { Description = "a new level is a challenge level" };
    private static readonly Option<string?> Out = new("--out") { Description = "file to save to (default: back to the content folder)" };
    private static readonly Option<string?> Content = new("--content") { Description = "content folder to open from and save to (default: the working tree's)" };
    private static readonly Option<int?> Frames = new("--frames") { Description = "run this many editor frames of 1/60 s once the game has loaded, then close" };
    private static readonly Option<string?> Shot = new("--shot") { Description = "PNG of the last frame" };
    private static readonly Option<bool> SaveOnExit = new("--save-on-exit") { Description = "save the level when the editor closes" };

    /// <summary>
    /// The bot's command has its own symbols because its rules differ: here the content folder is
    /// required, while the edit command falls back to a default.
    /// </summary>
    private static readonly Argument<string> SolveFile = new("file");
    private static readonly Option<string> SolveContent = new("--content") { Required = true };
    private static readonly Option<bool> SolveChallenge = new("--challenge");

    public static Command Build(Func<ParseResult, Func<AppOptions, int>, bool, int> run)
    {
        var edit = new Command("edit", "the level editor in the game's window: place pieces, play the level (P), let the bot solve it (B), save (Ctrl+S)")
        {
            Id, New, Board, Challenge, Out, Content, Frames, Shot, SaveOnExit,
        };
        edit.SetAction(result => run(result, app => Start(app, result), false));
        return edit;
    }

    public static Command BuildSolve()
    {
        // The name comes from SolveProcess so that it is defined in one place.
        var solve = new Command(SolveProcess.CommandName, "the editor's bot: plays a level file and prints what it found") { SolveFile, SolveContent, SolveChallenge };
        solve.Hidden = true;
        // The file argument and the content option are both required, so a parse without them
        // fails before this action runs; that is why the null-forgiving marks hold.
        solve.SetAction(result => SolveProcess.Run(result.GetValue(SolveFile)!, result.GetValue(SolveContent)!, result.GetValue(SolveChallenge), Console.Out));
        return solve;
    }

    /// <summary>
    /// Returns 2 for unusable arguments, before any window opens; otherwise the editor's own exit
    /// code, 0 or 1.
    /// </summary>
    private static int Start(AppOptions app, ParseResult result)
    {
        EditorScript? script = null;
        if (app.Script != null && !EditorScript.TryParse(app.Script, out script, out var error))
        {
            Console.Error.WriteLine("--script: " + error);
            return 2;
        }
        // A missing option is null and does not match the pattern, so it passes and the editor
        // runs until closed; 0 and negative counts are refused.
        if (result.GetValue(Frames) is < 1)
        {
            Console.Error.WriteLine("--frames must be at least 1");
            return 2;
        }
        // An id together with --new is not caught here: EditorApp refuses it when it opens the
        // level.
        return EditorApp.Run(app, new EditOptions(result.GetValue(Id), result.GetValue(New), result.GetValue(Board), result.GetValue(Challenge),
            result.GetValue(Out), result.GetValue(Content), result.GetValue(Frames), result.GetValue(Shot), result.GetValue(SaveOnExit), script));
    }
}
