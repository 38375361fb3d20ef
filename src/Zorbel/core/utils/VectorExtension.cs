using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>Random jitter and text parsing of two- and three-float vectors.</summary>
public static class VectorExtension
{
    private const float FullTurn = 6.2831855f;

    /// <summary>
    /// With <paramref name="radius"/> &gt; 0, adds a point at a random angle and a distance in
    /// [<paramref name="minRadius"/>, <paramref name="radius"/>]; otherwise adds x and y each in [-range, range].
    /// </summary>
    public static Vector2 Randomize(this Vector2 vec, float range, float radius, float minRadius)
    {
        if (radius > 0)
        {
            var angle = EngineRandom.Range(0f, FullTurn);
            var distance = EngineRandom.Range(minRadius, radius);
            return vec + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
        }
        return vec + GetRandom(vec, range);
    }

    /// <summary>The two-float jitter on (x, y); the result lies in the z = 0 plane.</summary>
    public static Vector3 Randomize(this Vector3 vec, float range, float radius, float minRadius)
    {
        var xy = new Vector2(vec.X, vec.Y).Randomize(range, radius, minRadius);
        return new Vector3(xy.X, xy.Y, 0f);
    }

    /// <summary>A fresh vector with x and y in [-range, range]; the receiver only picks the overload.</summary>
    public static Vector2 GetRandom(this Vector2 vec, float range) =>
        new(EngineRandom.Range(-range, range), EngineRandom.Range(-range, range));

    public static Vector3 GetRandom(this Vector3 vec, float range) =>
        new(EngineRandom.Range(-range, range), EngineRandom.Range(-range, range), 0f);

    /// <summary>"x,y": components missing from the text keep their value; a bad part ends the parse there.</summary>
    public static Vector2 Parse(this Vector2 vec, string? value)
    {
        Span<float> parts = [vec.X, vec.Y];
        ParseInto(parts, value);
        return new Vector2(parts[0], parts[1]);
    }

    /// <summary>"x,y,z": components missing from the text keep their value; a bad part ends the parse there.</summary>
    public static Vector3 Parse(this Vector3 vec, string? value)
    {
        Span<float> parts = [vec.X, vec.Y, vec.Z];
        ParseInto(parts, value);
        return new Vector3(parts[0], parts[1], parts[2]);
    }

    private static void ParseInto(Span<float> components, string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            EngineLog.Error("赋值字符串是空的");
            return;
        }
        var texts = value.Split(',');
        for (var i = 0; i < components.Length && i < texts.Length; i++)
        {
            if (!float.TryParse(texts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                EngineLog.Error("赋值字符串" + value + "不合法");
                return;
            }
            components[i] = number;
        }
    }
}
