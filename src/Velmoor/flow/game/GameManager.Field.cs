using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

// What the play field asks of the flow: the undo hint, the clash effect, the HUD while drawing, guide and tips;
// and the game-over sequence of the scene bindings.
public sealed partial class GameManager
{
    public const string BumpEffect = "StarBurst2D";
    /// <summary>Real seconds within which a second clash plays no effect.</summary>
    public const double BumpQuietSeconds = 1.0;

    public void UndoShake() => undoBtn?.Shake();

    public void ArrowBump(Transform? tf, Vector3 vector)
    {
        var now = GameServices.LocalNow();
        if ((now - _time1).TotalSeconds <= BumpQuietSeconds) return;
        _time1 = now;
        var effect = Pool.Spawn(BumpEffect, tf);
        if (effect != null)
        {
            effect.Transform.LocalPosition = vector;
            effect.GetComponent<ParticlePro>()?.OnInit();
        }
        if (GameDataUtil.strSkinName == Car.FireSkin) SoundManager.Peng1();
        else SoundManager.Peng();
    }

    public void OnDrawStart()
    {
        var screen = hud;
        screen.RefreshSkinUI(false);
        screen.RefreshSkipUI(false);
        screen.RefreshUndoUI(false);
        screen.RefreshChallengeUI(false);
        screen.RefreshDiffUI(false);
        screen.RefreshPauseUI(false);
        screen.RefreshBoxUI(false);
        screen.CloseReisdent();
    }

    public void OnDrawEnd()
    {
        var screen = hud;
        screen.RefreshSkipUI(true);
        screen.RefreshUndoUI(true);
        screen.RefreshPauseUI(true);
        screen.RefreshBoxUI(true);
    }

    public void RefreshGuide() => guide?.RefreshUI();

    public void ShowTip(string key) => tips?.Show(key);

    public void OnGameOver()
    {
        World.Time.TimeScale = 1.5f;
        Invoke(nameof(TriggerGameOver), 0.1f);
    }

    public void TriggerGameOver()
    {
        Logic.Instance.gameOver = true;
        Invoke(nameof(GameOver), 3f);
    }

    public void GameOver()
    {
        World.Time.TimeScale = 1f;
        Logic.Instance.Reset();
    }
}
