using System.Text.Json;
using Engine;

/// <summary>
/// The authored language content: the two tables and the painting briefs of the lettered images. The window
/// backend paints the images from the briefs; without a painter the image lists stay empty and every
/// <see cref="LanguageMgr.getSpr"/> is a logged miss.
/// </summary>
public static class LanguageContent
{
    public const string TextTablePath = "Language/LangText";
    public const string ImageTablePath = "Language/LangSpr";
    public const string ArtworkPath = "Language/LangSprArt";

    /// <summary>Sets a manager's tables and images; call it before the manager's object first becomes active.</summary>
    public static void Apply(LanguageMgr mgr, ResourceStore store, Func<LocalisedArt, Sprite?>? painter = null)
    {
        mgr.mTxtLangConfig = store.LoadText(TextTablePath);
        mgr.mSprLangConfig = store.LoadText(ImageTablePath);
        if (painter != null) FillSprites(mgr, LoadArtwork(store), painter);
    }

    /// <summary>Every text of the table in one language, for a screen shown before any scene (a repeated key keeps its first value).</summary>
    public static IReadOnlyDictionary<string, string> TextsOf(ResourceStore store, bool chinese) => ValuesOf(store, TextTablePath, chinese);

    /// <summary>The names of the images the image table gives <paramref name="keys"/> in one language.</summary>
    public static IReadOnlySet<string> ImagesOf(ResourceStore store, IEnumerable<string> keys, bool chinese)
    {
        var images = ValuesOf(store, ImageTablePath, chinese);
        return keys.Where(images.ContainsKey).Select(key => images[key]).ToHashSet(StringComparer.Ordinal);
    }

    private static Dictionary<string, string> ValuesOf(ResourceStore store, string path, bool chinese)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var table = store.LoadText(path);
        if (table == null) return values;
        try
        {
            foreach (var entry in JsonSerializer.Deserialize(table, LanguageJsonContext.Default.LanguageGroup)?.datas ?? [])
                values.TryAdd(entry.key, chinese ? entry.chinese : entry.english);
        }
        catch (JsonException ex)
        {
            EngineLog.Error($"{path}.json is malformed: {ex.Message}");
        }
        return values;
    }

    public static IReadOnlyList<LocalisedArt> LoadArtwork(ResourceStore store)
    {
        var text = store.LoadText(ArtworkPath);
        if (text == null) return [];
        try
        {
            return JsonSerializer.Deserialize(text, LanguageJsonContext.Default.LocalisedArtGroup)?.arts ?? [];
        }
        catch (JsonException ex)
        {
            EngineLog.Error($"{ArtworkPath}.json is malformed: {ex.Message}");
            return [];
        }
    }

    /// <summary>Paints every brief into the image list of its language; a brief the painter cannot draw is logged.</summary>
    public static void FillSprites(LanguageMgr mgr, IEnumerable<LocalisedArt> arts, Func<LocalisedArt, Sprite?> painter)
    {
        foreach (var art in arts)
        {
            var list = art.language switch
            {
                LanguageMgr.chinese => mgr.chineseSprites,
                LanguageMgr.english => mgr.englishSprites,
                _ => null,
            };
            var sprite = list == null ? null : painter(art);
            if (sprite == null) EngineLog.Warning($"localised image {art.image} ({art.language}) was not painted");
            else list!.Add(sprite);
        }
    }
}
