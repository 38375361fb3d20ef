/*
 * Walks object trees depth first and returns the first live object whose name matches exactly, or
 * null. Loaded scenes are searched in index order before the kept objects, so a scene object wins
 * over a kept one of the same name.
 */
using Engine;

namespace Zorbel.UI;

/// <summary>Finds objects by name in every loaded scene and among those kept across loads, inactive ones included.</summary>
internal static class SceneSearch
{
    public static SceneObject? FindByName(World world, string name)
    {
        var scenes = world.Scenes;
        for (var i = 0; i < scenes.SceneCount; i++)
            if (Find(scenes.GetSceneAt(i), name) is { } hit) return hit;
        return Find(scenes.KeptAcrossLoads, name);
    }

    private static SceneObject? Find(Scene scene, string name)
    {
        foreach (var root in scene.GetRootGameObjects())
            if (Find(root, name) is { } hit) return hit;
        return null;
    }

    private static SceneObject? Find(SceneObject obj, string name)
    {
        // A destroyed match is passed over, but its children are still searched.
        if (obj.Name == name && !obj.IsDestroyed) return obj;
        foreach (var child in obj.Transform.Children)
            if (Find(child.SceneObject, name) is { } hit) return hit;
        return null;
    }
}
