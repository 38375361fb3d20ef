/*
 * Turns an object by lowering one Euler angle at m_Speed degrees per second, starting from the
 * configured angle, and holds the wrapping helper that RotatePart shares.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>A constant spin about one local axis, kept within (-360, 0].</summary>
public sealed class RotateAr : Behaviour
{
    public enum RotateState { X = 0, Y = 1, Z = 2 }

    public float m_Speed = 50f;
    public RotateState rotateState;
    public Vector3 angle;
    public Vector3 m_Angle;

    protected override void Awake()
    {
        m_Angle = angle;
        Transform.LocalEulerAngles = m_Angle;
    }

    protected override void Update()
    {
        var step = m_Speed * World.Time.DeltaTime;
        switch (rotateState)
        {
            case RotateState.X: m_Angle.X = Spin.Wrap(m_Angle.X - step); break;
            case RotateState.Y: m_Angle.Y = Spin.Wrap(m_Angle.Y - step); break;
            default: m_Angle.Z = Spin.Wrap(m_Angle.Z - step); break;
        }
        Transform.LocalEulerAngles = m_Angle;
    }
}

internal static class Spin
{
    /// <summary>
    /// Adds a single turn, so a step must stay under 360 degrees: -365 becomes -5, and exactly -360
    /// becomes 0.
    /// </summary>
    public static float Wrap(float degrees) => degrees <= -360f ? degrees + 360f : degrees;
}
