using Velmoor;

namespace Velmoor.LevelTool;

/// <summary>
/// The checks of one level file: references, templates, palette, board, overlaps, colours, the links the scene
/// builder will make, and that every car has a way to its target or targets.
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
        CheckIds();
        CheckTemplatesAndColours(game?.carColors?.Length ?? 0);
        CheckReferences();
        if (_level.platIndex < 0 || _level.platIndex >= plats.Length)
            Fault(null, $"platIndex {_level.platIndex} names no board (there are {plats.Length})");
        else if (_faults.Lines.Count == _faultsBefore)
            new LevelRoutes(_file, _level, _challenge, plats[_level.platIndex].plat, _faults, _index).Run();
        return _faults.Lines.Count == _faultsBefore;
    }

    private void Fault(string? itemId, string message)
    {
        if (itemId == null) _faults.Add(_file, message);
        else _faults.Add(_file, itemId, message);
    }

    private void CheckIds()
    {
        if (_level.items.Count == 0) Fault(null, "has no items");
        for (var i = 0; i < _level.items.Count; i++)
        {
            var id = _level.items[i].id;
            if (string.IsNullOrEmpty(id)) Fault($"#{i}", "has no id");
            else if (!_index.TryAdd(id, i)) Fault(id, "id is used twice; the scene builder skips one of them");
        }
    }

    private void CheckTemplatesAndColours(int paletteSize)
    {
        var carColours = new Dictionary<int, string?>();
        foreach (var item in _level.items)
        {
            var name = ItemTemplates.NameOf(item);
            if (ItemTemplates.Find(name) == null) Fault(item.id, $"template '{name}' is not one the game registers");
            if (item.colorIndex < -1 || item.colorIndex >= paletteSize)
                Fault(item.id, $"colorIndex {item.colorIndex} is outside the palette of {paletteSize} colours");
            if (item.type != HitabledObjectType.car) continue;
            if (item.colorIndex < 0) Fault(item.id, "car has no palette colour");
            else if (!carColours.TryAdd(item.colorIndex, item.id))
                Fault(item.id, $"shares colour {item.colorIndex} with car '{carColours[item.colorIndex]}'");
        }
    }

    private void CheckReferences()
    {
        foreach (var item in _level.items)
        {
            if (!string.IsNullOrEmpty(item.boundID) && !_index.ContainsKey(item.boundID))
                Fault(item.id, $"boundID '{item.boundID}' names no item of the level");
            foreach (var bound in item.boundIDs)
                if (!_index.ContainsKey(bound)) Fault(item.id, $"boundIDs entry '{bound}' names no item of the level");
        }
    }
}
