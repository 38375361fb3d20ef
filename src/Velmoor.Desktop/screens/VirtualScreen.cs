using System.Diagnostics;

namespace Velmoor.Desktop.Screens;

/// <summary>
/// An Xvfb server of its own for one child window. Xvfb picks a free display number itself (-displayfd) and
/// writes it once it takes clients, so servers started side by side never race for a number.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(20);
    private readonly Process server;

    /// <summary>The display name children use, such as ":12".</summary>
    public string Display { get; }

    private VirtualScreen(Process server, string display)
    {
        this.server = server;
        Display = display;
    }

    /// <summary>A started server, or null with the reason when it did not come up.</summary>
    public static VirtualScreen? Start(string xvfb, string screen, out string? failure)
    {
        var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        var server = Process.Start(start)!;
        // its own chatter on stderr must not fill the pipe and stall it
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (number.Wait(StartPatience) && int.TryParse(number.Result, out var display))
        {
            failure = null;
            return new VirtualScreen(server, ":" + display);
        }
        failure = server.HasExited ? $"Xvfb exited with {server.ExitCode} before it took clients" : "Xvfb did not take clients in time";
        Stop(server);
        return null;
    }

    public void Dispose() => Stop(server);

    private static void Stop(Process server)
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
