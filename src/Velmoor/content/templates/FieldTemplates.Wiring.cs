using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

/// <summary>What every field template does to its model: the component on the root, the model node, the volumes.</summary>
public static partial class FieldTemplates
{
    public const string MeshNodeName = "Mesh";

    /// <summary>Puts the field object of a kind on the model's root and points it at the model node and the volumes.</summary>
    private static T Item<T>(FieldModel model, HitabledObjectType type) where T : HitabledObject, new()
    {
        model.Root.Layer = LayerMask.Item;
        var item = model.Root.AddComponent<T>();
        item.type = type;
        model.MeshLayer.SceneObject.Name = MeshNodeName;
        item.m_MeshLayer = model.MeshLayer;
        item.m_Mesh = model.Mesh;
        item.m_Trigger = Volume(model.Trigger);
        item.m_Collider = model.Collider is { } solid ? Volume(solid) : null;
        return item;
    }

    /// <summary>A collider on a marked node, of the marked shape and size; the node already has its layer and tag.</summary>
    private static Collider Volume(VolumeMark mark)
    {
        Collider collider = mark.Shape switch
        {
            VolumeShape.Sphere => mark.Node.SceneObject.AddComponent<SphereCollider>(),
            _ => mark.Node.SceneObject.AddComponent<BoxCollider>(),
        };
        switch (collider)
        {
            case SphereCollider sphere: sphere.Radius = mark.Size.X / 2f; break;
            case BoxCollider box: box.Size = mark.Size; break;
        }
        collider.IsTrigger = mark.IsTrigger;
        return collider;
    }

    /// <summary>A body that only the game's rules move: no gravity until a rule asks for it.</summary>
    private static Rigidbody Body(SceneObject root)
    {
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        return body;
    }
}
