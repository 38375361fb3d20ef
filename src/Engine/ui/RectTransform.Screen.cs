using System.Numerics;

namespace Engine.UI;

/// <summary>Where a rectangle lands in the world and in the window.</summary>
public partial class RectTransform
{
    /// <summary>World corners in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        var r = Rect;
        var m = LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), m);
    }

    /// <summary>The canvas that draws this rectangle (the outermost active one above it), or none.</summary>
    public Canvas? FindRootCanvas()
    {
        Canvas? root = null;
        for (Transform? t = this; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Canvas { IsActiveAndEnabled: true } canvas) root = canvas;
        }
        return root;
    }

    /// <summary>The rectangle in window pixels (origin lower left); its local rectangle as it is when no canvas draws it.</summary>
    public ScreenQuad GetScreenQuad()
    {
        var canvas = FindRootCanvas();
        if (canvas == null)
        {
            var r = Rect;
            return new ScreenQuad(r.Min, new Vector2(r.X, r.YMax), r.Max, new Vector2(r.XMax, r.Y));
        }
        return ScreenQuadOn(canvas, canvas.WorldToScreenMatrix());
    }

    /// <summary>The axis-aligned bounds of <see cref="GetScreenQuad"/>.</summary>
    public Rect GetScreenRect() => GetScreenQuad().Bounds;

    /// <summary>Screen corners through a root canvas, with its world-to-screen matrix when it is in screen space.</summary>
    internal ScreenQuad ScreenQuadOn(Canvas root, Matrix4x4? toScreen)
    {
        Span<Vector3> w = stackalloc Vector3[4];
        GetWorldCorners(w);
        if (toScreen is { } matrix)
            return new ScreenQuad(Project(w[0], matrix), Project(w[1], matrix), Project(w[2], matrix), Project(w[3], matrix));
        return new ScreenQuad(root.WorldToScreenPoint(w[0]), root.WorldToScreenPoint(w[1]), root.WorldToScreenPoint(w[2]), root.WorldToScreenPoint(w[3]));
    }

    internal static Vector2 Project(Vector3 world, Matrix4x4 matrix)
    {
        var p = Vector3.Transform(world, matrix);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A window pixel in this rectangle's local space (pivot at the origin); false when no canvas draws it or the view misses it.</summary>
    public bool ScreenPointToLocalPoint(Vector2 screen, out Vector2 local)
    {
        local = default;
        if (FindRootCanvas() is not { } canvas || !canvas.ScreenToWorldPoint(screen, this, out var world)) return false;
        var p = InverseTransformPoint(world);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>True when the window pixel falls inside the rectangle as drawn.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => GetScreenQuad().Contains(screen);
}
