/*
 * Serves '/'-separated content paths from disk: Open and Exists turn them into file paths through
 * NameOf, and Files reverses that mapping.
 */
namespace Engine.Resources;

/// <summary>The content as files under a folder, which designers and the level tools edit in place.</summary>
public sealed class FolderContent(string root) : IContentSource
{
    public string Root { get; } = root;

    public Stream? Open(string path)
    {
        try
        {
            return File.OpenRead(NameOf(path));
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            // Only absence becomes null; a locked or forbidden file still throws, which
            // ResourceStore logs as unreadable instead of not found.
            return null;
        }
    }

    public bool Exists(string path) => File.Exists(NameOf(path));

    /// <summary>
    /// EnumerateFiles would throw on a missing root, hence the empty list; sorting follows the
    /// separator swap, so order ignores the platform's separator.
    /// </summary>
    public IReadOnlyList<string> Files(string extension) =>
        !Directory.Exists(Root)
            ? []
            : Directory.EnumerateFiles(Root, "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal)
                .ToList();

    public string NameOf(string path) => Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar));

    public override string ToString() => Root;
}
