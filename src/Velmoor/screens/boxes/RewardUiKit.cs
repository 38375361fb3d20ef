using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>Builders of the reward panels' scene content: placed rectangles, pictures, labels and buttons.</summary>
internal static class RewardUiKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Color Ink = Color.FromHex("#3A2747");

    public static Sprite? SpriteOf(World world, string name) => world.Resources.Load<Sprite>(name);

    /// <summary>A rectangle placed from its parent's centre.</summary>
    public static SceneObject Rect(Transform parent, string name, Vector2 position, Vector2 size) =>
        Rect(parent, name, Centre, position, size);

    /// <summary>A rectangle centred on a point of its parent.</summary>
    public static SceneObject Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(parent.World, name, parent, rect: true);
        var rect = obj.RectTransform!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = Centre;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return obj;
    }

    /// <summary>An image that lets touches through, letterboxed unless nine-sliced.</summary>
    public static Image AddImage(SceneObject obj, Sprite? sprite, bool sliced = false)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.PreserveAspect = !sliced && sprite != null;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Picture(Transform parent, string name, Vector2 position, Vector2 size, Sprite? sprite, bool sliced = false) =>
        AddImage(Rect(parent, name, position, size), sprite, sliced);

    public static Text Label(Transform parent, string name, Vector2 position, Vector2 size, string value, int fontSize, Color color)
    {
        var text = Rect(parent, name, position, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button whose face is the hit area; the caller adds its content.</summary>
    public static UIButton Button(Transform parent, string name, Vector2 position, Vector2 size, Sprite? face)
    {
        var obj = Rect(parent, name, position, size);
        var image = AddImage(obj, face, sliced: face is { Border.X: > 0 });
        image.PreserveAspect = false;
        image.RaycastTarget = true;
        return obj.AddComponent<UIButton>();
    }

    /// <summary>The localised text of a key, or the key itself without a language manager.</summary>
    public static string Localised(string key) => LanguageMgr.I?.getText(key) ?? key;

    /// <summary>The localised lettered image of a key; an image without one is hidden rather than drawn blank.</summary>
    public static void SetLocalisedSprite(Image? image, string key)
    {
        if (image == null) return;
        var sprite = LanguageMgr.I?.getSpr(key);
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }
}
