namespace Engine.Physics;

/// <summary>Which pairs of the 32 layers collide and trigger each other; all do by default.</summary>
public sealed class LayerCollisionMatrix
{
    private readonly uint[] _collides = Enumerable.Repeat(uint.MaxValue, 32).ToArray();

    public bool Collides(int layerA, int layerB) => (_collides[layerA & 31] & (1u << (layerB & 31))) != 0;

    /// <summary>Changes so far; answers cached across steps are void once it moves.</summary>
    internal long Version { get; private set; }

    public void Ignore(int layerA, int layerB, bool ignore = true)
    {
        Version++;
        Set(layerA, layerB, !ignore);
        Set(layerB, layerA, !ignore);
    }

    private void Set(int row, int column, bool collides)
    {
        var bit = 1u << (column & 31);
        if (collides) _collides[row & 31] |= bit;
        else _collides[row & 31] &= ~bit;
    }
}
