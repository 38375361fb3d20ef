using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A Catmull-Rom curve through points, measured by arc length so that equal distances take equal time.
/// Each segment is sampled 4 × <c>resolution</c> times; positions between samples are found by distance.
/// Reused by pooled path tweens, so its buffers only grow.
/// </summary>
internal sealed class CatmullRomPath
{
    private const float SamePointSquared = 1e-10f;
    // Tight bends change the speed along the parameter quickly; finer sampling keeps the pace even there.
    private const int SamplesPerResolutionStep = 4;

    // sized for a drawn path (at the resolution the game drives at) at once, so a pooled tween's later drives do not grow them in a frame
    private readonly List<Vector3> _points = new(PathTween.PresizedPoints);
    private float[] _distances = new float[PathTween.PresizedPoints * SamplesPerResolutionStep * 10];
    private int _samples;
    private int _resolution;

    public float Length { get; private set; }

    /// <summary>Builds the curve through <paramref name="points"/> (at least one); repeated points are dropped, as a
    /// curve segment between equal points would loop out.</summary>
    public void Build(List<Vector3> points, int resolution)
    {
        _points.Clear();
        foreach (var p in points)
            if (_points.Count == 0 || Vector3.DistanceSquared(p, _points[^1]) > SamePointSquared) _points.Add(p);
        _resolution = Math.Max(1, resolution) * SamplesPerResolutionStep;
        var segments = _points.Count - 1;
        _samples = segments * _resolution + 1;
        if (_distances.Length < _samples) Array.Resize(ref _distances, Math.Max(_samples, _distances.Length * 2));
        _distances[0] = 0f;
        var previous = _points[0];
        for (var i = 1; i < _samples; i++)
        {
            var p = Evaluate(i / (float)_resolution);
            _distances[i] = _distances[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
        Length = _distances[_samples - 1];
    }

    public void Clear()
    {
        _points.Clear();
        Length = 0f;
    }

    /// <summary>The point <paramref name="distance"/> along the curve (clamped to its ends).</summary>
    public Vector3 PointAt(float distance)
    {
        if (_samples <= 1 || Length <= 0f) return _points[0];
        if (distance <= 0f) return _points[0];
        if (distance >= Length) return _points[^1];
        // Last sample at or before the distance.
        int lo = 0, hi = _samples - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_distances[mid] <= distance) lo = mid;
            else hi = mid;
        }
        var span = _distances[hi] - _distances[lo];
        var within = span > 0f ? (distance - _distances[lo]) / span : 0f;
        return Evaluate((lo + within) / _resolution);
    }

    // Curve parameter: segment index plus the fraction within it. End tangents come from mirrored neighbours.
    private Vector3 Evaluate(float parameter)
    {
        var last = _points.Count - 1;
        var segment = Math.Min((int)parameter, last - 1);
        var u = parameter - segment;
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        var p0 = segment > 0 ? _points[segment - 1] : 2f * p1 - p2;
        var p3 = segment + 2 <= last ? _points[segment + 2] : 2f * p2 - p1;
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
