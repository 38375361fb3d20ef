namespace Engine.Rendering;

/// <summary>
/// Surface settings shared by renderers: colour properties by name ("_Color" is the main colour), a main
/// texture and a shading model the backend honours. Copy before changing a shared material per object.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";

    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public Material(string name, Shading shading = Shading.Lit)
    {
        Name = name;
        Shading = shading;
        _colors[ColorProperty] = Color.White;
    }

    public Material(Material source)
    {
        Name = source.Name;
        Shading = source.Shading;
        MainTexture = source.MainTexture;
        foreach (var (k, v) in source._colors) _colors[k] = v;
    }

    public string Name { get; set; }
    public Shading Shading { get; set; }
    public Texture? MainTexture { get; set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Color GetColor(string property) => _colors.TryGetValue(property, out var c) ? c : Color.White;
    public void SetColor(string property, Color value) => _colors[property] = value;
    public bool HasProperty(string property) => _colors.ContainsKey(property);
}

public enum Shading
{
    /// <summary>Directional plus ambient light.</summary>
    Lit,
    /// <summary>Flat colour, no light (effects, lines, UI).</summary>
    Unlit,
    /// <summary>UI drawn in grey tones (a forbidden button).</summary>
    UIGrayscale,
}
