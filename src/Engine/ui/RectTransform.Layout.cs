using System.Numerics;

namespace Engine.UI;

public enum RectAxis
{
    Horizontal,
    Vertical,
}

public enum RectEdge
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>
/// Layout of a UI rectangle. The anchors are fractions of the parent rectangle; the pivot is a fraction of this one.
/// Size = parent size × (anchorMax − anchorMin) + <see cref="SizeDelta"/>; the pivot sits at
/// <see cref="AnchoredPosition"/> from the anchor reference point (the anchors blended by the pivot).
/// A parent without a rectangle counts as a zero-size rectangle at its origin.
/// The local position stays the truth for the transform: writing it (or the world position) moves the anchored
/// position with it, and a change of the parent's rectangle moves the local position so the anchored one holds.
/// </summary>
public partial class RectTransform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private Vector2 _size = new(100f, 100f);
    // What the last resolve wrote, so a direct write of the local position can be told apart.
    private Vector2 _writtenLocal;
    private Vector2 _writtenReference;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { _anchorMin = value; Resolve(); }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { _anchorMax = value; Resolve(); }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set { _pivot = value; Resolve(); }
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { _sizeDelta = value; Resolve(); }
    }

    /// <summary>Anchors, pivot, size and position in one step: how every builder lays out a rectangle.</summary>
    public RectTransform Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    public Vector2 AnchoredPosition
    {
        get { AdoptLocalPosition(); return _anchoredPosition; }
        set { AdoptLocalPosition(); _anchoredPosition = value; Resolve(); }
    }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var shift = value - OffsetMin;
            _sizeDelta -= shift;
            AnchoredPosition += shift * (Vector2.One - _pivot);
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var shift = value - OffsetMax;
            _sizeDelta += shift;
            AnchoredPosition += shift * _pivot;
        }
    }

    /// <summary>The rectangle in its own local space: the pivot is the origin.</summary>
    public Rect Rect => new(-_pivot * _size, _size);

    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var i = (int)axis;
        var delta = _sizeDelta;
        SetComponent(ref delta, i, size - ParentSize()[i] * (_anchorMax[i] - _anchorMin[i]));
        SizeDelta = delta;
    }

    /// <summary>Anchors this rectangle to one parent edge, <paramref name="inset"/> units in, <paramref name="size"/> units across.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var i = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        var end = edge is RectEdge.Top or RectEdge.Right;
        var anchor = end ? 1f : 0f;
        AdoptLocalPosition();
        SetComponent(ref _anchorMin, i, anchor);
        SetComponent(ref _anchorMax, i, anchor);
        SetComponent(ref _sizeDelta, i, size);
        SetComponent(ref _anchoredPosition, i, end ? -inset - size * (1f - _pivot[i]) : inset + size * _pivot[i]);
        Resolve();
    }

    /// <summary>Sets anchors, pivot and size in one step, as a canvas does to its own rectangle.</summary>
    internal void SetDrivenLayout(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        if (_anchorMin == anchorMin && _anchorMax == anchorMax && _pivot == pivot && _sizeDelta == sizeDelta) return;
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot;
        _sizeDelta = sizeDelta;
        Resolve();
    }

    private static void SetComponent(ref Vector2 v, int index, float value)
    {
        if (index == 0) v.X = value;
        else v.Y = value;
    }

    private Rect ParentRect() => Parent is RectTransform p ? p.Rect : default;

    private Vector2 ParentSize() => Parent is RectTransform p ? p._size : Vector2.Zero;

    private Vector2 AnchorReference()
    {
        var parent = ParentRect();
        return parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
    }

    /// <summary>Takes over a local position written past the layout (tweens, world placement) as the anchored position.</summary>
    private void AdoptLocalPosition()
    {
        var local = LocalPosition;
        if (local.X == _writtenLocal.X && local.Y == _writtenLocal.Y) return;
        _anchoredPosition = new Vector2(local.X, local.Y) - _writtenReference;
        _writtenLocal = new Vector2(local.X, local.Y);
    }

    /// <summary>Recomputes size and local position, then the children whose parent rectangle changed.</summary>
    private void Resolve()
    {
        UiChanged();
        AdoptLocalPosition();
        var oldRect = Rect;
        _size = ParentSize() * (_anchorMax - _anchorMin) + _sizeDelta;
        var reference = AnchorReference();
        var target = reference + _anchoredPosition;
        var local = LocalPosition;
        if (local.X != target.X || local.Y != target.Y) LocalPosition = new Vector3(target, local.Z);
        _writtenLocal = target;
        _writtenReference = reference;
        if (Rect == oldRect) return;
        foreach (var child in ChildList)
            if (child is RectTransform rect) rect.Resolve();
        NotifyDimensionsChanged();
    }

    private void NotifyDimensionsChanged()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UIBehaviour { IsActiveAndEnabled: true } ui)
                Lifecycle.Guard(ui, "OnRectTransformDimensionsChange", static b => ((UIBehaviour)b).CallRectTransformDimensionsChange());
    }

    internal override void ParentLinked(bool worldPositionStays)
    {
        if (worldPositionStays)
        {
            // Keep the place in the world: the anchored position follows from the new local position.
            var local = LocalPosition;
            _writtenLocal = new Vector2(local.X, local.Y);
            _writtenReference = AnchorReference();
            _anchoredPosition = _writtenLocal - _writtenReference;
        }
        Resolve();
    }

    internal override void CopyPlacementTo(Transform other)
    {
        base.CopyPlacementTo(other);
        if (other is not RectTransform copy) return;
        copy._anchorMin = _anchorMin;
        copy._anchorMax = _anchorMax;
        copy._pivot = _pivot;
        copy._sizeDelta = _sizeDelta;
        copy._anchoredPosition = AnchoredPosition;
        var local = copy.LocalPosition;
        copy._writtenLocal = new Vector2(local.X, local.Y); // place it from the anchored position, not from the copied local one
        copy.Resolve();
    }
}
