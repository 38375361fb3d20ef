/*
 * Scans the repository's C# sources on disk and checks folder case and namespaces against the
 * layout rules. SourceFiles finds the root, walks each project below the top folders and yields
 * project, folder and path; both tests consume that stream. The namespace test reads each file,
 * extracts the declared namespace and compares it with either the fixed table or a name derived
 * from the folders. Offenders are collected first, so a failure lists them all at once.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Velmoor.Tests.Tool;

/// <summary>
/// Folders below a project folder are lower case, and a file's namespace follows its folders: the project's name
/// plus one segment per folder (compared without case). The game and its framework keep the fixed namespaces
/// listed in <see cref="FixedNamespaces"/>, one table entry per folder, inherited by the folders below.
/// </summary>
public sealed partial class SourceLayoutTests
{
    /// <summary>
    /// Each of these folders must exist under the root, because listing the directories of a
    /// missing one throws.
    /// </summary>
    private static readonly string[] Roots = ["src", "tests", "bench"];

    /// <summary>Folder (below the project) → the namespaces its files may declare; "" is no namespace.</summary>
    private static readonly Dictionary<string, Dictionary<string, string[]>> FixedNamespaces = new()
    {
        ["Zorbel"] = new()
        {
            [""] = ["Zorbel"],
            ["core"] = [""],
            ["core/pool"] = ["Zorbel.PoolManager"],
            ["core/registry"] = ["Zorbel"],
            ["core/scenes"] = ["Zorbel.Scenes"],
            ["core/singleton"] = ["Zorbel"],
            ["ui"] = ["Zorbel.UI"],
            ["ui/jumpscore"] = ["Zorbel.UI.Tools"],
            ["ui/pageview"] = ["Zorbel.UI.Tools"],
            ["ui/panel"] = ["Zorbel.UI", "Zorbel.UI.Panel"],
        },
        ["Velmoor"] = new()
        {
            [""] = ["Velmoor", ""],
            ["content"] = ["Velmoor.Content"],
            ["screens"] = ["Velmoor", "Velmoor.UI", ""],
        },
    };

    [Fact]
    public void Every_folder_below_a_project_is_lower_case()
    {
        var upper = SourceFiles().Select(f => f.Folder).Distinct().Where(d => d != d.ToLowerInvariant()).ToList();
        Assert.True(upper.Count == 0, string.Join("\n", upper));
    }

    [Fact]
    public void Every_namespace_follows_its_folder()
    {
        var wrong = new List<string>();
        foreach (var (project, folder, path) in SourceFiles())
        {
            var declared = NamespaceOf(File.ReadAllText(path));
            // Projects without a table derive the name: folder "shop" in Velmoor.Tests gives
            // "Velmoor.Tests.shop", which matches "Velmoor.Tests.Shop" because case is ignored.
            // Files directly in the project folder may also declare no namespace.
            var allowed = FixedNamespaces.TryGetValue(project, out var table)
                ? Nearest(table, folder)
                : folder.Length == 0 ? [project, ""] : [project + "." + folder.Replace('/', '.')];
            if (!allowed.Any(a => string.Equals(a, declared, StringComparison.OrdinalIgnoreCase)))
                wrong.Add($"{Path.GetRelativePath(RepoRoot(), path)}: '{declared}', expected {string.Join(" or ", allowed.Select(a => $"'{a}'"))}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static string[] Nearest(Dictionary<string, string[]> table, string folder)
    {
        // Drops one trailing segment per turn until an entry matches: "ui/panel/x" finds
        // "ui/panel", while "ui/other" falls back to "ui". The last stop is "", so a table without
        // that key throws.
        for (var f = folder; ; f = f.Contains('/') ? f[..f.LastIndexOf('/')] : "")
        {
            if (table.TryGetValue(f, out var allowed)) return allowed;
            if (f.Length == 0) throw new InvalidOperationException("every table has an entry for the project folder");
        }
    }

    private static string NamespaceOf(string source) => NamespaceLine().Match(source) is { Success: true } m ? m.Groups[1].Value : "";

    private static IEnumerable<(string Project, string Folder, string Path)> SourceFiles()
    {
        var root = RepoRoot();
        foreach (var top in Roots)
        foreach (var projectDir in Directory.GetDirectories(Path.Combine(root, top)))
        foreach (var file in Directory.EnumerateFiles(projectDir, "*.cs", SearchOption.AllDirectories))
        {
            // Forward slashes on every platform keep the folder comparable with the table keys.
            var folder = Path.GetRelativePath(projectDir, Path.GetDirectoryName(file)!).Replace('\\', '/');
            // GetRelativePath returns "." for the project folder itself, while the table and the
            // tests use "".
            if (folder == ".") folder = "";
            // Only the first segment is tested, so a "bin" folder deeper in a project is still
            // scanned.
            if (folder.Split('/')[0] is "bin" or "obj") continue;
            yield return (Path.GetFileName(projectDir), folder, file);
        }
    }

    /// <summary>
    /// The compiler fills in this source file's path, and three steps up from its folder "tool"
    /// reach the root. Moving the file to another depth breaks that, as does running where the
    /// sources are not at the path they were compiled from.
    /// </summary>
    private static string RepoRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    /// <summary>
    /// Multiline lets ^ match at each line start. Only the first unindented declaration counts, and
    /// the capture ends before a semicolon or brace.
    /// </summary>
    [GeneratedRegex(@"^namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
