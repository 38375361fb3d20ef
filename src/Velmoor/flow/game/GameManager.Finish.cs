namespace Velmoor;

// The finish of a won or skipped level: the mode's counter and rewards, the reports, then the reward chain.
public sealed partial class GameManager
{
    public const int SkipGold = 10;
    public const int GoldPerCoin = 5;
    public const int DiffGiftEvery = 16;
    public const int DiffGiftGold = 2000;
    /// <summary>The shooter skin never drawn as the difficult-level gift.</summary>
    public const int DiffGiftWithoutSkin = 10;

    /// <summary>The gold the finish overlay credits for the level just finished.</summary>
    public int finishGold => isSkip ? SkipGold : Logic.Instance.goldGet * GoldPerCoin;

    /// <summary>Finishes the level once: a call after the level is over (a late skip video, a second check) does nothing.</summary>
    public void TriggerFinish()
    {
        var logic = Logic.Instance;
        if (logic.gameOver) return;
        logic.gameOver = true;
        _endTime = Now();
        hud.RefreshSkipUI(false);
        hud.RefreshUndoUI(false);
        hud.RefreshDiffUI(false);
        hud.RefreshChallengeUI(false);
        hud.RefreshSkinUI(false);
        switch (logic.gameType)
        {
            case GameType.Challenge:
                DataStatisticsManager.CustomEvent("CHLevelEvent", ResultText(MG.challengelevel));
                MG.challengelevel += 1;
                break;
            case GameType.Difficult:
                GiveDiffGift();
                DataStatisticsManager.CustomEvent("TZLevelEvent", ResultText(MG.difflevel));
                MG.difflevel += 1;
                break;
            default:
                MG.level += 1;
                var level = Text(MG.level);
                DataStatisticsManager.levelEvent(level, isSkip ? _endTime : _startTime, _endTime, "PASS");
                AdsUtil.DataUp(level, false);
                break;
        }
        G.keyNum += logic.keyGet;
        Trace.Log("关卡", MG.level - 1, "完毕", "获得金币", logic.goldGet, "获得钥匙", logic.keyGet);
        finishedCount++;
        HoldFinishReward();
        // a finished level survives a crash or a killed process from here on
        World.Settings.Flush();
        hud.ShowProgBox(OnProgBoxShown);
    }

    /// <summary>The level number and "_0" for a skipped level, else "_" and the play time in whole seconds.</summary>
    private string ResultText(int level) => Text(level) + (isSkip ? "_0" : "_" + Text(_endTime - _startTime));

    // Every 16th difficult level gives a random locked shooter skin, or gold once every skin is owned.
    private static void GiveDiffGift()
    {
        if (MG.difflevel % DiffGiftEvery != 0) return;
        if (SkinDataUtil.isUnlockAll())
        {
            MG.gold += DiffGiftGold;
            return;
        }
        if (SkinDataUtil.randomSkinItem(-1, DiffGiftWithoutSkin) is not { } skin) return;
        GameDataUtil.AddSkin(skin.objName);
        DataStatisticsManager.CustomEvent("UNLCOK_SKIN", skin.objName);
        DataStatisticsManager.CustomEvent("USE_SKIN", skin.objName);
    }
}
