namespace Velmoor;

/// <summary>
/// What one showing of a reward panel gave the player, as seen from the screen: the gold it paid while on top,
/// the keys it took and the boxes standing open when it left (open-box panel), and the skins it granted (for the unlock-skin panel,
/// the one it announced; for the others, those that came into the owned lists while it was on top).
/// </summary>
public sealed record PanelVisit(string Panel, int Gold, int KeysTaken, int BoxesOpened, IReadOnlyList<string> ShooterSkins, IReadOnlyList<string> MonsterSkins)
{
    /// <summary>The line headless play prints for it, or nothing when it gave nothing worth a line.</summary>
    public string? Line() => Panel switch
    {
        GameManager.OpenBoxPanel => $"{Panel} took {KeysTaken} key{(KeysTaken == 1 ? "" : "s")}, opened {BoxesOpened} box{(BoxesOpened == 1 ? "" : "es")}, paid {Gold} gold{Skins(" and ")}",
        GameManager.UnlockSkinPanel => $"{Panel} granted{Skins(" ")}",
        _ when Gold > 0 || ShooterSkins.Count + MonsterSkins.Count > 0 => $"{Panel} paid {Gold} gold{Skins(" and ")}",
        _ => null,
    };

    private string Skins(string lead)
    {
        var names = ShooterSkins.Select(s => "shooter skin " + s).Concat(MonsterSkins.Select(s => "monster skin " + s)).ToList();
        return names.Count == 0 ? "" : lead + string.Join(", ", names);
    }
}
