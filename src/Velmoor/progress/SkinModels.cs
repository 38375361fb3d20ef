using Velmoor.Content;

/// <summary>
/// Whether the field has the models a catalogue entry needs: a shooter skin its figure and, when it names one, its
/// weapon; a monster skin its look. An entry without them is left out, so the shop never offers a skin that cannot be built.
/// </summary>
public static class SkinModels
{
    public static string? ShooterFault(ShopItemJson entry) =>
        FigureLooks.Find(entry.objName) == null ? $"skin '{entry.objName}' has no figure model"
        : entry.weapon.Length > 0 && !HandWeapons.Names.Contains(entry.weapon) ? $"skin '{entry.objName}': weapon '{entry.weapon}' has no model"
        : null;

    public static string? MonsterFault(ShopItemJson entry) =>
        MonsterLooks.All.ContainsKey(entry.objName) ? null : $"skin '{entry.objName}' has no monster model";
}
