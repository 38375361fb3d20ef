using System.Numerics;
using Engine;

/// <summary>Hierarchy look-ups and a planar swing of transforms.</summary>
public static class TransformExtension
{
    /// <summary>Swings <paramref name="trans"/> about <paramref name="pivot"/> around the z axis onto the direction of <paramref name="target"/>.</summary>
    public static void RotateAroundTowardTarget(this Transform trans, Vector3 pivot, Vector3 target)
    {
        var toTarget = target - pivot;
        var toSelf = trans.Position - pivot;
        var angle = UnsignedAngle(toTarget, toSelf);
        if (Vector3.Cross(toTarget, toSelf).Z > 0) angle = 360f - angle;
        trans.RotateAround(pivot, Vector3.UnitZ, angle);
    }

    private static float UnsignedAngle(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Mathf.Rad2Deg;
    }

    /// <summary>"" for a root; otherwise the names from the root's child down to <paramref name="trans"/>, joined by "/".</summary>
    public static string GetPath(this Transform trans)
    {
        var names = new List<string>();
        for (var t = trans; t.Parent != null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    public static List<Transform> FindChildrenWithName(this Transform trans, string name) =>
        trans.Children.Where(c => c.SceneObject.Name == name).ToList();

    /// <summary>The T on the descendant at <paramref name="givenName"/> (a name or "a/b" path), or none.</summary>
    public static T? FindAndGet<T>(this Transform trans, string givenName) where T : class =>
        trans.Find(givenName)?.SceneObject.GetComponent<T>();

    /// <summary>Destroys the direct children, sparing those named <paramref name="excludeGameObjName"/>.</summary>
    public static void DestroyChildren(this Transform trans, bool destroyImmediate, string? excludeGameObjName = null)
    {
        foreach (var child in trans.Children.ToArray())
        {
            if (child.SceneObject.Name == excludeGameObjName) continue;
            if (destroyImmediate) SceneObject.DestroyImmediate(child.SceneObject);
            else SceneObject.Destroy(child.SceneObject);
        }
    }
}
