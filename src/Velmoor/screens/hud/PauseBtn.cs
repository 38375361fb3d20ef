using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>Opens the pause panel and takes the interstitial threshold from the remote configuration in force.</summary>
public sealed class PauseBtn : UIButton
{
    public const string PausePanel = "UIPanelPause";

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    private static void OnClick()
    {
        UIPanelManager.Show<UIPanel>(PausePanel);
        GameDataUtil.levelLimit = (GameConfigUtil.gameConfig ?? GameConfigUtil.defaultConfig).interstitialLevelsValue;
    }
}
