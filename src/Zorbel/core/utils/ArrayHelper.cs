using Engine;

/// <summary>Grows or shrinks an array held by reference (a field edited in place).</summary>
public static class ArrayHelper
{
    public static T AddArrayElement<T>(ref T[]? array) where T : new() => AddArrayElement(ref array, new T());

    public static T AddArrayElement<T>(ref T[]? array, T elToAdd)
    {
        array = ArrayExtension.Insert(array, elToAdd);
        return elToAdd;
    }

    public static void DeleteArrayElement<T>(ref T[] array, int index)
    {
        if (index < 0 || index >= array.Length)
        {
            EngineLog.Warning("invalid index in DeleteArrayElement: " + index);
            return;
        }
        array = ArrayExtension.RemoveAt(array, index)!;
    }
}
