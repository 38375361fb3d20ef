/*
 * Maps a skin name to the colours and motif that SkinPaint paints; swatches not listed for a skin
 * fall back to the defaults in SkinColors. MonsterModels.Build rejects a name that is missing
 * here.
 */
using Engine;

namespace Velmoor.Content;

/// <summary>The target skins: each monster's fixed colours and the motif of its palette-coloured hide.</summary>
public static class MonsterLooks
{
    /// <summary>
    /// ToDictionary throws if a swatch is given twice, which would make the whole table fail to
    /// initialise.
    /// </summary>
    private static SkinColors Colors(Motif motif, string ink, params (Swatch Swatch, string Hex)[] fixedColours) =>
        new(fixedColours.ToDictionary(f => f.Swatch, f => Color.FromHex(f.Hex)), motif, Color.FromHex(ink));

    /// <summary>
    /// Lookup is case-sensitive, and the same spelling selects the body in MonsterShapes. Plain
    /// draws nothing, so its ink colour has no effect.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SkinColors> All = new Dictionary<string, SkinColors>(StringComparer.Ordinal)
    {
        ["carPark"] = Colors(Motif.Dots, "#FFFFFF55", (Swatch.Cloth, "#FFF4DC")),
        ["Wood"] = Colors(Motif.Bark, "#00000040", (Swatch.Wood, "#E6C38C"), (Swatch.Hair, "#6CC04A")),
        ["Turtle"] = Colors(Motif.Scales, "#00000050", (Swatch.Skin, "#A5D35E")),
        ["Mage"] = Colors(Motif.Stars, "#FFE066", (Swatch.Skin, "#B9A7D9"), (Swatch.Glow, "#8FF5FF")),
        ["Slime"] = Colors(Motif.Plain, "#000000"),
        ["Skeleton"] = Colors(Motif.Stripes, "#00000040", (Swatch.White, "#EFEADB")),
        ["Goblin"] = Colors(Motif.Checks, "#00000030", (Swatch.Skin, "#8FC14A")),
        ["Golem"] = Colors(Motif.Cracks, "#00000066", (Swatch.Hair, "#6FAE45"), (Swatch.Glow, "#9FF7FF")),
        ["Ghost"] = Colors(Motif.Plain, "#000000"),
        ["Dragon"] = Colors(Motif.Scales, "#00000040", (Swatch.Cloth, "#FFF1CF"), (Swatch.Trim, "#FFD23F")),
    };
}
