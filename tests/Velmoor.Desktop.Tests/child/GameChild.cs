using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Velmoor.Desktop.Tests.Child;

/// <summary>
/// The built desktop game as a child process, the bot playing headless on a data folder, its output taken line
/// by line as the child prints it. The solution build makes the app in this project's configuration; nothing is
/// built here.
/// </summary>
internal sealed class GameChild : IDisposable
{
    /// <summary>How long the child may stay silent before the test calls it hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private const int SigKill = 9;

    public static readonly string DesktopAssembly = typeof(GameChild).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopAssembly").Value!;

    /// <summary>The folder of the built app, its content beside it.</summary>
    public static string AppFolder => Path.GetDirectoryName(Path.GetFullPath(DesktopAssembly))!;

    private readonly Process _process;
    private readonly BlockingCollection<string> _printed = new();
    private readonly List<string> _taken = new();
    private readonly Task _stdout;
    private readonly Task<string> _stderr;

    private GameChild(Process process)
    {
        _process = process;
        _stdout = Task.Run(ReadOutput);
        _stderr = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts <c>play --headless --bot --levels N --ads instant</c> on the data folder, with any <paramref name="extra"/> options.</summary>
    public static GameChild Start(string dataDir, int levels, int seed, params string[] extra)
    {
        Assert.True(File.Exists(DesktopAssembly), $"the desktop app is not built at {DesktopAssembly}: build the solution first");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppFolder,
        };
        string[] arguments =
        [
            DesktopAssembly, "play", "--headless", "--bot", "--levels", Text(levels), "--ads", "instant",
            "--seed", Text(seed), "--data-dir", dataDir, .. extra,
        ];
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        return new GameChild(Process.Start(start)!);
    }

    /// <summary>The lines taken so far, in the order printed.</summary>
    public IReadOnlyList<string> Lines => _taken;

    public int ExitCode => _process.ExitCode;

    public string Errors => _stderr.IsCompleted ? _stderr.Result : "";

    /// <summary>Takes printed lines until one matches; false when the child ended first.</summary>
    public bool WaitForLine(Func<string, bool> match)
    {
        while (true)
        {
            if (!_printed.TryTake(out var line, Patience))
            {
                if (_printed.IsCompleted) return false;
                Assert.Fail($"the child printed nothing for {Patience.TotalSeconds} s; last lines:\n{string.Join('\n', _taken.TakeLast(5))}");
            }
            _taken.Add(line!);
            if (match(line!)) return true;
        }
    }

    /// <summary>Lets the child play on for a while; false when it ended meanwhile.</summary>
    public bool PlayFor(TimeSpan time) => !_process.WaitForExit(time);

    /// <summary>Sends SIGKILL; true when the child was running and the signal is what ended it.</summary>
    public bool Kill()
    {
        if (_process.HasExited) return false;
        _process.Kill();
        _process.WaitForExit();
        return _process.ExitCode == 128 + SigKill;
    }

    /// <summary>Waits for the end and gives every line the child printed, those not yet taken included.</summary>
    public IReadOnlyList<string> Finish()
    {
        if (!_process.WaitForExit(Patience)) Assert.Fail($"the child did not end within {Patience.TotalSeconds} s");
        _stdout.Wait();
        _stderr.Wait();
        while (_printed.TryTake(out var line)) _taken.Add(line);
        return _taken;
    }

    private void ReadOutput()
    {
        while (_process.StandardOutput.ReadLine() is { } line) _printed.Add(line);
        _printed.CompleteAdding();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        _process.Dispose();
        _printed.Dispose();
    }
}
