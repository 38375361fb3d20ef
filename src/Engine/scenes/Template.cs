namespace Engine.Scenes;

/// <summary>
/// A named factory that builds a fresh object tree: what an editor prefab is elsewhere.
/// The build runs with the new root inactive, so hooks run once the copy is placed and activated.
/// </summary>
public sealed class Template
{
    private readonly Func<World, SceneObject> _build;

    public Template(string name, Func<World, SceneObject> build, bool isUI = false)
    {
        Name = name;
        _build = build;
        IsUI = isUI;
    }

    public string Name { get; }

    /// <summary>True when the root of a copy carries a rectangle (UI) transform.</summary>
    public bool IsUI { get; }

    internal SceneObject Build(World world)
    {
        var obj = _build(world);
        obj.SourceTemplate = this;
        return obj;
    }
}

/// <summary>The templates of a world by name.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> _byName = new(StringComparer.Ordinal);

    public void Register(Template template) => _byName[template.Name] = template;

    public Template? Find(string name) => _byName.TryGetValue(name, out var t) ? t : null;

    public bool Contains(string name) => _byName.ContainsKey(name);

    public IEnumerable<string> Names => _byName.Keys;
}
