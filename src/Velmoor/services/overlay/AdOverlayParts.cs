using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>The pieces of the advert canvas the view drives.</summary>
internal sealed class AdOverlayParts
{
    /// <summary>The shade, the card and the close button: shown while an advert is open.</summary>
    public required SceneObject Advert { get; init; }
    /// <summary>Full-screen and a ray-cast target: it swallows every touch meant for what lies under the advert.</summary>
    public required Image Shade { get; init; }
    public required Text AdLabel { get; init; }
    public required RectTransform Logo { get; init; }
    /// <summary>Where the layout rests the logo; its bob starts from here every time.</summary>
    public required System.Numerics.Vector2 LogoRest { get; init; }
    public required RectTransform PathDot { get; init; }
    public required Text Tagline { get; init; }
    public required Text Countdown { get; init; }
    public required SceneObject Progress { get; init; }
    public required Image ProgressFill { get; init; }
    public required SceneObject RewardBadge { get; init; }
    public required UIButton Close { get; init; }
    public required SceneObject Banner { get; init; }
    public required Text BannerTagline { get; init; }
    public required Text BannerLabel { get; init; }
}
