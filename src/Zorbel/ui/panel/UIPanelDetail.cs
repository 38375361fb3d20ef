using Engine;
using Zorbel.PoolManager;

namespace Zorbel.UI;

/// <summary>One openable panel as the scene's container lists it: its name, template and cover settings.</summary>
[Serializable]
public sealed class UIPanelDetail
{
    private const int PanelPoolSize = 10;

    /// <summary>Name the panel is opened under and pool id of its instances; empty takes the template's name.</summary>
    public string panelName = "";
    /// <summary>Template whose copies the pool hands out; its root carries the <see cref="UIPanel"/>.</summary>
    public Template? panel;
    /// <summary>Single instance: opening it while shown reuses the shown instance.</summary>
    public bool instance = true;
    /// <summary>The pool's send-message flag; also re-sends the start-up notification when a shown panel returns to the top.</summary>
    public bool sendMessage = true;
    public bool useBlock = true;
    public Color blockColor = new(0f, 0f, 0f, 0.65f);
    /// <summary>The cover swallows touches while it lies under this panel.</summary>
    public bool blockTouch = true;
    private PoolDetail? m_PoolDetail;

    /// <summary>The panel's pool registration, built on first request and then kept.</summary>
    public PoolDetail poolDetail
    {
        get
        {
            if (panelName.Length == 0 && panel != null) panelName = panel.Name;
            return m_PoolDetail ??= PoolDetail.SetData(panelName, panel, PanelPoolSize, false, 0, 1.0f, 0f, 1, sendMessage);
        }
    }
}
