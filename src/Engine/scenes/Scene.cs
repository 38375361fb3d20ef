/*
 * Keeps the ordered roots of one scene, while SceneManager controls IsLoaded. Callers get the
 * roots as a copied array, so they can destroy or move roots while looping over it.
 */
namespace Engine.Scenes;

/// <summary>A set of root objects, loaded into the world by the scene manager.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }
    public int RootCount => _roots.Count;

    public SceneObject[] GetRootGameObjects() => _roots.ToArray();

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);
    internal int IndexOfRoot(SceneObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        if (!_roots.Remove(obj)) return;
        // Clamped against the count after removal: with three roots, index 5 becomes 2, the end.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }

    public override string ToString() => Name;
}
