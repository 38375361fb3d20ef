namespace Velmoor;

// The app going to the background and coming back, and quitting. The stored settings are written whenever the
// app may be killed without further notice.
public sealed partial class GameManager
{
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) World.Settings.Flush();
        if (!bLoadOver) return;
        if (hasFocus)
        {
            DataStatisticsManager.EventComplete(DataStatisticsType.Return, "", NormalLevelNumber());
            ServerTimeSync.Request();
        }
        else DataStatisticsManager.EventComplete(DataStatisticsType.Back, "", NormalLevelNumber());
    }

    protected override void OnApplicationQuit() => World.Settings.Flush();
}
