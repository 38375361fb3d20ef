using System.Numerics;
using Engine;

namespace Velmoor.UI;

/// <summary>The viewport of the map's pages: turns a drag across it into the panel's page drag, in its own units.</summary>
public sealed class MapDragArea : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public UIPanelChallenge? panel;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Local(eventData) is { } at) panel?.OnPagesDragStart(at);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Local(eventData) is { } at) panel?.OnPagesDrag(at);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Local(eventData) is { } at) panel?.OnPagesDragEnd(at);
    }

    private Vector2? Local(PointerEventData eventData) =>
        RectTransform is { } rect && rect.ScreenPointToLocalPoint(eventData.Position, out var local) ? local : null;
}
