/*
 * Walks the active scene's roots and returns the first T found, letting ActivateInstance reach
 * objects that are still inactive.
 */
using Engine;

namespace Zorbel;

/// <summary>Looks for a singleton placed in the active scene, inactive ones included.</summary>
internal static class SingletonSearch
{
    public static T? FindPlaced<T>() where T : Behaviour
    {
        var world = World.Current;
        if (world == null) return null;
        foreach (var root in world.Scenes.ActiveScene.GetRootGameObjects())
        {
            var hit = root.GetComponentInChildren<T>(includeInactive: true);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>
    /// No current world also counts as empty, and the UI ActivateInstance then goes through
    /// Instance first.
    /// </summary>
    public static bool ActiveSceneIsEmpty() => World.Current is not { } world || world.Scenes.ActiveScene.RootCount == 0;
}
