using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// Opens a mode's panel: <see cref="gameType"/> 1 the difficult-level map, 2 the challenge gate, anything else
/// nothing. The badge shows until the challenge mode has been unlocked.
/// </summary>
public sealed class ChallengeBtn : UIButton
{
    public const string TracePanel = "UIPanelTrace";
    public const string ChallengePanel = "UIPanelChallenge";
    /// <summary>Unlock counter from which the badge stays hidden.</summary>
    public const int BadgeUntil = 5;

    public int gameType;
    public SceneObject? objWen;

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    protected override void Update()
    {
        objWen?.SetActive(GameDataUtil.traceCnt < BadgeUntil);
    }

    private void OnClick()
    {
        UIPanel? panel;
        switch (gameType)
        {
            case 2:
                panel = UIPanelManager.Show<UIPanel>(TracePanel);
                HudEvents.BtnClick("trace_btn");
                break;
            case 1:
                panel = UIPanelManager.Show<UIPanel>(ChallengePanel);
                HudEvents.BtnClick("challge_btn");
                break;
            default:
                return;
        }
        panel?.onCloseStart.RemoveAllListeners();
    }
}
