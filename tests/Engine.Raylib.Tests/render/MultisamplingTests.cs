/*
 * Checks the multisampling choice in two steps: first the rule that tells a software renderer by
 * its name, then the real app started with each --msaa value. The second test reads the renderer
 * and the state from the line the app prints, and applies the same GlRenderer.IsSoftware to work
 * out what "auto" should have chosen.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Engine.Raylib.Tests.Render;

/// <summary>
/// 4× multisampling is dropped on Mesa's software renderers, where it costs most of a frame's CPU, and kept on a
/// GPU; --msaa on or off overrides the choice.
/// </summary>
[Collection(nameof(MultisamplingTests))]
public sealed partial class MultisamplingTests
{
    private static readonly string DesktopAssembly = typeof(MultisamplingTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopAssembly").Value!;

    /// <summary>
    /// An unknown name (null) counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData(null, false)]
    public void Software_renderers_are_told_by_their_name(string? renderer, bool software) =>
        Assert.Equal(software, GlRenderer.IsSoftware(renderer));

    [Theory]
    [InlineData("auto")]
    [InlineData("on")]
    [InlineData("off")]
    public async Task The_window_opens_with_multisampling_unless_the_renderer_is_software_or_the_option_says(string msaa)
    {
        Assert.True(DisplayEnvironment.CanOpenWindow, DisplayEnvironment.NoDisplay);
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-msaa-{Guid.NewGuid():N}");
        try
        {
            var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            // Two frames are enough, since only the printed window line is examined and the
            // picture is never opened.
            var start = DisplayEnvironment.WindowedStart(dotnet,
                [DesktopAssembly, "screenshot", "--out", Path.Combine(folder, "shot.png"), "--frames", "2", "--data-dir", folder, "--msaa", msaa]);
            using var process = Process.Start(start)!;
            // Both pipes are drained at once: reading one to its end first could leave the app
            // blocked on the other when its buffer fills.
            var stdout = process.StandardOutput.ReadToEndAsync();
            var printed = await process.StandardError.ReadToEndAsync() + await stdout;
            Assert.True(process.WaitForExit(120_000), "the screenshot command did not end");
            var said = WindowLine().Match(printed);
            Assert.True(said.Success, printed);
            var (renderer, on) = (said.Groups["renderer"].Value, said.Groups["state"].Value == "on");
            // With "auto" on llvmpipe, IsSoftware gives true, so "off" is expected; "on" and "off"
            // ignore the renderer.
            var expected = msaa switch { "on" => true, "off" => false, _ => !GlRenderer.IsSoftware(renderer) };
            Assert.True(expected == on, $"--msaa {msaa} on {renderer}: multisampling {(on ? "on" : "off")}");
        }
        finally
        {
            // The test never creates this folder itself, so it may be missing after an early
            // failure, and deleting it then would throw and hide the real error.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The greedy renderer group runs up to the last ", 4x multisampling" on the line, so a name
    /// with a comma in it, such as "llvmpipe (LLVM 15.0.6, 256 bits)", is captured whole.
    /// </summary>
    [GeneratedRegex(@"window: renderer (?<renderer>.+), 4x multisampling (?<state>on|off)")]
    private static partial Regex WindowLine();
}
