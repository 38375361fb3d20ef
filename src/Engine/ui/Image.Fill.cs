using System.Numerics;

namespace Engine.UI;

/// <summary>Geometry of a filled image, worked out here so every backend draws fills alike.</summary>
public sealed partial class Image
{
    /// <summary>
    /// For a horizontal or vertical fill: the shown part of <paramref name="rect"/> and the matching part of the
    /// sprite in 0..1 coordinates (origin lower left). Any other image shows all of it.
    /// </summary>
    public (Rect Shown, Rect Uv) GetLinearFill(Rect rect)
    {
        var uv = new Rect(0f, 0f, 1f, 1f);
        if (Type != ImageType.Filled || FillMethod == FillMethod.Radial360) return (rect, uv);
        var amount = _fillAmount;
        if (FillMethod == FillMethod.Horizontal)
        {
            var fromEnd = FillOrigin == (int)OriginHorizontal.Right;
            var width = rect.Width * amount;
            var x = fromEnd ? rect.XMax - width : rect.X;
            return (rect with { X = x, Width = width }, new Rect(fromEnd ? 1f - amount : 0f, 0f, amount, 1f));
        }
        var fromTop = FillOrigin == (int)OriginVertical.Top;
        var height = rect.Height * amount;
        var y = fromTop ? rect.YMax - height : rect.Y;
        return (rect with { Y = y, Height = height }, new Rect(0f, fromTop ? 1f - amount : 0f, 1f, amount));
    }

    /// <summary>
    /// For a radial fill: the outline of the shown part of <paramref name="rect"/> as a fan around its centre
    /// (first point the centre, then the boundary in sweep order), written into <paramref name="points"/>.
    /// Nothing for a fill amount of 0.
    /// </summary>
    public void GetRadialFill(Rect rect, List<Vector2> points)
    {
        points.Clear();
        if (_fillAmount <= 0f) return;
        var center = rect.Center;
        var half = rect.Size * 0.5f;
        var start = (Origin360)FillOrigin switch
        {
            Origin360.Right => 0f,
            Origin360.Top => 90f,
            Origin360.Left => 180f,
            _ => 270f,
        };
        var sweep = _fillAmount * 360f;
        var direction = FillClockwise ? -1f : 1f;
        points.Add(center);
        points.Add(center + Boundary(half, start));
        Span<float> cornerTurns = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        var count = 0;
        foreach (var corner in stackalloc[] { new Vector2(1, 1), new Vector2(-1, 1), new Vector2(-1, -1), new Vector2(1, -1) })
        {
            var offset = corner * half;
            var angle = MathF.Atan2(offset.Y, offset.X) * Mathf.Rad2Deg;
            var turn = Mathf.Repeat360((angle - start) * direction);
            if (turn <= 0f || turn >= sweep) continue;
            // Insert in sweep order.
            var at = count++;
            while (at > 0 && cornerTurns[at - 1] > turn)
            {
                cornerTurns[at] = cornerTurns[at - 1];
                corners[at] = corners[at - 1];
                at--;
            }
            cornerTurns[at] = turn;
            corners[at] = center + offset;
        }
        for (var i = 0; i < count; i++) points.Add(corners[i]);
        points.Add(center + Boundary(half, start + direction * sweep));
    }

    /// <summary>Where a ray from the centre at this angle leaves a rectangle of these half extents.</summary>
    private static Vector2 Boundary(Vector2 half, float degrees)
    {
        var dir = new Vector2(MathF.Cos(degrees * Mathf.Deg2Rad), MathF.Sin(degrees * Mathf.Deg2Rad));
        var tx = MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(dir.X);
        var ty = MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(dir.Y);
        return dir * MathF.Min(tx, ty);
    }
}
