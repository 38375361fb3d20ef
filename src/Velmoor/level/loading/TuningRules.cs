using System.Globalization;

namespace Velmoor;

/// <summary>
/// What the tuning ("Data/DataGame") and the board catalogue ("Data/DataPlats") must hold for levels to play: speeds,
/// times and distances in a range the vehicles and the path drawing can use, a palette, and boards with cells and a
/// usable cell size. The game puts a value out of range back to the default of a new asset and logs one line per
/// file; the level tool reports every fault.
/// </summary>
public static class TuningRules
{
    /// <summary>Board widths are a few units; anything past this flies a vehicle across the board in one frame.</summary>
    public const float MaxSpeed = 100f;
    /// <summary>Seconds or world units; a path point or a move back slower than this never comes.</summary>
    public const float MaxStep = 10f;

    private sealed record Field(string Name, Func<DataGame, float> Get, Action<DataGame, float> Set, bool Speed);

    private static readonly Field[] Fields =
    [
        new("carSpeed", g => g.carSpeed, (g, v) => g.carSpeed = v, Speed: true),
        new("truckSpeed", g => g.truckSpeed, (g, v) => g.truckSpeed = v, Speed: true),
        new("carReturnTime", g => g.carReturnTime, (g, v) => g.carReturnTime = v, Speed: false),
        new("drawPointInvoke", g => g.drawPointInvoke, (g, v) => g.drawPointInvoke = v, Speed: false),
        new("drawPointDistance", g => g.drawPointDistance, (g, v) => g.drawPointDistance = v, Speed: false),
    ];

    /// <summary>Every fault of the tuning, each naming its field.</summary>
    public static List<string> Check(DataGame game)
    {
        var faults = new List<string>();
        if (game.carColors is not { Length: > 0 }) faults.Add("carColors is empty; every item is drawn without a palette colour");
        foreach (var field in Fields)
        {
            var value = field.Get(game);
            if (!InRange(value, field.Speed))
                faults.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{field.Name} {value} is outside {(field.Speed ? $"(0, {MaxSpeed}]" : $"[0, {MaxStep}]")}"));
        }
        return faults;
    }

    /// <summary>Puts every value out of range back to the default of a new asset.</summary>
    public static void Mend(DataGame game)
    {
        var defaults = new DataGame();
        foreach (var field in Fields)
            if (!InRange(field.Get(game), field.Speed)) field.Set(game, field.Get(defaults));
    }

    /// <summary>Every fault of the board catalogue, each naming the board and its field.</summary>
    public static List<string> CheckBoards(IReadOnlyList<PlatProperty> plats)
    {
        var faults = new List<string>();
        if (plats.Count == 0) faults.Add("plats is empty; no level has a board");
        for (var i = 0; i < plats.Count; i++)
        {
            var plat = plats[i].plat;
            if (plat == null || plat.Rows == 0) faults.Add($"plats[{i}].plat has no cells");
            else if (!plat.IsUsable)
                faults.Add(string.Create(CultureInfo.InvariantCulture,
                    $"plats[{i}].plat '{plat.name}': cellSize {plat.cellSize} is outside (0, {PlatTemplate.MaxCellSize}]"));
        }
        return faults;
    }

    private static bool InRange(float value, bool speed) =>
        float.IsFinite(value) && (speed ? value > 0f && value <= MaxSpeed : value >= 0f && value <= MaxStep);
}
