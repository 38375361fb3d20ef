/*
 * Builds a torch whose stand, flames and light all hang under the model node and so move together,
 * while the trigger and collider stay on the root. Flames and light are placed relative to
 * FlameHeight. Both are returned in the record so that other code can drive them after Build.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>A torch on its stand, burning: the model node, the flames and a warm point light.</summary>
/// <param name="Flame">The flames over the bowl, shown.</param>
/// <param name="Light">The point light that a flicker component drives.</param>
public sealed record TorchModel(SceneObject Root, Transform MeshLayer, MeshRenderer? Mesh, VolumeMark Trigger, VolumeMark? Collider,
    SceneObject Flame, Light Light)
    : FieldModel(Root, MeshLayer, Mesh, Trigger, Collider)
{
    /// <summary>
    /// Just above the coals' centre at 1.08. Raising it lifts the flames and the light, but not the
    /// bowl.
    /// </summary>
    public const float FlameHeight = 1.12f;

    public static TorchModel Build(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "torch-1");
        // The cone is turned by 180 degrees so that its wide end faces up as the bowl.
        new ColourParts("torch").Part("Stone", "#8E8A94").Part("Pole", "#7A4E2C").Part("Iron", "#3A3640").Part("Coals", "#FF8A2A", unlit: true)
            .Add("Stone", Solids.BevelBox(new(0.44f, 0.16f, 0.44f), 0.05f), new(0, 0.08f, 0), 1f)
            .Add("Pole", Prims.Can, new(0, 0.55f, 0), new Vector3(0.1f, 0.8f, 0.1f))
            .Add("Iron", Prims.Cone, new(0, 1.0f, 0), new Vector3(0.34f, 0.2f, 0.34f), new(180, 0, 0))
            .Add("Iron", Prims.Ring, new(0, 1.1f, 0), new Vector3(0.28f, 0.4f, 0.28f))
            .Add("Coals", Prims.Ball, new(0, 1.08f, 0), new Vector3(0.24f, 0.1f, 0.24f))
            .Build(layer);
        var flame = ModelEffects.Flames(layer, "Flame", new Vector3(0, FlameHeight, 0), 1.1f);
        // Switched on explicitly, so the torch burns from the start.
        flame.SetActive(true);
        var lightNode = new SceneObject(world, "Light", layer);
        // The light sits 0.3 above the flames' origin, at 1.42.
        lightNode.Transform.LocalPosition = new Vector3(0, FlameHeight + 0.3f, 0);
        var light = lightNode.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = Color.FromHex("#FFB259");
        light.Intensity = 1.6f;
        light.Range = 3.2f;
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.6f, 1.8f, 0.6f), new(0, 0.9f, 0), isTrigger: true);
        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Box, new(0.44f, 1.2f, 0.44f), new(0, 0.6f, 0), isTrigger: false);
        // Mesh is null because the torch keeps its own colours.
        return new TorchModel(root, layer, null, trigger, collider, flame, light);
    }
}
