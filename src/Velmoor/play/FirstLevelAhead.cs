using Engine;
using Velmoor.Content;

namespace Velmoor;

/// <summary>
/// Prepares, in the full bar's pause, what the first level needs in the frame it starts: its data loaded and its
/// board's meshes built, so that frame only places objects. The start still chooses the level itself; a level
/// prepared here and not chosen (the counters moved meanwhile) costs only this preparation.
/// </summary>
public static class FirstLevelAhead
{
    /// <returns>The meshes the level's board draws, for the GPU ahead; none when the counter points at no level.</returns>
    public static IReadOnlyList<Mesh> Prepare()
    {
        if (Logic.Instance.LoadAhead() is not { } level) return [];
        var plats = Logic.dataPlats;
        return level.platIndex >= 0 && level.platIndex < plats.Length ? BoardModels.Meshes(plats[level.platIndex].plat) : [];
    }
}
