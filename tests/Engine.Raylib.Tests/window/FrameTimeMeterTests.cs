/*
 * Feeds frame times to a FrameTimeMeter and checks its running average and its label text.
 */
namespace Engine.Raylib.Tests.Window;

public class FrameTimeMeterTests
{
    [Fact]
    public void The_first_frame_sets_the_value_and_later_ones_are_smoothed()
    {
        var meter = new FrameTimeMeter();
        meter.Add(0.02f);
        Assert.Equal(0.02f, meter.SmoothedSeconds, 5);
        meter.Add(0.04f);
        // A new frame weighs one tenth: 0.02 + 0.1 × (0.04 − 0.02) = 0.022.
        Assert.Equal(0.022f, meter.SmoothedSeconds, 5);
    }

    [Fact]
    public void A_steady_rate_is_reached_and_labelled_in_milliseconds_and_frames_per_second()
    {
        var meter = new FrameTimeMeter();
        meter.Add(0.1f);
        for (var i = 0; i < 200; i++) meter.Add(1f / 60f);
        Assert.Equal("16.7 ms  60 fps", meter.Label.ToString());
    }

    [Fact]
    public void Frames_of_no_length_are_ignored()
    {
        var meter = new FrameTimeMeter();
        meter.Add(0f);
        Assert.Equal(0f, meter.SmoothedSeconds);
        // With no time measured, the rate reads 0 instead of dividing by zero.
        Assert.Equal("0.0 ms  0 fps", meter.Label.ToString());
    }
}
