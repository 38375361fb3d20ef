using System.Net.NetworkInformation;

/// <summary>How the device reaches the internet, as the loading scene reports it at start-up.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The desktop's answer: any working network interface counts as a local network.</summary>
public static class DeviceNetwork
{
    public static NetworkReachability Reachability()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.ReachableViaLocalAreaNetwork
                : NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }
}
