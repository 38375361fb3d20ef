/*
 * Holds the catalogue of shooter skins as data: each look joins headwear, outfit, extras and fixed
 * colours under a skin name. FieldContent calls Find to reject a shop entry that has no look, and
 * FigureModels.Build calls it again for the look that FigureBody turns into meshes and SkinPaint
 * into textures. Hat, outfit and flags choose the pieces, while the swatches only colour them. The
 * table is built once, and the lookup by name is derived from it.
 */
using Engine;

namespace Velmoor.Content;

/// <summary>
/// Besides choosing the hat, the value steers other pieces in FigureBody: GreatHelm drops the face,
/// hair and beard, Stetson adds a kerchief to the torso, and HairShows decides by it whether hair
/// is drawn. A new value needs a decision there too.
/// </summary>
public enum Headwear { Headband, PointedHat, Fedora, Tricorn, HornedHelmet, NinjaHood, Kabuto, Coif, FeatherCap, Stetson, GreatHelm, CrestedHelm, HardHat }

/// <summary>
/// FigureBody draws Tunic as the default torso, so a new outfit looks like a tunic until it has its
/// own case. Robe also removes the legs above the shoes, and Armour adds metal to arms and legs.
/// </summary>
public enum Outfit { Tunic, Robe, Suit, Armour }

/// <summary>
/// What makes one shooter skin its own character. The palette colour goes on the clothes (<see cref="Swatch.Primary"/>
/// and <see cref="Swatch.Pattern"/>); the fixed colours on skin, hair, hat, metal and leather.
/// </summary>
public sealed record FigureLook(string Skin, Headwear Hat, Outfit Outfit, SkinColors Colors,
    bool Beard = false, bool Cape = false, bool Quiver = false, bool Shield = false, bool EyePatch = false);

public static class FigureLooks
{
    /// <summary>
    /// Turns the pairs into a dictionary, so naming a swatch twice throws; as this runs while All
    /// is being built, it would leave the whole class unusable. No look lists Primary or Pattern,
    /// since those take the palette colour.
    /// </summary>
    private static SkinColors Colors(Motif motif, string motifInk, params (Swatch Swatch, string Hex)[] fixedColours) =>
        new(fixedColours.ToDictionary(f => f.Swatch, f => Color.FromHex(f.Hex)), motif, Color.FromHex(motifInk));

    /// <summary>
    /// The skin name also becomes the figure's object name and part of its texture name and mesh
    /// cache keys, so it must be unique. Only Wizard and Witch list a Glow, yet FigureModels.Build
    /// reads that swatch for each figure; a swatch left out here depends on what SkinColors returns
    /// for it.
    /// </summary>
    public static readonly IReadOnlyList<FigureLook> All =
    [
        new("Shooter", Headwear.Headband, Outfit.Tunic,
            Colors(Motif.Diamonds, "#FFFFFF", (Swatch.Hair, "#7A4A26"), (Swatch.Trim, "#FFFFFF")), Quiver: true),
        new("Wizard", Headwear.PointedHat, Outfit.Robe,
            Colors(Motif.Stars, "#FFE066", (Swatch.Hair, "#F2F2F5"), (Swatch.Trim, "#FFD23F"), (Swatch.Glow, "#FF9A3C")), Beard: true),
        new("Mafia", Headwear.Fedora, Outfit.Suit,
            Colors(Motif.Pinstripe, "#F2F2F2", (Swatch.Hat, "#2D2D36"), (Swatch.Hair, "#1E1A1A"), (Swatch.Trim, "#1B1B22"),
                (Swatch.Cloth, "#FFFFFF"), (Swatch.Metal, "#3B3F48"))),
        new("Pirates", Headwear.Tricorn, Outfit.Tunic,
            Colors(Motif.Stripes, "#FFFFFF", (Swatch.Hat, "#26222B"), (Swatch.Hair, "#2B1D14"), (Swatch.Trim, "#F0C24B"),
                (Swatch.Metal, "#5B5F66")), Beard: true, EyePatch: true),
        new("ViKings", Headwear.HornedHelmet, Outfit.Tunic,
            Colors(Motif.Checks, "#00000030", (Swatch.Hair, "#E07A2E"), (Swatch.Metal, "#AEB6C1"), (Swatch.Cloth, "#F3EBD6"),
                (Swatch.Trim, "#8C5A2B")), Beard: true),
        new("Ninja", Headwear.NinjaHood, Outfit.Tunic,
            Colors(Motif.Plain, "#000000", (Swatch.Hat, "#23202A"), (Swatch.Trim, "#E8E8EE"), (Swatch.Leather, "#23202A"),
                (Swatch.Metal, "#D6DCE4"))),
        new("Samurai", Headwear.Kabuto, Outfit.Armour,
            Colors(Motif.Scales, "#00000055", (Swatch.Hat, "#2E2A33"), (Swatch.Hair, "#15121A"), (Swatch.Trim, "#F2B632"),
                (Swatch.Metal, "#E4E9EF"), (Swatch.Leather, "#3A2A2A"))),
        new("MedievalArcher", Headwear.Coif, Outfit.Tunic,
            Colors(Motif.Checks, "#FFFFFF40", (Swatch.Metal, "#9AA3AE"), (Swatch.Hair, "#B5813E"), (Swatch.Trim, "#5C3B1E")), Quiver: true),
        new("RobinHood", Headwear.FeatherCap, Outfit.Tunic,
            Colors(Motif.Diamonds, "#00000033", (Swatch.Hair, "#9C5B2E"), (Swatch.Trim, "#D94436"), (Swatch.Hat, "#4E8A3A")),
            Beard: true, Quiver: true),
        new("Cowboy", Headwear.Stetson, Outfit.Tunic,
            Colors(Motif.Checks, "#FFFFFF55", (Swatch.Hat, "#A8713E"), (Swatch.Hair, "#6B4424"), (Swatch.Trim, "#D9B25F"),
                (Swatch.Leather, "#7A4B2A"), (Swatch.Cloth, "#E7D6A8"))),
        new("Knight", Headwear.GreatHelm, Outfit.Armour,
            Colors(Motif.Diamonds, "#FFFFFF", (Swatch.Metal, "#D3D9E1"), (Swatch.Trim, "#F2C14E"), (Swatch.Leather, "#5D6470")),
            Shield: true),
        new("Spartan", Headwear.CrestedHelm, Outfit.Armour,
            Colors(Motif.Stripes, "#00000030", (Swatch.Metal, "#D49A3A"), (Swatch.Hair, "#2B1D14"), (Swatch.Trim, "#8E2A22"),
                (Swatch.Leather, "#7A4B2A")), Cape: true, Shield: true),
        new("Miner", Headwear.HardHat, Outfit.Tunic,
            Colors(Motif.Checks, "#00000030", (Swatch.Hat, "#F2C230"), (Swatch.Hair, "#3A2A1E"), (Swatch.Trim, "#6B4A2A"),
                (Swatch.Metal, "#8E97A3"), (Swatch.Leather, "#5A3B22")), Beard: true),
        new("Sheriff", Headwear.Stetson, Outfit.Suit,
            Colors(Motif.Pinstripe, "#FFFFFF40", (Swatch.Hat, "#3B2A20"), (Swatch.Hair, "#8A5A30"), (Swatch.Trim, "#F2C14E"),
                (Swatch.Leather, "#4A3020"), (Swatch.Metal, "#C9CED6"), (Swatch.Cloth, "#F5EBD2"))),
        new("Musketeer", Headwear.FeatherCap, Outfit.Suit,
            Colors(Motif.Diamonds, "#FFE06680", (Swatch.Hat, "#2B2D5A"), (Swatch.Hair, "#2B1D14"), (Swatch.Trim, "#F4F4F4"),
                (Swatch.Metal, "#C0C6CF"), (Swatch.Cloth, "#FFFFFF")), Beard: true, Cape: true),
        new("Witch", Headwear.PointedHat, Outfit.Robe,
            Colors(Motif.Dots, "#B6F5A0", (Swatch.Hair, "#7A2E8C"), (Swatch.Trim, "#9BE15D"), (Swatch.Glow, "#B6FF6A"),
                (Swatch.Skin, "#F1D2B4"))),
        new("Gladiator", Headwear.CrestedHelm, Outfit.Armour,
            Colors(Motif.Scales, "#00000040", (Swatch.Metal, "#B9C0C9"), (Swatch.Hair, "#3A2A1E"), (Swatch.Trim, "#E0B04A"),
                (Swatch.Leather, "#8A5A30")), Shield: true),
        new("Hunter", Headwear.Headband, Outfit.Tunic,
            Colors(Motif.Bark, "#00000038", (Swatch.Hair, "#1E1A1A"), (Swatch.Trim, "#C8553D"), (Swatch.Leather, "#6B4424"),
                (Swatch.Cloth, "#E7D6A8")), Quiver: true),
    ];

    /// <summary>
    /// Must stay below All: static fields are set in the order they are written, and placed above
    /// it this would read All while it is still null. A skin name used twice throws here.
    /// </summary>
    private static readonly Dictionary<string, FigureLook> BySkin = All.ToDictionary(l => l.Skin, StringComparer.Ordinal);

    /// <summary>
    /// Matches case exactly: "ViKings" is found, "Vikings" gives null. FieldContent and
    /// FigureModels.Build turn that null into an ArgumentException; a null name throws in the
    /// dictionary itself.
    /// </summary>
    public static FigureLook? Find(string skin) => BySkin.GetValueOrDefault(skin);
}
