/*
 * Checks EnumExtension on two small enums: listing values, finding the flags contained in a value
 * and testing one flag. Sides is declared out of numeric order with a zero and a combined member,
 * and Signed has a negative one, so order, zero and sign each affect a result.
 */
namespace Zorbel.Tests.Utils;

public class EnumExtensionTests
{
    [Flags]
    public enum Sides
    {
        Top = 4,
        None = 0,
        Left = 1,
        Right = 2,
        Both = Left | Right,
    }

    private enum Signed : sbyte
    {
        Low = -128,
        Zero = 0,
    }

    [Fact]
    public void Values_come_in_declaration_order()
    {
        Assert.Equal([Sides.Top, Sides.None, Sides.Left, Sides.Right, Sides.Both], Sides.None.GetValues());
    }

    [Fact]
    public void Active_flags_are_the_declared_values_wholly_contained_including_zero()
    {
        Assert.Equal([Sides.None, Sides.Left, Sides.Right, Sides.Both], Sides.Both.GetActiveFlags());
        // 4 | 1 = 5 lacks the bit of Right, so Right and Both drop out, while zero is contained in
        // any value.
        Assert.Equal([Sides.Top, Sides.None, Sides.Left], (Sides.Top | Sides.Left).GetActiveFlags());
    }

    /// <summary>
    /// HasFlag is called through its class because input.HasFlag(flag) would bind to the built-in
    /// Enum method.
    /// </summary>
    [Theory]
    [InlineData(Sides.Both, Sides.Left, true)]
    [InlineData(Sides.Left, Sides.Both, false)]
    [InlineData(Sides.Top, Sides.None, true)]
    public void HasFlag_tests_all_bits_of_the_flag(Sides input, Sides flag, bool expected) =>
        Assert.Equal(expected, EnumExtension.HasFlag(input, flag));

    [Fact]
    public void Negative_values_are_read_as_their_unsigned_bits()
    {
        Assert.True(EnumExtension.HasFlag(Signed.Low, Signed.Low));
        Assert.True(EnumExtension.HasFlag(Signed.Low, Signed.Zero));
        Assert.False(EnumExtension.HasFlag(Signed.Zero, Signed.Low));
    }
}
