using System.Text;

namespace Engine.Raylib.Fonts;

/// <summary>
/// The fonts of the UI: DejaVu Sans (regular and bold) for Latin text, Droid Sans Fallback for Chinese. A text
/// run picks, per codepoint, the font that has it. A missing font file is logged once and the other family
/// stands in; with no file at all raylib's built-in font is the last resort. The atlases are rasterised from
/// a codepoint set given up front (<see cref="Prepare"/>, any thread); a codepoint outside it still loads on
/// first use, at the cost of rebuilding its atlas. The Chinese file is opened only once a Chinese codepoint is
/// wanted.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Glyphs are rasterised at this pixel size and scaled (with mipmaps) to the size drawn.</summary>
    public const int BaseSize = 80;
    public const int FirstChinese = 0x2E80;

    private readonly GlyphFont?[] _latin = new GlyphFont?[2];
    private readonly string?[] _chinesePaths = new string?[2];
    private readonly GlyphFont?[] _chinese = new GlyphFont?[2];
    private readonly int[] _chineseWanted;
    private readonly int[] _scratch = new int[1];

    /// <summary>The font files and the atlases rasterised ahead of the window; <see cref="Prepare"/> makes one.</summary>
    public sealed class Prepared
    {
        internal string? LatinRegular, LatinBold, Chinese, ChineseBold;
        internal (byte[] File, GlyphSheet Sheet)? Regular, Bold, ChineseSheet, ChineseBoldSheet;
        internal int[] ChineseWanted = [];
    }

    /// <summary>
    /// Reads the font files and rasterises every codepoint of <paramref name="codepoints"/> into the atlas of the
    /// family that draws it (printable ASCII always). Needs no window: run it while the window opens. Unless
    /// <paramref name="chineseNow"/>, the Chinese atlas waits for the first Chinese text and is then built with
    /// all the Chinese codepoints given here at once. Bold Chinese text takes <paramref name="chineseBold"/> when there is one.
    /// </summary>
    public static Prepared Prepare(string? latinRegular, string? latinBold, string? chinese, IEnumerable<int>? codepoints = null, bool chineseNow = true,
        string? chineseBold = null)
    {
        var latin = new SortedSet<int>(Enumerable.Range(32, 95));
        var wide = new SortedSet<int>();
        foreach (var cp in codepoints ?? []) (cp >= FirstChinese ? wide : latin).Add(cp);
        if (chinese == null) latin.UnionWith(wide); // the Latin file stands in for what it can
        var prepared = new Prepared
        {
            LatinRegular = latinRegular, LatinBold = latinBold ?? latinRegular, Chinese = chinese, ChineseBold = chinese == null ? null : chineseBold,
            ChineseWanted = wide.ToArray(),
        };
        if (latinRegular != null) prepared.Regular = GlyphFont.Prepare(latinRegular, BaseSize, latin);
        if (latinBold != null) prepared.Bold = GlyphFont.Prepare(latinBold, BaseSize, latin);
        if (chinese != null && wide.Count > 0 && chineseNow)
        {
            var bold = prepared.ChineseBold is { } boldPath ? Task.Run(() => GlyphFont.Prepare(boldPath, BaseSize, wide)) : null;
            prepared.ChineseSheet = GlyphFont.Prepare(chinese, BaseSize, wide);
            prepared.ChineseBoldSheet = bold?.GetAwaiter().GetResult();
        }
        return prepared;
    }

    /// <summary>The font files found on this machine through <see cref="FontFinder"/>, prepared for the codepoints.</summary>
    public static Prepared PrepareFromSystem(IEnumerable<int>? codepoints = null, bool chineseNow = true) =>
        Prepare(FontFinder.Latin(FontStyle.Regular), FontFinder.Latin(FontStyle.Bold), FontFinder.Chinese(FontStyle.Regular), codepoints, chineseNow,
            FontFinder.Chinese(FontStyle.Bold));

    public FontLibrary(string? latinRegular, string? latinBold, string? chinese, IEnumerable<int>? codepoints = null)
        : this(Prepare(latinRegular, latinBold, chinese, codepoints))
    {
    }

    /// <summary>Uploads the prepared atlases; window thread only.</summary>
    public FontLibrary(Prepared prepared)
    {
        _latin[(int)FontStyle.Regular] = Open("Latin", prepared.LatinRegular, prepared.Regular);
        _latin[(int)FontStyle.Bold] = Open("Latin bold", prepared.LatinBold, prepared.Bold) ?? _latin[(int)FontStyle.Regular];
        _chinesePaths[(int)FontStyle.Regular] = prepared.Chinese;
        _chinesePaths[(int)FontStyle.Bold] = prepared.ChineseBold;
        _chineseWanted = prepared.ChineseWanted;
        if (prepared.Chinese == null) EngineLog.Warning("fonts: no Chinese font file found");
        else EngineLog.Info($"fonts: Chinese from {prepared.Chinese}, bold from {prepared.ChineseBold ?? prepared.Chinese}");
        if (prepared.ChineseSheet is { } sheet) _chinese[(int)FontStyle.Regular] = GlyphFont.Open(prepared.Chinese!, sheet);
        if (prepared.ChineseBoldSheet is { } boldSheet) _chinese[(int)FontStyle.Bold] = GlyphFont.Open(prepared.ChineseBold!, boldSheet);
        foreach (var font in _chinese) MatchEm(font);
        if (_latin[0] == null && prepared.Chinese == null) EngineLog.Warning("fonts: no font file found; text falls back to raylib's built-in font");
    }

    /// <summary>The fonts found on this machine through <see cref="FontFinder"/>.</summary>
    public static FontLibrary FromSystem() => new(PrepareFromSystem());

    public bool HasLatin => _latin[0] != null;
    public string? LatinPath(FontStyle style) => _latin[(int)style]?.Path;
    public string? ChinesePath => _chinesePaths[(int)FontStyle.Regular];
    /// <summary>The Chinese file text in <paramref name="style"/> is drawn from: the bold one when there is one, else the regular.</summary>
    public string? ChinesePathOf(FontStyle style) => _chinesePaths[(int)style] ?? ChinesePath;
    public bool HasChinese => ChinesePath != null;
    /// <summary>Times any atlas was built; grows only when a text brings a new codepoint.</summary>
    public int AtlasBuilds => _latin.Distinct().Sum(f => f?.Reloads ?? 0) + _chinese.Sum(f => f?.Reloads ?? 0);

    /// <summary>Whether the atlas that draws <paramref name="codepoint"/> in <paramref name="style"/> holds it already.</summary>
    public bool Holds(int codepoint, FontStyle style) => Preferred(codepoint, style) is { } font && font.Has(codepoint);

    /// <summary>Loads every codepoint of the texts ahead of drawing them.</summary>
    public void Preload(IEnumerable<string> texts)
    {
        var latin = new List<int>();
        var chinese = new List<int>();
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
                (rune.Value >= FirstChinese && HasChinese ? chinese : latin).Add(rune.Value);
        foreach (var f in _latin.Distinct()) f?.Require(latin.ToArray());
        if (chinese.Count == 0) return;
        OpenChinese(FontStyle.Regular, chinese.ToArray())?.Require(chinese.ToArray());
        OpenChinese(FontStyle.Bold, chinese.ToArray())?.Require(chinese.ToArray());
    }

    /// <summary>The font that draws <paramref name="codepoint"/>, loading the glyph when it is new.</summary>
    internal GlyphFont? For(int codepoint, FontStyle style)
    {
        _scratch[0] = codepoint;
        if (codepoint >= FirstChinese && ChineseFor(style) == null && ChinesePathOf(style) != null) return OpenChinese(ChineseStyle(style), _scratch);
        var preferred = Preferred(codepoint, style);
        if (preferred == null) return null;
        if (!preferred.Has(codepoint)) preferred.Require(_scratch);
        return preferred;
    }

    private GlyphFont? Preferred(int codepoint, FontStyle style) =>
        codepoint >= FirstChinese ? ChineseFor(style) ?? _latin[(int)style] : _latin[(int)style] ?? ChineseFor(style);

    /// <summary>The Chinese atlas of the style: bold only when a bold file was found, else the regular one.</summary>
    private GlyphFont? ChineseFor(FontStyle style) => _chinese[(int)ChineseStyle(style)];

    private FontStyle ChineseStyle(FontStyle style) => _chinesePaths[(int)style] != null ? style : FontStyle.Regular;

    /// <summary>Opens a Chinese file on first need, with the codepoints that asked for it and every one wanted up front.</summary>
    private GlyphFont? OpenChinese(FontStyle style, int[] codepoints)
    {
        var i = (int)style;
        if (_chinese[i] != null || _chinesePaths[i] is not { } path) return _chinese[i];
        _chinese[i] = GlyphFont.Open(path, GlyphFont.Prepare(path, BaseSize, codepoints.Concat(_chineseWanted)));
        MatchEm(_chinese[i]);
        return _chinese[i];
    }

    /// <summary>
    /// Chinese glyphs drawn with an em as large as the Latin font's at the same size: raylib sizes each file by its
    /// own line height, and a taller line (Noto Sans CJK's) would leave Chinese text smaller than English.
    /// </summary>
    private void MatchEm(GlyphFont? chinese)
    {
        var latin = _latin[(int)FontStyle.Regular]?.LineHeightPerEm ?? 0f;
        if (chinese == null || latin <= 0f || chinese.LineHeightPerEm <= 0f) return;
        chinese.SizeFactor = Math.Clamp(chinese.LineHeightPerEm / latin, 1f, 1.5f);
    }

    private static GlyphFont? Open(string role, string? path, (byte[] File, GlyphSheet Sheet)? prepared)
    {
        if (path == null || prepared is not { } sheet)
        {
            EngineLog.Warning($"fonts: no {role} font file found");
            return null;
        }
        EngineLog.Info($"fonts: {role} from {path}");
        return GlyphFont.Open(path, sheet);
    }

    public void Dispose()
    {
        foreach (var f in _latin.Distinct()) f?.Dispose();
        foreach (var f in _chinese) f?.Dispose();
    }
}
