/*
 * Runs the built program with --version and compares its trimmed output with the Version element
 * that SetVersion reads from the build properties; the match is exact, so a suffix after the three
 * numbers fails.
 */
using System.Diagnostics;
using System.Xml.Linq;
using Velmoor.Desktop.Tests.Child;

namespace Velmoor.Desktop.Tests.Publish;

/// <summary>The version the program prints is the one set in the build's shared properties, nothing appended.</summary>
public sealed class VersionTests
{
    [Fact]
    public void The_program_prints_the_version_set_in_the_shared_build_properties()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(GameChild.DesktopAssembly);
        start.ArgumentList.Add("--version");
        using var child = Process.Start(start)!;
        var printed = child.StandardOutput.ReadToEnd().Trim();
        Assert.True(child.WaitForExit(60_000), "--version did not end");

        Assert.Equal(0, child.ExitCode);
        Assert.Equal(SetVersion(), printed);
    }

    /// <summary>
    /// Climbs from the test output folder towards the root and takes the nearest
    /// Directory.Build.props, so the depth of the output folder does not matter.
    /// </summary>
    private static string SetVersion()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var props = Path.Combine(dir.FullName, "Directory.Build.props");
            if (!File.Exists(props)) continue;
            // Single throws when the file holds no Version element or more than one, so the
            // expected value is never ambiguous.
            var version = XDocument.Load(props).Descendants("Version").Single().Value;
            Assert.Matches(@"^\d+\.\d+\.\d+$", version);
            return version;
        }
        throw new InvalidOperationException("no Directory.Build.props above the test folder");
    }
}
