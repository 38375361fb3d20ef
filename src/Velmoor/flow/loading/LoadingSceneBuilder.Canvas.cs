/*
 * Lays out the loading screen as a tree of UI objects and hands back the bar, logo and title
 * images, which the loading controller then drives. BuildCanvas sets up the scaled root and adds
 * the layers from back to front, since a sibling created later draws over the earlier ones. The
 * picture and text helpers all go through Place, so positions mean the same thing throughout: the
 * offset of an element's centre from its anchor, with y pointing up.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

public static partial class LoadingSceneBuilder
{
    /// <summary>
    /// Layout units, not pixels: a 1080 by 2400 window scales by 1.5, the smaller ratio, giving a
    /// canvas of 720 by 1600 whose extra height opens up between the parts anchored to top and
    /// bottom.
    /// </summary>
    public static readonly Vector2 ReferenceResolution = new(720f, 1280f);
    public const string TitleText = "Velmoor";

    /// <summary>The images the loading controller drives.</summary>
    private readonly record struct LoadingScreen(Image Bar, Image Logo, Image Title);

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    // Laid out on the 720-wide reference: logo and title hang from the top, the bar stands on the bottom, the
    // board sits between them and drifts with the window's height.
    private static LoadingScreen BuildCanvas(World world, ResourceStore resources)
    {
        var root = new SceneObject(world, CanvasName, rect: true);
        root.AddComponent<Canvas>().RenderMode = RenderMode.ScreenSpaceOverlay;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = ReferenceResolution;
        // keeps the 720 width in portrait and the 1280 height in landscape
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        var canvas = root.Transform;

        AddImage(canvas, "Sky", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, LoadingArt.Sky());
        AddImage(canvas, "Glow", Top, Top, new(0, -215), new(660, 660), SpriteOf(resources, "glow")).Color = new Color(1, 1, 1, 0.45f);

        AddBubbles(canvas, SpriteOf(resources, "circle"));
        AddImage(canvas, "BoardShadow", Middle, Middle, new(0, -165), new(600, 620), SpriteOf(resources, "glow")).Color =
            new Color(0.08f, 0.16f, 0.4f, 0.5f);
        // BoardAspect is 384 / 480 = 0.8, so the box is 400 wide. The painted texture is ten
        // pixels taller for its lip, and PreserveAspect keeps it from being stretched to the box.
        const float boardHeight = 500f;
        AddImage(canvas, "Board", Middle, Middle, new(0, -140), new(boardHeight * LoadingArt.BoardAspect, boardHeight), LoadingArt.Board())
            .PreserveAspect = true;

        // This sprite stays when the controller finds no localised logo.
        var logo = AddImage(canvas, "Logo", Top, Top, new(0, -210), new(230, 230), SpriteOf(resources, "logo"));
        logo.PreserveAspect = true;
        var title = BuildTitle(canvas);

        var bar = BuildBar(canvas, resources);
        BuildLabel(canvas, bar);
        return new LoadingScreen(bar, logo, title);
    }

    /// <summary>Faint discs of light on the sky: centre from the top left of the reference, radius, opacity.</summary>
    private static void AddBubbles(Transform canvas, Sprite? circle)
    {
        // The y values count downwards, hence the negation below: the first disc sits at (90,
        // -520) and is 140 across.
        ReadOnlySpan<Vector4> bubbles = [new(90, 520, 70, 0.10f), new(640, 430, 110, 0.08f), new(600, 980, 60, 0.12f), new(120, 1060, 90, 0.07f), new(380, 1200, 45, 0.1f)];
        var upperLeft = new Vector2(0f, 1f);
        foreach (var b in bubbles)
            AddImage(canvas, "Bubble", upperLeft, upperLeft, new(b.X, -b.Y), new(b.Z * 2, b.Z * 2), circle).Color = new Color(1, 1, 1, b.W);
    }

    /// <summary>The title image stays hidden until it has a sprite; a title text stands in for it.</summary>
    private static Image BuildTitle(Transform canvas)
    {
        var image = AddImage(canvas, "Title", Top, Top, new(0, -420), new(600, 200), null);
        image.PreserveAspect = true;
        image.Enabled = false;
        var fallback = Place(new SceneObject(canvas.World, "TitleText", canvas, rect: true), Top, Top, new(0, -420), new(680, 160));
        AddOutlinedText(fallback.Transform, TitleText, 112);
        // The switcher sits on the image's object because it only toggles the Image component
        // there; on the fallback object, SetActive(false) would stop its own updates.
        var switcher = image.SceneObject.AddComponent<TitleFallback>();
        switcher.image = image;
        switcher.fallback = fallback;
        return image;
    }

    private static Image BuildBar(Transform canvas, ResourceStore resources)
    {
        // The track is 500 by 54 and the fill is inset by 7 on each side, leaving 486 by 40, so a
        // FillAmount of 0.5 uncovers the left 243 units.
        var track = AddImage(canvas, "BarTrack", Bottom, Bottom, new(0, 133), new(500, 54), SpriteOf(resources, "bar_bg"));
        track.Type = ImageType.Sliced;
        var fill = AddImage(track.Transform, "BarFill", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, SpriteOf(resources, "bar_fill"));
        var rect = fill.RectTransform!;
        rect.OffsetMin = new Vector2(7, 7);
        rect.OffsetMax = new Vector2(-7, -7);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = (int)OriginHorizontal.Left;
        fill.FillAmount = 0f;
        return fill;
    }

    private static void BuildLabel(Transform canvas, Image bar)
    {
        var holder = Place(new SceneObject(canvas.World, "LoadingText", canvas, rect: true), Bottom, Bottom, new(0, 200), new(600, 60));
        var label = holder.AddComponent<LoadingLabel>();
        label.bar = bar;
        // The label receives both copies, shadow and face; a text written to just one would leave
        // the two out of step.
        label.labels = AddOutlinedText(holder.Transform, LoadingLabel.English, 36);
    }

    /// <summary>White text over a dark copy dropped a little below it, so it reads on the bright sky.</summary>
    private static Text[] AddOutlinedText(Transform parent, string value, int size)
    {
        // Size 112 drops the shadow by about 6.2 units; size 36 would give 2 and is raised to 3.
        var drop = Math.Max(3f, size / 18f);
        var shadow = AddText(parent, "Shadow", new Vector2(0, -drop), value, size, LoadingArt.Ink);
        var face = AddText(parent, "Face", Vector2.Zero, value, size, Color.White);
        return [shadow, face];
    }

    private static Text AddText(Transform parent, string name, Vector2 offset, string value, int size, Color color)
    {
        // Stretched anchors with zero size give the text its parent's rectangle, shifted by the
        // offset.
        var obj = Place(new SceneObject(parent.World, name, parent, rect: true), Vector2.Zero, Vector2.One, offset, Vector2.Zero);
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.RaycastTarget = false;
        return text;
    }

    private static Image AddImage(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var obj = Place(new SceneObject(parent.World, name, parent, rect: true), anchorMin, anchorMax, position, size);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The object must have been created with rect: true, or there is no RectTransform to place.
    /// </summary>
    private static SceneObject Place(SceneObject obj, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        obj.RectTransform!.Place(anchorMin, anchorMax, Middle, position, size);
        return obj;
    }

    private static Sprite? SpriteOf(ResourceStore resources, string name) => resources.Load<Sprite>(name);
}
