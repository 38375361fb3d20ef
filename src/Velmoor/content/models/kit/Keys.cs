using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>Short keyframe notation for the clips written in code.</summary>
public static class Keys
{
    public static Keyframe K(float time, float x, float y, float z) => new(time, new Vector3(x, y, z));

    public static Keyframe K(float time, Vector3 value) => new(time, value);

    /// <summary>A part rocking about one axis: rest, +amount, rest, −amount, rest over one period.</summary>
    public static Keyframe[] Swing(float period, Vector3 amount, Vector3 rest = default) =>
    [
        K(0f, rest), K(period * 0.25f, rest + amount), K(period * 0.5f, rest), K(period * 0.75f, rest - amount), K(period, rest),
    ];
}
