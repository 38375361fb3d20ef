/*
 * Builds the gallery's scene objects in layers: a label is a box with a text on it, and a button
 * is a box with an image, a label and a button component. Callers pass the parent and a position,
 * and get back the component they are most likely to set further.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor.Desktop.WidgetGallery;

/// <summary>Small builders for the gallery's boxes, labels and buttons.</summary>
internal static class GalleryWidgets
{
    public static readonly Color Ink = new(0.12f, 0.12f, 0.16f);
    public static readonly Color Paper = new(0.95f, 0.94f, 0.9f);
    public static readonly Color Accent = new(0.2f, 0.55f, 0.9f);
    public static readonly Color Gold = new(1f, 0.8f, 0.1f);

    public static RectTransform Box(Transform parent, string name, Vector2 position, Vector2 size, Color? color = null)
    {
        var rect = new SceneObject(name, parent, rect: true).RectTransform!;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        // Without a colour no Image is added, so the box only places its children.
        if (color is { } c) rect.SceneObject.AddComponent<Image>().Color = c;
        return rect;
    }

    public static Text Label(Transform parent, string name, string value, Vector2 position, int fontSize = 30, Color? color = null)
    {
        // The height follows the font: size 30 gives 48 units.
        var text = Box(parent, name, position, new Vector2(640f, fontSize * 1.6f)).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.Color = color ?? Ink;
        // Keeps the caption from catching the pointer in place of the button beneath it.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A scale-style button with a centred caption; the tree is complete before the button wakes.</summary>
    public static UIButton Button(Transform parent, string name, string caption, Vector2 position, Action? onClick = null, bool forbidden = false)
    {
        var rect = Box(parent, name, position, new Vector2(260f, 80f));
        // Inactive while it is built, so that m_Forbidden, set only after the component is added,
        // is in place before the button wakes.
        rect.SceneObject.SetActive(false);
        rect.SceneObject.AddComponent<Image>().Color = Accent;
        var label = Label(rect, "mTxtCaption", caption, Vector2.Zero, 28, Color.White);
        // Cuts the label's 640-unit default width to the button's own size.
        label.RectTransform!.SizeDelta = new Vector2(260f, 80f);
        var button = rect.SceneObject.AddComponent<UIButton>();
        button.m_Forbidden = forbidden;
        rect.SceneObject.SetActive(true);
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }
}
