using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// Starts the level of the current mode and, when it is won, advances the mode's counter and starts the next,
/// standing in for the flow controller. Counts the finishes so hosts can tell a won level.
/// </summary>
public sealed class SceneDriver : Behaviour, IFieldHost
{
    public const float NextLevelDelay = 1f;

    public int finishedCount { get; private set; }
    public int undoShakes { get; private set; }
    public int bumps { get; private set; }
    public bool autoAdvance = true;
    public event Action? onFinish;

    protected override void Awake() => FieldHost.Current = this;

    protected override void OnDestroy()
    {
        if (FieldHost.Current == this) FieldHost.Current = null;
    }

    public void OnGameStart()
    {
        World.Time.TimeScale = 1f;
        Logic.Instance.OnInit();
        TouchManager.Instance?.OnInit();
        GameScene.Instance?.OnInit();
        IsLand.Instance?.RandomShow();
    }

    public void TriggerFinish()
    {
        var logic = Logic.Instance;
        logic.gameOver = true;
        switch (logic.gameType)
        {
            case GameType.Challenge: MG.challengelevel += 1; break;
            case GameType.Difficult: MG.difflevel += 1; break;
            default: MG.level += 1; break;
        }
        G.keyNum += logic.keyGet;
        finishedCount++;
        onFinish?.Invoke();
        if (autoAdvance) Invoke(nameof(OnGameStart), NextLevelDelay);
    }

    public void UndoShake() => undoShakes++;

    public void ArrowBump(Transform? tf, Vector3 vector) => bumps++;

    public void OnDrawStart() { }

    public void OnDrawEnd() { }

    public void RefreshGuide() { }

    public void ShowTip(string key) { }
}
