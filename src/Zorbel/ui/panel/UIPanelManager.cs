using System.Numerics;
using Engine;
using Zorbel.PoolManager;
using Zorbel.UI.Panel;

namespace Zorbel.UI;

/// <summary>
/// Opens panels by name over the canvas's <c>uiLayer</c>, keeps the stack of shown panels (bottom first) and
/// moves the cover so it lies directly under the newest blocking panel. Panels close themselves and call
/// <see cref="HideFix"/> to repair the stack.
/// </summary>
public static partial class UIPanelManager
{
    /// <summary>The panel table and shown stack of one run.</summary>
    internal sealed class RunState
    {
        public Dictionary<string, UIPanelDetail>? Panels;
        public readonly List<UIPanelShow> PanelIsShown = new();
    }

    private static RunState Run => FrameworkContext.Current.Panels;

    private static Dictionary<string, UIPanelDetail>? m_Panels
    {
        get => Run.Panels;
        set => Run.Panels = value;
    }

    private static List<UIPanelShow> m_PanelIsShown => Run.PanelIsShown;

    /// <summary>The shown stack, bottom first.</summary>
    public static IReadOnlyList<UIPanelShow> shownPanels => m_PanelIsShown;

    /// <summary>
    /// Builds the panel table and the panels' pools, once per run. The list is walked from the last element;
    /// a repeated name fails as a duplicate key, keeping the entries added before it and creating no pool.
    /// </summary>
    public static void InitPanels(UIPanelDetail[] m_PanelList)
    {
        if (m_Panels != null) return;
        m_Panels = new Dictionary<string, UIPanelDetail>();
        var details = new PoolDetail[m_PanelList.Length];
        for (var i = m_PanelList.Length - 1; i >= 0; i--)
        {
            var element = m_PanelList[i];
            details[i] = element.poolDetail;
            m_Panels.Add(element.panelName, element);
        }
        PoolManager.PoolManager.Instance.CreatePool(details);
    }

    public static T? Show<T>(string panelPoolName) where T : UIPanel
    {
        var layer = CanvasLayer();
        return Show<T>(panelPoolName, layer, Vector2.Zero);
    }

    public static void Hide(UIPanel panel) => panel.ClosePanel(null);

    private static RectTransform CanvasLayer()
    {
        if (UICanvas.Instance?.uiLayer is not { } layer || !layer.IsAlive()) return UICanvas.CreateUI().uiLayer!;
        return layer;
    }

    private static void ShowCover(bool useBlock, Color blockColor, bool canTouch)
    {
        var container = UIPanelContainer.Instance;
        container.ShowCover(useBlock, blockColor);
        container.coverBlockTouch = canTouch;
        container.SetCoverOnTop();
    }

    private static UIPanelDetail? DetailOf(UIPanel panel) =>
        m_Panels != null && m_Panels.TryGetValue(panel.poolName, out var detail) ? detail : null;

    internal static bool HasPanel(string name) => m_Panels?.ContainsKey(name) ?? false;
}
