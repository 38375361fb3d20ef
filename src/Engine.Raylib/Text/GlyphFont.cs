using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// One font file loaded with just the codepoints asked for. Asking for a new codepoint reloads the atlas with it
/// (flushing pending draws first, since they may still use the old atlas).
/// </summary>
internal sealed unsafe class GlyphFont : IDisposable
{
    private readonly SortedSet<int> _codepoints = new();
    private readonly Dictionary<int, int> _glyphIndex = new();
    private Raylib_cs.Font _font;
    private bool _loaded;

    public GlyphFont(string path, int baseSize, IEnumerable<int> initial)
    {
        Path = path;
        BaseSize = baseSize;
        _codepoints.UnionWith(initial);
        Reload();
    }

    public string Path { get; }
    public int BaseSize { get; }
    public Raylib_cs.Font Font => _font;
    public int CodepointCount => _codepoints.Count;
    public int Reloads { get; private set; }

    public bool Has(int codepoint) => _glyphIndex.ContainsKey(codepoint);

    /// <summary>Adds the codepoints not yet loaded; reloads once if any were new.</summary>
    public void Require(ReadOnlySpan<int> codepoints)
    {
        var added = false;
        foreach (var cp in codepoints) added |= _codepoints.Add(cp);
        if (!added) return;
        RlGl.DrawRenderBatchActive();
        Reload();
    }

    /// <summary>Horizontal advance of a loaded glyph at the base size.</summary>
    public float Advance(int codepoint)
    {
        if (!_glyphIndex.TryGetValue(codepoint, out var i)) return BaseSize * 0.5f;
        var glyph = _font.Glyphs[i];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : _font.Recs[i].Width;
    }

    private void Reload()
    {
        if (_loaded) RL.UnloadFont(_font);
        var points = _codepoints.ToArray();
        _font = RL.LoadFontEx(Path, BaseSize, points, points.Length);
        _loaded = true;
        Reloads++;
        _glyphIndex.Clear();
        for (var i = 0; i < _font.GlyphCount; i++) _glyphIndex[_font.Glyphs[i].Value] = i;
        RL.GenTextureMipmaps(ref _font.Texture);
        RL.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
    }

    public void Dispose()
    {
        if (_loaded) RL.UnloadFont(_font);
        _loaded = false;
    }
}
