/*
 * Checks that PointerRecording and PointerScript agree: what is recorded frame by frame, written
 * by Script() and parsed by TryParse must give the same input on the same frames. The round-trip
 * tests cover pointer, keys, focus, undos, resets, calendar, mode and window size; the others
 * parse hand-written text to pin down the step forms and the refusals. Frames count from 1, so
 * list index i is frame i + 1.
 */
using System.Numerics;

namespace Engine.Raylib.Tests.Window;

/// <summary>A recorded pointer and keyboard read back as a script give every frame's input as it was recorded.</summary>
public class PointerRecordingTests
{
    [Fact]
    public void A_recording_read_back_as_a_script_gives_every_frame_as_recorded()
    {
        // a tap, a curved drag let go elsewhere, hovering, a drag of one held frame
        var frames = new List<(Vector2 At, bool Held)>();
        // The list comes to 25 frames: hovering on 1 to 3, a tap on 4, its release on 5, the
        // curved drag on 6 to 17, its release on 18, hovering to 23, a one-frame hold on 24 and
        // its release on 25.
        for (var f = 1; f <= 3; f++) frames.Add((new Vector2(5, 5), false));
        frames.Add((new Vector2(10.25f, 20.5f), true));
        frames.Add((new Vector2(10.25f, 20.5f), false));
        for (var i = 0; i < 12; i++) frames.Add((new Vector2(100 + i * 3.3333f, 200 + MathF.Sin(i) * 40.123f), true));
        // 1.0000001f is the next float after 1. The comparison below is exact, so coordinates must
        // be written without rounding.
        frames.Add((new Vector2(300, 1.0000001f), false));
        for (var i = 0; i < 5; i++) frames.Add((new Vector2(300, 1.0000001f), false));
        frames.Add((new Vector2(7, 8), true));
        frames.Add((new Vector2(7, 8), false));

        var recording = new PointerRecording(seed: 42);
        for (var i = 0; i < frames.Count; i++) recording.Add(i + 1, frames[i].At, frames[i].Held);
        // Frame 9 lies inside the curved drag, so an undo must not break the path around it.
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
        // The frame of a path is that of its first point: three points from 10 hold the pointer on
        // 10, 11 and 12. The move on 13 lets go at its own point, which then stays, and end@20
        // stretches the script past its last step.
        Assert.True(PointerScript.TryParse("# a comment\nseed 3\npath 1,1 2,2 3,3@10\nmove 9,9@13\nend@20", out var script, out var error), error);
        var seen = Enumerable.Range(10, 5).Select(f => script.TryGet(f, out var at, out var held) ? (at, held) : default).ToArray();
        Assert.Equal([(new Vector2(1, 1), true), (new Vector2(2, 2), true), (new Vector2(3, 3), true), (new Vector2(9, 9), false), (new Vector2(9, 9), false)], seen);
        Assert.Equal((3, 20), (script.Seed, script.EndFrame));
    }

    /// <summary>Keys held per frame, frame 1 first: each row a keyboard comfort the window answers.</summary>
    public static TheoryData<string, Key[][]> KeySessions => new()
    {
        { "escape pauses", [[], [Key.Escape], []] },
        { "undo held three frames", [[], [Key.Z], [Key.Z], [Key.Z], []] },
        { "skip, then enter presses the top panel's button", [[Key.S], [], [], [Key.Enter], []] },
        { "ctrl+s, both held together", [[Key.LeftControl], [Key.LeftControl, Key.S], [Key.LeftControl], []] },
        { "full screen and screenshot keys", [[Key.F11], [], [Key.F12], [Key.F12]] },
        { "held to the session's end", [[], [Key.Space], [Key.Space, Key.Backspace]] },
    };

    [Theory, MemberData(nameof(KeySessions))]
    public void Keys_recorded_read_back_held_on_the_frames_they_were(string session, Key[][] frames)
    {
        var recording = new PointerRecording(seed: 1);
        for (var f = 0; f < frames.Length; f++)
        {
            recording.Add(f + 1, new Vector2(3, 4), false);
            // The recording is told about every key on every frame, held or not, and has to find
            // the presses and releases itself. In the last row no release follows, so Space must
            // still come back on frames 2 and 3.
            foreach (var key in Enum.GetValues<Key>()) recording.KeyHeld(f + 1, key, frames[f].Contains(key));
        }
        Assert.True(PointerScript.TryParse(recording.Script(), out var script, out var error), $"{session}: {error}");

        Assert.Equal(frames.Length, script.EndFrame);
        for (var f = 0; f < frames.Length; f++)
            Assert.Equal(frames[f].Order(), script.KeysOn(f + 1).Order());
    }

    [Fact]
    public void A_recording_keeps_its_calendar_mode_window_undos_fresh_fields_and_focus()
    {
        // The odd ticks are a fraction of a second, 0.1234567 s, which must survive the text form.
        var calendar = new DateTime(2026, 3, 1, 23, 59, 30).AddTicks(1234567);
        var recording = new PointerRecording(seed: 7, calendar, mode: "difficult", window: (1280, 720));
        // out of focus twice, the second time to the end
        bool Focused(int frame) => frame is < 20 or > 30 and < 95;
        for (var f = 1; f <= 100; f++) recording.Focus(f, Focused(f));
        recording.Reset(40);
        recording.Undo(55);
        recording.Reset(90);

        Assert.True(PointerScript.TryParse(recording.Script(), out var script, out var error), error);

        // No pointer was added, so the end at 100 comes from the other calls.
        Assert.Equal((7, calendar, "difficult", 100), (script.Seed, script.Calendar, script.Mode, script.EndFrame));
        Assert.Equal((1280, 720), script.Window);
        Assert.Equal([55], script.UndoFrames);
        Assert.Equal([40, 90], script.ResetFrames);
        for (var f = 1; f <= 100; f++) Assert.Equal(Focused(f), script.FocusedOn(f));
    }

    [Fact]
    public void A_script_of_keys_or_focus_alone_lasts_to_the_frame_after_its_last()
    {
        Assert.True(PointerScript.TryParse("key z@3..6; unfocused@2..9", out var script, out var error), error);
        // The last step ends on 9, and one more frame lets its release be seen.
        Assert.Equal(10, script.EndFrame);
        Assert.Equal([true, false, false, true], new[] { 1, 2, 9, 10 }.Select(script.FocusedOn));
    }

    [Theory]
    [InlineData("key escape@5", 5, 5)]
    [InlineData("key Z@3..6", 3, 6)]
    public void A_key_step_holds_its_key_over_its_frames(string text, int first, int last)
    {
        Assert.True(PointerScript.TryParse(text, out var script, out var error), error);
        // The loop goes one frame past the last, to see the key let go.
        for (var f = 1; f <= last + 1; f++)
            Assert.Equal(f >= first && f <= last, script.KeysOn(f).Count == 1);
    }

    /// <summary>
    /// The rows cover an unknown name, a number and "none" in place of a key, ranges that run
    /// backwards, frame 0 (frames start at 1), an unreadable date and a window without width.
    /// </summary>
    [Theory]
    [InlineData("key nokey@5")]
    [InlineData("key 3@5")]
    [InlineData("key none@5")]
    [InlineData("key z@6..2")]
    [InlineData("key z@0")]
    [InlineData("calendar tomorrow")]
    [InlineData("unfocused@9..3")]
    [InlineData("window 0x960")]
    public void A_key_or_calendar_that_cannot_be_read_is_refused(string text)
    {
        Assert.False(PointerScript.TryParse(text, out _, out var error));
        Assert.Contains("cannot read", error);
    }
}
