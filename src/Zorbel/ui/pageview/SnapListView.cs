using System.Numerics;
using Engine;

namespace Zorbel.UI.Tools;

/// <summary>
/// A horizontal list of viewport-wide items that is dragged by the pointer and snaps an item to the viewport's
/// left edge. Only the items in view exist: an item provider makes or recycles the view of an index when it comes
/// into view (<see cref="TakeFreeItem"/> hands back one that left it). The scroll velocity is that of the
/// content in canvas units per second, positive when the content moves right (towards earlier items).
/// </summary>
public sealed partial class SnapListView : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float SnapDoneDistance = 0.5f;
    private const float DecelerationRate = 0.135f;

    public SnapListViewParams defaultInitParams = new();
    public RectTransform? content;

    public Action<SnapListView>? onBeginDrag;
    public Action<SnapListView>? onDragging;
    public Action<SnapListView>? onEndDrag;
    public Action<SnapListView, SnapListItem?>? onSnapNearestChanged;

    private readonly Dictionary<int, SnapListItem> _shown = new();
    private readonly Stack<SnapListItem> _free = new();
    private readonly List<int> _leaving = new();
    private Func<SnapListView, int, SnapListItem?>? _provider;
    private SnapListViewParams _params = new();
    private float _offset;
    private float _previousOffset;
    private bool _dragging;
    private float _dragStartOffset;
    private float _dragStartPointer;

    public int ItemCount { get; private set; }
    public float Velocity { get; private set; }
    public bool IsDragging => _dragging;
    public int CurSnapNearestItemIndex { get; private set; } = -1;
    /// <summary>The item the list is snapping to, or -1.</summary>
    public int SnapTargetIndex { get; private set; } = -1;
    /// <summary>Distance from one item's left edge to the next one's.</summary>
    public float ItemPitch => ViewportSize.X + _params.itemSpacing;
    public Vector2 ViewportSize => RectTransform?.Rect.Size ?? Vector2.Zero;

    public void InitListView(int itemCount, Func<SnapListView, int, SnapListItem?> onGetItemByIndex, SnapListViewParams? initParams = null)
    {
        foreach (var item in _shown.Values) Park(item);
        _shown.Clear();
        _provider = onGetItemByIndex;
        _params = (initParams ?? defaultInitParams).Copy();
        ItemCount = Math.Max(0, itemCount);
        _offset = _previousOffset = 0f;
        Velocity = 0f;
        SnapTargetIndex = -1;
        CurSnapNearestItemIndex = -1;
        EnsureContent();
        Refresh();
    }

    public SnapListItem? GetShownItemByIndex(int index) => _shown.TryGetValue(index, out var item) ? item : null;

    /// <summary>A recycled item view, active again, or none.</summary>
    public SnapListItem? TakeFreeItem()
    {
        if (_free.Count == 0) return null;
        var item = _free.Pop();
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>Snaps to <paramref name="index"/>, clamped to the items there are.</summary>
    public void SetSnapTargetItemIndex(int index)
    {
        if (ItemCount == 0) return;
        SnapTargetIndex = Math.Clamp(index, 0, ItemCount - 1);
    }

    public void ClearSnapData() => SnapTargetIndex = -1;

    /// <summary>Where the left edge of item <paramref name="index"/> lies from the viewport's left edge.</summary>
    public float ItemLeftInViewport(int index) => index * ItemPitch - _offset;

    /// <summary>Jumps to an item at once.</summary>
    public void MoveToItemIndex(int index)
    {
        SnapTargetIndex = -1;
        _offset = _previousOffset = Math.Clamp(index, 0, Math.Max(0, ItemCount - 1)) * ItemPitch;
        Velocity = 0f;
        Refresh();
    }
}
