using Xunit.Abstractions;

namespace Velmoor.Tests.Allocation;

/// <summary>
/// Managed bytes per frame, counted on the game's thread in the whole headless play scene once the session has
/// played its first levels (pools, lists and panels grown, the pause panel built and opened again). A drive and
/// a hit allocate nothing. Idle, drawing and an opening of the pause panel each still have one known small
/// allocation (a tween rented for the hint's blink, a collider's physics shape made again as a returned car
/// stands ready, the panel's opening): at most one frame of a kind may allocate, and that at most a few hundred
/// bytes, where the session's frames used to allocate kilobytes to hundreds of kilobytes.
/// </summary>
public sealed class SteadyFrameBytesTests(SessionFramesFixture session, ITestOutputHelper output) : IClassFixture<SessionFramesFixture>
{
    public static TheoryData<FrameKind, int, int, long> SteadyKinds => new()
    {
        // kind, the fewest frames of it the measured level must have had, frames that may allocate, most bytes of one
        { FrameKind.Drive, 30, 0, 0 },
        { FrameKind.Hit, 1, 0, 0 },
        { FrameKind.Idle, SessionFrames.IdleFrames, 1, 512 },
        { FrameKind.PanelOpen, SessionFrames.PanelFrames, 1, 512 },
        { FrameKind.Drawing, 30, 1, 512 },
    };

    [Theory]
    [MemberData(nameof(SteadyKinds))]
    public void A_steady_frame_allocates_nothing_or_its_known_remainder(FrameKind kind, int fewestFrames, int allocatingFrames, long mostBytes)
    {
        var frames = session.Frames;
        Assert.True(frames.LevelWon, "the bot did not win the measured level");
        var bytes = frames.Bytes(kind);
        output.WriteLine($"{kind}: {bytes.Count} frames, {bytes.Sum()} bytes, most {(bytes.Count > 0 ? bytes.Max() : 0)}");
        Assert.True(bytes.Count >= fewestFrames, $"only {bytes.Count} {kind} frames were measured");
        var allocating = bytes.Select((b, i) => (b, i)).Where(f => f.b > 0).ToList();
        var shown = string.Join(", ", allocating.Take(10).Select(f => $"frame {f.i}: {f.b} B"));
        Assert.True(allocating.Count <= allocatingFrames, $"{allocating.Count} {kind} frames allocated (at most {allocatingFrames} may): {shown}");
        Assert.True(allocating.All(f => f.b <= mostBytes), $"{kind} frames allocated more than {mostBytes} B: {shown}");
    }
}

/// <summary>The measured session, played once for the whole table.</summary>
public sealed class SessionFramesFixture : IDisposable
{
    public SessionFrames Frames { get; } = new();

    public void Dispose() => Frames.Dispose();
}
