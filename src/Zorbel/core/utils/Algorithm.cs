/// <summary>Random picks over lists and integer ranges, from the engine's random source.</summary>
public static class Algorithm
{
    /// <summary>A random element of the list; default when it is empty.</summary>
    public static T? getRandomObj<T>(List<T> list) => list.Count == 0 ? default : list[EngineRandom.Range(0, list.Count)];

    /// <summary>
    /// Below the list size: <paramref name="action"/> on that many distinct random elements. Otherwise on every
    /// element in order, then on the remainder picked at random with repeats.
    /// </summary>
    public static void RandomObject<T>(int _count, List<T> _all, Action<T> action)
    {
        if (_count < _all.Count)
        {
            foreach (var index in getlitIntbyDiff(0, _all.Count, _count)) action(_all[index]);
            return;
        }
        foreach (var item in _all) action(item);
        if (_all.Count == 0) return;
        for (var i = 0; i < _count - _all.Count; i++) action(_all[EngineRandom.Range(0, _all.Count)]);
    }

    /// <summary><paramref name="num"/> distinct integers from [_min, _max); all of them when the range is smaller.</summary>
    public static List<int> getlitIntbyDiff(int _min, int _max, int num) => getlitIntbyDiffWithOut(_min, _max, num, []);

    /// <summary>The same, never returning a value in <paramref name="_start"/>; all free values when too few are left.</summary>
    public static List<int> getlitIntbyDiffWithOut(int _min, int _max, int num, IList<int> _start)
    {
        var free = new List<int>();
        for (var v = _min; v < _max; v++)
            if (!_start.Contains(v)) free.Add(v);
        var picked = new List<int>();
        // Draw without replacement: each pick leaves the pool, so the loop ends even when the pool is short.
        while (picked.Count < num && free.Count > 0)
        {
            var i = EngineRandom.Range(0, free.Count);
            picked.Add(free[i]);
            free[i] = free[^1];
            free.RemoveAt(free.Count - 1);
        }
        return picked;
    }
}
