using Velmoor.LevelTool;
using Velmoor.LevelTool.Editing;

namespace Velmoor.Desktop.Editor;

/// <summary>What the edit command was asked for.</summary>
internal sealed record EditOptions(string? Id, bool New, int Board, bool Challenge, string? Out, string? Content, int? Frames, string? Shot,
    bool SaveOnExit, EditorScript? Script);

/// <summary>
/// The edit command: opens the level (or a new one), starts the game's window on stored values of its own, and
/// once the play scene stands hands it to the editor. A level that cannot be opened is a message in the window and
/// on the error output, never a crash. With <c>--frames</c> the editor runs that many frames of a fixed 1/60 s (after
/// the game has loaded), saves when asked to, takes the picture and closes.
/// </summary>
internal static class EditorApp
{
    private static readonly TimeSpan SolvePatience = TimeSpan.FromMinutes(2);

    public static int Run(AppOptions app, EditOptions edit)
    {
        var (content, doc, target, failure) = Open(edit);
        if (failure != null) Console.Error.WriteLine("edit: " + failure);
        var warning = edit.Out != null && failure == null ? EditorFiles.CheckWritable(edit.Out) : null;
        if (warning != null) Console.Error.WriteLine("edit: " + warning);

        EditorStage? stage = null;
        EditorController? controller = null;
        var hooks = new PlaySceneHooks(world => EditorStage.RegisterSlots(world, doc), (world, parts) => stage = EditorStage.Take(world, parts));
        var scripted = edit.Frames != null;
        using var session = Session.Start(app with { Ads = AdsMode.Instant, Script = null, Bot = false }, vsync: !scripted,
            fixedStep: scripted ? 1f / 60f : 0f, hooks: hooks, keepProgress: false);
        var host = session.Host;
        host.AddLayer(new EditorOverlay(() => controller, () => failure));
        if (edit.Script != null) host.PointerDriver = edit.Script;

        var frame = 0;
        while (true)
        {
            var closeAsked = !host.Frame();
            if (controller == null && failure == null && stage is { Ready: true })
            {
                controller = new EditorController(stage, content!, doc!, target!, app.Seed ?? Environment.TickCount) { Message = warning ?? "click a palette piece, then a cell of the board" };
                if (edit.Script != null) edit.Script.StartFrame = host.FrameCount;
            }
            var ready = controller != null || failure != null;
            if (ready) frame++;
            if (controller != null)
            {
                controller.Update(edit.Script?.KeysOn(frame) ?? [], keyboard: !scripted, new EditorLayout(session.World.Screen.Width, session.World.Screen.Height));
                if (scripted && controller.Solving) controller.WaitForSolution(SolvePatience, session.Wall);
                if (closeAsked) controller.AskToClose();
                if (controller.Closing) break;
            }
            else if (failure != null && (closeAsked || Raylib_cs.Raylib.IsKeyPressed(Raylib_cs.KeyboardKey.Escape))) break;
            else if (closeAsked) break;
            if (scripted && ready && frame >= edit.Frames) break;
        }
        return Finish(host, controller, edit, failure);
    }

    private static int Finish(Engine.Raylib.WindowHost host, EditorController? controller, EditOptions edit, string? failure)
    {
        var exit = failure == null ? 0 : 1;
        if (controller != null)
        {
            if (edit.SaveOnExit && !controller.Save()) exit = 1;
            else if (controller.Doc.Unsaved && edit.Frames != null && !controller.Closing) Console.Error.WriteLine("edit: closing with unsaved edits; they were not saved");
            controller.StopSolving();
        }
        if (edit.Shot != null && host.IsOpen)
        {
            host.RequestScreenshot(edit.Shot);
            host.Frame();
            if (!host.LastScreenshotSaved) exit = 1;
        }
        return exit;
    }

    private static (LevelContent? content, LevelDocument? doc, EditorTarget? target, string? failure) Open(EditOptions edit)
    {
        var output = new StringWriter();
        var root = edit.Content ?? LevelContent.DefaultRoot();
        if (LevelContent.Open(root, output) is not { } content)
            return (null, null, null, $"cannot open the content folder {root}: {output.ToString().Trim()}");
        if (edit.Id != null && edit.New) return (content, null, null, "give a level id or --new, not both");
        var (doc, target, error) = edit.Id != null
            ? EditorFiles.Open(content, edit.Id, edit.Out)
            : EditorFiles.New(content, edit.Board, edit.Challenge, edit.Out);
        return (content, doc, target, error);
    }
}
