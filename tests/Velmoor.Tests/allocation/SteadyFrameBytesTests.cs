using Xunit.Abstractions;

namespace Velmoor.Tests.Allocation;

/// <summary>
/// Steady frames of every kind allocate no managed memory, counted per frame on the game's thread in the whole
/// headless play scene once the session has played its first levels (pools and lists grown, the pause panel
/// built and opened again): idle frames of a level in play, the pause panel opened with the pointer and left
/// open, drawing a path, the drive and a car arriving at its target (not the level's last, whose frame finishes
/// and saves the level); and the drawing, drive and arrivals of the busiest board's second drive of a session.
/// </summary>
[Collection(CountedAlone.Name)]
public sealed class SteadyFrameBytesTests(FifthLevelSession fifth, BusiestBoardSession busiest, ITestOutputHelper output)
    : IClassFixture<FifthLevelSession>, IClassFixture<BusiestBoardSession>
{
    public static TheoryData<SessionPlan, FrameKind, int> SteadyKinds => new()
    {
        // session, kind, the fewest frames of it the measured level must have had
        { SessionPlan.FifthLevel, FrameKind.Idle, SessionFrames.IdleFrames },
        { SessionPlan.FifthLevel, FrameKind.PanelOpen, SessionFrames.PanelFrames },
        { SessionPlan.FifthLevel, FrameKind.Drawing, 30 },
        { SessionPlan.FifthLevel, FrameKind.Drive, 30 },
        { SessionPlan.FifthLevel, FrameKind.Hit, 1 },
        { SessionPlan.BusiestBoardTwice, FrameKind.Drawing, 30 },
        { SessionPlan.BusiestBoardTwice, FrameKind.Drive, 30 },
        { SessionPlan.BusiestBoardTwice, FrameKind.Hit, 3 },
    };

    [Theory]
    [MemberData(nameof(SteadyKinds))]
    public void A_steady_frame_allocates_nothing(SessionPlan plan, FrameKind kind, int fewestFrames)
    {
        var frames = plan == SessionPlan.FifthLevel ? fifth.Frames : busiest.Frames;
        Assert.True(frames.LevelWon, "the bot did not win the measured level");
        var bytes = frames.Bytes(kind);
        output.WriteLine($"{kind}: {bytes.Count} frames, {bytes.Sum()} bytes, most {(bytes.Count > 0 ? bytes.Max() : 0)}");
        Assert.True(bytes.Count >= fewestFrames, $"only {bytes.Count} {kind} frames were measured");
        var allocating = bytes.Select((b, i) => (b, i)).Where(f => f.b > 0).Select(f => $"frame {f.i}: {f.b} B").ToList();
        Assert.True(allocating.Count == 0, $"{kind} frames allocated: {string.Join(", ", allocating.Take(10))}");
    }
}

/// <summary>A measured session, played once for the whole table.</summary>
public abstract class SessionFramesFixture(SessionPlan plan) : IDisposable
{
    public SessionFrames Frames { get; } = new(plan);

    public void Dispose() => Frames.Dispose();
}

public sealed class FifthLevelSession() : SessionFramesFixture(SessionPlan.FifthLevel);

public sealed class BusiestBoardSession() : SessionFramesFixture(SessionPlan.BusiestBoardTwice);
