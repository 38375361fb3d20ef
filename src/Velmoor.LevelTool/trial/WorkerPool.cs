using System.Diagnostics;

namespace Velmoor.LevelTool.Trial;

/// <summary>
/// Worker processes of this tool, each running the worker command: a level job goes in as one line on its input,
/// the reply comes back as one marked line on its output. Jobs are handed out in order to whichever worker is free;
/// the replies are put back in the order of the jobs, so the outcome reads the same however the work was shared.
/// </summary>
internal sealed class WorkerPool : IDisposable
{
    public const string ReplyMark = "@reply\t";

    private readonly List<Process> _workers = new();

    public WorkerPool(string root, int seed, bool measure, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var start = ToolProcess.StartInfo(redirectInput: true);
            start.ArgumentList.Add(WorkerCommand.Name);
            start.ArgumentList.Add(root);
            start.ArgumentList.Add("--seed");
            start.ArgumentList.Add(seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (measure) start.ArgumentList.Add("--measure");
            _workers.Add(Process.Start(start) ?? throw new InvalidOperationException("a worker process did not start"));
        }
    }

    public IReadOnlyList<LevelReply> Play(IReadOnlyList<LevelJob> jobs)
    {
        var replies = new LevelReply?[jobs.Count];
        var next = -1;
        var threads = _workers.Select(worker => new Thread(() =>
        {
            int i;
            while ((i = Interlocked.Increment(ref next)) < jobs.Count)
            {
                var job = jobs[i];
                replies[i] = Ask(worker, job);
                if (replies[i]!.Reason.StartsWith(Stopped, StringComparison.Ordinal)) break;
            }
        })).ToList();
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();
        // a job left over when every worker had stopped
        return replies.Select((reply, i) => reply ?? Failed(jobs[i], "no worker left")).ToList();
    }

    private const string Stopped = "the worker stopped";

    private static LevelReply Ask(Process worker, LevelJob job)
    {
        try
        {
            worker.StandardInput.WriteLine($"{job.Index}\t{(job.Challenge ? 1 : 0)}\t{job.File}");
            worker.StandardInput.Flush();
            while (worker.StandardOutput.ReadLine() is { } line)
                if (line.StartsWith(ReplyMark, StringComparison.Ordinal)) return LevelReply.FromLine(line[ReplyMark.Length..]);
            return Failed(job, $"exit code {(worker.WaitForExit(5000) ? worker.ExitCode : -1)}");
        }
        catch (IOException ex)
        {
            return Failed(job, ex.Message);
        }
    }

    private static LevelReply Failed(LevelJob job, string why) => new(job.Index, false, $"{Stopped}: {why}", null, null);

    public void Dispose()
    {
        foreach (var worker in _workers)
        {
            try
            {
                worker.StandardInput.Close();
                if (!worker.WaitForExit(10_000)) worker.Kill();
            }
            catch (InvalidOperationException)
            {
                // it has already gone
            }
            worker.Dispose();
        }
    }
}
