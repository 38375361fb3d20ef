using System.Numerics;

namespace Engine.UI;

public sealed partial class UISystem
{
    private List<UIDrawItem> _items = new();
    private readonly List<Pass> _passes = new();
    // what the list was built from: the world's UI revision and each root canvas's screen matrix; whether it may be reused
    private bool _reusable;
    private int _builtRevision;
    private readonly List<Matrix4x4> _builtRoots = new();

    /// <summary>A canvas subtree drawn in one sorting order: a root canvas, or a nested one that overrides sorting.</summary>
    private readonly record struct Pass(Canvas Canvas, Canvas Root, Matrix4x4? ToScreen, GroupState Groups, GraphicRaycaster? Raycaster);

    /// <summary>
    /// Every visible graphic of every active canvas, back to front: by canvas sorting order, then depth first
    /// through the hierarchy (a parent before its children, siblings by index). Built again only when the UI
    /// changed since the last build, in this frame or an earlier one (a panel opened by one caller is in the list
    /// the next caller gets); the list is reused by the next build, and nothing is allocated once it has grown.
    /// </summary>
    public IReadOnlyList<UIDrawItem> BuildDrawList()
    {
        RefreshLayout();
        if (IsCurrent()) return _items;
        _items.Clear();
        _passes.Clear();
        _passRuns.Clear();
        _builtRoots.Clear();
        _reusable = true;
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            var above = canvas.Transform.Parent is { } parent ? CanvasGroup.Resolve(parent.SceneObject) : GroupState.Open;
            var toScreen = canvas.WorldToScreenMatrix();
            _passes.Add(new Pass(canvas, canvas, toScreen, above, null));
            // a world-space canvas moves with its camera, which the revision does not follow
            if (toScreen is { } matrix) _builtRoots.Add(matrix);
            else _reusable = false;
        }
        // Nested canvases that override sorting are appended while walking and walked in turn.
        for (var i = 0; i < _passes.Count; i++)
        {
            var pass = _passes[i];
            var start = _items.Count;
            Visit(pass.Canvas.Transform, i, pass.Groups, pass.Raycaster, false, default, true);
            _passRuns.Add((start, _items.Count - start));
        }
        PutInDrawOrder();
        _builtRevision = _world.UiRevision;
        Builds++;
        return _items;
    }

    /// <summary>How many times the list was built, not reused.</summary>
    internal int Builds { get; private set; }

    /// <summary>Nothing in the UI changed since the list was built, and every root canvas maps to the screen as it did.</summary>
    private bool IsCurrent()
    {
        if (!_reusable || _builtRevision != _world.UiRevision) return false;
        var root = 0;
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            if (root >= _builtRoots.Count || canvas.WorldToScreenMatrix() is not { } matrix || matrix != _builtRoots[root]) return false;
            root++;
        }
        return root == _builtRoots.Count;
    }

    private void Visit(Transform node, int passIndex, GroupState groups, GraphicRaycaster? raycaster, bool clipped, Rect clip, bool passRoot)
    {
        var obj = node.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        // a plain transform in a canvas moves the rectangles below it without marking the UI changed
        if (node is not RectTransform && node.ChildCount > 0) _reusable = false;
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
}
