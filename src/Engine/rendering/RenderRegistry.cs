namespace Engine.Rendering;

/// <summary>
/// What one world draws: the enabled renderers on active objects and the lights, each in the order they
/// were enabled (stable from frame to frame), plus the world's light settings and default material.
/// The lists are read in place; reading them allocates nothing.
/// </summary>
public sealed class RenderRegistry
{
    private readonly List<Renderer> _renderers = new();
    private readonly List<Light> _lights = new();

    public IReadOnlyList<Renderer> Renderers => _renderers;
    public IReadOnlyList<Light> Lights => _lights;
    public RenderSettings Settings { get; } = new();
    /// <summary>What a renderer without an assigned material draws with.</summary>
    public Material DefaultMaterial { get; } = new("Default-Material");

    /// <summary>Fills <paramref name="into"/> (cleared first) with the renderers <paramref name="camera"/> draws.</summary>
    public void CollectVisible(Camera camera, List<Renderer> into)
    {
        into.Clear();
        foreach (var r in _renderers)
            if (camera.DrawsLayer(r.Layer)) into.Add(r);
    }

    /// <summary>The first enabled directional light: the sun of the scene.</summary>
    public Light? MainLight
    {
        get
        {
            foreach (var l in _lights)
                if (l.Type == LightType.Directional) return l;
            return null;
        }
    }

    internal void Add(Renderer renderer) => _renderers.Add(renderer);
    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);
    internal void Add(Light light) => _lights.Add(light);
    internal void Remove(Light light) => _lights.Remove(light);
}

/// <summary>Light that reaches every surface regardless of the lights in the scene.</summary>
public sealed class RenderSettings
{
    public Color AmbientColor { get; set; } = new(0.4f, 0.4f, 0.45f);
}
