using Velmoor;

namespace Velmoor.LevelTool.Editing;

/// <summary>
/// A level being edited: its states from the one opened to the latest edit, for undo and redo, and the faults of
/// the state shown, by the game's own level rules. A state is never changed once made: an edit works on a copy,
/// puts the cars before their targets as the scene builder needs, and becomes the next state.
/// </summary>
internal sealed class LevelDocument
{
    /// <summary>The reader's words for a level file without items; the level rules themselves take a level as given.</summary>
    public const string NoItems = "items: a level file lists at least one item";

    private readonly List<DataLevel> _states = new();
    private readonly IReadOnlyList<PlatProperty> _boards;
    private readonly int? _palette;
    private int _at;
    private int _savedAt;

    public LevelDocument(DataLevel level, bool challenge, IReadOnlyList<PlatProperty> boards, int? palette)
    {
        Challenge = challenge;
        _boards = boards;
        _palette = palette;
        _states.Add(LevelCopy.Of(level));
        Faults = CheckFaults();
    }

    /// <summary>The level as it stands; read it, change it only through <see cref="Edit"/>.</summary>
    public DataLevel Level => _states[_at];
    public bool Challenge { get; }
    public IReadOnlyList<PlatProperty> Boards => _boards;
    public int? Palette => _palette;
    public PlatTemplate? Board => Level.platIndex >= 0 && Level.platIndex < _boards.Count ? _boards[Level.platIndex].plat : null;
    public IReadOnlyList<LevelFault> Faults { get; private set; }
    public bool CanUndo => _at > 0;
    public bool CanRedo => _at < _states.Count - 1;
    /// <summary>Whether the level differs from the one last saved (or opened).</summary>
    public bool Unsaved => _at != _savedAt;

    /// <summary>Raised after every edit, undo and redo.</summary>
    public event Action? Changed;

    /// <summary>Applies a change to a copy of the level; nothing happens when the change says it changed nothing.</summary>
    public bool Edit(Func<DataLevel, bool> change)
    {
        var next = LevelCopy.Of(Level);
        if (!change(next)) return false;
        ItemOrder.PutCarsBeforeTargets(next, Challenge);
        _states.RemoveRange(_at + 1, _states.Count - _at - 1);
        if (_savedAt > _at) _savedAt = -1;
        _states.Add(next);
        _at++;
        Refresh();
        return true;
    }

    public bool Undo()
    {
        if (!CanUndo) return false;
        _at--;
        Refresh();
        return true;
    }

    public bool Redo()
    {
        if (!CanRedo) return false;
        _at++;
        Refresh();
        return true;
    }

    public void MarkSaved() => _savedAt = _at;

    /// <summary>The faults that name an item, by its id.</summary>
    public ILookup<string, LevelFault> FaultsByItem => Faults.Where(f => f.ItemId != null).ToLookup(f => f.ItemId!, StringComparer.Ordinal);

    private void Refresh()
    {
        Faults = CheckFaults();
        Changed?.Invoke();
    }

    private List<LevelFault> CheckFaults()
    {
        var faults = LevelRules.Check(LevelCopy.Of(Level), _palette, _boards, Challenge);
        if (Level.items.Count == 0) faults.Insert(0, new LevelFault(null, NoItems));
        return faults;
    }
}
