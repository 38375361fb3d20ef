using System.Diagnostics;
using System.Numerics;
using Velmoor.LevelTool;
using Velmoor.LevelTool.Editing;
using Velmoor.LevelTool.Generation;
using Velmoor.LevelTool.Trial;

namespace Velmoor.Desktop.Editor;

/// <summary>
/// The bot's play of the edited level in a process of its own: the game keeps class-level state that one play
/// scene owns, so the window's scene and a headless one cannot share a process. The child is this program's hidden
/// "edit-solve" command; it plays the level as the level tool does, with the difficulty measured, and prints a
/// <see cref="SolveReply"/>.
/// </summary>
internal sealed class SolveProcess
{
    public const string CommandName = "edit-solve";

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;
    private readonly string _file;

    private SolveProcess(Process process, string file)
    {
        _process = process;
        _file = file;
        _output = process.StandardOutput.ReadToEndAsync();
        _errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts the bot on a copy of the level; the copy is removed when the reply is taken.</summary>
    public static SolveProcess Start(LevelDocument doc, string contentRoot)
    {
        var file = Path.Combine(Path.GetTempPath(), $"velmoor-solve-{Environment.ProcessId}-{Guid.NewGuid():N}.json");
        File.WriteAllText(file, LevelFileWriter.Level(doc.Level));
        var host = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // run as "dotnet Velmoor.Desktop.dll" the entry assembly comes first; run as the app itself it does not
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        foreach (var argument in new[] { CommandName, file, "--content", contentRoot }.Concat(doc.Challenge ? ["--challenge"] : Array.Empty<string>()))
            start.ArgumentList.Add(argument);
        return new SolveProcess(Process.Start(start)!, file);
    }

    public bool Done => _output.IsCompleted && _errors.IsCompleted && _process.HasExited;

    /// <summary>The reply once done: the bot's, or a not-won one saying why the child gave none.</summary>
    public SolveReply Reply()
    {
        try
        {
            File.Delete(_file);
        }
        catch (IOException)
        {
            // a temp file left behind harms nothing
        }
        var reply = SolveReply.Parse(_output.Result.Split('\n', StringSplitOptions.TrimEntries));
        if (reply != null) return reply;
        var error = _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
        return new SolveReply(false, "the bot's process ended without a reply" + (error != null ? ": " + error : ""), 0, [], null, null);
    }

    public void Stop()
    {
        if (!_process.HasExited) _process.Kill();
    }

    /// <summary>The child's side: plays the level file with the bot and prints the reply; 0 when it printed one.</summary>
    public static int Run(string file, string contentRoot, bool challenge, TextWriter output)
    {
        var faults = new Faults();
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var level = new ContentFiles(folder, faults).Read<DataLevel>(Path.GetFileNameWithoutExtension(file));
        if (level == null)
        {
            foreach (var line in new SolveReply(false, string.Join("; ", faults.Lines), 0, [], null, null).ToLines()) output.WriteLine(line);
            return 0;
        }
        using var trial = new BotTrial(contentRoot, BotCheck.Seed);
        var result = trial.Play(level, challenge, measure: true);
        var routes = result.Bot.Routes?.Select(r => new SolvedRoute(CarIdOf(level, r.Value), r.Value)).ToList() ?? [];
        var difficulty = result.Difficulty is { Won: true } d ? d : null;
        var reply = new SolveReply(result.Won, result.Won ? "" : result.Bot.Reason, result.Bot.Attempts, routes, difficulty?.Score, difficulty?.DirectWins);
        foreach (var line in reply.ToLines()) output.WriteLine(line);
        return 0;
    }

    // a route starts at its figure
    private static string CarIdOf(DataLevel level, IReadOnlyList<Vector2> route) =>
        level.items.Where(i => i.type == HitabledObjectType.car)
            .OrderBy(i => route.Count == 0 ? 0f : Vector2.Distance(new Vector2(i.position.X, i.position.Z), route[0]))
            .FirstOrDefault()?.id ?? "";
}
