using System.CommandLine;
using System.Text.Json;
using Engine.Raylib;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The window bench in a process of its own, once with 4× multisampling and once without (it is chosen as the
/// window opens, so each needs its own window): <c>bench-window</c> runs it and prints its figures as one line of
/// JSON; the bench reads them back.
/// </summary>
internal static class WindowBenchChild
{
    public const string CommandName = "bench-window";
    private const string Prefix = "window-bench ";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static Command Build(Option<int> frames, Option<int> batches, Func<ParseResult, Func<AppOptions, int>, int> run)
    {
        var command = new Command(CommandName, "the bench's window figures in a process of their own, as JSON") { frames, batches };
        command.Hidden = true;
        command.SetAction(result => run(result, options =>
        {
            var figures = WindowBench.Run(options, result.GetValue(frames), result.GetValue(batches));
            if (figures == null) return 1;
            Console.WriteLine(Prefix + JsonSerializer.Serialize(figures));
            return 0;
        }));
        return command;
    }

    /// <summary>The figures of a child run with multisampling on or off, or null with the reason.</summary>
    public static WindowBench.Result? Run(AppOptions options, Multisampling multisampling, int frames, int batches, string folder, IClock wallClock, out string? failure)
    {
        WindowBench.Result? figures = null;
        string[] arguments = [CommandName, "--msaa", multisampling.ToString().ToLowerInvariant(), "--frames", $"{frames}", "--batches", $"{batches}",
            "--data-dir", folder, "--lang", options.Language, "--width", $"{AppOptions.DefaultWidth}", "--height", $"{AppOptions.DefaultHeight}"];
        var ended = BenchChild.Run(arguments, Patience, line =>
        {
            if (line.StartsWith(Prefix, StringComparison.Ordinal)) figures = JsonSerializer.Deserialize<WindowBench.Result>(line[Prefix.Length..]);
        }, wallClock);
        failure = figures == null ? $"the window run failed: {ended.Failure ?? "no figures"}" : null;
        return figures;
    }
}
