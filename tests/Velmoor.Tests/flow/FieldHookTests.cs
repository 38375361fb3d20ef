/*
 * Calls the hooks the field uses on the flow directly and reads the results from the recording
 * HUD, the silent audio service, a counting button and the scene itself. Two clocks matter here.
 * The pause between bumps follows the local time in FlowState.Now, which a test sets by hand,
 * while the game over sequence follows the host's frames and the time scale.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Flow;

public sealed class FieldHookTests
{
    /// <summary>
    /// The sound depends on the skin in use, so each case pairs a skin with the sound expected for
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Shooter", "Peng")]
    [InlineData("Wizard", "peng1")]
    public void Two_bumps_within_a_second_play_one_effect_and_one_sound(string skin, string sound)
    {
        using var state = new FlowState();
        GameDataUtil.strSkinName = skin;
        var audio = (SilentAudioService)state.Host.World.Audio;
        var anchor = new SceneObject(state.Host.World, "Anchor").Transform;
        var at = new Vector3(0.5f, 1f, -0.5f);
        state.Flow.ArrowBump(anchor, at);
        state.Now = state.Now.AddSeconds(0.9);
        state.Flow.ArrowBump(anchor, at);
        Assert.Equal([sound], audio.Played);
        var effect = Assert.Single(Effects(anchor));
        Assert.Equal(at, effect.Transform.LocalPosition);
        // Now 1.1 seconds after the first bump but only 0.2 after the second, and the bump plays
        // again. The second is therefore counted from the last bump that played, and a swallowed
        // one does not extend it.
        state.Now = state.Now.AddSeconds(0.2);
        state.Flow.ArrowBump(anchor, at);
        Assert.Equal([sound, sound], audio.Played);
    }

    /// <summary>
    /// Switched-off effects are left out, so the count covers what is showing. OfType also drops
    /// the nulls from children without the component.
    /// </summary>
    private static IEnumerable<ParticlePro> Effects(Transform anchor) =>
        anchor.Children.Select(c => c.SceneObject.GetComponent<ParticlePro>()).OfType<ParticlePro>().Where(p => p.SceneObject.ActiveSelf);

    [Fact]
    public void A_failed_attempt_shakes_the_undo_button()
    {
        using var state = new FlowState();
        var undo = new CountingUndoButton();
        // With no button set the call has to pass quietly, which is why the count below is 1 and
        // not 2.
        state.Flow.UndoShake();
        state.Flow.undoBtn = undo;
        state.Flow.UndoShake();
        Assert.Equal(1, undo.shakes);
    }

    [Fact]
    public void Drawing_hides_the_HUD_buttons_and_releasing_brings_back_skip_undo_pause_and_the_box()
    {
        using var state = new FlowState();
        // Drops the calls made by the level start, so the whole list can be compared with what the
        // hook asks for.
        state.Hud.Calls.Clear();
        state.Flow.OnDrawStart();
        Assert.Equal(["RefreshSkinUI(False)", "RefreshSkipUI(False)", "RefreshUndoUI(False)", "RefreshChallengeUI(False)",
            "RefreshDiffUI(False)", "RefreshPauseUI(False)", "RefreshBoxUI(False)", "CloseReisdent"], state.Hud.Calls);
        state.Hud.Calls.Clear();
        state.Flow.OnDrawEnd();
        // Drawing hid seven elements and releasing asks for only four. The skin, challenge and
        // difficult entries are not brought back.
        Assert.Equal(["RefreshSkipUI(True)", "RefreshUndoUI(True)", "RefreshPauseUI(True)", "RefreshBoxUI(True)"], state.Hud.Calls);
    }

    [Fact]
    public void The_game_over_sequence_speeds_up_then_resets_the_field_after_three_seconds()
    {
        using var state = new FlowState();
        var time = state.Host.World.Time;
        var car = state.Logic.allVehicles[0];
        var start = car.Transform.Position;
        // Moves the car off its start so that the reset has something to put back.
        car.Transform.Position = start + new Vector3(1f, 0f, 1f);
        state.Flow.OnGameOver();
        Assert.Equal(1.5f, time.TimeScale);
        Assert.False(state.Logic.gameOver);
        // At time scale 1.5 a span of 0.1 game seconds takes 0.1 / 1.5 seconds of stepping. The
        // extra frame makes sure the delayed call has come due.
        state.Host.StepSeconds(0.1f / 1.5f + HeadlessHost.FrameTime);
        Assert.True(state.Logic.gameOver);
        // This brings the total to just over 3.0 game seconds with the field not yet reset. The
        // further 0.2 below takes it past the end of the sequence.
        state.Host.StepSeconds(2.9f / 1.5f);
        Assert.True(state.Logic.gameOver);
        state.Host.StepSeconds(0.2f / 1.5f);
        Assert.False(state.Logic.gameOver);
        Assert.Equal(1f, time.TimeScale);
        Assert.True(Vector3.Distance(start, car.Transform.Position) < 1e-3f);
    }
}
