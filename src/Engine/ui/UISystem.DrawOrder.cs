using System.Runtime.InteropServices;

namespace Engine.UI;

public sealed partial class UISystem
{
    // where each pass's items lie in the walked list, and the passes in drawing order
    private readonly List<(int Start, int Count)> _passRuns = new();
    private readonly List<int> _passOrder = new();
    private List<UIDrawItem> _reordered = new();

    /// <summary>
    /// Puts the walked items in drawing order: by sorting order, then pass, then walking order. The walk leaves
    /// each pass's items together and in walking order, so ordering the few passes (stably, so that passes of one
    /// sorting order keep theirs) and moving their runs as wholes is enough; nothing moves when the passes walked
    /// in order already.
    /// </summary>
    private void PutInDrawOrder()
    {
        _passOrder.Clear();
        var inOrder = true;
        for (var pass = 0; pass < _passes.Count; pass++)
        {
            var order = _passes[pass].Canvas.SortingOrder;
            var at = _passOrder.Count;
            while (at > 0 && _passes[_passOrder[at - 1]].Canvas.SortingOrder > order) at--;
            inOrder &= at == _passOrder.Count;
            _passOrder.Insert(at, pass);
        }
        if (!inOrder)
        {
            _reordered.Clear();
            foreach (var pass in _passOrder)
            {
                var (start, count) = _passRuns[pass];
                _reordered.AddRange(CollectionsMarshal.AsSpan(_items).Slice(start, count));
            }
            (_items, _reordered) = (_reordered, _items);
        }
        var items = CollectionsMarshal.AsSpan(_items);
        for (var i = 0; i < items.Length; i++) items[i].Order = i;
    }
}
