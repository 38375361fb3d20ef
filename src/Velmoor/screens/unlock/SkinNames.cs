namespace Velmoor;

/// <summary>The name a player reads for a skin: its localised text, or the catalogue name when the table has none.</summary>
public static class SkinNames
{
    public static string Key(string objName) => "_skin." + objName;

    public static string Shown(string objName)
    {
        var key = Key(objName);
        var text = Localised.Text(key);
        return text == key ? objName : text;
    }
}
