namespace Engine.Core;

/// <summary>
/// Scratch lists lent to a walk that may change what it walks (an object's components, a transform's children), all
/// sized to the most items one owner has been seen to hold (when told, see <see cref="Seen"/>). They grow where an
/// owner gains items, as objects are built, not in the frame that first walks a large one.
/// </summary>
internal sealed class RentedLists<T>
{
    private readonly Stack<List<T>> _free = new();
    private int _most = 8;

    public List<T> Rent() => _free.Count > 0 ? _free.Pop() : new List<T>(_most);

    public void Return(List<T> list)
    {
        list.Clear();
        // a list lent out while an owner outgrew the others catches up here
        if (list.Capacity < _most) list.Capacity = _most;
        _free.Push(list);
    }

    /// <summary>An owner now holds <paramref name="count"/> items; the lists on hand take them all.</summary>
    public void Seen(int count)
    {
        if (count <= _most) return;
        // doubling: an object gaining its components one by one regrows the lists only a few times
        _most = Math.Max(count, 2 * _most);
        foreach (var list in _free) list.Capacity = _most;
    }
}
