using Engine;

namespace Velmoor;

/// <summary>The root objects of every loaded scene, the ones kept across loads included.</summary>
public static class SceneRoots
{
    public static IEnumerable<SceneObject> Of(World world)
    {
        var scenes = world.Scenes;
        for (var i = 0; i < scenes.SceneCount; i++)
            foreach (var root in scenes.GetSceneAt(i).GetRootGameObjects()) yield return root;
        foreach (var root in scenes.KeptAcrossLoads.GetRootGameObjects()) yield return root;
    }
}
