/*
 * Starts tweens by handing the target, a getter, a setter, an end value and a duration to the
 * tween system of a world. The lambdas are static and receive the target as an argument, so they
 * capture nothing and a call allocates no closure.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Tween shortcuts on UI elements and materials; each tween's target is the element itself.</summary>
public static class UITweens
{
    public static Tween DOFade(this CanvasGroup g, float end, float duration) =>
        Tweens.Of(g.World).To(g, static x => x.Alpha, static (x, v) => x.Alpha = v, end, duration);

    /// <summary>
    /// Writes alpha alone and reads the other channels afresh at each step, so a colour changed
    /// meanwhile keeps its new red, green and blue.
    /// </summary>
    public static Tween DOFade(this Graphic g, float end, float duration) =>
        Tweens.Of(g.World).To(g, static x => x.Color.A, static (x, v) => x.Color = x.Color with { A = v }, end, duration);

    /// <summary>
    /// Writes the whole colour, alpha included, so a fade running on the same graphic competes with
    /// it for alpha.
    /// </summary>
    public static Tween DOColor(this Graphic g, Color end, float duration) =>
        Tweens.Of(g.World).To(g, static x => x.Color, static (x, v) => x.Color = v, end, duration);

    /// <summary>
    /// The end is clamped to 0..1 before the tween starts: asking for 1.5 tweens to 1.
    /// </summary>
    public static Tween DOFillAmount(this Image image, float end, float duration) =>
        Tweens.Of(image.World).To(image, static x => x.FillAmount, static (x, v) => x.FillAmount = v, Mathf.Clamp01(end), duration);

    public static Tween DOAnchorPos(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.Of(rect.World).To(rect, static x => x.AnchoredPosition, static (x, v) => x.AnchoredPosition = v, end, duration);

    /// <summary>
    /// Y is read back at each write, so this can run beside DOAnchorPosY; DOAnchorPos writes both
    /// axes and would compete with either.
    /// </summary>
    public static Tween DOAnchorPosX(this RectTransform rect, float end, float duration) =>
        Tweens.Of(rect.World).To(rect, static x => x.AnchoredPosition.X, static (x, v) => x.AnchoredPosition = x.AnchoredPosition with { X = v }, end, duration);

    public static Tween DOAnchorPosY(this RectTransform rect, float end, float duration) =>
        Tweens.Of(rect.World).To(rect, static x => x.AnchoredPosition.Y, static (x, v) => x.AnchoredPosition = x.AnchoredPosition with { Y = v }, end, duration);

    public static Tween DOSizeDelta(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.Of(rect.World).To(rect, static x => x.SizeDelta, static (x, v) => x.SizeDelta = v, end, duration);

    /// <summary>A material is not a component, so the world is given; kill such tweens by the material.</summary>
    public static Tween DOColor(this Material m, World world, Color end, float duration) =>
        Tweens.Of(world).To(m, static x => x.Color, static (x, v) => x.Color = v, end, duration);
}
