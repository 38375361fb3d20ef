/*
 * Makes the animator controllers that move the bones of FigureBody, one shared by all figures with
 * the same shot style and weapon angle. FigureModels.Build calls For, which returns the cached
 * controller or assembles it from the idle, shoot and sit clips. Clips address bones by path and
 * write local positions outright, so Rest supplies the rig's offsets. Each shoot curve starts and
 * ends at the rest pose, from which the blend back to idle begins.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Engine;
using static Velmoor.Content.FigureBody;
using static Velmoor.Content.Keys;

namespace Velmoor.Content;

/// <summary>
/// The figure's state machine: idle (breathing), shoot (by the weapon's style, then back to idle) and sit
/// (knocked down, held). The triggers are the names of the shooter's animation triggers; "nil" moves nothing.
/// </summary>
public static class FigureAnimations
{
    public static readonly IReadOnlyList<string> Triggers = ["sit", "nil", "shoot", "idle"];

    /// <summary>
    /// The hold angle is part of the key because the bow clip bakes it into its weapon keys. A
    /// controller is shared, so a change to one reaches every figure using it.
    /// </summary>
    private static readonly ConcurrentDictionary<(ShotStyle, Vector3), AnimatorController> Controllers = new();

    /// <summary>
    /// Idle and sit may not re-enter themselves, so a repeated trigger leaves the clip running;
    /// shoot carries no such bar. Shoot plays to its end and then blends back over 0.15 s, while
    /// sit is left only by another trigger, which keeps the figure down.
    /// </summary>
    public static AnimatorController For(ShotStyle style, Vector3 hold) =>
        Controllers.GetOrAdd((style, hold), key => new AnimatorController("Figure" + key.Item1)
            .State("idle", Idle())
            .State("shoot", Shoot(key.Item1, key.Item2))
            .State("sit", Sit())
            .AnyTransition("idle", "idle", 0.12f, canTransitionToSelf: false)
            .AnyTransition("shoot", "shoot", 0.05f)
            .AnyTransition("sit", "sit", 0.08f, canTransitionToSelf: false)
            .Transition("shoot", "idle", exitTime: 1f, duration: 0.15f)
            .Trigger("nil"));

    /// <summary>
    /// Throws for a path that is not in Bones, and Weapon is one of those.
    /// </summary>
    private static Vector3 Rest(string bone) => Bones.First(b => b.Path == bone).Position;

    private static AnimationClip Idle() => new AnimationClip("idle", loop: true)
        .SmoothPosition(Hips, K(0, Rest(Hips)), K(0.8f, Rest(Hips) + new Vector3(0, 0.018f, 0)), K(1.6f, Rest(Hips)))
        .SmoothRotation(ArmL, Swing(1.6f, new Vector3(5, 0, -3)))
        .SmoothRotation(ArmR, Swing(1.6f, new Vector3(-5, 0, 3)))
        .SmoothRotation(Head, Swing(3.2f, new Vector3(0, 0, 4)));

    private static AnimationClip Shoot(ShotStyle style, Vector3 hold)
    {
        var clip = new AnimationClip("shoot");
        switch (style)
        {
            case ShotStyle.Throw:
                clip.SmoothRotation(ArmR, K(0, 0, 0, 0), K(0.12f, 150, 0, 10), K(0.24f, -75, 0, 0), K(0.6f, 0, 0, 0))
                    .SmoothRotation(Torso, K(0, 0, 0, 0), K(0.12f, 0, -22, 0), K(0.24f, 8, 16, 0), K(0.6f, 0, 0, 0))
                    .SmoothPosition(Hips, K(0, Rest(Hips)), K(0.2f, Rest(Hips) + new Vector3(0, 0.06f, 0)), K(0.36f, Rest(Hips)));
                break;
            case ShotStyle.Fire:
                clip.SmoothRotation(ArmR, K(0, 0, 0, 0), K(0.08f, -90, 0, 0), K(0.14f, -112, 0, 0), K(0.3f, -90, 0, 0), K(0.5f, 0, 0, 0))
                    .SmoothRotation(Torso, K(0, 0, 0, 0), K(0.14f, -8, 0, 0), K(0.5f, 0, 0, 0));
                break;
            // Any style other than Throw and Fire lands here. The weapon hangs from ArmR, so its
            // added 88 degrees cancel the arm's -88: a hold of 10 about X becomes 98 while the arm
            // is raised.
            default:
                // The bow turns upright as the bow arm comes forward; the other hand draws and lets go.
                clip.SmoothRotation(ArmR, K(0, 0, 0, 0), K(0.12f, -88, 0, 0), K(0.42f, -88, 0, 0), K(0.6f, 0, 0, 0))
                    .SmoothRotation(Weapon, K(0, hold), K(0.12f, hold + new Vector3(88, 0, 0)), K(0.42f, hold + new Vector3(88, 0, 0)), K(0.6f, hold))
                    .SmoothRotation(ArmL, K(0, 0, 0, 0), K(0.14f, -80, 30, 0), K(0.3f, -70, 45, 0), K(0.36f, -85, 20, 0), K(0.6f, 0, 0, 0));
                break;
        }
        return clip;
    }

    /// <summary>
    /// The hips hop from 0.34 to 0.42, then drop to a fixed 0.14 that does not follow the rest
    /// height. The clip does not loop, so its last keys are the sitting pose.
    /// </summary>
    private static AnimationClip Sit() => new AnimationClip("sit")
        .Position(Hips, K(0, Rest(Hips)), K(0.1f, Rest(Hips) + new Vector3(0, 0.08f, 0)), K(0.3f, 0, 0.14f, -0.05f))
        .SmoothRotation(LegL, K(0, 0, 0, 0), K(0.3f, -80, -10, 0))
        .SmoothRotation(LegR, K(0, 0, 0, 0), K(0.3f, -80, 10, 0))
        .SmoothRotation(Torso, K(0, 0, 0, 0), K(0.3f, -18, 0, 0))
        .SmoothRotation(ArmL, K(0, 0, 0, 0), K(0.2f, -60, 0, -70), K(0.35f, -40, 0, -50))
        .SmoothRotation(ArmR, K(0, 0, 0, 0), K(0.2f, -60, 0, 70), K(0.35f, -40, 0, 50))
        .SmoothRotation(Head, K(0, 0, 0, 0), K(0.35f, -10, 0, 8));
}
