using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>Back to the main levels: normal mode, and the flow rebuilds the level.</summary>
public sealed class MainBtn : UIButton
{
    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    private void OnClick()
    {
        Logic.Instance.gameType = GameType.Normal;
        HudFlow.Current?.RefreshLevel();
        HudEvents.BtnClick("main_btn");
    }
}
