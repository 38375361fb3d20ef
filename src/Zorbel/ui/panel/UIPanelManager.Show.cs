/*
 * Finds a panel's details by name, takes the panel from the shown stack or the pool, and makes it
 * the top entry. The cover is placed before the panel becomes the last sibling, so the panel is
 * drawn over it. In turn mode the panel that was on top is closed but keeps its stack entry, from
 * which HideFix opens it again. InitPanels must have filled the table first, or every name counts
 * as unknown.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;
using Zorbel.UI.Panel;

namespace Zorbel.UI;

public static partial class UIPanelManager
{
    /// <summary>
    /// Opens the panel <paramref name="panelPoolName"/> under <paramref name="layer"/> at local position
    /// <paramref name="position"/>. A single-instance panel already on top comes back as it is; one shown lower
    /// down is brought to the top and opened again. Returns none, logging "不存在界面 " and the name, for an
    /// unknown name.
    /// </summary>
    public static T? Show<T>(string panelPoolName, RectTransform layer, Vector2 position) where T : UIPanel
    {
        if (m_Panels == null || !m_Panels.TryGetValue(panelPoolName, out var detail))
        {
            EngineLog.Error("不存在界面 " + panelPoolName);
            return null;
        }
        if (UICanvas.Instance?.uiLayer is not { } canvasLayer || !canvasLayer.IsAlive()) UICanvas.CreateUI();
        var container = UIPanelContainer.Instance;
        var n = m_PanelIsShown.Count;
        UIPanel? panel = null;
        if (detail.instance && FindShown(panelPoolName) is { } index)
        {
            panel = m_PanelIsShown[index].panel;
            if (index == n - 1)
            {
                panel.SceneObject.SetActive(true);
                return (T)panel;
            }
            m_PanelIsShown.RemoveAt(index);
            if (detail.sendMessage) ResendStart(panel.SceneObject);
            // Removing the entry shifts those above it down, so n drops too and stays the count of
            // the other shown panels. With A, B, C shown and A asked for, n goes from 3 to 2, and
            // entry 1, C, is the one SendPreviousAway closes.
            n--;
        }
        panel ??= Spawn(panelPoolName, layer);
        // Only a failed spawn arrives here with null, so the stack and the cover are still
        // untouched.
        if (panel == null) return null;

        panel.Transform.LocalPosition = new Vector3(position.X, position.Y, 0f);
        if (container.showType == PanelShowType.turn) SendPreviousAway(container, detail, n);
        else if (detail.useBlock)
        {
            container.ShowCover(true, detail.blockColor);
            container.coverBlockTouch = detail.blockTouch;
            container.SetCoverOnTop();
        }
        panel.OpenPanel();
        panel.Transform.SetAsLastSibling();
        m_PanelIsShown.Add(panel.ShowEntry);
        panel.inPanelWaitLine = false;
        return (T)panel;
    }

    /// <summary>
    /// Searches from the top down and gives null for no match, since 0 is a valid index, the bottom
    /// panel.
    /// </summary>
    private static int? FindShown(string panelPoolName)
    {
        for (var i = m_PanelIsShown.Count - 1; i >= 0; i--)
            if (m_PanelIsShown[i].panel.poolName == panelPoolName) return i;
        return null;
    }

    private static UIPanel? Spawn(string panelPoolName, RectTransform layer)
    {
        var obj = Pool.Spawn(panelPoolName, layer);
        if (obj == null) return null;
        var panel = obj.GetComponent<UIPanel>();
        if (panel == null)
        {
            EngineLog.Error($"panel template {panelPoolName} carries no UIPanel");
            Pool.Remove(obj);
            return null;
        }
        obj.Name = panelPoolName;
        // FindShown and DetailOf go by this name, so it must equal the key in the panel table.
        panel.poolName = panelPoolName;
        return panel;
    }

    private static void SendPreviousAway(UIPanelContainer container, UIPanelDetail detail, int n)
    {
        container.ShowCover(detail.useBlock, detail.blockColor);
        container.coverBlockTouch = detail.blockTouch;
        container.SetCoverOnTop();
        if (n < 1) return;
        var prev = m_PanelIsShown[n - 1];
        prev.panel.Transform.SetAsLastSibling();
        // Stored before closing, because HideFix passes it to OpenPanel when this panel is on top
        // again.
        prev.hidePosition = prev.panel.rectTransform?.AnchoredPosition ?? Vector2.Zero;
        prev.panel.inPanelWaitLine = true;
        prev.panel.ClosePanel(null);
    }

    /// <summary>Replays the start-up hook of every component on the panel and everything under it.</summary>
    private static void ResendStart(SceneObject obj)
    {
        obj.SendMessage("Start");
        // Looping over a copy lets a Start hook add or remove children without disturbing the
        // walk.
        foreach (var child in obj.Transform.Children.ToArray()) ResendStart(child.SceneObject);
    }
}
