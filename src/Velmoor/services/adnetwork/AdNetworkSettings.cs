namespace Velmoor;

/// <summary>How the desktop stands in for the ad network.</summary>
public enum AdsMode
{
    /// <summary>Loads take a moment of the world's real time; a shown advert is an overlay with a countdown and a close button.</summary>
    Simulated,
    /// <summary>Loads complete at once and a rewarded video rewards at once, with no overlay.</summary>
    Instant,
    /// <summary>Nothing is ever ready.</summary>
    None,
    /// <summary>As instant, but each show's outcome is drawn from a seeded random source.</summary>
    Scripted,
}

/// <summary>What happens to one show in scripted mode.</summary>
public enum ScriptedOutcome
{
    Rewarded,
    ClosedEarly,
    Failed,
}

public sealed class AdNetworkSettings
{
    public AdsMode Mode { get; init; } = AdsMode.Simulated;
    /// <summary>Seconds of the world's real time a simulated load takes.</summary>
    public float LoadSeconds { get; init; } = 1f;
    /// <summary>Real seconds a simulated rewarded video runs before it rewards.</summary>
    public float RewardSeconds { get; init; } = 5f;
    /// <summary>Seed of the scripted outcomes.</summary>
    public int Seed { get; init; }

    /// <summary>Reads "simulated", "instant", "none" or "scripted", in any case.</summary>
    public static bool TryParseMode(string? text, out AdsMode mode) =>
        Enum.TryParse(text, ignoreCase: true, out mode) && Enum.IsDefined(mode);
}
