namespace Engine.Rendering.Particles;

/// <summary>A value drawn uniformly between two ends each time it is sampled; equal ends give a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public float Sample(IRandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>A colour drawn between two colours each time it is sampled.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public Color Sample(IRandomSource random) => Min == Max ? Min : Color.Lerp(Min, Max, random.Value);
}

/// <summary>Colour keys over 0..1, interpolated linearly and held beyond the first and last key.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] _keys;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a gradient needs at least one key", nameof(keys));
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public static Gradient FromTo(Color start, Color end) => new((0f, start), (1f, end));

    public Color Evaluate(float t)
    {
        if (t <= _keys[0].Time) return _keys[0].Color;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (bt, bc) = _keys[i];
            if (t > bt) continue;
            var (at, ac) = _keys[i - 1];
            return Color.Lerp(ac, bc, bt > at ? (t - at) / (bt - at) : 1f);
        }
        return _keys[^1].Color;
    }
}
