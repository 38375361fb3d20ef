using System.Diagnostics;

namespace Velmoor.LevelTool.Trial;

/// <summary>Starts this tool again as a process of its own, with its output read by the caller.</summary>
internal static class ToolProcess
{
    /// <summary>This tool's own program, or the runtime host with its assembly when it runs inside another (the tests).</summary>
    public static ProcessStartInfo StartInfo(bool redirectInput)
    {
        var self = Environment.ProcessPath;
        var host = self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } fromSdk ? fromSdk
            : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardInput = redirectInput,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(ToolProcess).Assembly.Location);
        return start;
    }
}
