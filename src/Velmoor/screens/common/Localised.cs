using Engine;

namespace Velmoor;

/// <summary>Localised texts and lettered images for the screens; without a language manager a text shows its key.</summary>
internal static class Localised
{
    public static string Text(string key) => LanguageMgr.I?.getText(key) ?? key;

    /// <summary>Puts the lettered image of <paramref name="key"/> on <paramref name="image"/>; an image with none is hidden rather than drawn blank.</summary>
    public static void SetSprite(Image? image, string key)
    {
        if (image == null) return;
        var sprite = LanguageMgr.I?.getSpr(key);
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }

    public static void SetText(Text? text, string key)
    {
        if (text != null) text.Value = Text(key);
    }
}
