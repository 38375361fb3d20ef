using System.Reflection;

/// <summary>Flag tests and value lists of enums, on the values as unsigned 64-bit integers.</summary>
public static class EnumExtension
{
    public static bool HasFlag<T>(this T input, T flag) where T : struct, Enum
    {
        var f = ToBits(flag);
        return (ToBits(input) & f) == f;
    }

    /// <summary>All values of the enum type, in declaration order.</summary>
    public static T[] GetValues<T>(this T input) where T : struct, Enum =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (T)f.GetValue(null)!).ToArray();

    /// <summary>The declared values all of whose bits are set in <paramref name="input"/> (a zero value always is).</summary>
    public static T[] GetActiveFlags<T>(this T input) where T : struct, Enum =>
        GetValues(input).Where(v => HasFlag(input, v)).ToArray();

    private static ulong ToBits<T>(T value) where T : struct, Enum =>
        Type.GetTypeCode(Enum.GetUnderlyingType(typeof(T))) switch
        {
            TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64 => Convert.ToUInt64(value),
            _ => unchecked((ulong)Convert.ToInt64(value)),
        };
}
