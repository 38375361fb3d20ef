/*
 * Checks two integer formatters: Format, which rounds to a number of significant digits and pads
 * with zeros, and FormatToTime, which writes seconds as clock text. The rows are delegates because
 * each calls an overload for its own numeric type, leaving the theories to compare plain strings.
 */
namespace Zorbel.Tests.Utils;

public class NumberExtensionTests
{
    /// <summary>
    /// The digit count is held between 1 and the type's width: 99 on a short acts as 5, and 0 on a
    /// ushort acts as 1. The flag pads to full width, which is 5 digits for short, 10 for int, 19
    /// for long and 20 for ulong. A half rounds up, so 125 at 2 digits gives 130, and int.MaxValue
    /// at 9 gives 2147483650, more than an int can hold.
    /// </summary>
    public static TheoryData<Func<string>, string> Formats => new()
    {
        { () => ((short)123).Format(2, true), "00120" },
        { () => ((short)123).Format(5, false), "00123" },
        { () => ((short)123).Format(2, false), "120" },
        { () => ((short)123).Format(99, false), "00123" },
        { () => ((ushort)123).Format(0, false), "100" },
        { () => 150.Format(2, false), "150" },
        { () => 500.Format(1, false), "500" },
        { () => 12.Format(2, false), "12" },
        { () => 5.Format(3, true), "0000000005" },
        { () => (-123).Format(2, true), "-0000000120" },
        { () => 125.Format(2, false), "130" },
        { () => int.MaxValue.Format(9, true), "2147483650" },
        { () => 4294967295u.Format(10, false), "4294967295" },
        { () => (-1L).Format(19, false), "-0000000000000000001" },
        { () => 123456789012L.Format(4, true), "0000000123500000000" },
        { () => ulong.MaxValue.Format(20, false), "18446744073709551615" },
        { () => 7UL.Format(3, true), "00000000000000000007" },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void Format_keeps_n_significant_digits_then_pads_to_the_type_width(Func<string> format, string expected) =>
        Assert.Equal(expected, format());

    /// <summary>
    /// Without the flag, hours are dropped and not folded into minutes: 3725 s is 1 h 2 min 5 s and
    /// gives 02:05. Negative input counts as zero, and hours may exceed two digits.
    /// </summary>
    public static TheoryData<Func<string>, string> Times => new()
    {
        { () => 59.FormatToTime(false), "00:59" },
        { () => (100 * 3600).FormatToTime(true), "100:00:00" },
        { () => 3725.FormatToTime(true), "01:02:05" },
        { () => 3725.FormatToTime(false), "02:05" },
        { () => 3599u.FormatToTime(true), "00:59:59" },
        { () => ((short)-3).FormatToTime(true), "00:00:00" },
        { () => ((ushort)60).FormatToTime(false), "01:00" },
        { () => 7200L.FormatToTime(true), "02:00:00" },
        { () => (-7200L).FormatToTime(false), "00:00" },
        { () => 86399UL.FormatToTime(true), "23:59:59" },
    };

    [Theory]
    [MemberData(nameof(Times))]
    public void FormatToTime_writes_two_digit_parts_and_drops_hours_when_asked(Func<string> format, string expected) =>
        Assert.Equal(expected, format());

    [Fact]
    public void FormatToTime_brings_values_past_the_32_bit_range_down_to_its_top()
    {
        // The int result, 596523:14:07, is the ceiling for the wider types.
        Assert.Equal(int.MaxValue.FormatToTime(true), long.MaxValue.FormatToTime(true));
        Assert.Equal(int.MaxValue.FormatToTime(true), ulong.MaxValue.FormatToTime(true));
        Assert.Equal(int.MaxValue.FormatToTime(true), uint.MaxValue.FormatToTime(true));
    }
}
