/*
 * Moves the list by changing one scroll offset, which grows as the content moves left. The drag
 * handlers set it straight from the pointer; otherwise LateUpdate advances it, a snap target
 * taking precedence over a free glide. Refresh then turns the offset into the content's position,
 * parks the items that left the view, asks the provider for the ones that entered and reports a
 * new nearest item. InitListView must have set the provider and the content before items can
 * appear.
 */
using System.Numerics;
using Engine;

namespace Zorbel.UI.Tools;

// Dragging, gliding, snapping and the placing of the items in view. Motion runs on real time.
public sealed partial class SnapListView
{
    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = 0f;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left || !PointerX(eventData, out var x)) return;
        _dragging = true;
        SnapTargetIndex = -1;
        _dragStartOffset = _offset;
        _dragStartPointer = x;
        onBeginDrag?.Invoke(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !PointerX(eventData, out var x)) return;
        // Measured from the drag's start, so rounding does not add up: from offset 300, a pointer
        // going from 50 to 20 gives 330. The offset is not clamped here; the snap target is.
        _offset = _dragStartOffset - (x - _dragStartPointer);
        Refresh();
        onDragging?.Invoke(this);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!_dragging) return;
        _dragging = false;
        // Set before the event so that a handler can still replace the target, as UIPageView does.
        // Velocity is left alone for it to read.
        if (MathF.Abs(Velocity) < _params.snapVelocityThreshold) SetSnapTargetItemIndex(NearestIndex());
        onEndDrag?.Invoke(this);
    }

    protected override void LateUpdate()
    {
        var dt = World.Time.UnscaledDeltaTime;
        if (dt <= 0f || ItemCount == 0) return;
        if (_dragging)
        {
            // Content moves opposite to the offset.
            var moved = (_previousOffset - _offset) / dt;
            // Smooths the pointer's jitter: at 60 frames per second each frame takes in about a
            // sixth of the new speed.
            Velocity = Mathf.LerpUnclamped(Velocity, moved, MathF.Min(1f, dt * 10f));
        }
        else if (SnapTargetIndex >= 0)
        {
            StepSnap(dt);
        }
        else if (Velocity != 0f)
        {
            _offset -= Velocity * dt;
            // Scaling by a power of dt makes the decay independent of the frame rate; 13.5% of the
            // speed is left after one second.
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(Velocity) < _params.snapVelocityThreshold) SetSnapTargetItemIndex(NearestIndex());
        }
        _previousOffset = _offset;
        Refresh();
    }

    private void StepSnap(float dt)
    {
        // The release speed stays readable until the snap takes over.
        Velocity = 0f;
        var goal = SnapTargetIndex * ItemPitch;
        // Closes a fixed share of the remaining distance per unit of time: with snapSpeed 12 and
        // dt 1/60 about 18%. This never quite arrives, hence the cut-off below.
        _offset = Mathf.LerpUnclamped(_offset, goal, 1f - MathF.Exp(-_params.snapSpeed * dt));
        if (MathF.Abs(goal - _offset) > SnapDoneDistance) return;
        _offset = goal;
        SnapTargetIndex = -1;
    }

    private int NearestIndex()
    {
        var pitch = ItemPitch;
        if (pitch <= 0f || ItemCount == 0) return 0;
        return Math.Clamp((int)MathF.Round(_offset / pitch), 0, ItemCount - 1);
    }

    private bool PointerX(PointerEventData eventData, out float x)
    {
        x = 0f;
        if (RectTransform is not { } viewport || !viewport.ScreenPointToLocalPoint(eventData.Position, out var local)) return false;
        x = local.X;
        return true;
    }

    private void EnsureContent()
    {
        if (content != null && content.IsAlive()) return;
        content = new SceneObject(World, "Content", Transform, rect: true).RectTransform!;
        content.AnchorMin = content.AnchorMax = new Vector2(0f, 0.5f);
        content.Pivot = new Vector2(0f, 0.5f);
    }

    /// <summary>Places the content, fetches the items that came into view and parks those that left it.</summary>
    private void Refresh()
    {
        if (content == null) return;
        var view = ViewportSize;
        var pitch = ItemPitch;
        content.SizeDelta = new Vector2(ItemCount * pitch, view.Y);
        content.AnchoredPosition = new Vector2(-_offset, 0f);
        if (pitch > 0f) FetchItemsInView(view, pitch);
        UpdateNearest();
    }

    private void FetchItemsInView(Vector2 view, float pitch)
    {
        _leaving.Clear();
        foreach (var (index, item) in _shown)
            if (!InView(index, view.X)) _leaving.Add(index);
        // Leavers are parked before any fetch, so the provider can take them back through
        // TakeFreeItem in this same pass.
        foreach (var index in _leaving)
        {
            Park(_shown[index]);
            _shown.Remove(index);
        }
        // With width 100, spacing 20 and offset 110 this gives 0, whose right edge is already at
        // -10; the InView test in the loop skips it.
        var first = Math.Max(0, (int)MathF.Floor(_offset / pitch));
        for (var i = first; i < ItemCount && ItemLeftInViewport(i) < view.X; i++)
            if (InView(i, view.X) && !_shown.ContainsKey(i)) Fetch(i, view);
    }

    private bool InView(int index, float viewWidth)
    {
        var left = ItemLeftInViewport(index);
        return index < ItemCount && left < viewWidth && left + ViewportSize.X > 0f;
    }

    private void Fetch(int index, Vector2 view)
    {
        var item = _provider?.Invoke(this, index);
        // An index without a view is not recorded, so the next Refresh asks for it again while it
        // is in view.
        if (item == null) return;
        item.ItemIndex = index;
        item.Transform.SetParent(content, false);
        if (item.Transform is RectTransform rect)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
            rect.Pivot = new Vector2(0f, 0.5f);
            rect.SizeDelta = view;
            rect.AnchoredPosition = new Vector2(index * ItemPitch, 0f);
        }
        _shown[index] = item;
    }

    private void Park(SnapListItem item)
    {
        // The caller must also take the item out of _shown.
        item.ItemIndex = -1;
        item.SceneObject.SetActive(false);
        _free.Push(item);
    }

    private void UpdateNearest()
    {
        var nearest = NearestIndex();
        if (nearest == CurSnapNearestItemIndex || ItemCount == 0) return;
        CurSnapNearestItemIndex = nearest;
        onSnapNearestChanged?.Invoke(this, GetShownItemByIndex(nearest));
    }
}
