namespace Engine.Rendering;

/// <summary>
/// Colour overrides for one renderer, drawn on top of its materials without copying them.
/// A renderer keeps its own copy of the values it is given.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public bool IsEmpty => _colors.Count == 0;

    public void SetColor(string property, Color value) => _colors[property] = value;

    /// <summary>The override, or white when the block does not set the property.</summary>
    public Color GetColor(string property) => _colors.TryGetValue(property, out var c) ? c : Color.White;

    public bool TryGetColor(string property, out Color value) => _colors.TryGetValue(property, out value);

    public bool HasColor(string property) => _colors.ContainsKey(property);

    public void Clear() => _colors.Clear();

    internal void CopyFrom(MaterialPropertyBlock source)
    {
        if (ReferenceEquals(source, this)) return;
        _colors.Clear();
        foreach (var (k, v) in source._colors) _colors[k] = v;
    }
}
