/*
 * Reads a balance snapshot through the same keys the game's own classes define, and formats it as
 * one report line.
 */
using System.Globalization;
using Engine;

namespace Velmoor;

/// <summary>The player's stored gold, keys and owned skins, read straight from a settings store (no cache between).</summary>
public sealed record StoredBalance(int Gold, int Keys, IReadOnlyList<string> Skins, IReadOnlyList<string> Monsters)
{
    public static StoredBalance Read(IKeyValueStore store) => new(
        Number(store.GetString(MG.m_GoldID)),
        Number(store.GetString(G.m_KeyNumID)),
        GameDataUtil.getLits(store.GetString(GameDataUtil.skinsKey, GameDataUtil.haveSkins)),
        GameDataUtil.getLits(store.GetString(GameDataUtil.skinsMonsterKey, GameDataUtil.haveMonsterSkins)));

    public string Line() =>
        $"stored: {Gold} gold, {Keys} key{(Keys == 1 ? "" : "s")}, shooter skins {string.Join(" ", Skins)}, monster skins {string.Join(" ", Monsters)}";

    /// <summary>
    /// Text that isn't a whole number in int range counts as 0: "12" gives 12, while "", "1.5" and
    /// "3000000000" give 0.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
