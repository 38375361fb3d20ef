/*
 * Setup stores the accessors and end, CaptureStart reads the current value and settles both ends,
 * and Apply writes the interpolation between them.
 */
namespace Engine.Tweening;

/// <summary>A value of type <typeparamref name="T"/> tweened from where it is to an end value.</summary>
internal sealed class ValueTween<T, TMath> : TweenBase where T : struct where TMath : struct, ITweenMath<T>
{
    private ValueAccess<T> _access;
    private T _start;
    private T _end;

    internal void Setup(ValueAccess<T> access, T end)
    {
        _access = access;
        _end = end;
    }

    protected override float CaptureStart()
    {
        var current = _access.Read();
        // Overwrites _end, so capturing twice would add a relative offset twice. From 2 with
        // relative 3: runs 2 to 5, or 5 to 2 when IsFrom.
        var end = IsRelative ? TMath.Add(current, _end) : _end;
        (_start, _end) = IsFrom ? (end, current) : (current, end);
        return TMath.Distance(_start, _end);
    }

    protected override void Apply(float eased, int loopIndex) =>
        _access.Write(TMath.LerpUnclamped(_start, _end, Progress(eased, loopIndex)));

    /// <summary>
    /// Drops the delegates and subject, which a pooled tween would otherwise keep alive.
    /// </summary>
    protected override void ClearKind() => _access = default;
}
