/// <summary>An analytics implementation behind <see cref="DataStatisticsManager"/>.</summary>
public interface IDataStatistics
{
    void InitStatistics();
    void EventComplete(DataStatisticsType type, string userName, string level);
    void AdsEvent(string eventType, string slotId, string slotName, string level);
    void AdsShowComplete(AdsType adsType, string slotId, string slotName, string platform);
    void CustomEvent(string code, string value);
    /// <summary>
    /// This and getGameDictionary return nothing: the answer comes later through
    /// DataStatisticsManager.OnHostAnswer, which finds the waiting callback by key, so an
    /// implementation must route host answers there.
    /// </summary>
    void synchronisedTime();
    void getGameDictionary();
    void levelEvent(string level, long startTime, long endTime, string passStatus);
    void ErrorLog(string id, string type, string name, string code, string info);
}
