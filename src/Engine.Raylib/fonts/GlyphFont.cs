using Raylib_cs;

namespace Engine.Raylib.Fonts;

/// <summary>
/// One font file loaded with just the codepoints asked for. Asking for a new codepoint reloads the atlas with it
/// (flushing pending draws first, since they may still use the old atlas).
/// </summary>
internal sealed unsafe class GlyphFont : IDisposable
{
    private readonly SortedSet<int> _codepoints = new();
    private readonly Dictionary<int, int> _glyphIndex = new();
    private readonly byte[] _file;
    private Raylib_cs.Font _font;
    private bool _loaded;

    /// <param name="prepared">The atlas of the first codepoints, rasterised beforehand (<see cref="Prepare"/>).</param>
    private GlyphFont(string path, byte[] file, GlyphSheet prepared)
    {
        Path = path;
        _file = file;
        BaseSize = prepared.BaseSize;
        LineHeightPerEm = FontFiles.LineHeightPerEm(file);
        for (var i = 0; i < prepared.Count; i++) _codepoints.Add(prepared[i].Codepoint);
        Use(prepared);
    }

    public string Path { get; }
    public int BaseSize { get; }
    /// <summary>The file's line height over its em (<see cref="FontFiles.LineHeightPerEm"/>); 0 when unknown.</summary>
    public float LineHeightPerEm { get; }
    /// <summary>Drawn size over asked size: above 1 for a family whose em would come out smaller than the Latin one's at the same size.</summary>
    public float SizeFactor { get; internal set; } = 1f;
    public Raylib_cs.Font Font => _font;
    public int CodepointCount => _codepoints.Count;
    public int Reloads { get; private set; }
    public IReadOnlyCollection<int> Codepoints => _codepoints;

    /// <summary>Reads the file and rasterises the codepoints; no window needed, so it may run on any thread.</summary>
    public static (byte[] File, GlyphSheet Sheet) Prepare(string path, int baseSize, IEnumerable<int> codepoints)
    {
        var file = FontFiles.Read(path);
        return (file, GlyphSheet.Rasterise(file, baseSize, codepoints.Distinct().Order().ToArray()));
    }

    /// <summary>Uploads a prepared atlas; window thread only.</summary>
    public static GlyphFont Open(string path, (byte[] File, GlyphSheet Sheet) prepared) => new(path, prepared.File, prepared.Sheet);

    /// <summary>Whether the atlas holds a drawable place for the codepoint.</summary>
    public bool Has(int codepoint) => _glyphIndex.ContainsKey(codepoint);

    /// <summary>Adds the codepoints not yet loaded; reloads once if any were new.</summary>
    public void Require(ReadOnlySpan<int> codepoints)
    {
        var added = false;
        foreach (var cp in codepoints) added |= _codepoints.Add(cp);
        if (!added) return;
        RlGl.DrawRenderBatchActive();
        Use(GlyphSheet.Rasterise(_file, BaseSize, _codepoints.ToArray()));
    }

    /// <summary>Horizontal advance of a loaded glyph at the base size.</summary>
    public float Advance(int codepoint)
    {
        if (!_glyphIndex.TryGetValue(codepoint, out var i)) return BaseSize * 0.5f;
        var glyph = _font.Glyphs[i];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : _font.Recs[i].Width;
    }

    private void Use(GlyphSheet sheet)
    {
        if (_loaded) RL.UnloadFont(_font);
        _font = sheet.Upload();
        _loaded = true;
        Reloads++;
        _glyphIndex.Clear();
        for (var i = 0; i < _font.GlyphCount; i++) _glyphIndex[_font.Glyphs[i].Value] = i;
        RL.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
    }

    public void Dispose()
    {
        if (_loaded) RL.UnloadFont(_font);
        _loaded = false;
    }
}
