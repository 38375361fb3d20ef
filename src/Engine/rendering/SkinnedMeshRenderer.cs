using System.Numerics;

namespace Engine.Rendering;

/// <summary>One rigid piece of a skinned model: a mesh carried by a bone, placed by an offset in the bone's space.</summary>
public readonly record struct SkinPiece(Transform Bone, Mesh Mesh, Matrix4x4 Offset)
{
    public Matrix4x4 LocalToWorldMatrix => Offset * Bone.LocalToWorldMatrix;
}

/// <summary>
/// A character body made of mesh pieces that follow their bones, drawn with one set of materials: a tint
/// or texture set on the renderer shows on every piece. An animator moves the bones.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private List<SkinPiece> _pieces = new();

    public IReadOnlyList<SkinPiece> Pieces => _pieces;

    public void AddPiece(Transform bone, Mesh mesh, Matrix4x4 offset) => _pieces.Add(new SkinPiece(bone, mesh, offset));

    public void AddPiece(Transform bone, Mesh mesh) => AddPiece(bone, mesh, Matrix4x4.Identity);

    public override Bounds Bounds
    {
        get
        {
            if (_pieces.Count == 0) return new Bounds(Transform.Position, default);
            var all = _pieces[0].Mesh.Bounds.Transform(_pieces[0].LocalToWorldMatrix);
            for (var i = 1; i < _pieces.Count; i++) all = all.Encapsulate(_pieces[i].Mesh.Bounds.Transform(_pieces[i].LocalToWorldMatrix));
            return all;
        }
    }

    internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        base.OnCopied(map);
        var own = new List<SkinPiece>(_pieces.Count);
        foreach (var p in _pieces)
            own.Add(map.TryGetValue(p.Bone, out var bone) ? p with { Bone = (Transform)bone } : p);
        _pieces = own;
    }
}
