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
    /// <summary>The HUD hooks of one run.</summary>
    internal sealed class RunState
    {
        public IHudFlow? Current;
        public Action? closeResident;
    }

    private static RunState Run => GameContext.Current.Hud;

    public static IHudFlow? Current
    {
        get => Run.Current;
        set => Run.Current = value;
    }

    /// <summary>Switches the idle video off (its Active(false)).</summary>
    public static Action? closeResident
    {
        get => Run.closeResident;
        set => Run.closeResident = value;
    }

    public static bool isSkip => Current?.isSkip ?? false;
}
