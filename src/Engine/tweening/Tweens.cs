namespace Engine.Tweening;

/// <summary>Finds the tween system of a world, installing it on first use, and kills or queries tweens by target.</summary>
public static class Tweens
{
    public static TweenSystem Of(World world)
    {
        var system = world.GetSystem<TweenSystem>();
        if (system != null) return system;
        system = new TweenSystem(world);
        world.AddSystem(system);
        return system;
    }

    /// <summary>Kills, without completing them unless asked, all tweens whose target is <paramref name="target"/>
    /// (looked up in the target's own world, or the current world for other objects). Returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Existing(target)?.Kill(target, complete) ?? 0;

    public static bool IsTweening(object target, bool onlyPlaying = false) => Existing(target)?.IsTweening(target, onlyPlaying) ?? false;

    /// <summary>The world a tween on <paramref name="target"/> belongs to.</summary>
    internal static World WorldOf(object target) => target switch
    {
        Component component => component.World,
        SceneObject sceneObject => sceneObject.World,
        _ => World.Current ?? throw new InvalidOperationException("no current world to run the tween in"),
    };

    private static TweenSystem? Existing(object target) => target switch
    {
        Component component => component.World.GetSystem<TweenSystem>(),
        SceneObject sceneObject => sceneObject.World.GetSystem<TweenSystem>(),
        _ => World.Current?.GetSystem<TweenSystem>(),
    };
}
