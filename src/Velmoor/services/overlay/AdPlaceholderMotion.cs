using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// The little advert of our own that plays on the card: the logo breathes and bobs, a dot runs the path from the
/// figure to its target, the tag line glows. Every tween runs on real time: the game is paused under the advert.
/// </summary>
internal static class AdPlaceholderMotion
{
    private const float PathHalfWidth = 180f;

    public static void Play(AdOverlayParts parts)
    {
        Stop(parts);
        var logo = parts.Logo;
        logo.DOScale(1.08f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        logo.DOAnchorPosY(parts.LogoRest.Y + 16f, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        var dot = parts.PathDot;
        dot.AnchoredPosition = dot.AnchoredPosition with { X = -PathHalfWidth };
        dot.DOAnchorPosX(PathHalfWidth, 1.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Restart).SetUpdate(true);
        parts.Tagline.DOFade(0.6f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    /// <summary>Ends the loops and puts every piece back where the layout placed it.</summary>
    public static void Stop(AdOverlayParts parts)
    {
        parts.Logo.DOKill();
        parts.PathDot.DOKill();
        parts.Tagline.DOKill();
        parts.Logo.LocalScale = Vector3.One;
        parts.Logo.AnchoredPosition = parts.LogoRest;
        parts.Tagline.Color = parts.Tagline.Color with { A = 1f };
    }
}
