using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// The line's answer to a drag it will not follow: when the finger leaves the board (into a gap between cells or
/// off it) the rest of the drag is ignored, so the line shakes from side to side and dims for a moment, and the
/// player sees where the drivable path ends. A line that will not be driven at all fades out and clears.
/// </summary>
public sealed partial class DrawLine
{
    public const float RefuseTime = 0.45f;
    private const float ShakeWidth = 0.16f;
    private const float ShakeTurns = 4f;

    /// <summary>How far a kept line dims at the middle of its shake.</summary>
    private const float KeptDim = 0.6f;

    private Vector3[] m_RefusedPoints = [];
    private Color m_DrawnColor;
    private float m_Refusal;
    private bool m_ClearWhenRefused;

    /// <summary>The line is showing its refusal.</summary>
    public bool isRefused { get; private set; }

    /// <summary>Shakes and dims the line; <paramref name="clear"/>: it fades out and clears, else it comes back as it was.</summary>
    public void Refuse(bool clear)
    {
        if (m_Line == null || isClear) return;
        if (isRefused)
        {
            m_ClearWhenRefused |= clear;
            return;
        }
        isRefused = true;
        m_ClearWhenRefused = clear;
        m_DrawnColor = color;
        if (m_RefusedPoints.Length < m_Line.PositionCount) m_RefusedPoints = new Vector3[m_Line.PositionCount];
        for (var i = 0; i < m_Line.PositionCount; i++) m_RefusedPoints[i] = m_Line.GetPosition(i);
        m_Refusal = 0f;
        Tweens.Of(World).To(this, l => l.m_Refusal, (l, t) => l.ShowRefusal(t), 1f, RefuseTime)
            .SetEase(Ease.Linear)
            .OnComplete(EndRefusal);
    }

    private void ShowRefusal(float t)
    {
        m_Refusal = t;
        if (m_Line == null) return;
        var offset = ShakeWidth * (1f - t) * MathF.Sin(t * ShakeTurns * MathF.Tau);
        for (var i = 0; i < m_Line.PositionCount; i++) m_Line.SetPosition(i, m_RefusedPoints[i] + new Vector3(offset, 0f, 0f));
        var shown = m_ClearWhenRefused ? 1f - t : 1f - KeptDim * MathF.Sin(t * MathF.PI);
        SetColor(m_DrawnColor.WithAlpha(m_DrawnColor.A * shown));
    }

    /// <summary>Ends the refusal at once (its end, a new drag, a clear): the line in its colour, where it was drawn or cleared.</summary>
    private void EndRefusal()
    {
        if (!isRefused) return;
        isRefused = false;
        this.DOKill();
        SetColor(m_DrawnColor);
        if (m_Line == null) return;
        if (m_ClearWhenRefused) m_Line.PositionCount = 0;
        else
            for (var i = 0; i < m_Line.PositionCount && i < m_RefusedPoints.Length; i++) m_Line.SetPosition(i, m_RefusedPoints[i]);
    }
}
