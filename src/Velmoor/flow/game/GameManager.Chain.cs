using Zorbel.UI;

namespace Velmoor;

// The reward chain after a finish: skin chest, open-box panel, finish overlay, then the next level. A panel
// that cannot be shown is passed as if it had closed at once.
public sealed partial class GameManager
{
    public const string UnlockSkinPanel = "UIPanelUnlockSkin";
    public const string OpenBoxPanel = "UIPanelOpenBox";
    public const string ProgChestPanel = "UIPanelProgChest";
    public const string ChallengePanel = "UIPanelChallenge";
    public const string SignPanel = "UIPanelSign";
    /// <summary>Keys above this open the open-box panel before the finish overlay.</summary>
    public const int OpenBoxAboveKeys = 2;

    private void OnProgBoxShown()
    {
        var full = ProgChestUtil.fLvPrgo(GameDataUtil.progDay, out var chest, out _) == 1f;
        if (!full || chest == null || Logic.Instance.gameType != GameType.Normal)
        {
            FinishNext();
            return;
        }
        var panel = ShowPanel(UnlockSkinPanel, () => Invoke(nameof(NextEvent), 0.01f));
        (panel as IUnlockSkinPanel)?.Init(true, chest.rwd, chest.isSkin);
        // the chest's skin is granted before any button: keep it with the held chest step
        World.Settings.Flush();
    }

    public void FinishNext() =>
        Invoke(G.keyNum > OpenBoxAboveKeys ? nameof(ShowOpenBoxPanel) : nameof(ShowPanelFinish), 0.5f);

    public void NextEvent() => FinishNext();

    public void ShowOpenBoxPanel()
    {
        var panel = ShowPanel(OpenBoxPanel, () => Invoke(nameof(ShowPanelFinish), 1f));
        (panel as IOpenBoxPanel)?.OnInit();
    }

    public void ShowPanelFinish()
    {
        var screen = hud;
        screen.action_end = OnGameFinish;
        screen.ShowFinish();
        if (Logic.Instance.gameType == GameType.Normal) GameDataUtil.progDay += 1;
        ReleaseFinishReward();
        // the level's gold and the chest step are in too
        World.Settings.Flush();
    }

    public void OnGameFinish()
    {
        // the overlay's chest may have paid gold or a skin since the finish overlay was stored
        World.Settings.Flush();
        Invoke(nameof(TriggerGameFinish), 0.1f);
    }

    public void TriggerGameFinish()
    {
        Logic.Instance.gameOver = true;
        Invoke(nameof(GameFinish), 0.5f);
    }

    public void GameFinish()
    {
        Trace.Log("游戏结束");
        OnGameStart();
    }

    public void NextGo()
    {
        if (ProgChestUtil.fPrgo(MG.level) == 1f) Invoke(nameof(TriggerProgBox), 1f);
        else FinishNext();
    }

    public void TriggerProgBox() => ShowPanel(ProgChestPanel, FinishNext);

    public void ShowPanelChallenge() => ShowPanel(ChallengePanel, null);

    public void TriggerPanelSign() => UIPanelManager.Show<UIPanel>(SignPanel);

    /// <summary>
    /// Shows a panel and makes <paramref name="onCloseStart"/> its only close-start listener; when the panel
    /// cannot be shown the continuation runs at once.
    /// </summary>
    private static UIPanel? ShowPanel(string name, Action? onCloseStart)
    {
        var panel = UIPanelManager.Show<UIPanel>(name);
        if (panel == null)
        {
            onCloseStart?.Invoke();
            return null;
        }
        panel.onCloseStart.RemoveAllListeners();
        if (onCloseStart != null) panel.onCloseStart.AddListener(onCloseStart);
        return panel;
    }
}
