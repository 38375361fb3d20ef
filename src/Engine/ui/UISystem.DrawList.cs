using System.Numerics;

namespace Engine.UI;

public sealed partial class UISystem
{
    private readonly List<UIDrawItem> _items = new();
    private readonly List<Pass> _passes = new();
    // A cached delegate: sorting a span with it allocates nothing, unlike List.Sort with a comparer.
    private static readonly Comparison<UIDrawItem> ByDrawOrder = CompareDrawOrder;

    /// <summary>A canvas subtree drawn in one sorting order: a root canvas, or a nested one that overrides sorting.</summary>
    private readonly record struct Pass(Canvas Canvas, Canvas Root, Matrix4x4? ToScreen, GroupState Groups, GraphicRaycaster? Raycaster);

    /// <summary>
    /// Every visible graphic of every active canvas, back to front: by canvas sorting order, then depth first
    /// through the hierarchy (a parent before its children, siblings by index). The list is reused by the next
    /// call; nothing is allocated once it has grown.
    /// </summary>
    public IReadOnlyList<UIDrawItem> BuildDrawList()
    {
        RefreshLayout();
        _items.Clear();
        _passes.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            var above = canvas.Transform.Parent is { } parent ? CanvasGroup.Resolve(parent.SceneObject) : GroupState.Open;
            _passes.Add(new Pass(canvas, canvas, canvas.WorldToScreenMatrix(), above, null));
        }
        // Nested canvases that override sorting are appended while walking and walked in turn.
        for (var i = 0; i < _passes.Count; i++)
        {
            var pass = _passes[i];
            Visit(pass.Canvas.Transform, i, pass.Groups, pass.Raycaster, false, default, true);
        }
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_items);
        span.Sort(ByDrawOrder);
        for (var i = 0; i < span.Length; i++) span[i].Order = i;
        return _items;
    }

    private void Visit(Transform node, int passIndex, GroupState groups, GraphicRaycaster? raycaster, bool clipped, Rect clip, bool passRoot)
    {
        var obj = node.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        var pass = _passes[passIndex];
        var components = obj.Components;
        if (!passRoot && obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true } nested)
        {
            _passes.Add(new Pass(nested, pass.Root, pass.ToScreen, groups, raycaster));
            return;
        }
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    groups = groups.Enter(group);
                    break;
                case GraphicRaycaster { IsActiveAndEnabled: true } own:
                    raycaster = own;
                    break;
            }
        }
        var rect = node as RectTransform;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic || rect == null) continue;
            _items.Add(new UIDrawItem
            {
                Graphic = graphic,
                Canvas = pass.Canvas,
                Quad = rect.ScreenQuadOn(pass.Root, pass.ToScreen),
                GroupAlpha = groups.Alpha,
                IsClipped = clipped,
                ClipRect = clip,
                SortingOrder = pass.Canvas.SortingOrder,
                BlocksRaycasts = groups.BlocksRaycasts,
                Interactable = groups.Interactable,
                Raycaster = raycaster,
                Pass = passIndex,
                Sequence = _items.Count,
            });
        }
        if (rect != null && obj.GetComponent<RectMask2D>() is { IsActiveAndEnabled: true })
        {
            var bounds = rect.ScreenQuadOn(pass.Root, pass.ToScreen).Bounds;
            clip = clipped ? clip.Intersect(bounds) : bounds;
            clipped = true;
        }
        for (var i = 0; i < node.ChildCount; i++) Visit(node.GetChild(i), passIndex, groups, raycaster, clipped, clip, false);
    }

    private static int CompareDrawOrder(UIDrawItem a, UIDrawItem b)
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = a.Pass.CompareTo(b.Pass);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }
}
