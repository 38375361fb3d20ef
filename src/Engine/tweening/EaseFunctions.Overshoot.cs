/*
 * Computes easing factors, 0 being the start value and 1 the end, for curves that swing past the
 * ends or bounce. The elastic curves take time and duration, return exactly 0 or 1 at and beyond
 * the ends, and get their phase from ElasticShift; back and bounce take the progress p directly
 * and do not clamp it.
 */
namespace Engine.Tweening;

// Curves that leave [0, 1] on the way: elastic, back and bounce.
public static partial class EaseFunctions
{
    private const float TwoPi = MathF.PI * 2f;

    // Amplitudes below 1 cannot reach the end value; Penner raises them to 1 and shifts by a quarter period.
    private static float ElasticShift(ref float amplitude, float period)
    {
        if (amplitude < 1f)
        {
            amplitude = 1f;
            return period / 4f;
        }
        // This shift makes the sine equal -1 / amplitude at time 0, so OutElastic starts at
        // amplitude * (-1 / amplitude) + 1 = 0 without a jump.
        return period / TwoPi * MathF.Asin(1f / amplitude);
    }

    private static float InElastic(float time, float duration, float amplitude, float period)
    {
        if (time <= 0f) return 0f;
        var p = time / duration;
        if (p >= 1f) return 1f;
        // A period of 0 selects the default and avoids dividing by zero below; a duration of 2
        // gives 0.6.
        if (period == 0f) period = duration * 0.3f;
        var s = ElasticShift(ref amplitude, period);
        var t = p - 1f;
        return -(amplitude * MathF.Pow(2f, 10f * t) * MathF.Sin((t * duration - s) * TwoPi / period));
    }

    private static float OutElastic(float time, float duration, float amplitude, float period)
    {
        if (time <= 0f) return 0f;
        var p = time / duration;
        if (p >= 1f) return 1f;
        if (period == 0f) period = duration * 0.3f;
        var s = ElasticShift(ref amplitude, period);
        return amplitude * MathF.Pow(2f, -10f * p) * MathF.Sin((p * duration - s) * TwoPi / period) + 1f;
    }

    private static float InOutElastic(float time, float duration, float amplitude, float period)
    {
        if (time <= 0f) return 0f;
        // h runs from 0 to 2, and both halves meet at h = 1: there wave is -1, so each formula
        // gives 0.5.
        var h = time / (duration * 0.5f);
        if (h >= 2f) return 1f;
        if (period == 0f) period = duration * (0.3f * 1.5f);
        var s = ElasticShift(ref amplitude, period);
        var t = h - 1f;
        var wave = amplitude * MathF.Sin((t * duration - s) * TwoPi / period);
        return h < 1f
            ? -0.5f * MathF.Pow(2f, 10f * t) * wave
            : 0.5f * MathF.Pow(2f, -10f * t) * wave + 1f;
    }

    /// <summary>
    /// Negative while p is below s / (s + 1): with s = 1.7, p = 0.5 gives 0.25 * (1.35 - 1.7) =
    /// -0.0875.
    /// </summary>
    private static float InBack(float p, float s) => p * p * ((s + 1f) * p - s);

    private static float OutBack(float p, float s)
    {
        var t = p - 1f;
        return t * t * ((s + 1f) * t + s) + 1f;
    }

    private static float InOutBack(float p, float s)
    {
        s *= 1.525f;
        var t = p * 2f;
        if (t < 1f) return 0.5f * (t * t * ((s + 1f) * t - s));
        t -= 2f;
        return 0.5f * (t * t * ((s + 1f) * t + s) + 2f);
    }

    /// <summary>
    /// Four parabolas that touch 1 where they join; the later ones dip to 0.75, 0.9375 and
    /// 0.984375, so each bounce is shallower.
    /// </summary>
    private static float OutBounce(float p)
    {
        const float n = 7.5625f;
        if (p < 1f / 2.75f) return n * p * p;
        if (p < 2f / 2.75f) { p -= 1.5f / 2.75f; return n * p * p + 0.75f; }
        if (p < 2.5f / 2.75f) { p -= 2.25f / 2.75f; return n * p * p + 0.9375f; }
        p -= 2.625f / 2.75f;
        return n * p * p + 0.984375f;
    }
}
