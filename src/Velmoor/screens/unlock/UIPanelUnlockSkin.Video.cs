namespace Velmoor;

// The variant with a video button, which the game flow never asks for: the video grants the entry set on the
// panel and closes it; without an answer the buttons stay as they were.
public sealed partial class UIPanelUnlockSkin
{
    private void OnVideoClick()
    {
        if (m_Closing) return;
        AdsPlacement.SkinUnlock.Display(ok =>
        {
            if (!ok) return;
            if (itemJson != null)
            {
                if (m_LastWasSkin) GameDataUtil.AddSkin(itemJson.objName);
                else GameDataUtil.AddMonsterSkin(itemJson.objName);
            }
            Close();
        });
    }
}
