namespace Velmoor.UI;

/// <summary>What the HUD needs from the game flow: restarting the level after a mode change, and the skip flag.</summary>
public interface IHudFlow
{
    /// <summary>Rebuilds the level of the current mode (the home button, after the mode was set).</summary>
    void RefreshLevel();

    /// <summary>The level is being finished by the skip button: the finish pays the skip reward and shows no interstitial.</summary>
    bool isSkip { get; set; }
}

/// <summary>
/// The play scene connects its flow controller as <see cref="Current"/>; the idle video sets <see cref="closeResident"/>
/// while it exists. With neither installed the HUD's buttons still work on the rules and report nothing further.
/// </summary>
public static class HudFlow
{
    public static IHudFlow? Current { get; set; }

    /// <summary>Switches the idle video off (its Active(false)).</summary>
    public static Action? closeResident { get; set; }

    public static bool isSkip => Current?.isSkip ?? false;

    internal static void Reset()
    {
        Current = null;
        closeResident = null;
    }
}
