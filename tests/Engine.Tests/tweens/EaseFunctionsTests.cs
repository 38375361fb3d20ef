/*
 * Checks the values EaseFunctions.Evaluate returns for an ease, a time and a duration, with up to
 * two more numbers that shape the curve. Those numbers mean different things by family: overshoot
 * for Back, amplitude and period for Elastic, flash count and period for Flash. Some tests compare
 * with known values, others with a second curve or a second duration that must give the same
 * result. The tests share no state, and most allow an error of 1e-5 for float rounding.
 */
using Engine;

namespace Engine.Tests.Tweens;

public class EaseFunctionsTests
{
    private const float Overshoot = EaseFunctions.DefaultOvershoot;

    public static TheoryData<Ease> PennerEases()
    {
        var data = new TheoryData<Ease>();
        // Walks the numeric enum values, so the cases are whatever lies between these two members.
        // An ease declared outside that range gets no case here.
        for (var e = Ease.Linear; e <= Ease.InOutBounce; e++) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(PennerEases))]
    public void Every_curve_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0.0, EaseFunctions.Evaluate(ease, 0f, 1f), 1e-5);
        Assert.Equal(1.0, EaseFunctions.Evaluate(ease, 1f, 1f), 1e-5);
        // The end is reached when time equals duration, not when time is 1.
        Assert.Equal(1.0, EaseFunctions.Evaluate(ease, 2.5f, 2.5f), 1e-5);
    }

    /// <summary>
    /// The values can be worked out by hand. InOutQuad at 0.25 is 2 * 0.25^2 = 0.125, and at 0.75
    /// it is 1 - 2 * 0.25^2 = 0.875. InExpo at 0.5 is 2^-5 = 0.03125. Out curves mirror In curves,
    /// as OutQuad at 0.5 is 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InOutCirc, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.75f, 0.97265625f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void Curve_has_its_known_value(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t, 1f), 1e-5);

    [Fact]
    public void Curves_scale_with_the_duration()
    {
        // 0.3 of 1 and 0.9 of 3 are the same fraction of the way. For the elastic curve this also
        // needs a default period that grows with the duration.
        Assert.Equal(EaseFunctions.Evaluate(Ease.OutBack, 0.3f, 1f), EaseFunctions.Evaluate(Ease.OutBack, 0.9f, 3f), 1e-5);
        Assert.Equal(EaseFunctions.Evaluate(Ease.InOutElastic, 0.3f, 1f), EaseFunctions.Evaluate(Ease.InOutElastic, 0.9f, 3f), 1e-5);
    }

    [Fact]
    public void Back_with_the_standard_overshoot_overshoots_by_ten_percent()
    {
        float highest = float.MinValue, lowest = float.MaxValue;
        // Samples 1001 points, since the peak lies somewhere inside the curve and not at a round
        // time. The results are compared to three decimals.
        for (var i = 0; i <= 1000; i++)
        {
            highest = MathF.Max(highest, EaseFunctions.Evaluate(Ease.OutBack, i / 1000f, 1f, Overshoot));
            lowest = MathF.Min(lowest, EaseFunctions.Evaluate(Ease.InBack, i / 1000f, 1f, Overshoot));
        }
        Assert.Equal(1.1, highest, 3);
        Assert.Equal(-0.1, lowest, 3);
    }

    [Fact]
    public void Back_without_overshoot_is_cubic()
    {
        // InBack is t^2 * ((s + 1) * t - s), which becomes t^3 when the overshoot s is 0: 0.064 at
        // 0.4.
        Assert.Equal(EaseFunctions.Evaluate(Ease.InCubic, 0.4f, 1f), EaseFunctions.Evaluate(Ease.InBack, 0.4f, 1f, 0f), 1e-5);
        Assert.Equal(EaseFunctions.Evaluate(Ease.OutCubic, 0.4f, 1f), EaseFunctions.Evaluate(Ease.OutBack, 0.4f, 1f, 0f), 1e-5);
    }

    /// <summary>
    /// At half time the swing has shrunk to 2^-5 = 0.03125. The sine runs a quarter period behind:
    /// (0.5 - 0.075) / 0.3 turns ends at 150 degrees, where it is 0.5. That leaves 0.015625 beyond
    /// the end, or before the start for InElastic.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    public void Elastic_with_unit_amplitude_and_standard_period(Ease ease, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, 0.5f, 1f, 1f, 0.3f), 1e-5);

    /// <summary>
    /// The period is given in time, not as a fraction: for a duration of 2, zero must act as 0.3 *
    /// 2 = 0.6.
    /// </summary>
    [Fact]
    public void Elastic_period_zero_means_three_tenths_of_the_duration() =>
        Assert.Equal(EaseFunctions.Evaluate(Ease.OutElastic, 0.7f, 2f, 1f, 0.6f), EaseFunctions.Evaluate(Ease.OutElastic, 0.7f, 2f, 1f, 0f), 1e-5);

    /// <summary>
    /// The count splits the duration into parts that rise and fall in turn. With 4, each part lasts
    /// 0.25, so 0.125 is halfway up, 0.25 the peak and 0.5 back at zero. An even count therefore
    /// ends at 0 and an odd one at 1. In these rows period 1 lowers the later peak to 0.5, and -1
    /// the earlier one.
    /// </summary>
    [Theory]
    [InlineData(Ease.Flash, 0.125f, 4f, 0f, 0.5f)]
    [InlineData(Ease.Flash, 0.25f, 4f, 0f, 1f)]
    [InlineData(Ease.Flash, 0.375f, 4f, 0f, 0.5f)]
    [InlineData(Ease.Flash, 0.5f, 4f, 0f, 0f)]
    [InlineData(Ease.Flash, 1f, 4f, 0f, 0f)]
    [InlineData(Ease.Flash, 1f, 3f, 0f, 1f)]
    [InlineData(Ease.InFlash, 0.125f, 4f, 0f, 0.25f)]
    [InlineData(Ease.OutFlash, 0.125f, 4f, 0f, 0.75f)]
    [InlineData(Ease.InOutFlash, 0.0625f, 4f, 0f, 0.125f)]
    [InlineData(Ease.InOutFlash, 0.125f, 4f, 0f, 0.5f)]
    [InlineData(Ease.InFlash, 0.375f, 4f, 0f, 0.75f)]
    [InlineData(Ease.Flash, 0.25f, 4f, 1f, 1f)]
    [InlineData(Ease.Flash, 0.75f, 4f, 1f, 0.5f)]
    [InlineData(Ease.Flash, 0.25f, 4f, -1f, 0.5f)]
    [InlineData(Ease.Flash, 0.75f, 4f, -1f, 1f)]
    [InlineData(Ease.Flash, 0.5f, 1f, 0f, 0.5f)]
    public void Flash_family_blinks_the_given_number_of_times(Ease ease, float t, float flashes, float period, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t, 1f, flashes, period), 1e-5);

    [Theory]
    [InlineData(Ease.Flash)]
    [InlineData(Ease.InFlash)]
    [InlineData(Ease.OutFlash)]
    [InlineData(Ease.InOutFlash)]
    public void Flash_family_is_continuous(Ease ease)
    {
        var previous = EaseFunctions.Evaluate(ease, 0f, 1f, 5f, 0.5f);
        for (var i = 1; i <= 2000; i++)
        {
            var v = EaseFunctions.Evaluate(ease, i / 2000f, 1f, 5f, 0.5f);
            // With 5 parts over 2000 samples a part takes 400, so a straight rise moves 0.0025 per
            // sample and a quadratic one at most about 0.005. The limit leaves room for that but
            // catches a jump where two parts meet.
            Assert.True(MathF.Abs(v - previous) < 0.02f, $"jump at {i / 2000f}: {previous} -> {v}");
            previous = v;
        }
    }

    [Fact]
    public void Zero_duration_and_the_zero_ease_are_already_at_the_end()
    {
        // Time over duration would be 0 / 0 here, which is NaN, so zero duration needs its own
        // answer. It must be exactly 1, with no tolerance.
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.InQuad, 0f, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.INTERNAL_Zero, 0.1f, 1f));
    }
}
