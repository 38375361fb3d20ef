using System.Text;

namespace Engine.Raylib;

/// <summary>
/// The fonts of the UI: DejaVu Sans (regular and bold) for Latin text, Droid Sans Fallback for Chinese. A text
/// run picks, per codepoint, the font that has it. A missing font file is logged once and the other family
/// stands in; with no file at all raylib's built-in font is the last resort.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Glyphs are rasterised at this pixel size and scaled (with mipmaps) to the size drawn.</summary>
    public const int BaseSize = 80;
    private const int FirstChinese = 0x2E80;

    private readonly GlyphFont?[] _latin = new GlyphFont?[2];
    private readonly GlyphFont? _chinese;
    private readonly int[] _scratch = new int[1];

    public FontLibrary(string? latinRegular, string? latinBold, string? chinese)
    {
        var ascii = Enumerable.Range(32, 95).ToArray();
        _latin[(int)FontStyle.Regular] = Open("Latin", latinRegular, ascii);
        _latin[(int)FontStyle.Bold] = Open("Latin bold", latinBold, ascii) ?? _latin[(int)FontStyle.Regular];
        _chinese = Open("Chinese", chinese, [0x4E2D]);
        if (_latin[0] == null && _chinese == null) EngineLog.Warning("fonts: no font file found; text falls back to raylib's built-in font");
    }

    /// <summary>The fonts found on this machine through <see cref="FontFinder"/>.</summary>
    public static FontLibrary FromSystem() =>
        new(FontFinder.Latin(FontStyle.Regular), FontFinder.Latin(FontStyle.Bold), FontFinder.Chinese());

    public bool HasLatin => _latin[0] != null;
    public string? LatinPath(FontStyle style) => _latin[(int)style]?.Path;
    public string? ChinesePath => _chinese?.Path;
    public bool HasChinese => _chinese != null;
    /// <summary>Times any atlas was built; grows only when a text brings a new codepoint.</summary>
    public int AtlasBuilds => _latin.Distinct().Sum(f => f?.Reloads ?? 0) + (_chinese?.Reloads ?? 0);

    /// <summary>Loads every codepoint of the texts ahead of drawing them.</summary>
    public void Preload(IEnumerable<string> texts)
    {
        var latin = new List<int>();
        var chinese = new List<int>();
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
                (rune.Value >= FirstChinese ? chinese : latin).Add(rune.Value);
        foreach (var f in _latin.Distinct()) f?.Require(latin.ToArray());
        (_chinese ?? _latin[0])?.Require(chinese.ToArray());
    }

    /// <summary>The font that draws <paramref name="codepoint"/>, loading the glyph when it is new.</summary>
    internal GlyphFont? For(int codepoint, FontStyle style)
    {
        var preferred = codepoint >= FirstChinese ? _chinese ?? _latin[(int)style] : _latin[(int)style] ?? _chinese;
        if (preferred == null) return null;
        if (!preferred.Has(codepoint))
        {
            _scratch[0] = codepoint;
            preferred.Require(_scratch);
        }
        return preferred;
    }

    private static GlyphFont? Open(string role, string? path, int[] codepoints)
    {
        if (path == null)
        {
            EngineLog.Warning($"fonts: no {role} font file found");
            return null;
        }
        EngineLog.Info($"fonts: {role} from {path}");
        return new GlyphFont(path, BaseSize, codepoints);
    }

    public void Dispose()
    {
        foreach (var f in _latin.Distinct()) f?.Dispose();
        _chinese?.Dispose();
    }
}
