using System.Numerics;

namespace Engine.Rendering.Animation;

public enum AnimatedProperty
{
    LocalPosition,
    /// <summary>Local rotation keyed as Euler angles in degrees; angles are interpolated, so 0 → 360 is a full turn.</summary>
    LocalRotation,
    LocalScale,
}

public readonly record struct Keyframe(float Time, Vector3 Value);

/// <summary>The keys of one property of one part, by the part's path below the animator ("" is the animator's own object).</summary>
public sealed class TransformCurve
{
    private readonly Keyframe[] _keys;

    public TransformCurve(string path, AnimatedProperty property, bool smooth, Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs at least one key", nameof(keys));
        Path = path;
        Property = property;
        Smooth = smooth;
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    /// <summary>Eases in and out of every key instead of moving at constant speed between keys.</summary>
    public bool Smooth { get; }
    public ReadOnlySpan<Keyframe> Keys => _keys;
    public float Duration => _keys[^1].Time;

    public Vector3 Evaluate(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var b = _keys[i];
            if (time > b.Time) continue;
            var a = _keys[i - 1];
            var t = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
            if (Smooth) t = t * t * (3f - 2f * t);
            return Vector3.Lerp(a.Value, b.Value, t);
        }
        return _keys[^1].Value;
    }
}

/// <summary>
/// A code-defined animation: keyed local position, rotation and scale of named parts over time.
/// A looping clip wraps at <see cref="Length"/>; another holds its last pose.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<TransformCurve> _curves = new();

    public AnimationClip(string name, bool loop = false, float? length = null)
    {
        Name = name;
        Loop = loop;
        _length = length;
    }

    private readonly float? _length;

    public string Name { get; }
    public bool Loop { get; }
    public IReadOnlyList<TransformCurve> Curves => _curves;

    /// <summary>The given length, else the time of the last key.</summary>
    public float Length
    {
        get
        {
            if (_length is { } l) return l;
            var max = 0f;
            foreach (var c in _curves) max = MathF.Max(max, c.Duration);
            return max;
        }
    }

    public AnimationClip Position(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.LocalPosition, false, keys);
    public AnimationClip Rotation(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.LocalRotation, false, keys);
    public AnimationClip Scale(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.LocalScale, false, keys);

    public AnimationClip SmoothPosition(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.LocalPosition, true, keys);
    public AnimationClip SmoothRotation(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.LocalRotation, true, keys);
    public AnimationClip SmoothScale(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.LocalScale, true, keys);

    /// <summary>Clip time for a state that has played <paramref name="elapsed"/> seconds.</summary>
    public float ClipTime(float elapsed)
    {
        var length = Length;
        if (length <= 0) return 0;
        if (!Loop) return MathF.Min(elapsed, length);
        var t = elapsed % length;
        return t < 0 ? t + length : t;
    }

    private AnimationClip Add(string path, AnimatedProperty property, bool smooth, Keyframe[] keys)
    {
        _curves.Add(new TransformCurve(path, property, smooth, keys));
        return this;
    }
}
