namespace Velmoor;

// Starting a level: the field built for the current mode, the HUD set up, adverts pre-loaded, the start reported.
public sealed partial class GameManager
{
    public void OnGameStart()
    {
        hud.RefreshSkipUI(false);
        hud.RefreshUndoUI(false);
        BuildLevel();
        AdsUtil.CacheAds(AdsType.Reward, AdsUtil.RWD_MOREGOLD);
        AdsUtil.CacheAds(AdsType.Inter, AdsUtil.INT_STOP);
        var mode = Logic.Instance.gameType;
        ShowModeEntries(mode);
        ReportModeLevel(mode);
        if (mode == GameType.Normal)
        {
            // MG.level counts finished levels, so 4 is reported as level 5; TriggerFinish raises
            // it before reporting, so the same run also ends as 5.
            DataStatisticsManager.EventComplete(DataStatisticsType.Level, "", NormalLevelNumber());
            AdsUtil.DataUp(NormalLevelNumber(), true);
        }
        isSkip = false;
        bLoadOver = true;
        _startTime = Now();
        hud.RefreshSkinUI(true);
        hud.ShowReisdent();
        startedCount++;
    }

    /// <summary>Restarts in the current mode after a mode or skin change; a normal restart reports no new level.</summary>
    public void RefreshLevel()
    {
        BuildLevel();
        bLoadOver = true;
        isSkip = false;
        hud.RefreshSkinUI(true);
        hud.ShowReisdent();
        hud.RefreshSkipUI(false);
        hud.RefreshUndoUI(false);
        var mode = Logic.Instance.gameType;
        ShowModeEntries(mode);
        ReportModeLevel(mode);
        _startTime = Now();
        startedCount++;
    }

    private void BuildLevel()
    {
        World.Time.TimeScale = 1f;
        var logic = Logic.Instance;
        logic.OnInit();
        if (logic.currentLevel == null && logic.gameType == GameType.Difficult) BackToNormalPlay(logic);
        TouchManager.Instance?.OnInit();
        GameScene.Instance?.OnInit();
        hud.OnInit();
        IsLand.Instance?.RandomShow();
    }

    // Past the last difficult level there is nothing to build: normal play goes on at the player's normal level.
    private static void BackToNormalPlay(Logic logic)
    {
        Trace.Log("困难关卡全部通关", MG.difflevel - 1, "回到普通关卡", MG.level + 1);
        logic.gameType = GameType.Normal;
        logic.OnInit();
    }

    private void ShowModeEntries(GameType mode)
    {
        var normal = mode == GameType.Normal;
        hud.RefreshDiffUI(normal);
        hud.RefreshMainUI(!normal);
        hud.RefreshChallengeUI(normal);
        if (normal) hud.ShowKeys();
        else hud.HideKeys();
    }

    private static void ReportModeLevel(GameType mode)
    {
        // Normal mode sends nothing here; OnGameStart reports it.
        if (mode == GameType.Challenge) DataStatisticsManager.CustomEvent("CHLevel", Text(MG.challengelevel));
        else if (mode == GameType.Difficult) DataStatisticsManager.CustomEvent("TZLevel", Text(MG.difflevel));
    }
}
