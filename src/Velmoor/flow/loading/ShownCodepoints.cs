using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using Engine;

namespace Velmoor;

/// <summary>
/// Every codepoint the game can put on screen, for the window to rasterise its font atlases once at start-up:
/// the string values of every content file (the language tables, catalogues and tuning), the string literals
/// of the game's assemblies (messages written in code), printable ASCII and the full-width digits and
/// punctuation that numbers and labels may be set in. Gathered from the sources themselves, so a new text
/// never needs a list kept by hand.
/// </summary>
public static class ShownCodepoints
{
    /// <summary>The assemblies whose literals can reach the screen: engine, framework and game.</summary>
    public static IEnumerable<Assembly> GameAssemblies =>
        [typeof(World).Assembly, typeof(Zorbel.UI.UIPanelManager).Assembly, typeof(GameManager).Assembly];

    public static SortedSet<int> Collect(IContentSource content, IEnumerable<Assembly> assemblies)
    {
        var codepoints = new SortedSet<int>(Enumerable.Range(0x20, 0x5F));
        codepoints.UnionWith(Enumerable.Range(0xFF01, 0x5E)); // full-width ASCII forms
        codepoints.UnionWith(Enumerable.Range(0x3000, 0x20)); // CJK punctuation
        foreach (var file in content.Files(".json")) AddJsonStrings(codepoints, content, file);
        foreach (var assembly in assemblies.Distinct()) AddLiterals(codepoints, assembly);
        return codepoints;
    }

    /// <summary>Every character a text may hold that a font must draw (not line breaks or other controls).</summary>
    public static void Add(ISet<int> codepoints, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune)) codepoints.Add(rune.Value);
    }

    private static void AddJsonStrings(ISet<int> codepoints, IContentSource content, string path)
    {
        try
        {
            using var stream = content.Open(path);
            if (stream == null) return;
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            var reader = new Utf8JsonReader(bytes.GetBuffer().AsSpan(0, (int)bytes.Length), new JsonReaderOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            while (reader.Read())
                if (reader.TokenType == JsonTokenType.String) Add(codepoints, reader.GetString() ?? "");
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            // the content loaders name a damaged file; here it only lacks its glyphs, which load when first drawn
            EngineLog.Warning($"fonts: the texts of {content.NameOf(path)} were not read ({ex.Message})");
        }
    }

    private static void AddLiterals(ISet<int> codepoints, Assembly assembly)
    {
        if (string.IsNullOrEmpty(assembly.Location) || !File.Exists(assembly.Location)) return;
        using var stream = File.OpenRead(assembly.Location);
        using var pe = new PEReader(stream);
        if (!pe.HasMetadata) return;
        var metadata = pe.GetMetadataReader();
        if (metadata.GetHeapSize(HeapIndex.UserString) <= 1) return;
        var handle = MetadataTokens.UserStringHandle(1);
        while (!handle.IsNil)
        {
            Add(codepoints, metadata.GetUserString(handle));
            handle = metadata.GetNextHandle(handle);
        }
    }
}
