using System.Globalization;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>
/// The layouts of levels seen so far, to keep any from repeating another: a layout is the board and every item's
/// kind, variant and place, whatever the colours and ids; a level repeats another when its layout or its mirror
/// image (left and right swapped) is one already seen.
/// </summary>
internal sealed class LayoutIndex
{
    private readonly Dictionary<string, string> _seen = new(StringComparer.Ordinal);

    /// <summary>Adds the level under its id; when its layout or its mirror was there already, tells whose and which.</summary>
    public (string id, bool mirrored)? Add(string id, DataLevel level)
    {
        var key = Key(level, mirror: false);
        var mirrored = Key(level, mirror: true);
        if (_seen.TryGetValue(key, out var same)) return (same, false);
        if (_seen.TryGetValue(mirrored, out var mirror)) return (mirror, true);
        _seen[key] = id;
        return null;
    }

    /// <summary>Whether the level's layout or its mirror has been seen, without adding it.</summary>
    public bool Knows(DataLevel level) => _seen.ContainsKey(Key(level, false)) || _seen.ContainsKey(Key(level, true));

    public static string Key(DataLevel level, bool mirror) =>
        level.platIndex + "|" + string.Join(";", level.items
            .Select(i => string.Create(CultureInfo.InvariantCulture,
                $"{i.type}-{i.hitabledObjectID}@{(mirror ? -i.position.X : i.position.X) + 0f:0.##},{i.position.Z:0.##}"))
            .Order(StringComparer.Ordinal));
}
