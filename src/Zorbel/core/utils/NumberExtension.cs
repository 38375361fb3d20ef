using System.Globalization;

/// <summary>Integer formats of the framework: n significant digits padded to the type's width, and clock times.</summary>
public static class NumberExtension
{
    public static string Format(this short value, ushort n, bool fix) => Format(value, n, fix, 5);
    public static string Format(this ushort value, ushort n, bool fix) => Format(value, n, fix, 5);
    public static string Format(this int value, ushort n, bool fix) => Format(value, n, fix, 10);
    public static string Format(this uint value, ushort n, bool fix) => Format(value, n, fix, 10);
    public static string Format(this long value, ushort n, bool fix) => Format(value, n, fix, 19);
    public static string Format(this ulong value, ushort n, bool fix) => Format(value, n, fix, 20);

    public static string FormatToTime(this short value, bool showHour) => FormatToTime((long)value, showHour);
    public static string FormatToTime(this ushort value, bool showHour) => FormatToTime((long)value, showHour);
    public static string FormatToTime(this int value, bool showHour) => FormatToTime((long)value, showHour);
    public static string FormatToTime(this uint value, bool showHour) => FormatToTime((long)value, showHour);
    public static string FormatToTime(this ulong value, bool showHour) =>
        FormatNumberToTime(value > int.MaxValue ? int.MaxValue : (int)value, showHour);
    public static string FormatToTime(this long value, bool showHour) =>
        FormatNumberToTime((int)Math.Clamp(value, 0, int.MaxValue), showHour);

    // maxDigits: the most decimal digits the type can hold.
    private static string Format<T>(T value, ushort n, bool fix, int maxDigits) where T : IFormattable
    {
        var digits = Math.Clamp((int)n, 1, maxDigits);
        var text = digits == maxDigits
            ? value.ToString(null, CultureInfo.InvariantCulture)
            : value.ToString("G" + digits, CultureInfo.InvariantCulture);
        return FixLength(text, maxDigits, fix || digits == maxDigits);
    }

    /// <summary>
    /// Expands scientific notation to plain digits, then with <paramref name="fix"/> pads with leading zeros to
    /// <paramref name="fixLen"/> digits. Padding works on the text, so a value rounded up past the type's
    /// range (int.MaxValue to 9 digits gives 2147483650) is written instead of failing to parse.
    /// </summary>
    private static string FixLength(string value, int fixLen, bool fix)
    {
        var e = value.IndexOf("E+", StringComparison.Ordinal);
        if (e >= 0)
        {
            var mantissa = value[..e];
            var exponent = int.Parse(value[(e + 2)..], CultureInfo.InvariantCulture);
            var point = mantissa.IndexOf('.');
            var decimals = point < 0 ? 0 : mantissa.Length - point - 1;
            value = mantissa.Replace(".", "") + new string('0', Math.Max(0, exponent - decimals));
        }
        if (!fix) return value;
        var negative = value.StartsWith('-');
        var digits = negative ? value[1..] : value;
        return (negative ? "-" : "") + digits.PadLeft(fixLen, '0');
    }

    /// <summary>h:mm:ss (or mm:ss, dropping the hours) in the float arithmetic the clock texts were made with.</summary>
    private static string FormatNumberToTime(int value, bool showHour)
    {
        float v = value;
        var h = MathF.Floor(v * 0.0002777778f);
        var m = MathF.Floor((v - 3600f * h) * 0.016666668f);
        var s = v - 3600f * h - 60f * m;
        return showHour ? TwoDigits(h) + ":" + TwoDigits(m) + ":" + TwoDigits(s) : TwoDigits(m) + ":" + TwoDigits(s);
    }

    private static string TwoDigits(float part)
    {
        var text = part.ToString(CultureInfo.InvariantCulture);
        return text.Length == 1 ? "0" + text : text;
    }
}
