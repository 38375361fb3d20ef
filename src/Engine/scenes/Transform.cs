/*
 * Stores a local position, rotation and scale and derives world values from them through the
 * parent chain. Local setters write a field and mark the subtree stale; reading a world value
 * calls Refresh, which brings stale ancestors up to date first. World setters convert the value
 * into the parent's space and then use the local setters. SetParent goes through the owning
 * object, which refuses cycles and updates scene and activation around LinkParent.
 */
using System.Numerics;

namespace Engine.Scenes;

public enum Space
{
    World,
    Self,
}

/// <summary>
/// Placement of an object relative to its parent. World values are cached and recomputed on demand;
/// a change marks the whole subtree stale (a stale node always has stale descendants, so marking stops early).
/// </summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    /// <summary>
    /// The order of this list is the sibling order. It must mirror the children's _parent fields,
    /// which LinkParent changes together with it.
    /// </summary>
    internal readonly List<Transform> ChildList = new();

    /// <summary>
    /// Starts true so the first read computes the world values. A node with this false has no stale
    /// ancestor.
    /// </summary>
    private bool _stale = true;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;

    public Transform? Parent => _parent;
    public int ChildCount => ChildList.Count;
    public Transform GetChild(int index) => ChildList[index];
    public IReadOnlyList<Transform> Children => ChildList;
    public Transform Root => _parent == null ? this : _parent.Root;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // an animator or tween holding a pose writes it every frame: the same placement moves nothing
            if (value == _localPosition) return;
            _localPosition = value;
            Placed();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            // Normalized before the comparison, so a scaled form of the same rotation counts as no
            // change: (0, 0, 0, 2) becomes (0, 0, 0, 1).
            var rotation = Quaternion.Normalize(value);
            if (rotation == _localRotation) return;
            _localRotation = rotation;
            Placed();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale) return;
            _localScale = value;
            Placed();
        }
    }

    /// <summary>Local rotation as angles in degrees (each in [0, 360)).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.FromQuaternion(_localRotation);
        set => LocalRotation = Rotations.ToQuaternion(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return _localToWorld.Translation; }
        // With an unrotated, unscaled parent at (10, 0, 0), setting (12, 0, 0) stores a local
        // position of (2, 0, 0).
        set => LocalPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        // World rotation is parent * local, so the parent's inverse goes on the left. For 120
        // degrees about Y under a parent turned 90, the local turn is 30.
        set => LocalRotation = _parent == null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.FromQuaternion(Rotation);
        set => Rotation = Rotations.ToQuaternion(value);
    }

    /// <summary>Approximate world scale (exact without skew).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _parent.LossyScale * _localScale;

    public Matrix4x4 LocalToWorldMatrix
    {
        get { Refresh(); return _localToWorld; }
    }

    /// <summary>
    /// A zero scale on some axis leaves no inverse; identity is then returned, and
    /// InverseTransformPoint gives its input back unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);
    /// <summary>
    /// Uses the rotation alone, so unlike TransformPoint it ignores position and scale and keeps
    /// the vector's length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// In Self space the offset is turned but not scaled: at 90 degrees about Y, (0, 0, 1) moves
    /// the object one unit along world X.
    /// </summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var delta = Rotations.ToQuaternion(eulerDegrees);
        // The right-hand factor applies first, so delta turns about the object's own axes here; on
        // the left, as below, it turns about the world axes.
        if (relativeTo == Space.Self) LocalRotation = _localRotation * delta;
        else Rotation = delta * Rotation;
    }

    /// <summary>Rotates about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathf.Deg2Rad);
        // Turns the offset from the point: around the origin, 90 degrees about Y takes (1, 0, 0)
        // to (0, 0, -1). The rotation is then changed by the same turn.
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - Position;
        // The limit is on the squared length, so a target within about 1e-6 units gives no usable
        // direction and the rotation stays.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Rotations.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public bool IsChildOf(Transform other)
    {
        // Starts at this node, so a transform counts as a child of itself. Reparent relies on that
        // to refuse self-parenting.
        for (var t = this; t != null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>Direct or deep child by name, or a "a/b/c" path.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Each part is matched against the direct children of the node reached so far. The first
        // match in sibling order is taken without backtracking, so a same-named later sibling is
        // not tried if the rest of the path fails.
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current.ChildList)
                if (c.SceneObject.Name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public int GetSiblingIndex()
    {
        if (_parent != null) return _parent.ChildList.IndexOf(this);
        // Roots are ordered by their scene's list; without a scene the index is 0.
        return SceneObject.Scene?.IndexOfRoot(SceneObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        var list = _parent?.ChildList;
        if (list == null)
        {
            SceneObject.Scene?.MoveRoot(SceneObject, index);
            return;
        }
        list.Remove(this);
        // Count is read after the removal, so the clamp allows the end position. With four
        // children, int.MaxValue becomes 3 and the node is appended behind the other three.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        UiChanged();
        SiblingOrderChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetParent(Transform? parent, bool worldPositionStays = true) =>
        SceneObject.Reparent(parent, worldPositionStays);

    /// <summary>Hook for the UI layer, which orders drawing by sibling index.</summary>
    protected virtual void SiblingOrderChanged() { }

    /// <summary>Hook for the UI layer: a rectangle re-resolves its anchors against the new parent.</summary>
    internal virtual void ParentLinked(bool worldPositionStays) { }

    /// <summary>
    /// Changes only the link and placement; scene membership, activation and the cycle check are
    /// left to the caller. When worldPositionStays is false the local values are kept, so the
    /// object moves with its new parent.
    /// </summary>
    internal void LinkParent(Transform? parent, bool worldPositionStays)
    {
        Vector3 pos = default, scale = default;
        Quaternion rot = default;
        if (worldPositionStays)
        {
            // Read before the link changes, since these getters go through the current parent.
            pos = Position;
            rot = Rotation;
            scale = LossyScale;
        }
        var before = _parent;
        _parent?.ChildList.Remove(this);
        _parent = parent;
        parent?.ChildList.Add(this);
        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // The fields are written directly, not through the setters, so the single mark below
            // covers all three.
            _localPosition = parent == null ? pos : parent.InverseTransformPoint(pos);
            _localRotation = parent == null ? rot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rot);
            // Worked out per axis: world scale 2 under a parent scale of 4 gives 0.5.
            _localScale = new Vector3(SafeDiv(scale.X, parentScale.X), SafeDiv(scale.Y, parentScale.Y), SafeDiv(scale.Z, parentScale.Z));
        }
        _stale = false; // force the mark to walk the subtree
        MarkStale();
        // a plain object put under a rectangle or taken from one carries any rectangles below it along
        if (before is RectTransform || parent is RectTransform) SceneObject.World.UiChanged();
        else UiChanged();
        ParentLinked(worldPositionStays);
        SiblingOrderChanged();
    }

    /// <summary>
    /// Copies local values only, so under another parent the world placement differs. One Placed
    /// call covers the three writes.
    /// </summary>
    internal virtual void CopyPlacementTo(Transform other)
    {
        other._localPosition = _localPosition;
        other._localRotation = _localRotation;
        other._localScale = _localScale;
        other.Placed();
    }

    /// <summary>
    /// A parent axis scaled to zero cannot be divided out, so the world value is kept as the local
    /// one.
    /// </summary>
    private static float SafeDiv(float a, float b) => b == 0 ? a : a / b;

    /// <summary>A local placement changed: world values go stale; a UI rectangle moved, so the UI's draw list is out of date.</summary>
    private void Placed()
    {
        MarkStale();
        if (this is RectTransform) UiChanged();
    }

    private void MarkStale()
    {
        // Stopping here is correct only because Refresh updates the parent before clearing a
        // node's flag, so nothing below a stale node is fresh.
        if (_stale) return;
        _stale = true;
        foreach (var c in ChildList) c.MarkStale();
    }

    private void Refresh()
    {
        if (!_stale) return;
        // Vectors multiply from the left, so scale applies first, then rotation, then translation:
        // with scale 2 and position (5, 0, 0), the point (1, 0, 0) lands at (7, 0, 0).
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (_parent == null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            // Reading the parent's matrix refreshes the parent first, and so on up to the nearest
            // fresh ancestor.
            _localToWorld = local * _parent.LocalToWorldMatrix;
            // Quaternions compose in the reverse order of the matrices above. The rotation is kept
            // apart from the matrix so scale does not enter it, and normalizing stops rounding
            // errors from building up down the chain.
            _worldRotation = Quaternion.Normalize(_parent.Rotation * _localRotation);
        }
        _stale = false;
    }
}
