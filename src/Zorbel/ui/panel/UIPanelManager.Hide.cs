using Engine;
using Zorbel.UI.Panel;

namespace Zorbel.UI;

public static partial class UIPanelManager
{
    /// <summary>
    /// Repairs the stack and the cover after a pooled panel started to close: the panel leaves the stack, the
    /// cover follows the panels left, and the closing panel is drawn above all so its close effect shows.
    /// </summary>
    public static void HideFix(UIPanel panel)
    {
        for (var i = m_PanelIsShown.Count - 1; i >= 0; i--)
        {
            if (m_PanelIsShown[i].panel != panel) continue;
            m_PanelIsShown.RemoveAt(i);
            break;
        }
        var count = m_PanelIsShown.Count;
        var container = UIPanelContainer.Instance;
        if (count == 0)
        {
            container.ShowCover(false, Color.Black);
            panel.Transform.SetAsLastSibling();
            return;
        }
        var top = m_PanelIsShown[count - 1];
        var d = DetailOf(top.panel);
        if (d != null && container.showType == PanelShowType.turn)
        {
            ShowCover(d.useBlock, d.blockColor, d.blockTouch);
            top.panel.inPanelWaitLine = false;
            top.panel.OpenPanel(top.hidePosition);
        }
        else if (d != null)
        {
            CoverBelowHighestBlocking(d, count);
        }
        top.panel.Transform.SetAsLastSibling();
        panel.Transform.SetAsLastSibling();
    }

    private static void CoverBelowHighestBlocking(UIPanelDetail top, int count)
    {
        if (top.useBlock)
        {
            ShowCover(true, top.blockColor, top.blockTouch);
            return;
        }
        for (var i = count - 2; i >= 0; i--)
        {
            var entry = m_PanelIsShown[i];
            var detail = DetailOf(entry.panel);
            if (detail is { useBlock: true })
            {
                ShowCover(true, detail.blockColor, detail.blockTouch);
                entry.panel.Transform.SetAsLastSibling();
                return;
            }
            entry.panel.Transform.SetAsLastSibling();
        }
        ShowCover(false, top.blockColor, top.blockTouch);
    }
}
