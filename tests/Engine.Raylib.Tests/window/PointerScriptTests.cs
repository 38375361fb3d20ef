/*
 * Parses short hand-written scripts and checks where the pointer is, and whether it is held, on
 * chosen frames. Parse and At also assert success, so a refused script or a frame without an
 * answer fails the test at once.
 */
using System.Numerics;

namespace Engine.Raylib.Tests.Window;

public class PointerScriptTests
{
    private static PointerScript Parse(string text)
    {
        Assert.True(PointerScript.TryParse(text, out var script, out var error), error);
        return script;
    }

    private static (Vector2 At, bool Held) At(PointerScript script, int frame)
    {
        Assert.True(script.TryGet(frame, out var at, out var held));
        return (at, held);
    }

    [Fact]
    public void A_tap_holds_on_its_frame_and_lets_go_on_the_next_at_the_same_point()
    {
        var script = Parse("tap 100,200@5");
        // Frames before the first step also have an answer: a pointer that is not held.
        Assert.False(At(script, 4).Held);
        Assert.Equal((new Vector2(100, 200), true), At(script, 5));
        Assert.Equal((new Vector2(100, 200), false), At(script, 6));
    }

    [Fact]
    public void A_drag_presses_at_its_start_moves_in_a_line_and_lets_go_after_its_last_frame()
    {
        var script = Parse("drag 0,0>100,50@10..20");
        Assert.Equal((Vector2.Zero, true), At(script, 10));
        // Frame 15 is 5 of 10 steps along, hence half of 100,50. After the release on 21 the
        // pointer rests at the end point.
        Assert.Equal((new Vector2(50, 25), true), At(script, 15));
        Assert.Equal((new Vector2(100, 50), true), At(script, 20));
        Assert.Equal((new Vector2(100, 50), false), At(script, 21));
        Assert.Equal((new Vector2(100, 50), false), At(script, 40));
    }

    [Fact]
    public void Steps_in_any_order_play_by_their_frames()
    {
        // The later step is written first and the text has stray spaces; neither may matter.
        var script = Parse(" drag 10,10>20,10@8..9 ;tap 1.5,2.5@2 ");
        Assert.Equal((new Vector2(1.5f, 2.5f), true), At(script, 2));
        Assert.False(At(script, 5).Held);
        Assert.Equal((new Vector2(10, 10), true), At(script, 8));
    }

    /// <summary>
    /// The rows lack a frame, a coordinate or a drag target, or have frame 0, an unknown verb, a
    /// backward range or a non-number.
    /// </summary>
    [Theory]
    [InlineData("tap 1,2")]
    [InlineData("tap 1@3")]
    [InlineData("tap 1,2@0")]
    [InlineData("poke 1,2@3")]
    [InlineData("drag 1,2@3..4")]
    [InlineData("drag 1,2>3,4@9..4")]
    [InlineData("drag 1,2>3,x@1..4")]
    public void A_malformed_step_is_refused_with_the_accepted_forms(string text)
    {
        Assert.False(PointerScript.TryParse(text, out _, out var error));
        Assert.Contains("tap X,Y@F", error);
    }
}
