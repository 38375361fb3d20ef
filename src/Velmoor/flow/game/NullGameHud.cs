namespace Velmoor;

/// <summary>
/// The HUD as the flow sees it while no HUD exists: nothing is shown, and every step that waits for the player
/// or an animation completes at once. The finish overlay still credits the level's gold, so no reward is lost.
/// </summary>
public sealed class NullGameHud : IGameHud
{
    public Action? action_end { get; set; }

    public void OnInit() { }
    public void RefreshSkinUI(bool bActive) { }
    public void RefreshSkipUI(bool bActive) { }
    public void RefreshUndoUI(bool bActive) { }
    public void RefreshPauseUI(bool bActive) { }
    public void RefreshChallengeUI(bool bActive) { }
    public void RefreshDiffUI(bool bActive) { }
    public void RefreshMainUI(bool bActive) { }
    public void RefreshBoxUI(bool bActive) { }
    public void ShowKeys() { }
    public void HideKeys() { }
    public void ShowProgBox(Action action) => action();
    public void ShowReisdent() { }
    public void CloseReisdent() { }

    public void ShowFinish()
    {
        MG.gold += GameManager.Instance?.finishGold ?? 0;
        action_end?.Invoke();
    }
}
