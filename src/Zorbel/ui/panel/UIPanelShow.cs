using System.Numerics;

namespace Zorbel.UI;

public static partial class UIPanelManager
{
    /// <summary>One entry of the shown stack.</summary>
    public sealed class UIPanelShow
    {
        public UIPanelShow(UIPanel panel) => this.panel = panel;

        public UIPanel panel;
        /// <summary>Where the panel stood when a newer one sent it away in turn mode.</summary>
        public Vector2 hidePosition;
    }
}
