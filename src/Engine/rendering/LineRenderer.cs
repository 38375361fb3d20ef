using System.Numerics;

namespace Engine.Rendering;

public enum LineAlignment
{
    /// <summary>The ribbon turns to face the camera.</summary>
    View,
    /// <summary>The ribbon lies across the transform's Z axis: flat on the board when Z points up or down.</summary>
    TransformZ,
}

/// <summary>
/// A ribbon through a list of points, drawn in its start-to-end colour gradient (the material gives texture
/// and shading only) with a width that goes linearly from start to end. Points are world positions, or
/// local to the object when <see cref="UseWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private List<Vector3> _positions = new();

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool UseWorldSpace { get; set; } = true;
    public LineAlignment Alignment { get; set; } = LineAlignment.View;

    /// <summary>Setting a larger count adds points at the origin; a smaller one drops the last points.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "a line cannot have fewer than zero points");
            if (value < _positions.Count) _positions.RemoveRange(value, _positions.Count - value);
            while (_positions.Count < value) _positions.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => _positions[index];
    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    /// <summary>Replaces every point.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        foreach (var p in positions) _positions.Add(p);
    }

    /// <summary>Copies as many points as fit into <paramref name="into"/>; returns the number copied.</summary>
    public int GetPositions(Span<Vector3> into)
    {
        var n = Math.Min(into.Length, _positions.Count);
        for (var i = 0; i < n; i++) into[i] = _positions[i];
        return n;
    }

    public Vector3 GetWorldPosition(int index) => UseWorldSpace ? _positions[index] : Transform.TransformPoint(_positions[index]);

    /// <summary>Colour at a fraction of the line's length of points (0 at the first point, 1 at the last).</summary>
    public Color ColorAt(float t) => Color.Lerp(StartColor, EndColor, t);

    public float WidthAt(float t) => Mathf.Lerp(StartWidth, EndWidth, t);

    public override Bounds Bounds
    {
        get
        {
            if (_positions.Count == 0) return new Bounds(Transform.Position, default);
            var min = GetWorldPosition(0);
            var max = min;
            for (var i = 1; i < _positions.Count; i++)
            {
                var p = GetWorldPosition(i);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            return Bounds.FromMinMax(min, max).Expand(MathF.Max(StartWidth, EndWidth));
        }
    }

    internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        base.OnCopied(map);
        _positions = new List<Vector3>(_positions);
    }
}
