using Engine;

namespace Velmoor.Content;

/// <summary>
/// A built board object and the parts every field object is wired to.
/// </summary>
/// <param name="Root">The template root; the field object's components go here.</param>
/// <param name="MeshLayer">The node carrying the visible model (`m_MeshLayer`), at the root's origin.</param>
/// <param name="Mesh">The renderer that shows the object's colour (`m_Mesh`); its material starts white where the
/// colour is the object's own, else in the look the object should have when it is given white.</param>
/// <param name="Trigger">The contact volume (`m_Trigger`).</param>
/// <param name="Collider">The solid volume (`m_Collider`), where the object has one.</param>
public record FieldModel(SceneObject Root, Transform MeshLayer, MeshRenderer? Mesh, VolumeMark Trigger, VolumeMark? Collider)
{
    /// <summary>A root with its empty model node.</summary>
    public static (SceneObject Root, Transform MeshLayer) Begin(World world, string name, string layerName = "Model")
    {
        var root = new SceneObject(world, name);
        var layer = new SceneObject(world, layerName, root.Transform).Transform;
        return (root, layer);
    }
}
