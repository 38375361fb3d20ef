/*
 * Checks the guide's hand that shows a new player how to draw: which objects it runs between, how
 * long a pass and its rest take, and how a touch stops it. Field points go through the play camera
 * and the hand through the guide's own camera, so both are compared in window pixels. xUnit makes
 * a new instance for each test case, so each one has its own GuideWorld.
 */
using System.Numerics;

namespace Velmoor.Tests.Guide;

public sealed class FingerDemoTests : IDisposable
{
    private readonly GuideWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_first_level_finds_its_figure_then_its_target_under_the_item_layer()
    {
        _w.StartLevel(0);

        // Each prefix is searched by itself, so the equality below also proves that each finds
        // exactly one object.
        var way = _w.Guide.getLits([NewbieGuideMgr.ShooterPrefix]).Concat(_w.Guide.getLits([GameDataUtil.strSkinMonsterName])).ToList();

        Assert.Equal([_w.Figure, _w.Target], way);
        Assert.IsType<Shooter>(_w.Figure.SceneObject.GetComponent<Shooter>());
        Assert.NotNull(_w.Target.SceneObject.GetComponent<CarPark>());
    }

    [Theory]
    [InlineData(10f)] // one second
    [InlineData(20f)] // four: the pass grows with the square of the way
    public void The_hands_pass_takes_the_way_squared_over_100_seconds_then_it_rests_two_and_starts_again_even_with_the_game_paused(float units)
    {
        _w.StartLevel(0);
        var figure = _w.Figure.Position;
        var toward = Vector3.Normalize(_w.Target.Position - figure);
        // Moves the target along its own direction until the way is exactly the given length;
        // RefreshUI then has to take up the new end.
        _w.Target.Position = figure + toward * units;
        // With scaled time at a standstill, the hand moves only if it runs on unscaled time.
        _w.World.Time.TimeScale = 0f;
        _w.Guide.RefreshUI();
        _w.Host.Step(1);
        var from = _w.OnScreen(figure);
        var to = _w.OnScreen(_w.Target.Position);
        var slack = Vector2.Distance(from, to) * 0.03f + 2f;
        // Ten units give 100 / 100 = 1 second, twenty give 400 / 100 = 4 seconds.
        var pass = units * units / 100f;

        Assert.True(_w.HandShown);
        Near(from, _w.HandOnScreen, slack);
        _w.Host.StepSeconds(pass / 2f);
        Near(Vector2.Lerp(from, to, 0.5f), _w.HandOnScreen, slack);
        _w.Host.StepSeconds(pass / 2f + 0.05f);
        Near(to, _w.HandOnScreen, slack);
        // This ends 1.85 s into the rest. The next 0.25 s passes the two seconds and leaves the
        // hand about 0.1 s into a new pass, hence the wider slack there.
        _w.Host.StepSeconds(1.8f);
        Near(to, _w.HandOnScreen, slack);
        _w.Host.StepSeconds(0.25f);
        Near(from, _w.HandOnScreen, slack * 3f);
        Assert.True(_w.HandShown);
    }

    [Fact]
    public void A_touch_stops_the_hand_where_it_is_and_the_next_build_starts_it_from_the_figure()
    {
        _w.StartLevel(0);
        _w.Host.StepSeconds(0.3f);
        _w.Touch(held: true);
        _w.Touch(held: false);
        var stoppedAt = _w.HandOnScreen;

        _w.Host.StepSeconds(3f);
        // Exact equality, with no slack: the hand must not drift at all.
        Assert.Equal(stoppedAt, _w.HandOnScreen);

        _w.StartLevel(0);
        // The hand has had one frame of its pass (way length squared / 100 seconds) since it was put down.
        var way = Vector3.Distance(_w.Figure.Position, _w.Target.Position);
        var onScreen = Vector2.Distance(_w.OnScreen(_w.Figure.Position), _w.OnScreen(_w.Target.Position));
        var oneFrame = onScreen * HeadlessHost.FrameTime / (way * way / NewbieGuideMgr.HandPace);
        Near(_w.OnScreen(_w.Figure.Position), _w.HandOnScreen, oneFrame + 2f);
    }

    private static void Near(Vector2 expected, Vector2 actual, float slack) =>
        Assert.True(Vector2.Distance(expected, actual) <= slack, $"expected {expected}, the hand is at {actual} (slack {slack})");
}
