namespace Velmoor;

/// <summary>
/// What the platform hands the game at start-up: the host activity (the phone's "current activity") and the ad
/// SDK's singleton. The desktop app installs its stand-ins here before the loading scene opens; tests install
/// their own; both last for the run.
/// </summary>
public static class HostPlatform
{
    /// <summary>The host of one run.</summary>
    internal sealed class RunState
    {
        public bool isHosted;
        public IHostActivity? currentActivity;
        public IAdNetwork? adNetwork;
    }

    private static RunState Run => GameContext.Current.Host;

    /// <summary>True where the game runs under a host activity; the analytics facade stays silent elsewhere.</summary>
    public static bool isHosted
    {
        get => Run.isHosted;
        set => Run.isHosted = value;
    }
    public static IHostActivity? currentActivity
    {
        get => Run.currentActivity;
        set => Run.currentActivity = value;
    }
    public static IAdNetwork? adNetwork
    {
        get => Run.adNetwork;
        set => Run.adNetwork = value;
    }

    public static void Install(IHostActivity host, IAdNetwork? ads)
    {
        isHosted = true;
        currentActivity = host;
        adNetwork = ads;
    }
}
