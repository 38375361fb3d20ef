/*
 * Checks the animation state machine by comparing an arm's local pose with values worked out from
 * the clips' keys. FigureController defines the states and their transitions, and Figure builds a
 * model whose Animator runs them. Most checks drive the Animator by hand with Advance, which gives
 * exact times; one steps the world to cover game time and enabling. Triggers set between advances
 * are acted on by the next Advance.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

public class AnimatorTests
{
    private readonly TestWorld _world = new();

    /// <summary>idle bobs the arm up 1 unit per second (looping each second), shoot raises it once, sit squashes it.</summary>
    private static AnimatorController FigureController(float fade = 0f) =>
        new AnimatorController("Figure")
            .State("idle", new AnimationClip("idle", loop: true).Position("Body/Arm", new Keyframe(0f, new Vector3(0, 0, 0)), new Keyframe(1f, new Vector3(0, 1, 0))))
            .State("shoot", new AnimationClip("shoot").Position("Body/Arm", new Keyframe(0f, new Vector3(0, 2, 0)), new Keyframe(0.5f, new Vector3(0, 4, 0))))
            .State("sit", new AnimationClip("sit").Scale("Body/Arm", new Keyframe(0f, new Vector3(1, 0.5f, 1))))
            .AnyTransition("idle", "idle", fade)
            .AnyTransition("shoot", "shoot", fade)
            .AnyTransition("sit", "sit", fade)
            .Transition("shoot", "idle", exitTime: 1f)
            .Trigger("nil");

    /// <summary>
    /// The Animator sits on the model's root, and the clips address the arm by its path from there,
    /// so "Body/Arm" must match in the model and in the clips.
    /// </summary>
    private (Animator animator, Transform arm) Figure(AnimatorController controller)
    {
        var model = new ModelBuilder(_world.World, "Shooter")
            .SkinnedPart("Body", MeshFactory.Capsule(0.3f, 1f))
            .Part("Body/Arm", MeshFactory.Box(new Vector3(0.1f, 0.5f, 0.1f)))
            .WithAnimator(controller);
        return (model.Root.GetComponent<Animator>()!, model.Find("Body/Arm"));
    }

    [Fact]
    public void The_default_state_plays_its_clip_and_loops()
    {
        var (animator, arm) = Figure(FigureController());

        animator.Advance(0.25f);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal(0.25f, arm.LocalPosition.Y, 4);

        // The total is now 1.25 s, which wraps to 0.25 s in the one-second loop, so the arm is
        // back at the same height.
        animator.Advance(1f);
        Assert.Equal(0.25f, arm.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_trigger_moves_to_its_state_poses_the_clip_at_the_known_time_and_is_used_once()
    {
        var (animator, arm) = Figure(FigureController());
        animator.Advance(0.3f);

        animator.SetTrigger("shoot");
        animator.Advance(0.1f);
        Assert.Equal("shoot", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("shoot"));
        // The Advance that takes a transition shows the new clip at time 0: its 0.1 s is not spent
        // in the new state, so y is 2 and not 2.4.
        Assert.Equal(2f, arm.LocalPosition.Y, 4);

        animator.Advance(0.25f);
        // A quarter second is half of the 0.5 s clip, halfway from 2 to 4.
        Assert.Equal(3f, arm.LocalPosition.Y, 4);
        Assert.Equal(0.25f, animator.StateTime, 4);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_end_and_leaves_by_exit_time()
    {
        var (animator, arm) = Figure(FigureController());
        animator.Play("shoot");

        animator.Advance(0.4f);
        Assert.Equal("shoot", animator.CurrentStateName);
        // The clip rises from 2 to 4 in 0.5 s, so at 0.4 s y = 2 + 2 * 0.8 = 3.6.
        Assert.Equal(3.6f, arm.LocalPosition.Y, 4);

        animator.Advance(0.2f); // normalised time 1.2: the exit transition fires, idle starts at 0
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal(0f, arm.LocalPosition.Y, 4);

        animator.Advance(2f);
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Fact]
    public void Parts_a_state_does_not_key_return_to_their_rest_pose()
    {
        var (animator, arm) = Figure(FigureController());
        animator.SetTrigger("sit");
        animator.Advance(0.1f);
        Assert.Equal(new Vector3(1, 0.5f, 1), arm.LocalScale);

        // The idle clip keys the arm's position but not its scale, so the squash left by sit has
        // to be undone by the Animator.
        animator.SetTrigger("idle");
        animator.Advance(0.1f);

        Assert.Equal(Vector3.One, arm.LocalScale);
    }

    [Fact]
    public void A_trigger_no_transition_can_take_stays_set_until_one_can()
    {
        // The states have no clips, so this exercises the transitions alone. They leave from named
        // states, unlike the any-state ones of the figure, which is why a trigger can find no way
        // out.
        var controller = new AnimatorController("Truck")
            .State("idle", null)
            .State("walk", null)
            .State("push", null)
            .Transition("idle", "walk", trigger: "walk")
            .Transition("walk", "push", trigger: "push");
        var (animator, _) = Figure(controller);

        animator.SetTrigger("push");
        animator.Advance(0.1f);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.True(animator.IsTriggerSet("push"));

        animator.SetTrigger("walk");
        // Both triggers are set now, but one Advance takes one transition: idle goes to walk, and
        // push waits for the next call.
        animator.Advance(0.1f);
        Assert.Equal("walk", animator.CurrentStateName);
        animator.Advance(0.1f);
        Assert.Equal("push", animator.CurrentStateName);

        animator.SetTrigger("walk");
        animator.ResetTrigger("walk");
        Assert.False(animator.IsTriggerSet("walk"));
    }

    [Fact]
    public void A_transition_with_a_duration_blends_from_the_old_pose_into_the_new_state()
    {
        var (animator, arm) = Figure(FigureController(fade: 0.2f));
        animator.Advance(0.5f); // idle: y = 0.5

        animator.SetTrigger("shoot");
        // A zero advance starts the fade without using up any of it, so the next 0.1 s is exactly
        // half of the 0.2 s duration.
        animator.Advance(0f);
        Assert.True(animator.IsInTransition);
        animator.Advance(0.1f); // halfway: shoot at 0.1 s is y = 2.4; the blend starts from 0.5

        // The old pose is held at 0.5 and does not play on to 0.6, which gives 1.45.
        Assert.Equal((0.5f + 2.4f) / 2f, arm.LocalPosition.Y, 4);
        animator.Advance(0.1f);
        Assert.False(animator.IsInTransition);
        // With the fade over, the pose is the shoot clip alone at 0.2 s: 2 + 2 * 0.4 = 2.8.
        Assert.Equal(2.8f, arm.LocalPosition.Y, 4);
    }

    [Fact]
    public void In_the_world_it_steps_in_game_time_and_restarts_when_enabled_again()
    {
        var (animator, arm) = Figure(FigureController());
        _world.Step(15); // a quarter second at 60 frames per second
        Assert.Equal(0.25f, arm.LocalPosition.Y, 3);

        _world.World.Time.TimeScale = 0f;
        // The world still steps, but no game time passes at scale 0, so the arm must not move.
        _world.Step(30);
        Assert.Equal(0.25f, arm.LocalPosition.Y, 3);
        _world.World.Time.TimeScale = 1f;

        animator.SetTrigger("sit");
        _world.Step();
        Assert.Equal("sit", animator.CurrentStateName);

        animator.SetTrigger("shoot");
        // No step runs between switching off and on, so the return to the default state and the
        // loss of the pending trigger come from enabling itself.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("shoot"));
    }

    [Fact]
    public void Unknown_triggers_and_states_change_nothing_while_declared_unused_triggers_are_accepted()
    {
        var (animator, _) = Figure(FigureController());
        animator.Advance(0.1f);

        animator.SetTrigger("dance");
        animator.Play("dance");
        // The controller declares "nil" without any transition that uses it, so it is accepted and
        // stays set. "dance" is not declared and is dropped.
        animator.SetTrigger("nil");
        animator.Advance(0.1f);

        Assert.False(animator.IsTriggerSet("dance"));
        Assert.True(animator.IsTriggerSet("nil"));
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Fact]
    public void Rotation_keys_are_angles_so_a_turn_from_0_to_360_spins_all_the_way()
    {
        // The empty path addresses the model's root. As orientations, 0 and 360 degrees are the
        // same, so blending those would give no turn; blending the angles gives 180 halfway.
        var controller = new AnimatorController("Spin")
            .State("spin", new AnimationClip("spin", loop: true).Rotation("", new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(0, 360, 0))));
        var (animator, _) = Figure(controller);

        animator.Advance(0.5f);

        Assert.Equal(180f, animator.Transform.LocalEulerAngles.Y, 2);
    }
}
