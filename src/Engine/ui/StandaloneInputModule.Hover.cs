/*
 * Compares the object under the pointer, passed by Process each frame or as null by OnDisable,
 * with the chain kept in the pointer data, and sends exit and enter events only for the
 * difference.
 */
namespace Engine.UI;

public sealed partial class StandaloneInputModule
{
    /// <summary>
    /// Moves the hovered chain to a new object: exits go to the objects left (innermost first) up to the common
    /// ancestor, enters to the objects entered below it.
    /// </summary>
    private static void HandlePointerExitAndEnter(PointerEventData data, SceneObject? target)
    {
        // Without a live hovered object there is no parent chain to climb, so the exits go to the
        // stored list.
        if (target == null || !data.PointerEnter.IsAlive())
        {
            foreach (var hovered in data.Hovered) ExecuteEvents.Execute(hovered, data, ExecuteEvents.PointerExitHandler);
            data.Hovered.Clear();
            data.PointerEnter = null;
            if (target == null) return;
        }
        if (data.PointerEnter == target) return;

        var common = CommonRoot(data.PointerEnter, target);
        if (data.PointerEnter != null)
        {
            for (var t = data.PointerEnter.Transform; t != null && t.SceneObject != common; t = t.Parent)
            {
                ExecuteEvents.Execute(t.SceneObject, data, ExecuteEvents.PointerExitHandler);
                data.Hovered.Remove(t.SceneObject);
            }
        }
        data.PointerEnter = target;
        // Counting up from zero keeps the list innermost first, ahead of the ancestors that stay:
        // entering B inside A turns [A] into [B, A].
        var at = 0;
        for (var t = target.Transform; t != null && t.SceneObject != common; t = t.Parent)
        {
            ExecuteEvents.Execute(t.SceneObject, data, ExecuteEvents.PointerEnterHandler);
            data.Hovered.Insert(at++, t.SceneObject);
        }
    }

    /// <summary>
    /// Climbs from a to the first transform that b is under; null makes both of the caller's walks
    /// run to the top.
    /// </summary>
    private static SceneObject? CommonRoot(SceneObject? a, SceneObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.Transform; t != null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t.SceneObject;
        return null;
    }
}
