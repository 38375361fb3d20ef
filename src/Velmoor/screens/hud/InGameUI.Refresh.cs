using Engine;

namespace Velmoor.UI;

// Each refresher shows its group when asked and the mode (and, for some, the normal-level counter) allows it.
public sealed partial class InGameUI
{
    /// <summary>Normal-level counter from which the difficult and home buttons may show.</summary>
    public const int ModeButtonsLevel = 5;

    private static GameType Mode => Logic.Instance.gameType;
    private static bool PastModeLevel => MG.level >= ModeButtonsLevel;

    public void RefreshSkinUI(bool bActive) => Show(mObjSkin, bActive);
    public void RefreshSkipUI(bool bActive) => Show(mObjSkip, bActive);
    public void RefreshUndoUI(bool bActive) => Show(mObjUndo, bActive);
    public void RefreshPauseUI(bool bActive) => Show(mObjPause, bActive);
    public void RefreshChallengeUI(bool bActive) => Show(mObjChallenge, bActive && Mode == GameType.Normal);
    public void RefreshDiffUI(bool bActive) => Show(mObjDiff, bActive && Mode == GameType.Normal && PastModeLevel);
    public void RefreshMainUI(bool bActive) => Show(mObjMain, bActive && (Mode == GameType.Challenge || PastModeLevel));
    public void RefreshBoxUI(bool bActive) => Show(mObjProgBox, bActive && Mode == GameType.Normal && !bShowOver);

    private static void Show(SceneObject? group, bool active) => group?.SetActive(active);
}
