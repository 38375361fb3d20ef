namespace Velmoor.UI;

/// <summary>
/// Whether the sign-in panel opens by itself when a level starts. The flow asks <see cref="OpenAtLevelStart"/> at
/// every level start: the panel opens at the first normal-mode start of a calendar day on which a reward waits,
/// and not again that day (claimed or not). It waits until the first normal level is finished, so the opening
/// tutorial is never covered. The day offered is kept for the life of this object (the flow's).
/// </summary>
public sealed class SignInPrompt
{
    /// <summary>The normal-level counter from which the panel may open by itself.</summary>
    public const int FromLevel = 1;

    private DateTime? m_OfferedOn;

    /// <summary>True when the panel should open now; answering true records today as offered.</summary>
    public bool ShouldOpenAtLevelStart()
    {
        if (Logic.Instance.gameType != GameType.Normal || MG.level < FromLevel || !SignUtil.bHaveReward) return false;
        var today = GameServices.LocalNow().Date;
        if (m_OfferedOn == today) return false;
        m_OfferedOn = today;
        return true;
    }

    /// <summary>Opens the panel when <see cref="ShouldOpenAtLevelStart"/> says so; the opener's continuation as in <see cref="UIPanelSign.Open"/>.</summary>
    public UIPanelSign? OpenAtLevelStart(Action? onCloseStart = null) =>
        ShouldOpenAtLevelStart() ? UIPanelSign.Open(onCloseStart) : null;
}
