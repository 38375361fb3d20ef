namespace Engine.Raylib.Scene;

/// <summary>
/// The engine textures and meshes a scene's objects draw with, as the renderer and the UI pass resolve them: those
/// of every object active in itself and in all its parents (a scene not yet let in counts as shown), render textures
/// left out (a camera fills them). Lets a scene built ahead go to the GPU before the frame that first shows it.
/// </summary>
internal static class DrawnResources
{
    /// <param name="hiddenToo">Also what hidden objects hold (pooled copies, closed panels, effects): what may be shown later.</param>
    public static void Collect(Engine.Scenes.Scene scene, HashSet<Texture> textures, HashSet<Mesh> meshes, bool hiddenToo = false)
    {
        var components = new List<Component>();
        foreach (var root in scene.GetRootGameObjects()) Visit(root, components, textures, meshes, hiddenToo);
    }

    /// <summary>
    /// Paints now, side by side on the thread pool, every picture not painted yet that the scene or the objects kept
    /// across loads hold, shown or hidden: one first shown later would otherwise be painted in the frame that shows
    /// it. How many it painted.
    /// </summary>
    public static int PaintHeld(Engine.Scenes.Scene scene)
    {
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        var meshes = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        Collect(scene, textures, meshes, hiddenToo: true);
        if (scene.GetRootGameObjects() is [var root, ..]) Collect(root.World.Scenes.KeptAcrossLoads, textures, meshes, hiddenToo: true);
        var unpainted = textures.Where(t => !t.IsPainted).ToList();
        Parallel.ForEach(unpainted, texture => texture.Paint());
        return unpainted.Count;
    }

    private static void Visit(SceneObject obj, List<Component> components, HashSet<Texture> textures, HashSet<Mesh> meshes, bool hiddenToo)
    {
        if (!obj.ActiveSelf && !hiddenToo) return;
        components.Clear();
        obj.GetComponents(components);
        foreach (var component in components) Add(component, textures, meshes);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i].SceneObject, components, textures, meshes, hiddenToo);
    }

    private static void Add(Component component, HashSet<Texture> textures, HashSet<Mesh> meshes)
    {
        switch (component)
        {
            case MeshRenderer meshRenderer:
                if (meshRenderer.Mesh is { } mesh) meshes.Add(mesh);
                Add(meshRenderer.GetDrawMaterial(0).MainTexture, textures);
                break;
            case SkinnedMeshRenderer skinned:
                foreach (var piece in skinned.Pieces) meshes.Add(piece.Mesh);
                Add(skinned.GetDrawMaterial(0).MainTexture, textures);
                break;
            case SpriteRenderer spriteRenderer:
                Add(spriteRenderer.Sprite?.Texture, textures);
                break;
            case Renderer renderer:
                Add(renderer.GetDrawMaterial(0).MainTexture, textures);
                break;
            case Image image:
                Add(image.Sprite?.Texture, textures);
                break;
            case RawImage raw:
                Add(raw.Texture, textures);
                break;
        }
    }

    private static void Add(Texture? texture, HashSet<Texture> textures)
    {
        if (texture is not null and not RenderTexture) textures.Add(texture);
    }
}
