using Engine;

namespace Zorbel.UI.Panel;

// The cover's colour changes are linear real-time tweens of m_CoverMotionTime. A new change first stops the
// running one: a fade-out still under way would otherwise hide the cover under a panel that just asked for it.
public sealed partial class UIPanelContainer
{
    public void ShowCover(bool show, Color showColor)
    {
        if (m_CoverImage == null || !m_CoverImage.IsAlive()) return;
        var cover = m_CoverImage;
        var active = cover.SceneObject.ActiveSelf;
        if (active && !show)
        {
            Utils.DOKill(cover);
            Utils.DOColor(cover, showColor with { A = 0f }, m_CoverMotionTime, 0f, CoverHidden);
        }
        else if (!active && show)
        {
            Utils.DOKill(cover);
            cover.SceneObject.SetActive(true);
            cover.Color = Color.Clear;
            Utils.DOColor(cover, showColor, m_CoverMotionTime, 0f, null);
        }
        else if (active && show)
        {
            Utils.DOKill(cover);
            coverColor = showColor;
        }
    }

    // made once per container (and again in a copy): showing the cover allocates nothing for its fade
    private Action? m_CoverHidden;
    private Action CoverHidden => m_CoverHidden?.Target == this ? m_CoverHidden : m_CoverHidden = HideCoverNow;

    private void HideCoverNow() => m_CoverImage?.SceneObject.SetActive(false);

    /// <summary>Draws the cover above its siblings; the panel placed after it then sits directly on it.</summary>
    public void SetCoverOnTop()
    {
        if (m_CoverImage != null && m_CoverImage.IsAlive()) m_CoverImage.Transform.SetAsLastSibling();
    }

    public int coverLayerIndex
    {
        set
        {
            if (m_CoverImage != null && m_CoverImage.IsAlive()) m_CoverImage.Transform.SetSiblingIndex(value);
        }
    }

    public Color coverColor
    {
        set
        {
            if (m_CoverImage == null || !m_CoverImage.IsAlive() || m_CoverImage.Color == value) return;
            Utils.DOKill(m_CoverImage);
            Utils.DOColor(m_CoverImage, value, m_CoverMotionTime, 0f, null);
        }
    }

    /// <summary>Whether touches on the cover stop there; the cover's button follows the flag.</summary>
    public bool coverBlockTouch
    {
        set
        {
            if (m_CoverImage == null || !m_CoverImage.IsAlive() || m_CoverImage.RaycastTarget == value) return;
            m_CoverImage.RaycastTarget = value;
            if (m_CoverImage.GetComponent<Button>() is { } button) button.Enabled = value;
        }
    }
}
