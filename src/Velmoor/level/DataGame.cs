using Engine;

namespace Velmoor;

/// <summary>Tuning asset ("Data/DataGame"). Defaults are those of a new asset.</summary>
public sealed class DataGame
{
    public DebugMode? debugMode;
    /// <summary>World units per second, cars only.</summary>
    public float carSpeed = 2f;
    public Color[]? carColors;
    /// <summary>Seconds for a vehicle's move back to its start.</summary>
    public float carReturnTime = 0.5f;
    /// <summary>World units per second, every vehicle that is not a car.</summary>
    public float truckSpeed = 0.8f;
    /// <summary>Minimum seconds between two recorded path points.</summary>
    public float drawPointInvoke = 0.1f;
    /// <summary>Minimum squared distance between two recorded path points.</summary>
    public float drawPointDistance = 0.28f;
}

/// <summary>Level override for testing.</summary>
public sealed class DebugMode
{
    public bool debug;
    public int m_Level;

    /// <summary>The list index every level choice uses instead of its counter, or -1 when off.</summary>
    public int debugLevel => debug && m_Level >= 0 ? m_Level : -1;
}
