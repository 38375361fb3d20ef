using System.Numerics;
using Engine;

namespace Zorbel.UI;

/// <summary>
/// Tween functions of the UI framework. Every tween targets the component it was given (so a kill by that
/// component finds it), reads its start value when it starts, waits <c>delayTime</c>, and runs on real time so
/// panels, the cover and button feedback keep moving while the game is paused.
/// </summary>
public static partial class Utils
{
    internal static Tween DOAnchorPos(RectTransform target, Vector2 endValue, float duration, UIEase uiEase, float delayTime, Action? action) =>
        OnRealTime(Tweens.Of(target.World).To(target, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, endValue, duration),
            uiEase, delayTime, action);

    internal static Tween DOScale(Transform target, float endValue, float duration, UIEase uiEase, float delayTime, Action? action) =>
        DOScale(target, new Vector3(endValue), duration, uiEase, delayTime, action);

    internal static Tween DOScale(Transform target, Vector3 endValue, float duration, UIEase uiEase, float delayTime, Action? action) =>
        OnRealTime(target.DOScale(endValue, duration), uiEase, delayTime, action);

    internal static Tween DOFade(CanvasGroup target, float endValue, float duration, float delayTime, Action? action) =>
        OnRealTime(Tweens.Of(target.World).To(target, static g => g.Alpha, static (g, v) => g.Alpha = v, endValue, duration),
            UIEase.Linear, delayTime, action);

    internal static Tween DOColor(Image target, Color endValue, float duration, float delayTime, Action? action) =>
        OnRealTime(Tweens.Of(target.World).To(target, static i => i.Color, static (i, v) => i.Color = v, endValue, duration),
            UIEase.Linear, delayTime, action);

    /// <summary>Kills every tween whose target is <paramref name="target"/>, without completing it.</summary>
    internal static void DOKill(Component target) => Tweens.Kill(target);

    private static Tween OnRealTime(Tween tween, UIEase uiEase, float delayTime, Action? action) =>
        tween.SetEase(uiEase).SetDelay(delayTime).SetUpdate(true).OnComplete(action);
}
