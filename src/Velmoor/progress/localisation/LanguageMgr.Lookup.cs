using Engine;

public sealed partial class LanguageMgr
{
    /// <summary>Fills the lookup maps for the chosen language, in table order; a repeated key keeps its first value.</summary>
    public void InitData()
    {
        dicKeysSpr.Clear();
        dicKeysText.Clear();
        dicSprite.Clear();
        var isChinese = GameConfigUtil.userLanguage == chinese;
        foreach (var entry in group_spr.datas) AddFirst(dicKeysSpr, entry.key, isChinese ? entry.chinese : entry.english, "image key", ImageTableFile);
        foreach (var entry in group_text.datas) AddFirst(dicKeysText, entry.key, isChinese ? entry.chinese : entry.english, "text key", TextTableFile);
        foreach (var sprite in isChinese ? chineseSprites : englishSprites) AddFirst(dicSprite, sprite.Name, sprite, "image", "the painted images");
    }

    /// <summary>The text of a key; the key itself when it has none, so a screen shows the key.</summary>
    public string getText(string key)
    {
        if (dicKeysText.TryGetValue(key, out var text)) return text;
        EngineLog.Warning("getText key:" + key);
        return key;
    }

    /// <summary>The image of a key, or nothing (logged) when the key or its image is missing.</summary>
    public Sprite? getSpr(string key)
    {
        if (!dicKeysSpr.TryGetValue(key, out var name))
        {
            EngineLog.Error("key:" + key);
            return null;
        }
        if (!dicSprite.TryGetValue(name, out var sprite))
        {
            EngineLog.Error("dicKeysSpr[key]:" + name);
            return null;
        }
        return sprite;
    }

    private static void AddFirst<T>(Dictionary<string, T> map, string? key, T? value, string kind, string source) where T : class
    {
        if (string.IsNullOrEmpty(key) || value == null)
        {
            EngineLog.Warning($"LanguageMgr: an {kind} entry of {source} without a key or value is skipped");
            return;
        }
        if (!map.TryAdd(key, value)) EngineLog.Warning($"LanguageMgr: {kind} {key} appears twice in {source}; the first is kept");
    }
}
