using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>Marks a star that stands for "watch a video": a small video badge on its lower right corner, the same wherever it appears.</summary>
public static class VideoBadge
{
    /// <summary>The name of the video marks a button dims while no video is ready (<see cref="UI.VideoOffer"/>): the badge dims with its star.</summary>
    public const string Name = UI.VideoOffer.BadgeName;

    /// <summary>Puts the badge on <paramref name="star"/>, sized to it; returns the badge.</summary>
    public static Image On(Transform star)
    {
        var size = star.SceneObject.RectTransform?.SizeDelta ?? new Vector2(60f, 60f);
        var badge = new SceneObject(star.World, Name, star, rect: true).AddComponent<Image>();
        var rect = badge.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        rect.SizeDelta = size * 0.62f;
        rect.AnchoredPosition = new Vector2(-size.X * 0.08f, size.Y * 0.12f);
        badge.Sprite = star.World.Resources.Load<Sprite>(Content.ItemIcons.VideoBadgeIcon);
        badge.PreserveAspect = true;
        badge.RaycastTarget = false;
        return badge;
    }
}
