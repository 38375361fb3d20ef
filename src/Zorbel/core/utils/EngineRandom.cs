using Engine;

/// <summary>The random source of the current world; outside any world (tools), one seeded by the tick count.</summary>
internal static class EngineRandom
{

    public static IRandomSource Source => World.Current?.Random ?? FrameworkContext.Current.DetachedRandom;

    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    public static float Range(float minInclusive, float maxInclusive) => Source.Range(minInclusive, maxInclusive);
}
