namespace Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with the renderer's materials, one per submesh slot.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    public Mesh? Mesh
    {
        get
        {
            if (!_filter.IsAlive()) _filter = GetComponent<MeshFilter>();
            return _filter?.Mesh;
        }
    }

    public override Bounds Bounds => Mesh is { } mesh ? mesh.Bounds.Transform(LocalToWorldMatrix) : new Bounds(Transform.Position, default);
}
