/*
 * Creates the HUD canvas and the rectangles, images and texts on it. The constructor builds the
 * canvas object and keeps its transform as Root, the parent for rectangles that name none. Callers
 * first make a rectangle with Rect or Fill, then hand it to Image or Text, which add their
 * component to that rectangle's own object.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Desktop.Demo;

/// <summary>Places UI rectangles and their graphics on one overlay canvas scaled from 720 × 1280 by width.</summary>
internal sealed class UiBuilder
{
    private readonly World _world;

    public UiBuilder(World world)
    {
        _world = world;
        var canvasObject = new SceneObject(world, "HUD Canvas", null, rect: true);
        canvasObject.AddComponent<Canvas>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(720, 1280);
        // Zero matches the width alone: a screen 1080 wide scales by 1.5, and the height in canvas
        // units follows from the screen's shape.
        scaler.MatchWidthOrHeight = 0;
        canvasObject.AddComponent<GraphicRaycaster>();
        Root = canvasObject.RectTransform!;
    }

    public RectTransform Root { get; }

    /// <summary>A rectangle anchored at <paramref name="anchor"/> of its parent (pivot there too), offset and sized in canvas units.</summary>
    public RectTransform Rect(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Rect(name, parent, anchor, anchor, anchor, position, size);

    public RectTransform Rect(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        // Asking for a rect object is what makes RectTransform non-null here. With stretched
        // anchors the size adds to the parent's: Fill with inset 10 passes -20, leaving 10 free on
        // each side.
        return new SceneObject(_world, name, parent ?? Root, rect: true).RectTransform!.Place(anchorMin, anchorMax, pivot, position, size);
    }

    /// <summary>A rectangle that fills its parent, inset on every side.</summary>
    public RectTransform Fill(string name, Transform parent, float inset = 0f) =>
        Rect(name, parent, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-inset * 2f));

    public Image Image(RectTransform rect, string sprite, Color? color = null, ImageType type = ImageType.Simple)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = _world.Resources.Load<Sprite>(sprite);
        image.Type = type;
        // White is the neutral tint, so the sprite keeps its own colours.
        image.Color = color ?? Color.White;
        return image;
    }

    public Text Text(RectTransform rect, string value, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = rect.SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        // Labels let the pointer through, so they don't take clicks meant for the graphic beneath.
        text.RaycastTarget = false;
        return text;
    }
}
