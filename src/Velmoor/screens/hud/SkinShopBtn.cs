/*
 * Shows the skin panel on a tap and empties the close-start listeners of the panel it gets back.
 */
using Zorbel.UI;

namespace Velmoor.UI;

public sealed class SkinShopBtn : UIButton
{
    public const string SkinPanel = "UIPanelSkin";

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    private static void OnClick() => UIPanelManager.Show<UIPanel>(SkinPanel)?.onCloseStart.RemoveAllListeners();
}
