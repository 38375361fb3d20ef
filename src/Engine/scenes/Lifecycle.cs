/*
 * Takes components through Awake, OnEnable, OnDisable and OnDestroy, using flags on the component
 * to skip steps already done. Activate wakes and then enables; Destroy disables first and runs
 * OnDestroy only if Awake was delivered. Hooks run inside Guard, which reports an exception to the
 * world so that the steps after the hook still happen.
 */
namespace Engine.Scenes;

/// <summary>Delivers the life-cycle hooks and keeps the world's frame lists in step with them.</summary>
internal static class Lifecycle
{
    public static void Guard(Behaviour behaviour, string hook, Action<Behaviour> call)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception ex)
        {
            behaviour.World.ReportException(ex, $"{behaviour.GetType().Name}.{hook} on {behaviour.SceneObject.Name}");
        }
    }

    public static void Awake(Component component)
    {
        if (component.Awoken || component.IsDestroyed) return;
        component.Awoken = true;
        if (component is Behaviour b) Guard(b, "Awake", static x => x.CallAwake());
    }

    /// <summary>Awake if needed, then OnEnable when enabled: what an object's activation does to one component.</summary>
    public static void Activate(Component component)
    {
        Awake(component);
        if (component is Behaviour b && b.Enabled && !b.IsDestroyed && b.SceneObject.ActiveInHierarchy) Enable(b);
    }

    public static void Enable(Behaviour b)
    {
        if (b.IsEnabledInWorld || b.IsDestroyed) return;
        if (!b.Awoken) Awake(b);
        // Checked again because the Awake just run may have disabled, deactivated or destroyed the
        // behaviour.
        if (b.IsDestroyed || !b.Enabled || !b.SceneObject.ActiveInHierarchy) return;
        // Flag and registration come before the hook, so an OnEnable that disables its own
        // behaviour is undone properly by Disable.
        b.IsEnabledInWorld = true;
        var world = b.World;
        world.Frame.Register(b);
        Guard(b, "OnEnable", static x => x.CallOnEnable());
    }

    public static void Disable(Behaviour b)
    {
        if (!b.IsEnabledInWorld) return;
        b.IsEnabledInWorld = false;
        b.World.Frame.Unregister(b);
        Guard(b, "OnDisable", static x => x.CallOnDisable());
    }

    public static void Destroy(Component component)
    {
        if (component.IsDestroyed) return;
        if (component is Behaviour b)
        {
            Disable(b);
            b.World.Scheduler.ForgetOwner(b);
            if (b.Awoken) Guard(b, "OnDestroy", static x => x.CallOnDestroy());
        }
        // Raised only after the hooks, so GetComponent still finds the component while OnDisable
        // and OnDestroy run.
        component.IsDestroyed = true;
        component.UiChanged();
    }
}
