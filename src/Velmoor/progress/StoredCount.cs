/// <summary>
/// The range rule of the stored counters (gold, the level counters): a count never goes below its least value
/// and never wraps past the top of the 32-bit range, whatever arithmetic the caller did on it.
/// </summary>
public static class StoredCount
{
    /// <summary>The normal level counter is shown one higher, so it stops one short of the top.</summary>
    public const int LevelMax = int.MaxValue - 1;

    /// <summary>
    /// The count to keep when <paramref name="after"/> replaces <paramref name="before"/>. An unchecked addition
    /// that passed <see cref="int.MaxValue"/> wraps to a negative lying more than int.MaxValue below a
    /// non-negative count; no subtraction of a non-negative amount can, so that alone is read as "past the top".
    /// </summary>
    public static int Settle(int before, int after, int min, int max)
    {
        if (before >= 0 && after < 0 && (long)before - after > int.MaxValue) return max;
        return Math.Clamp(after, min, max);
    }
}
