using Xunit.Abstractions;

namespace Velmoor.Tests.Allocation;

/// <summary>
/// Steady frames of every kind allocate no managed memory, counted per frame on the game's thread in the whole
/// headless play scene once the session has played its first levels (pools and lists grown, the pause panel
/// built and opened again): idle frames of a level in play, the pause panel opened with the pointer and left
/// open, drawing a path, the drive and a car arriving at its target (not the level's last, whose frame finishes
/// and saves the level).
/// </summary>
[Collection(CountedAlone.Name)]
public sealed class SteadyFrameBytesTests(SessionFramesFixture session, ITestOutputHelper output) : IClassFixture<SessionFramesFixture>
{
    public static TheoryData<FrameKind, int> SteadyKinds => new()
    {
        // kind, the fewest frames of it the measured level must have had
        { FrameKind.Idle, SessionFrames.IdleFrames },
        { FrameKind.PanelOpen, SessionFrames.PanelFrames },
        { FrameKind.Drawing, 30 },
        { FrameKind.Drive, 30 },
        { FrameKind.Hit, 1 },
    };

    [Theory]
    [MemberData(nameof(SteadyKinds))]
    public void A_steady_frame_allocates_nothing(FrameKind kind, int fewestFrames)
    {
        var frames = session.Frames;
        Assert.True(frames.LevelWon, "the bot did not win the measured level");
        var bytes = frames.Bytes(kind);
        output.WriteLine($"{kind}: {bytes.Count} frames, {bytes.Sum()} bytes, most {(bytes.Count > 0 ? bytes.Max() : 0)}");
        Assert.True(bytes.Count >= fewestFrames, $"only {bytes.Count} {kind} frames were measured");
        var allocating = bytes.Select((b, i) => (b, i)).Where(f => f.b > 0).Select(f => $"frame {f.i}: {f.b} B").ToList();
        Assert.True(allocating.Count == 0, $"{kind} frames allocated: {string.Join(", ", allocating.Take(10))}");
    }
}

/// <summary>The measured session, played once for the whole table.</summary>
public sealed class SessionFramesFixture : IDisposable
{
    public SessionFrames Frames { get; } = new();

    public void Dispose() => Frames.Dispose();
}
