/// <summary>Random picks, shuffles and clean-ups of lists.</summary>
public static class ListExtension
{
    /// <summary>A random element with index in [startIndex, count); default when the range is empty.</summary>
    public static T? GetRandomValue<T>(this List<T> list, int startIndex = 0)
    {
        startIndex = Math.Max(0, startIndex);
        return startIndex >= list.Count ? default : list[EngineRandom.Range(startIndex, list.Count)];
    }

    public static void Shuffle<T>(this List<T> list) => FisherYates.Shuffle(list);

    /// <summary>Removes, from the end backwards, every element that is none or whose text is "null".</summary>
    public static void RemoveNullValues<T>(this List<T> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i] is not { } item || item.ToString() == "null") list.RemoveAt(i);
    }

    public static List<T> Clone<T>(this List<T> list) => new(list);
}
