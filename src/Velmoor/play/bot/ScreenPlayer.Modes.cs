using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

// Reaching a mode as a player does: the challenge gate from the HUD's entry, its videos watched until it opens,
// then its play button.
public sealed partial class ScreenPlayer
{
    // what to press when no panel is on top (the way into a mode), if anything
    private UIButton? m_WhenNothingOnTop;

    /// <summary>
    /// From a normal level: taps the HUD's challenge entry, watches the gate's videos until it opens (none when
    /// it is open already) and taps play; true once a challenge level has started and the gate has gone, within
    /// the game seconds.
    /// </summary>
    public bool EnterChallenge(float seconds)
    {
        var started = m_Host.Flow.startedCount;
        m_WhenNothingOnTop = m_Host.Parts.Screens.Hud.mObjChallenge?.GetComponent<ChallengeBtn>();
        try
        {
            return PlayUntil(() => Logic.Instance.gameType == GameType.Challenge && m_Host.Flow.startedCount > started && NothingOnTop, seconds);
        }
        finally
        {
            m_WhenNothingOnTop = null;
        }
    }

    /// <summary>The gate's one button: a video while locked, play once open.</summary>
    private static UIButton? OnGate(UIPanelTrace gate) => Shown(gate.mBtnPlay) ? gate.mBtnPlay : null;
}
