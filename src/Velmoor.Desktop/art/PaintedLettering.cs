using System.Collections.Concurrent;
using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Art;

/// <summary>
/// Every lettering brief painted ahead, in parallel, while the window opens: painting takes CPU only (the font
/// files are read directly), so the loading scene finds its pictures ready. A brief the set does not hold is
/// painted when asked for.
/// </summary>
internal static class PaintedLettering
{
    /// <summary>A few painters at once: each holds several full-size masks while it paints.</summary>
    private const int Painters = 4;

    public static Task<Func<LocalisedArt, Sprite?>> PaintAhead(IContentSource content) => Task.Run(() =>
    {
        var painter = new LetteringPainter(new GlyphRaster(FontFinder.Latin(FontStyle.Regular), FontFinder.Latin(FontStyle.Bold), FontFinder.Chinese(FontStyle.Regular), FontFinder.Chinese(FontStyle.Bold)));
        var painted = new ConcurrentDictionary<(string Image, string Language), Sprite?>();
        Parallel.ForEach(LanguageContent.LoadArtwork(new ResourceStore(content)), new ParallelOptions { MaxDegreeOfParallelism = Painters }, art => painted[(art.image, art.language)] = painter.Paint(art));
        return (Func<LocalisedArt, Sprite?>)(art => painted.TryGetValue((art.image, art.language), out var sprite) ? sprite : painter.Paint(art));
    });
}
