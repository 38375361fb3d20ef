using Engine;

namespace Velmoor;

/// <summary>Finds a live component in the current world's scenes, inactive objects included: a panel's static accessor.</summary>
internal static class LiveInstance
{
    public static T? Find<T>() where T : Component
    {
        var world = World.Current;
        if (world == null) return null;
        var found = In<T>(world.Scenes.KeptAcrossLoads);
        for (var i = 0; found == null && i < world.Scenes.SceneCount; i++) found = In<T>(world.Scenes.GetSceneAt(i));
        return found;
    }

    private static T? In<T>(Scene scene) where T : Component
    {
        foreach (var root in scene.GetRootGameObjects())
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } hit && hit.IsAlive()) return hit;
        return null;
    }
}
