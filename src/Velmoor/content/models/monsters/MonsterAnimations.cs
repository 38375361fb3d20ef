/*
 * Builds one animator controller on first use and shares it between monsters, which works because
 * its clips address bones by path. MonsterModels.Build names its skinned parts with the same path
 * constants, so a renamed bone must change here. Triggers start each state from any other, and hit
 * alone returns to idle by itself.
 */
using Engine;
using static Velmoor.Content.Keys;

namespace Velmoor.Content;

/// <summary>
/// The monster's state machine: idle (a squashy breathing wobble), hit (rocked back, then idle again) and sit
/// (falls over backwards and stays down). It also answers the shooter's "shoot" and "nil" without moving.
/// </summary>
public static class MonsterAnimations
{
    /// <summary>
    /// The arms sit under Body, so they follow its rotation and scale.
    /// </summary>
    public const string Body = "Body";
    public const string ArmL = "Body/ArmL";
    public const string ArmR = "Body/ArmR";

    /// <summary>
    /// Keep in step with the controller: the first three names drive transitions, the last two are
    /// declared without one.
    /// </summary>
    public static readonly IReadOnlyList<string> Triggers = ["sit", "hit", "idle", "nil", "shoot"];

    /// <summary>
    /// Idle and sit refuse to re-enter themselves, so a repeated trigger does not restart them. Sit
    /// reaches -88° at 0.4 and squashes only afterwards, peaking at 0.48, as a landing.
    /// </summary>
    private static readonly Lazy<AnimatorController> Shared = new(() => new AnimatorController("Monster")
        .State("idle", new AnimationClip("idle", loop: true)
            .SmoothScale(Body, K(0, 1, 1, 1), K(0.6f, 1.05f, 0.95f, 1.05f), K(1.2f, 1, 1, 1))
            .SmoothRotation(ArmL, Swing(1.2f, new(0, 0, -12)))
            .SmoothRotation(ArmR, Swing(1.2f, new(0, 0, 12))))
        .State("hit", new AnimationClip("hit")
            .SmoothRotation(Body, K(0, 0, 0, 0), K(0.1f, -22, 0, 0), K(0.25f, 10, 0, 0), K(0.45f, 0, 0, 0))
            .SmoothScale(Body, K(0, 1, 1, 1), K(0.1f, 1.15f, 0.85f, 1.15f), K(0.25f, 0.95f, 1.06f, 0.95f), K(0.45f, 1, 1, 1))
            .SmoothRotation(ArmL, K(0, 0, 0, 0), K(0.1f, 0, 0, -80), K(0.45f, 0, 0, 0))
            .SmoothRotation(ArmR, K(0, 0, 0, 0), K(0.1f, 0, 0, 80), K(0.45f, 0, 0, 0)))
        .State("sit", new AnimationClip("sit")
            .Rotation(Body, K(0, 0, 0, 0), K(0.08f, -15, 0, 0), K(0.4f, -88, 0, 0))
            .SmoothScale(Body, K(0, 1, 1, 1), K(0.4f, 1, 1, 1), K(0.48f, 1.1f, 0.9f, 1.1f), K(0.56f, 1, 1, 1))
            .SmoothRotation(ArmL, K(0, 0, 0, 0), K(0.3f, 0, 0, -120))
            .SmoothRotation(ArmR, K(0, 0, 0, 0), K(0.3f, 0, 0, 120)))
        .AnyTransition("idle", "idle", 0.15f, canTransitionToSelf: false)
        .AnyTransition("hit", "hit", 0.05f)
        .AnyTransition("sit", "sit", 0.05f, canTransitionToSelf: false)
        .Transition("hit", "idle", exitTime: 1f, duration: 0.15f)
        .Trigger("nil")
        .Trigger("shoot"));

    public static AnimatorController Controller => Shared.Value;
}
