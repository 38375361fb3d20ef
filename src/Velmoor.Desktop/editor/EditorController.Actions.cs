/*
 * Carries out the controller's save, play and solve commands. Save writes the document and may
 * raise a question about listing the level, which Update answers on a later frame. Play and
 * BackToEditing switch the stage between the running game and the editable field. Solve starts the
 * bot in the background, and TakeSolution, called each frame, collects its reply once it is done.
 */
using Velmoor.LevelTool.Editing;
using Velmoor.LevelTool.Generation;

namespace Velmoor.Desktop.Editor;

// Save, play and solve: the actions that leave the board.
internal sealed partial class EditorController
{
    /// <summary>
    /// The level's text as it was when the bot started, compared with the current text when the
    /// reply comes.
    /// </summary>
    private string? _solvedLevel;

    /// <summary>Saves the level; false with the reason shown when it could not be written.</summary>
    public bool Save()
    {
        // A null result means success; otherwise it is the message to show.
        if (EditorFiles.Save(Doc, Target) is { } error)
        {
            Say(error);
            Console.Error.WriteLine("edit: " + error);
            return false;
        }
        var problems = Doc.Faults.Count;
        Say(problems == 0
            ? $"saved {Target.File}"
            : $"saved {Target.File} with {problems} problem{(problems == 1 ? "" : "s")}: the game will not play it until they are mended");
        Console.WriteLine("edit: " + Message);
        // A level without an id cannot be listed, and once Closing is set no further frame would
        // take the answer.
        if (Target.Id is { } id && !Closing) OfferList(id);
        return true;
    }

    private void OfferList(string id)
    {
        var lists = EditorFiles.ListsFor(Target.Challenge);
        // Being in one of the lists is enough; the question is only for a level that none of them
        // holds.
        if (lists.Any(list => EditorFiles.IsListed(_content, list, id))) return;
        var answers = new Dictionary<string, Action> { ["esc"] = () => Say($"{id} is in no list") };
        var offer = new List<string>();
        foreach (var list in lists)
        {
            // Lists offered together need different keys, since a second one under the same key
            // would replace the first answer. Each key must also be one that EditorKeys reads.
            var key = list == DataAssets.DiffLevels ? "d" : list == DataAssets.ChallengeLevels ? "c" : "n";
            var name = Path.GetFileName(list);
            offer.Add($"{key.ToUpperInvariant()}: {name}");
            answers[key] = () => Say(EditorFiles.AddToList(_content, list, id) ?? $"{id} added at the end of {name}");
        }
        Question = new Prompt($"Add {id} to a list? {string.Join("   ", offer)}   Esc: no", answers);
    }

    private void Play()
    {
        if (_stage.Play(Doc) is { } refusal)
        {
            Say(refusal);
            return;
        }
        Selected = null;
        Say("playing: draw the paths; Esc goes back to editing");
    }

    private void BackToEditing()
    {
        // Update takes no edits during play, so the field is simply rebuilt from the document.
        _stage.ShowForEditing(Doc);
        Say("back to editing, the level as it was");
    }

    private void Solve()
    {
        // One bot at a time: pressing B again during a run does nothing.
        if (_solving != null) return;
        _solving = SolveProcess.Start(Doc, _content.Root);
        _solvedLevel = LevelFileWriter.Level(Doc.Level);
        Solution = null;
        Say("the bot is playing the level...");
    }

    private void TakeSolution()
    {
        if (_solving is not { Done: true } done) return;
        // Cleared before the reply is judged, so B can start a new run even when this reply is
        // thrown away.
        _solving = null;
        var reply = done.Reply();
        // Comparing text instead of counting edits means that a change undone in the meantime does
        // not cost the reply.
        if (LevelFileWriter.Level(Doc.Level) != _solvedLevel)
        {
            Say("the level changed while the bot played: press B again");
            return;
        }
        Solution = reply;
        Say(Solution.Won ? $"the bot won in {Solution.Attempts} attempt{(Solution.Attempts == 1 ? "" : "s")}" : "the bot found no win: " + Solution.Reason);
        Console.WriteLine("edit: " + Message + (Solution.Difficulty is { } d ? $", difficulty {d:0.#}" : ""));
    }

    /// <summary>Waits for the bot's reply, for scripts that must see it before they go on.</summary>
    public void WaitForSolution(TimeSpan patience, IClock wallClock)
    {
        // Blocks the calling thread in naps of 20 ms. If patience runs out first, TakeSolution
        // finds the bot unfinished and Solving stays true.
        var until = wallClock.Now + patience.TotalSeconds;
        while (_solving is { Done: false } && wallClock.Now < until) Thread.Sleep(20);
        TakeSolution();
    }

    public void StopSolving() => _solving?.Stop();
}
