using System.CommandLine;
using Velmoor;

namespace Velmoor.LevelTool.Trial;

/// <summary>
/// The worker command, started by <see cref="WorkerPool"/>: reads level jobs from its input, one a line
/// (index, challenge 0 or 1, the level file under the content folder), plays each from a fresh game and writes the
/// reply as one marked line. Ends at the end of its input.
/// </summary>
internal static class WorkerCommand
{
    public const string Name = "worker";

    public static Command Command()
    {
        var content = new Argument<string>("content");
        var seed = CommandOptions.Seed(BotCheck.Seed, "the seed of the headless game");
        var measure = new Option<bool>("--measure");
        var command = new Command(Name, "play level jobs read from the input (started by validate and curve)") { content, seed, measure };
        command.Hidden = true;
        command.SetAction(parse => Run(parse.GetValue(content)!, parse.GetValue(seed), parse.GetValue(measure), Console.In, Console.Out));
        return command;
    }

    public static int Run(string root, int seed, bool measure, TextReader input, TextWriter output)
    {
        var files = new ContentFiles(root, new Faults());
        while (input.ReadLine() is { } line)
        {
            var fields = line.Split('\t');
            var job = new LevelJob(int.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture), fields[2], fields[1] == "1");
            var path = job.File.EndsWith(".json", StringComparison.Ordinal) ? job.File[..^".json".Length] : job.File;
            var reply = files.Read<DataLevel>(path) is { } level
                ? LevelPlay.Fresh(root, seed, job, level, measure)
                : new LevelReply(job.Index, false, "cannot be read: " + string.Join("; ", files.Faults.Lines), null, null);
            output.WriteLine(WorkerPool.ReplyMark + reply.ToLine());
            output.Flush();
        }
        return 0;
    }
}
