/*
 * Holds a vehicle's path as positions in a LineRenderer, which the refusal animation in the
 * class's other part also rewrites. Setting the colour and clearing therefore end a running
 * refusal first. OnInit finds the renderer and empties it; while there is none, drawing does
 * nothing and the line counts as clear.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>The flat line of a vehicle's path, lying at height 0 whatever the height of the recorded points.</summary>
public sealed partial class DrawLine : Behaviour
{
    public LineRenderer? m_Line;

    public Color color
    {
        get => m_Line?.StartColor ?? Color.White;
        set
        {
            // Must come first: it puts back the colour saved when the shake began, which would
            // overwrite the new one.
            EndRefusal();
            SetColor(value);
        }
    }

    private void SetColor(Color value)
    {
        if (m_Line == null) return;
        m_Line.Material.SetColor(Material.ColorProperty, value);
        m_Line.StartColor = value;
        m_Line.EndColor = value;
    }

    public int order
    {
        get => m_Line?.SortingOrder ?? 0;
        set
        {
            if (m_Line != null) m_Line.SortingOrder = value;
        }
    }

    public bool isClear => m_Line == null || m_Line.PositionCount == 0;

    public int pointCount => m_Line?.PositionCount ?? 0;

    public void OnInit()
    {
        m_Line ??= GetComponent<LineRenderer>();
        Clear();
        Transform.LocalPosition = Vector3.Zero;
    }

    public void DrawPoint(Vector3 point)
    {
        // A line that is fading out is emptied now, so this point becomes its first instead of
        // vanishing when the fade ends.
        if (m_ClearWhenRefused) EndRefusal();
        if (m_Line == null) return;
        var count = m_Line.PositionCount;
        m_Line.PositionCount = count + 1;
        m_Line.SetPosition(count, new Vector3(point.X, 0f, point.Z));
    }

    public void Clear()
    {
        EndRefusal();
        if (m_Line != null) m_Line.PositionCount = 0;
    }

    public void Remove()
    {
        Clear();
        Pool.Remove(SceneObject);
    }
}
