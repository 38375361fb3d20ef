/*
 * Builds a cube object with a mesh filter and mesh renderer in the given world for the rendering
 * tests to work on.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

/// <summary>Small scene builders for the rendering tests.</summary>
internal static class RenderScene
{
    public static MeshRenderer Cube(World world, string name, Material? material = null, Vector3 position = default)
    {
        var obj = new SceneObject(world, name);
        obj.Transform.Position = position;
        obj.AddComponent<MeshFilter>().Mesh = MeshFactory.Cube();
        var renderer = obj.AddComponent<MeshRenderer>();
        // Left unassigned, the renderer draws with the world's default material.
        if (material != null) renderer.SharedMaterial = material;
        return renderer;
    }
}
