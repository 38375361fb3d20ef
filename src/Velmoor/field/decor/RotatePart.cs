using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>A constant spin about the z axis while <see cref="start"/> is set (light rays behind a prize).</summary>
public sealed class RotatePart : Behaviour
{
    public float m_Speed = 5f;
    public Vector3 m_Angle;
    public bool start;

    public void OnInit()
    {
        m_Angle.Z = 0f;
        Transform.LocalEulerAngles = m_Angle;
    }

    protected override void Update()
    {
        if (!start) return;
        m_Angle.Z = Spin.Wrap(m_Angle.Z - m_Speed * World.Time.DeltaTime);
        Transform.LocalEulerAngles = m_Angle;
    }
}
