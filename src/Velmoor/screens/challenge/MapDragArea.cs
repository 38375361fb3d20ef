using System.Numerics;
using Engine;

namespace Velmoor.UI;

/// <summary>The viewport of the map's pages: turns a drag across it into the panel's page drag, in its own units.</summary>
public sealed class MapDragArea : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public UIPanelChallenge? panel;

    // From the press, so the distance the pointer moved before the drag was recognised still counts.
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Local(eventData.PressPosition) is { } at) panel?.OnPagesDragStart(at);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Local(eventData.Position) is { } at) panel?.OnPagesDrag(at);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Local(eventData.Position) is { } at) panel?.OnPagesDragEnd(at);
    }

    private Vector2? Local(Vector2 screen) =>
        RectTransform is { } rect && rect.ScreenPointToLocalPoint(screen, out var local) ? local : null;
}
