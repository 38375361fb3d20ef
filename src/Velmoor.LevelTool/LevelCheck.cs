using Velmoor;

namespace Velmoor.LevelTool;

/// <summary>
/// The checks of one level file: first the rules the game itself applies before it plays a level (kinds,
/// templates, positions, palette, links, board), then the authoring checks (unique ids, one palette colour per car)
/// and, on a level without faults so far, that every car has a way to its target or targets.
/// </summary>
internal sealed class LevelCheck
{
    private readonly string _file;
    private readonly DataLevel _level;
    private readonly bool _challenge;
    private readonly Faults _faults;
    private readonly int _faultsBefore;
    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);

    public LevelCheck(string file, DataLevel level, bool challenge, Faults faults)
    {
        (_file, _level, _challenge, _faults) = (file, level, challenge, faults);
        _faultsBefore = faults.Lines.Count;
    }

    public bool Run(DataGame? game, PlatProperty[] plats)
    {
        foreach (var fault in LevelRules.Check(_level, game?.carColors?.Length ?? 0, plats))
            _faults.Add(_file, fault.ToString());
        // the authoring checks read every item; a level with holes in its list has been reported above
        if (_level.items == null || _level.items.Contains(null!)) return false;
        CheckIds();
        CheckCarColours();
        if (_faults.Lines.Count == _faultsBefore)
            new LevelRoutes(_file, _level, _challenge, plats[_level.platIndex].plat, _faults, _index).Run();
        return _faults.Lines.Count == _faultsBefore;
    }

    private void CheckIds()
    {
        for (var i = 0; i < _level.items.Count; i++)
        {
            var id = _level.items[i].id;
            if (string.IsNullOrEmpty(id)) _faults.Add(_file, $"#{i}", "has no id");
            else if (!_index.TryAdd(id, i)) _faults.Add(_file, id, "id is used twice; the scene builder skips one of them");
        }
    }

    private void CheckCarColours()
    {
        var carColours = new Dictionary<int, string?>();
        foreach (var item in _level.items.Where(i => i.type == HitabledObjectType.car))
        {
            if (item.colorIndex < 0) _faults.Add(_file, item.id, "car has no palette colour");
            else if (!carColours.TryAdd(item.colorIndex, item.id))
                _faults.Add(_file, item.id, $"shares colour {item.colorIndex} with car '{carColours[item.colorIndex]}'");
        }
    }
}
