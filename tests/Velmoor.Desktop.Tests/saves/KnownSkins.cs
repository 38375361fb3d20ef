/*
 * Reads the app's shooter and monster catalogues once into name sets compared ordinally, against
 * which saved skins are checked.
 */
using Velmoor.Desktop.Tests.Child;

namespace Velmoor.Desktop.Tests.Saves;

/// <summary>The shooter and monster skin names of the catalogues the built app reads.</summary>
internal sealed record KnownSkins(IReadOnlySet<string> Shooters, IReadOnlySet<string> Monsters)
{
    /// <summary>
    /// Runs in the type initializer, so a failed assertion in Names surfaces as a
    /// TypeInitializationException.
    /// </summary>
    public static readonly KnownSkins OfApp = Read(Path.Combine(GameChild.AppFolder, "content", "Data"));

    private static KnownSkins Read(string folder) =>
        new(Names(Path.Combine(folder, "ShopSkin.json")), Names(Path.Combine(folder, "ShopMonster.json")));

    private static HashSet<string> Names(string file)
    {
        var faults = new List<string>();
        // Repeated names collapse in the set.
        var names = SkinCatalogueReader.Read(File.ReadAllText(file), faults).Select(e => e.objName).ToHashSet(StringComparer.Ordinal);
        Assert.True(faults.Count == 0, $"{file}: {string.Join("; ", faults)}");
        Assert.NotEmpty(names);
        return names;
    }
}
