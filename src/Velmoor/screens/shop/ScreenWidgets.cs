/*
 * Creates the basic widgets of the panel layouts, each as a new child object. Picture and Label
 * add their component to a Rect, and Button adds a button to a Picture, so all share the same
 * placement rule.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>Small builders for the rectangles, images, texts and buttons of the panel layouts.</summary>
internal static class ScreenWidgets
{
    public static readonly Color Ink = Color.FromHex("#3A2747");

    /// <summary>
    /// Both anchors sit at the parent's middle, so position runs from parent centre to child
    /// centre, with y upwards, and size is absolute.
    /// </summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var rect = new SceneObject(parent.World, name, parent, rect: true).RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    public static Image Picture(Transform parent, string name, Vector2 position, Vector2 size, Sprite? sprite, bool sliced = false)
    {
        var image = Rect(parent, name, position, size).SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        return image;
    }

    public static Text Label(Transform parent, string name, string value, Vector2 position, Vector2 size, int fontSize, Color? color = null)
    {
        var text = Rect(parent, name, position, size).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color ?? Ink;
        text.Alignment = TextAnchor.MiddleCenter;
        // Lets a press on the text reach the button beneath it.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button over its own image; the derived button type <typeparamref name="T"/> is added before the tree is active.</summary>
    public static T Button<T>(Transform parent, string name, Vector2 position, Vector2 size, Sprite? sprite) where T : UIButton, new()
    {
        // Sliced only when the sprite has a border, so plain art is not treated as a frame. A null
        // sprite compares unequal to zero and also counts as sliced.
        var image = Picture(parent, name, position, size, sprite, sliced: sprite?.Border != Vector4.Zero);
        return image.SceneObject.AddComponent<T>();
    }

    public static Sprite? Sprite(World world, string name) => world.Resources.Load<Sprite>(name);
}
