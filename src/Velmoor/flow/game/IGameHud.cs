namespace Velmoor;

/// <summary>
/// The HUD operations the game flow calls: the visibility refreshers, the key row, the progress box, the idle
/// video hooks and the finish overlay. The play scene connects its HUD as <see cref="GameHud.Current"/>.
/// </summary>
public interface IGameHud
{
    void OnInit();
    void RefreshSkinUI(bool bActive);
    void RefreshSkipUI(bool bActive);
    void RefreshUndoUI(bool bActive);
    void RefreshPauseUI(bool bActive);
    void RefreshChallengeUI(bool bActive);
    void RefreshDiffUI(bool bActive);
    void RefreshMainUI(bool bActive);
    void RefreshBoxUI(bool bActive);
    void ShowKeys();
    void HideKeys();
    /// <summary>Animates the progress box one step at the end of a won level, then runs <paramref name="action"/>.</summary>
    void ShowProgBox(Action action);
    void ShowReisdent();
    void CloseReisdent();
    /// <summary>Run when the finish overlay closes.</summary>
    Action? action_end { get; set; }
    /// <summary>The finish overlay: credits the level's gold and ends by running <see cref="action_end"/>.</summary>
    void ShowFinish();
}

public static class GameHud
{
    public static IGameHud? Current
    {
        get => InRun<IGameHud>.Value;
        set => InRun<IGameHud>.Value = value;
    }
}
