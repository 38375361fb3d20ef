using System.Numerics;
using System.Reflection;
using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>
/// Jitter2 keeps the broad phase's candidate pairs in an open-addressing table of at least 16,384 slots and walks
/// every slot on each step: some 20 µs a step, most of a step on our boards, which hold a few hundred pairs at
/// most. The table doubles by itself once it is half full (to 16,384 at once), so a world's table may start
/// smaller; only the length of the walk changes. Jitter2 has no setting for it, so the table is reached by
/// reflection and left as it is when its layout is not the one expected.
/// </summary>
internal static class BroadPhasePairTable
{
    /// <summary>Room for 512 candidate pairs before the table grows to Jitter2's own size.</summary>
    public const int StartSlots = 1024;

    private static readonly FieldInfo? PairsField =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.Instance | BindingFlags.NonPublic);
    private static readonly FieldInfo? SlotsField =
        PairsField?.FieldType.GetField("Slots", BindingFlags.Instance | BindingFlags.Public);

    /// <summary>Gives an empty table <paramref name="slots"/> slots (a power of two); tells whether it has them now.</summary>
    public static bool TryStartWith(DynamicTree tree, int slots)
    {
        if (tree.HashSetInfo.TotalSize == slots) return true;
        if (!BitOperations.IsPow2(slots) || tree.HashSetInfo.Count != 0) return false;
        if (PairsField?.GetValue(tree) is not { } table || SlotsField?.FieldType.GetElementType() is not { } slotType) return false;
        SlotsField.SetValue(table, Array.CreateInstance(slotType, slots));
        return tree.HashSetInfo.TotalSize == slots;
    }
}
