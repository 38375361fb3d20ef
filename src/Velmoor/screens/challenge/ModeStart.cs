namespace Velmoor.UI;

/// <summary>
/// How the map and the challenge gate start play in a mode: the mode is set on <see cref="Logic"/>, then the
/// level of that mode is rebuilt through the game flow's <see cref="IHudFlow.RefreshLevel"/> (<see cref="HudFlow.Current"/>,
/// installed by the flow controller). Without a flow installed only the mode changes.
/// </summary>
internal static class ModeStart
{
    public static void Start(GameType mode)
    {
        Logic.Instance.gameType = mode;
        HudFlow.Current?.RefreshLevel();
    }
}
