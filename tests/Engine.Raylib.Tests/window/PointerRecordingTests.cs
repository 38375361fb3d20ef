using System.Numerics;

namespace Engine.Raylib.Tests.Window;

/// <summary>A recorded pointer read back as a script gives every frame's pointer as it was recorded.</summary>
public class PointerRecordingTests
{
    [Fact]
    public void A_recording_read_back_as_a_script_gives_every_frame_as_recorded()
    {
        // a tap, a curved drag let go elsewhere, hovering, a drag of one held frame
        var frames = new List<(Vector2 At, bool Held)>();
        for (var f = 1; f <= 3; f++) frames.Add((new Vector2(5, 5), false));
        frames.Add((new Vector2(10.25f, 20.5f), true));
        frames.Add((new Vector2(10.25f, 20.5f), false));
        for (var i = 0; i < 12; i++) frames.Add((new Vector2(100 + i * 3.3333f, 200 + MathF.Sin(i) * 40.123f), true));
        frames.Add((new Vector2(300, 1.0000001f), false));
        for (var i = 0; i < 5; i++) frames.Add((new Vector2(300, 1.0000001f), false));
        frames.Add((new Vector2(7, 8), true));
        frames.Add((new Vector2(7, 8), false));

        var recording = new PointerRecording(seed: 42);
        for (var i = 0; i < frames.Count; i++) recording.Add(i + 1, frames[i].At, frames[i].Held);
        recording.Undo(9);
        Assert.True(PointerScript.TryParse(recording.Script(), out var script, out var error), error);

        Assert.Equal(42, script.Seed);
        Assert.Equal([9], script.UndoFrames);
        Assert.Equal(frames.Count, script.EndFrame);
        for (var i = 0; i < frames.Count; i++)
        {
            Assert.True(script.TryGet(i + 1, out var at, out var held));
            Assert.Equal(frames[i].Held, held);
            // hovering is not kept: only where the pointer was held and where it was let go
            if (frames[i].Held || (i > 0 && frames[i - 1].Held)) Assert.Equal(frames[i].At, at);
        }
    }

    [Fact]
    public void A_path_holds_one_point_a_frame_and_a_move_puts_the_pointer_down_elsewhere()
    {
        Assert.True(PointerScript.TryParse("# a comment\nseed 3\npath 1,1 2,2 3,3@10\nmove 9,9@13\nend@20", out var script, out var error), error);
        var seen = Enumerable.Range(10, 5).Select(f => script.TryGet(f, out var at, out var held) ? (at, held) : default).ToArray();
        Assert.Equal([(new Vector2(1, 1), true), (new Vector2(2, 2), true), (new Vector2(3, 3), true), (new Vector2(9, 9), false), (new Vector2(9, 9), false)], seen);
        Assert.Equal((3, 20), (script.Seed, script.EndFrame));
    }
}
