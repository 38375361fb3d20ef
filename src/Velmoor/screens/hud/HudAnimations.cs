using Engine;

namespace Velmoor.UI;

/// <summary>The code-made animations of the screens.</summary>
internal static class HudAnimations
{
    /// <summary>
    /// A disabled animator that, once enabled, wiggles the part at <paramref name="path"/> twice a second and a
    /// half, resting in between; disabling it stops the wiggle.
    /// </summary>
    public static Animator UndoShake(SceneObject button, string path)
    {
        var clip = new AnimationClip("shake", loop: true, length: 1.2f).SmoothRotation(path,
            new Keyframe(0f, new(0f, 0f, 0f)), new Keyframe(0.08f, new(0f, 0f, 14f)), new Keyframe(0.16f, new(0f, 0f, -14f)),
            new Keyframe(0.24f, new(0f, 0f, 9f)), new Keyframe(0.32f, new(0f, 0f, -9f)), new Keyframe(0.4f, new(0f, 0f, 0f)));
        var animator = button.AddComponent<Animator>();
        animator.Controller = new AnimatorController("UndoShake").State("shake", clip);
        animator.UseUnscaledTime = true;
        animator.Enabled = false;
        return animator;
    }

    /// <summary>A chest that sways gently until the trigger "open" makes it swell and burst.</summary>
    public static Animator Chest(SceneObject model, string path)
    {
        var idle = new AnimationClip("idle", loop: true, length: 2f).SmoothRotation(path,
            new Keyframe(0f, new(0f, 0f, 0f)), new Keyframe(0.5f, new(0f, 0f, 4f)), new Keyframe(1.5f, new(0f, 0f, -4f)), new Keyframe(2f, new(0f, 0f, 0f)));
        var open = new AnimationClip("open").SmoothScale(path,
            new Keyframe(0f, new(1f, 1f, 1f)), new Keyframe(0.35f, new(1.25f, 0.85f, 1f)), new Keyframe(0.6f, new(0.9f, 1.2f, 1f)), new Keyframe(0.8f, new(1.1f, 1.1f, 1f)));
        var animator = model.AddComponent<Animator>();
        animator.Controller = new AnimatorController("ProgChest").State("idle", idle).State("open", open)
            .AnyTransition("open", UIPanelProgChest.OpenTrigger, canTransitionToSelf: false);
        animator.UseUnscaledTime = true;
        return animator;
    }
}
