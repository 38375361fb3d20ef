using System.Numerics;
using Engine;

namespace Velmoor.Content;

public enum VolumeShape { Box, Sphere }

/// <summary>
/// Where a game component should put a collider: the node to add it on (already named, layered and tagged
/// as the field's contact rules expect) and the collider's shape and full size in that node's space
/// (a sphere's diameter is <c>Size.X</c>). The models add no colliders themselves.
/// </summary>
public sealed record VolumeMark(Transform Node, VolumeShape Shape, Vector3 Size, bool IsTrigger)
{
    public static VolumeMark Add(Transform parent, string name, VolumeShape shape, Vector3 size, Vector3 centre,
        bool isTrigger, int layer = LayerMask.Default, string tag = "Untagged")
    {
        var node = new SceneObject(parent.World, name, parent) { Layer = layer, Tag = tag }.Transform;
        node.LocalPosition = centre;
        return new VolumeMark(node, shape, size, isTrigger);
    }
}
