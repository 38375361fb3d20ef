using System.Numerics;
using Engine;

namespace Velmoor.UI;

/// <summary>Small builders of the screens' scene content: placed rectangles, images, texts and buttons.</summary>
internal static class UiKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Color Ink = Color.FromHex("#3A2747");

    /// <summary>A rectangle anchored at one point of its parent.</summary>
    public static SceneObject Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(parent.World, name, parent, rect: true);
        obj.RectTransform!.Place(anchor, anchor, Centre, position, size);
        return obj;
    }

    /// <summary>A rectangle covering its parent.</summary>
    public static SceneObject Stretch(Transform parent, string name)
    {
        var obj = new SceneObject(parent.World, name, parent, rect: true);
        var rect = obj.RectTransform!;
        // Anchors on opposite corners with zero offsets keep the edges on the parent's, so the
        // rectangle follows its size.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        return obj;
    }

    public static Image AddImage(SceneObject obj, Sprite? sprite, bool sliced = false)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        // Keeping proportions suits only a simple picture; a sliced one must stretch to its
        // rectangle, and without a sprite there are no proportions to keep.
        image.PreserveAspect = !sliced && sprite != null;
        // Decoration must not catch taps meant for a button under it.
        image.RaycastTarget = false;
        return image;
    }

    public static Image Picture(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, bool sliced = false) =>
        AddImage(Rect(parent, name, anchor, position, size), sprite, sliced);

    public static Text Label(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string value, int fontSize, Color color)
    {
        var text = Rect(parent, name, anchor, position, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button of class <typeparamref name="T"/>: a hit-testable face on its own object, content added by the caller.</summary>
    public static T Button<T>(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite? face)
        where T : Zorbel.UI.UIButton, new()
    {
        var obj = Rect(parent, name, anchor, position, size);
        // A face with a left border is sliced; one without, or a null face, is drawn simple.
        var image = AddImage(obj, face, sliced: face is { Border.X: > 0 });
        // AddImage keeps proportions for a simple sprite and turns hits off; both are reversed so
        // the face fills the whole tap area.
        image.PreserveAspect = false;
        image.RaycastTarget = true;
        return obj.AddComponent<T>();
    }

    /// <summary>Builds <paramref name="fill"/> inactive so the components added to it see one another when it wakes.</summary>
    public static SceneObject Inactive(SceneObject obj, Action<SceneObject> fill)
    {
        obj.SetActive(false);
        fill(obj);
        obj.SetActive(true);
        return obj;
    }
}
