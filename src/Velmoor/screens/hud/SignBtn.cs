using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>The calendar on the HUD: opens the daily sign-in panel; its badge shows while a day's reward waits.</summary>
public sealed class SignBtn : UIButton
{
    public SceneObject? objBadge;

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(static () => UIPanelSign.Open());
    }

    protected override void Update()
    {
        objBadge?.SetActive(SignUtil.bHaveReward);
    }
}
