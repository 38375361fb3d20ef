using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

/// <summary>The walking pusher and the crate it pushes, on the models of the content kit.</summary>
public static partial class FieldTemplates
{
    // Heavy enough to shove crates without being slowed, light enough that a knock-back throws it a little way.
    public const float TruckMass = 10f;
    public const float BoxMass = 1f;
    // Fraction of its speed a crate loses per physics step: a pushed crate rests soon after its pusher stops.
    // The truck has none: its walk is a driven path, which damping would drag behind.
    public const float BoxDamping = 0.1f;

    public static Template TruckTemplate(string id) => new(id, w =>
    {
        var model = PusherModel.Build(w);
        var root = model.Root;
        root.Name = id;
        root.Layer = LayerMask.Item;
        var truck = root.AddComponent<Truck>();
        truck.type = HitabledObjectType.truck;
        // no model node: a ready truck stays in sight, unlike a car's hidden projectile
        truck.m_Animator = model.Animator;
        truck.m_Body = Body(root, TruckMass, 0f);
        truck.m_Trigger = VolumeAt(root, model.Trigger);
        truck.m_Collider = VolumeAt(root, model.Collider!);
        return root;
    });

    public static Template BoxTemplate(string id) => new(id, w =>
    {
        var model = PropModels.Box(w);
        var root = model.Root;
        root.Name = id;
        root.Layer = LayerMask.Item;
        var box = root.AddComponent<Box>();
        box.type = HitabledObjectType.box;
        box.m_Mesh = model.Mesh;
        box.m_MeshLayer = model.MeshLayer;
        box.m_Body = Body(root, BoxMass, BoxDamping);
        box.m_SlideDamping = BoxDamping;
        box.m_Collider = VolumeAt(root, model.Collider!);
        // wider than the crate, so an obstacle is met before the solids touch, and reaching under the board's
        // surface, where the empty cells lie
        var trigger = RootVolume<BoxCollider>(root, true, new Vector3(0f, 0.42f, 0f));
        trigger.Size = new Vector3(0.96f, 0.94f, 0.96f);
        box.m_Trigger = trigger;
        return root;
    });

    private static Rigidbody Body(SceneObject root, float mass, float damping)
    {
        var body = root.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.LinearDamping = damping;
        return body;
    }

    /// <summary>A box collider on the root where the model marks its volume.</summary>
    private static BoxCollider VolumeAt(SceneObject root, VolumeMark mark)
    {
        var box = RootVolume<BoxCollider>(root, mark.IsTrigger, mark.Node.LocalPosition);
        box.Size = mark.Size;
        return box;
    }

    // On the root rather than the marked node: the pusher's and crate's volumes move with their body.
    private static T RootVolume<T>(SceneObject root, bool isTrigger, Vector3 center) where T : Collider, new()
    {
        var collider = root.AddComponent<T>();
        collider.IsTrigger = isTrigger;
        collider.Center = center;
        return collider;
    }
}
