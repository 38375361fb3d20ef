using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>The calendar on the HUD: opens the daily sign-in panel; its badge shows while a day's reward waits.</summary>
public sealed class SignBtn : UIButton
{
    public SceneObject? objBadge;

    // the badge only changes with the local day or a new claim, so the date arithmetic runs only then
    private (DateTime day, int lastClaim)? _badgeFor;

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(static () => UIPanelSign.Open());
    }

    protected override void Update()
    {
        var key = (GameServices.LocalNow().Date, SignUtil.lastSignDate);
        if (_badgeFor == key) return;
        _badgeFor = key;
        objBadge?.SetActive(SignUtil.bHaveReward);
    }
}
