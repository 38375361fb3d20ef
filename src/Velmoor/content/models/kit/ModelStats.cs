using Engine;

namespace Velmoor.Content;

/// <summary>Counts what a built model costs to draw.</summary>
public static class ModelStats
{
    /// <summary>Triangles of every mesh and skin piece under the root, shown or hidden; particles are not counted.</summary>
    public static int Triangles(SceneObject root)
    {
        var total = 0;
        foreach (var filter in root.GetComponentsInChildren<MeshFilter>(includeInactive: true))
            total += filter.Mesh?.TriangleCount ?? 0;
        foreach (var skin in root.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
            foreach (var piece in skin.Pieces) total += piece.Mesh.TriangleCount;
        return total;
    }
}
