using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Art;

/// <summary>
/// The lettered pictures painted ahead on the thread pool while the window opens (painting takes CPU only: the
/// font files are read directly): the loading scene's own pictures in the player's language first and by
/// themselves, so that the scene is built as soon as they are ready, the rest of that language while its bar
/// fills; the other language's only if something reads them.
/// </summary>
internal static class PaintedLettering
{
    /// <summary>A few painters at once: each holds several full-size masks while it paints.</summary>
    private const int Painters = 4;

    public static LetteringAhead PaintAhead(IContentSource content, bool chinese)
    {
        var painter = new LetteringPainter(new GlyphRaster(FontFinder.Latin(FontStyle.Regular), FontFinder.Latin(FontStyle.Bold), FontFinder.Chinese(FontStyle.Regular), FontFinder.Chinese(FontStyle.Bold)));
        var store = new ResourceStore(content);
        var language = chinese ? LanguageMgr.chinese : LanguageMgr.english;
        // read on the thread pool with the briefs
        var shown = new Lazy<IReadOnlySet<string>>(() => LanguageContent.ImagesOf(store, LoadingManager.LocalisedKeys, chinese));
        return LetteringAhead.Start(() => LanguageContent.LoadArtwork(store), art => art.language == language && shown.Value.Contains(art.image),
            art => art.language == language, painter, Painters);
    }
}
