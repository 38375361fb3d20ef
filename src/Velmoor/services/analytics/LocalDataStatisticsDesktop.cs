/*
 * Forwards each analytics call by method name to the host activity and passes the activity's
 * answers to DataStatisticsManager.OnHostAnswer. Send and InitStatistics first ask Ready, which
 * looks the activity up again when none is held. Method names and argument order are the contract
 * with the host, so changing either changes what it receives.
 */
using Velmoor;

/// <summary>
/// Analytics through the host activity, each operation one host method with its arguments in the host's order.
/// A call made while no activity is known takes the activity again and is dropped.
/// </summary>
public sealed class LocalDataStatisticsDesktop : IDataStatistics
{
    private readonly string _gameId;
    private IHostActivity? m_androidObj;

    public LocalDataStatisticsDesktop(string gameId)
    {
        _gameId = gameId;
        InitSdk();
    }

    private void InitSdk()
    {
        // Detaches from the held activity before taking the current one, so its answers are not
        // delivered twice.
        if (m_androidObj != null) m_androidObj.onAnswer -= DataStatisticsManager.OnHostAnswer;
        m_androidObj = HostPlatform.currentActivity;
        if (m_androidObj != null) m_androidObj.onAnswer += DataStatisticsManager.OnHostAnswer;
    }

    public void InitStatistics()
    {
        if (!Ready()) return;
        m_androidObj!.Call("initSdk");
        m_androidObj.Call("getAdConfigByGameIdAndChannelId", _gameId);
    }

    /// <summary>
    /// The kind travels as its number in text, so Level is sent as "4"; dateQuit is read at the
    /// moment of the call.
    /// </summary>
    public void EventComplete(DataStatisticsType type, string userName, string level) =>
        Send("statUserInfo", ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture), userName, level, DataStatisticsManager.dateQuit);

    /// <summary>
    /// The host takes the slot name before the slot id here, the reverse of this method's
    /// parameters and of rewardAdSuccess.
    /// </summary>
    public void AdsEvent(string eventType, string slotId, string slotName, string level) =>
        Send("statAdEvent", eventType, slotName, slotId, level);

    public void AdsShowComplete(AdsType adsType, string slotId, string slotName, string platform) =>
        Send("rewardAdSuccess", (int)adsType, slotId, slotName, platform);

    public void CustomEvent(string code, string value) => Send("customEvent", code, value);

    public void synchronisedTime() => Send("synchronisedTime");

    public void getGameDictionary() => Send("getGameDictionary");

    public void levelEvent(string level, long startTime, long endTime, string passStatus) =>
        Send("levelEvent", level, startTime, endTime, passStatus);

    public void ErrorLog(string id, string type, string name, string code, string info) =>
        Send("SendErrorLog", id, type, name, code, info);

    private void Send(string methodName, params object[] args)
    {
        if (Ready()) m_androidObj!.Call(methodName, args);
    }

    private bool Ready()
    {
        if (m_androidObj != null) return true;
        InitSdk();
        // False even when InitSdk has just found an activity: this call is dropped and the next
        // one goes through.
        return false;
    }
}
