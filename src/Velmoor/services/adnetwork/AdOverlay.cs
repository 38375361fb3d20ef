namespace Velmoor;

/// <summary>
/// An advert on screen in simulated mode, for the window to draw: a rewarded video counts down in real time and
/// rewards when it reaches zero; the player may close it at any moment, before the reward or after.
/// </summary>
public sealed class AdOverlay
{
    private readonly float _rewardAt;
    private readonly Func<float> _realNow;
    private readonly Action<AdOverlay> _onClose;

    internal AdOverlay(AdFormat format, string unitId, float rewardAt, Func<float> realNow, Action<AdOverlay> onClose)
    {
        Format = format;
        UnitId = unitId;
        _rewardAt = rewardAt;
        _realNow = realNow;
        _onClose = onClose;
    }

    public AdFormat Format { get; }
    public string UnitId { get; }
    /// <summary>Real seconds until the reward; 0 for an interstitial.</summary>
    public float SecondsLeft => Format == AdFormat.Rewarded ? MathF.Max(0f, _rewardAt - _realNow()) : 0f;
    public bool RewardEarned { get; internal set; }
    public bool IsOpen { get; private set; } = true;

    /// <summary>The close button.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        _onClose(this);
    }
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
}
