/*
 * Stands in for the game's HUD in flow tests. The interface methods append their own name to one
 * shared list, the refreshers with their flag in brackets, so a test can check both the order and
 * the number of calls. The two methods with a continuation run it after recording and before they
 * return, so the flow goes on without a player.
 */
namespace Velmoor.Tests.Flow;

/// <summary>A HUD that records each call (refreshers with their flag) and completes the progress box and the finish overlay at once.</summary>
internal sealed class RecordingHud : IGameHud
{
    public List<string> Calls { get; } = new();
    public Action? action_end { get; set; }

    /// <summary>
    /// Compares whole entries, so a refresher must be asked for with its flag:
    /// "RefreshSkinUI(True)" can match, while "RefreshSkinUI" gives 0.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void OnInit() => Calls.Add(nameof(OnInit));
    public void RefreshSkinUI(bool bActive) => Calls.Add($"{nameof(RefreshSkinUI)}({bActive})");
    public void RefreshSkipUI(bool bActive) => Calls.Add($"{nameof(RefreshSkipUI)}({bActive})");
    public void RefreshUndoUI(bool bActive) => Calls.Add($"{nameof(RefreshUndoUI)}({bActive})");
    public void RefreshPauseUI(bool bActive) => Calls.Add($"{nameof(RefreshPauseUI)}({bActive})");
    public void RefreshChallengeUI(bool bActive) => Calls.Add($"{nameof(RefreshChallengeUI)}({bActive})");
    public void RefreshDiffUI(bool bActive) => Calls.Add($"{nameof(RefreshDiffUI)}({bActive})");
    public void RefreshMainUI(bool bActive) => Calls.Add($"{nameof(RefreshMainUI)}({bActive})");
    public void RefreshBoxUI(bool bActive) => Calls.Add($"{nameof(RefreshBoxUI)}({bActive})");
    public void ShowKeys() => Calls.Add(nameof(ShowKeys));
    public void HideKeys() => Calls.Add(nameof(HideKeys));
    public void ShowReisdent() => Calls.Add(nameof(ShowReisdent));
    public void CloseReisdent() => Calls.Add(nameof(CloseReisdent));

    public void ShowProgBox(Action action)
    {
        Calls.Add(nameof(ShowProgBox));
        action();
    }

    public void ShowFinish()
    {
        Calls.Add(nameof(ShowFinish));
        // With no callback assigned, the call is recorded and nothing follows.
        action_end?.Invoke();
    }
}
