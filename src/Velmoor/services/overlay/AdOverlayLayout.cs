/*
 * Creates the object tree for a full-screen advert and a banner, and returns the pieces that
 * change at run time in an AdOverlayParts. Advert and Banner are siblings under the root, so
 * either can be shown without the other. Build makes the card itself and leaves the close button
 * and strip to BuildClose and BuildBanner. Images and texts go through AddImage and AddText, which
 * position them with Place and turn touch off.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Builds the advert canvas on the 720-wide reference: a shade over the whole window, a card in the middle with
/// our own placeholder advert, a close button in the upper right corner, and the banner strip along the bottom.
/// </summary>
internal static class AdOverlayLayout
{
    /// <summary>
    /// Anchors are fractions of the parent, with (0, 0) at its lower left.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 UpperRight = new(1f, 1f);
    private static readonly Color ShadeColor = new(0.02f, 0.01f, 0.06f, 0.86f);
    private static readonly Color LabelColor = Color.FromHex("#FFD95A");
    private static readonly Color BannerColor = Color.FromHex("#2A1F45");

    public static AdOverlayParts Build(Transform root, ResourceStore resources)
    {
        var advert = Stretch(new SceneObject(root.World, "Advert", root, rect: true));
        var shade = advert.AddComponent<Image>();
        // Added directly because AddImage would switch RaycastTarget off; the shade keeps the
        // component's default.
        shade.Color = ShadeColor;

        var card = AddImage(advert.Transform, "Card", Centre, new(0, 40), new(620, 780), resources.Load<Sprite>("panel_dark"));
        card.Type = ImageType.Sliced;
        var cardRect = card.Transform;
        var logo = AddImage(cardRect, "Logo", Centre, new(0, 150), new(280, 280), resources.Load<Sprite>("logo"));
        logo.PreserveAspect = true;
        var dot = AddImage(cardRect, "PathDot", Centre, new(-180, -40), new(26, 26), resources.Load<Sprite>("circle"));
        var progress = AddImage(cardRect, "Progress", Centre, new(0, -320), new(480, 40), resources.Load<Sprite>("bar_bg"));
        progress.Type = ImageType.Sliced;
        // Leaves a rim of 7 units inside the 480 by 40 bar: (480 - 466) / 2 and (40 - 26) / 2.
        var fill = AddImage(progress.Transform, "Fill", Centre, Vector2.Zero, new(466, 26), resources.Load<Sprite>("bar_fill"));
        // A filled image reveals itself from the left by its fill amount, so progress needs no
        // resizing.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = (int)OriginHorizontal.Left;
        // Overlaps the progress bar: the badge spans y -366 to -294, the bar -340 to -300.
        var badge = AddImage(cardRect, "RewardBadge", Centre, new(0, -330), new(72, 72), resources.Load<Sprite>("icon_check"));

        // Initialisers run in written order, so BuildBanner has set both out variables before they
        // are read. LogoRest records the logo's built position, (0, 150), so that it can be
        // restored after the logo moves.
        return new AdOverlayParts
        {
            Advert = advert,
            Shade = shade,
            AdLabel = AddText(cardRect, "AdLabel", new Vector2(0f, 1f), new(60, -46), new(110, 50), 32, LabelColor),
            Logo = logo.RectTransform!,
            LogoRest = logo.RectTransform!.AnchoredPosition,
            PathDot = dot.RectTransform!,
            Tagline = AddText(cardRect, "Tagline", Centre, new(0, -120), new(580, 120), 40, Color.White),
            Countdown = AddText(cardRect, "Countdown", Centre, new(0, -245), new(580, 70), 38, Color.White),
            Progress = progress.SceneObject,
            ProgressFill = fill,
            RewardBadge = badge.SceneObject,
            Close = BuildClose(advert.Transform, resources),
            Banner = BuildBanner(root, resources, out var bannerTagline, out var bannerLabel),
            BannerTagline = bannerTagline,
            BannerLabel = bannerLabel,
        };
    }

    /// <summary>A dark disc with a white cross of two bars; the disc alone takes the touch.</summary>
    private static UIButton BuildClose(Transform parent, ResourceStore resources)
    {
        // The centre is 74 units in from both edges and the radius is 44, which leaves a 30-unit
        // margin.
        var disc = AddImage(parent, "Close", UpperRight, new(-74, -74), new(88, 88), resources.Load<Sprite>("circle"));
        disc.Color = new Color(0.1f, 0.08f, 0.18f, 0.92f);
        // AddImage turned this off; without it the button would get no touches.
        disc.RaycastTarget = true;
        foreach (var degrees in (ReadOnlySpan<float>)[45f, -45f])
        {
            var bar = AddImage(disc.Transform, "Bar", Centre, Vector2.Zero, new(48, 9), null);
            // The quaternion takes radians, hence the conversion from degrees.
            bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad);
        }
        return disc.SceneObject.AddComponent<UIButton>();
    }

    private static SceneObject BuildBanner(Transform root, ResourceStore resources, out Text tagline, out Text label)
    {
        var banner = new SceneObject(root.World, "Banner", root, rect: true);
        // Anchored along the whole bottom edge: a width of 0 adds nothing to the parent's width,
        // and the bottom pivot makes the height grow upwards.
        banner.RectTransform!.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, AdOverlayView.BannerHeight));
        // A banner is an advert of its own: touches on it never reach the game.
        var strip = banner.AddComponent<Image>();
        strip.Color = BannerColor;
        var left = new Vector2(0f, 0.5f);
        var logo = AddImage(banner.Transform, "Logo", left, new(66, 0), new(84, 84), resources.Load<Sprite>("logo"));
        logo.PreserveAspect = true;
        // At 720 wide the logo covers x 24 to 108, the tagline 130 to 610 and the label 619 to
        // 709, so widening one can make them collide.
        tagline = AddText(banner.Transform, "Tagline", Centre, new(10, 0), new(480, 80), 30, Color.White);
        label = AddText(banner.Transform, "AdLabel", new Vector2(1f, 0.5f), new(-56, 0), new(90, 60), 28, LabelColor);
        return banner;
    }

    private static SceneObject Stretch(SceneObject obj)
    {
        // With anchors on opposite corners and zero size, the object follows its parent's size.
        obj.RectTransform!.Place(Vector2.Zero, Vector2.One, Centre, Vector2.Zero, Vector2.Zero);
        return obj;
    }

    private static Image AddImage(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite)
    {
        // Place needs the RectTransform that rect: true provides.
        var image = Place(new SceneObject(parent.World, name, parent, rect: true), anchor, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        // Decoration must not catch touches meant for what lies beneath it, such as the cross bars
        // over the close disc.
        image.RaycastTarget = false;
        return image;
    }

    private static Text AddText(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, int fontSize, Color color)
    {
        var text = Place(new SceneObject(parent.World, name, parent, rect: true), anchor, position, size).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        // Fits a long text into its fixed box.
        text.ResizeTextForBestFit = true;
        text.RaycastTarget = false;
        return text;
    }

    private static SceneObject Place(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // Both anchors are the same point, so size is the real size and position runs from that
        // point to the object's centre.
        obj.RectTransform!.Place(anchor, anchor, Centre, position, size);
        return obj;
    }
}
