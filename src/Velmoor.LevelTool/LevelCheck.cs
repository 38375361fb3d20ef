using Velmoor;

namespace Velmoor.LevelTool;

/// <summary>The checks of one level file: the game's own level rules, every fault reported (mendable ones too).</summary>
internal sealed class LevelCheck
{
    private readonly string _file;
    private readonly DataLevel _level;
    private readonly bool _challenge;
    private readonly Faults _faults;

    public LevelCheck(string file, DataLevel level, bool challenge, Faults faults) =>
        (_file, _level, _challenge, _faults) = (file, level, challenge, faults);

    public bool Run(DataGame? game, PlatProperty[] plats)
    {
        var faults = LevelRules.Check(_level, game?.carColors?.Length ?? 0, plats, _challenge);
        foreach (var fault in faults) _faults.Add(_file, fault.ToString());
        return faults.Count == 0;
    }
}
