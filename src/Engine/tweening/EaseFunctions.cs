/*
 * Turns a tween's elapsed time into the fraction of its change to show, without keeping state
 * between calls. TweenBase.ApplyAt calls Evaluate on each update unless the tween has a custom
 * curve, and hands it a time already mirrored for backward yoyo loops. Evaluate guards the
 * duration, reduces time to a fraction and picks the formula by ease. The polynomial and
 * exponential curves share small helpers that work on that fraction.
 */
namespace Engine.Tweening;

/// <summary>
/// Pure easing curves: the eased fraction (0 at the start, 1 at the end; overshooting curves leave [0, 1])
/// of <paramref name="time"/> seconds into <paramref name="duration"/>.
/// </summary>
public static partial class EaseFunctions
{
    public const float DefaultOvershoot = 1.70158f;

    private const float HalfPi = MathF.PI / 2f;

    /// <param name="overshootOrAmplitude">Back: the overshoot. Elastic: the amplitude (below 1 means 1). Flash: the number of flashes.</param>
    /// <param name="period">Elastic: the period in seconds (0: 0.3 of the duration, 0.45 for InOut). Flash: -1..1, growing or fading flashes.</param>
    public static float Evaluate(Ease ease, float time, float duration, float overshootOrAmplitude = DefaultOvershoot, float period = 0f)
    {
        // A zero-length tween shows its end value; without this, 0 / 0 would put NaN into the
        // target. INTERNAL_Zero jumps to the end at any time.
        if (duration <= 0f || ease == Ease.INTERNAL_Zero) return 1f;
        // Not clamped, so callers must keep time within 0..duration: at p = 1.2 OutQuad falls back
        // to 0.96.
        var p = time / duration;
        // Out powers mirror the In ones as 1 - f(1 - p): OutQuad at 0.25 is 1 - 0.75² = 0.4375.
        // The Max calls keep a negative number out of Sqrt, which would return NaN. An ease
        // without its own arm runs linearly.
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(p * HalfPi),
            Ease.OutSine => MathF.Sin(p * HalfPi),
            Ease.InOutSine => -0.5f * (MathF.Cos(MathF.PI * p) - 1f),
            Ease.InQuad => Power(p, 2),
            Ease.OutQuad => 1f - Power(1f - p, 2),
            Ease.InOutQuad => InOutPower(p, 2),
            Ease.InCubic => Power(p, 3),
            Ease.OutCubic => 1f - Power(1f - p, 3),
            Ease.InOutCubic => InOutPower(p, 3),
            Ease.InQuart => Power(p, 4),
            Ease.OutQuart => 1f - Power(1f - p, 4),
            Ease.InOutQuart => InOutPower(p, 4),
            Ease.InQuint => Power(p, 5),
            Ease.OutQuint => 1f - Power(1f - p, 5),
            Ease.InOutQuint => InOutPower(p, 5),
            Ease.InExpo => p <= 0f ? 0f : MathF.Pow(2f, 10f * (p - 1f)),
            Ease.OutExpo => p >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * p),
            Ease.InOutExpo => InOutExpo(p),
            Ease.InCirc => 1f - MathF.Sqrt(MathF.Max(0f, 1f - p * p)),
            Ease.OutCirc => MathF.Sqrt(MathF.Max(0f, 1f - (p - 1f) * (p - 1f))),
            Ease.InOutCirc => p < 0.5f
                ? 0.5f * (1f - MathF.Sqrt(MathF.Max(0f, 1f - 4f * p * p)))
                : 0.5f * (MathF.Sqrt(MathF.Max(0f, 1f - (2f * p - 2f) * (2f * p - 2f))) + 1f),
            Ease.InElastic => InElastic(time, duration, overshootOrAmplitude, period),
            Ease.OutElastic => OutElastic(time, duration, overshootOrAmplitude, period),
            Ease.InOutElastic => InOutElastic(time, duration, overshootOrAmplitude, period),
            Ease.InBack => InBack(p, overshootOrAmplitude),
            Ease.OutBack => OutBack(p, overshootOrAmplitude),
            Ease.InOutBack => InOutBack(p, overshootOrAmplitude),
            Ease.InBounce => 1f - OutBounce(1f - p),
            Ease.OutBounce => OutBounce(p),
            Ease.InOutBounce => p < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * p)) : 0.5f * OutBounce(2f * p - 1f) + 0.5f,
            Ease.Flash or Ease.InFlash or Ease.OutFlash or Ease.InOutFlash => Flash(ease, p, overshootOrAmplitude, period),
            _ => p,
        };
    }

    private static float Power(float x, int power)
    {
        // Starts at x, so power must be at least 1.
        var r = x;
        for (var i = 1; i < power; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Two half-size curves meeting at 0.5: with power 2, p = 0.25 gives 0.125 and p = 0.75 gives
    /// 0.875.
    /// </summary>
    private static float InOutPower(float p, int power) =>
        p < 0.5f ? 0.5f * Power(2f * p, power) : 1f - 0.5f * Power(2f - 2f * p, power);

    private static float InOutExpo(float p)
    {
        // The formula only nears its ends (about 0.0005 at p = 0), so both are pinned to land
        // exactly.
        if (p <= 0f) return 0f;
        if (p >= 1f) return 1f;
        return p < 0.5f ? 0.5f * MathF.Pow(2f, 20f * p - 10f) : 0.5f * (2f - MathF.Pow(2f, -20f * p + 10f));
    }
}
