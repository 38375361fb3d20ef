namespace Velmoor;

/// <summary>
/// What the platform hands the game at start-up: the host activity (the phone's "current activity") and the ad
/// SDK's singleton. The desktop app installs its stand-ins here before the loading scene opens; tests install
/// their own and call <see cref="Reset"/>.
/// </summary>
public static class HostPlatform
{
    /// <summary>True where the game runs under a host activity; the analytics facade stays silent elsewhere.</summary>
    public static bool isHosted;
    public static IHostActivity? currentActivity;
    public static IAdNetwork? adNetwork;

    public static void Install(IHostActivity host, IAdNetwork? ads)
    {
        isHosted = true;
        currentActivity = host;
        adNetwork = ads;
    }

    public static void Reset()
    {
        isHosted = false;
        currentActivity = null;
        adNetwork = null;
    }
}
