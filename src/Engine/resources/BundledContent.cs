using System.Reflection;

namespace Engine.Resources;

/// <summary>
/// The content carried inside a program as embedded resources named "content/" plus the file's path, read from
/// the program's image in memory: a published build needs no folder beside it and unpacks nothing to disk.
/// </summary>
public sealed class BundledContent : IContentSource
{
    public const string Prefix = "content/";

    private readonly Assembly _assembly;
    // path → resource name; a build on Windows names folders with '\'
    private readonly Dictionary<string, string> _resources;

    private BundledContent(Assembly assembly, Dictionary<string, string> resources)
    {
        _assembly = assembly;
        _resources = resources;
    }

    /// <summary>The content <paramref name="assembly"/> carries, or nothing when it carries none.</summary>
    public static BundledContent? Of(Assembly? assembly)
    {
        if (assembly == null) return null;
        var resources = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in assembly.GetManifestResourceNames())
        {
            var path = name.Replace('\\', '/');
            if (path.StartsWith(Prefix, StringComparison.Ordinal)) resources[path[Prefix.Length..]] = name;
        }
        return resources.Count == 0 ? null : new BundledContent(assembly, resources);
    }

    public Stream? Open(string path) => _resources.TryGetValue(path, out var name) ? _assembly.GetManifestResourceStream(name) : null;

    public bool Exists(string path) => _resources.ContainsKey(path);

    public IReadOnlyList<string> Files(string extension) =>
        _resources.Keys.Where(path => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal).ToList();

    public string NameOf(string path) => $"{_assembly.GetName().Name}:{Prefix}{path}";

    public override string ToString() => $"{_assembly.GetName().Name}:{Prefix}";
}
