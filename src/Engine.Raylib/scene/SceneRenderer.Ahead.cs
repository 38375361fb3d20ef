namespace Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    private readonly HashSet<Texture> _aheadTextures = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Mesh> _aheadMeshes = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Uploads now the textures and meshes a scene built ahead will draw (<see cref="DrawnResources"/>), so that the
    /// frame that first shows it uploads none of them; an upload already made is kept. Paints first what the scene
    /// holds hidden too (<see cref="DrawnResources.PaintHeld"/>), so that no later frame paints. How many of each it took.
    /// </summary>
    public (int Textures, int Meshes) UploadAhead(Engine.Scenes.Scene scene)
    {
        DrawnResources.PaintHeld(scene);
        _aheadTextures.Clear();
        _aheadMeshes.Clear();
        DrawnResources.Collect(scene, _aheadTextures, _aheadMeshes);
        foreach (var texture in _aheadTextures) _textures.TryResolve(texture, out _, out _);
        foreach (var mesh in _aheadMeshes) _meshes.TryGet(mesh, out _);
        return (_aheadTextures.Count, _aheadMeshes.Count);
    }

    /// <summary>Uploads now meshes a frame to come will draw (an upload already made is kept); how many were given.</summary>
    public int UploadAhead(IReadOnlyList<Mesh> meshes)
    {
        foreach (var mesh in meshes) _meshes.TryGet(mesh, out _);
        return meshes.Count;
    }
}
