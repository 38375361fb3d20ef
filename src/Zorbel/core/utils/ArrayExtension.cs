/// <summary>Copy-returning edits of arrays, random picks and shuffles.</summary>
public static class ArrayExtension
{
    /// <summary>A copy without <paramref name="count"/> elements from <paramref name="index"/>; an index past the end changes nothing.</summary>
    public static T[]? RemoveRange<T>(this T[]? array, int index, int count)
    {
        if (array == null || index < 0 || index >= array.Length) return array;
        count = Math.Clamp(count, 0, array.Length - index);
        var result = new T[array.Length - count];
        Array.Copy(array, 0, result, 0, index);
        Array.Copy(array, index + count, result, index, array.Length - index - count);
        return result;
    }

    public static T[]? RemoveAt<T>(this T[]? array, int removeIndex) => RemoveRange(array, removeIndex, 1);

    /// <summary>A copy without the first element equal to <paramref name="elementToRemove"/>; the same array when there is none.</summary>
    public static T[]? Remove<T>(this T[]? array, T elementToRemove) =>
        array == null ? null : RemoveAt(array, Array.IndexOf(array, elementToRemove));

    public static T[] Resize<T>(this T[]? array, int newSize)
    {
        Array.Resize(ref array, newSize);
        return array;
    }

    public static T[] Insert<T>(this T[]? array, T elementToAdd) => Insert(array, elementToAdd, array?.Length ?? 0);

    /// <summary>
    /// Inserted at <paramref name="index"/> when that lies inside the array; otherwise the array grows to
    /// index + 1 slots and the element goes last. A negative index inserts at the front.
    /// </summary>
    public static T[] Insert<T>(this T[]? array, T elementToAdd, int index)
    {
        index = Math.Max(0, index);
        var length = array?.Length ?? 0;
        if (index >= length)
        {
            var grown = Resize(array, index + 1);
            grown[index] = elementToAdd;
            return grown;
        }
        var result = new T[length + 1];
        Array.Copy(array!, 0, result, 0, index);
        result[index] = elementToAdd;
        Array.Copy(array!, index, result, index + 1, length - index);
        return result;
    }

    /// <summary>A random element from <paramref name="startIndex"/> to the last, never the one at <paramref name="excludeIndex"/>; default when none is left.</summary>
    public static T? GetRandomValue<T>(this T[] arr, int startIndex = 0, int excludeIndex = -1)
    {
        var index = GetRandomIndex(arr, startIndex, excludeIndex);
        return index < 0 ? default : arr[index];
    }

    /// <summary>The index of such an element, or -1 when the range holds no allowed index.</summary>
    public static int GetRandomIndex<T>(this T[] arr, int startIndex = 0, int excludeIndex = -1)
    {
        startIndex = Math.Max(0, startIndex);
        var excluded = excludeIndex >= startIndex && excludeIndex < arr.Length;
        var choices = arr.Length - startIndex - (excluded ? 1 : 0);
        if (choices <= 0) return -1;
        var index = startIndex + EngineRandom.Range(0, choices);
        return excluded && index >= excludeIndex ? index + 1 : index;
    }

    /// <summary>Fisher-Yates in place with a fresh system generator.</summary>
    public static void Shuffle<T>(this T[] arr) => FisherYates.Shuffle(arr);

    public static bool Contains<T>(this T[] arr, T val) => Array.IndexOf(arr, val) >= 0;

    /// <summary>A copy with every row reversed.</summary>
    public static T[,] FlipX<T>(this T[,] arr2D)
    {
        int rows = arr2D.GetLength(0), cols = arr2D.GetLength(1);
        var result = new T[rows, cols];
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++) result[r, c] = arr2D[r, cols - 1 - c];
        return result;
    }

    /// <summary>A copy with the order of the rows reversed.</summary>
    public static T[,] FlipY<T>(this T[,] arr2D)
    {
        int rows = arr2D.GetLength(0), cols = arr2D.GetLength(1);
        var result = new T[rows, cols];
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++) result[r, c] = arr2D[rows - 1 - r, c];
        return result;
    }
}

internal static class FisherYates
{
    public static void Shuffle<T>(IList<T> items)
    {
        var random = new Random();
        for (var i = items.Count - 1; i >= 1; i--)
        {
            var j = random.Next(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
