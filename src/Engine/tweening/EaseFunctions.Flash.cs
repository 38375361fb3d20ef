namespace Engine.Tweening;

// The flash family blinks: it rises to a peak and falls back to the start, once per flash. An odd count
// ends on the end value, an even one on the start. The In/Out/InOut forms shape each flash like the quad curves.
public static partial class EaseFunctions
{
    /// <param name="flashes">Number of rises and falls together, rounded, at least 1.</param>
    /// <param name="period">0: every peak is full. Above 0: peaks fade from full towards the end. Below 0: peaks grow to full.</param>
    private static float Flash(Ease ease, float p, float flashes, float period)
    {
        var count = Math.Max(1, (int)MathF.Round(flashes));
        var scaled = Mathf.Clamp01(p) * count;
        var step = Math.Min(count - 1, (int)scaled);
        var u = scaled - step;
        var shaped = ease switch
        {
            Ease.InFlash => u * u,
            Ease.OutFlash => 1f - (1f - u) * (1f - u),
            Ease.InOutFlash => InOutPower(u, 2),
            _ => u,
        };
        var rising = step % 2 == 0;
        return FlashPeak(step / 2, (count + 1) / 2, Mathf.Clamp(period, -1f, 1f)) * (rising ? shaped : 1f - shaped);
    }

    // A rise and the fall after it share one peak, so the curve stays continuous.
    private static float FlashPeak(int pair, int pairs, float period)
    {
        if (period > 0f) return 1f - period * pair / pairs;
        if (period < 0f) return 1f + period * (pairs - 1 - pair) / pairs;
        return 1f;
    }
}
