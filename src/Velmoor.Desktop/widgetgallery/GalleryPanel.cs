/*
 * Describes a demo panel as a named template whose callback builds the widgets under the root and
 * stores them in the panel's fields. Showing the next panel goes through UIPanelManager by name,
 * so panels hold no reference to each other.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.Desktop.WidgetGallery.GalleryWidgets;

namespace Velmoor.Desktop.WidgetGallery;

/// <summary>A demo panel: a title, a close button and, for the first one, a button that opens the second.</summary>
internal sealed class GalleryPanel : UIPanel
{
    public const string First = "GalleryPanelFirst";
    public const string Second = "GalleryPanelSecond";

    public Text? mTxtTitle;
    public UIButton? mBtnNext;

    public static Template Template(string name, string title, Color background, string? opens) =>
        UIPanelTemplate.Create<GalleryPanel>(name, (root, panel) =>
        {
            root.RectTransform!.SizeDelta = new Vector2(560f, 640f);
            root.AddComponent<Image>().Color = background;
            panel.mTxtTitle = Label(root.Transform, "mTxtTitle", title, new Vector2(0f, 240f), 36);
            panel.closeButton = Button(root.Transform, "mBtnClose", "Close", new Vector2(0f, -220f));
            // With a null name mBtnNext stays null. The lambda calls Show at the click, not while
            // the template is being built.
            if (opens != null)
                panel.mBtnNext = Button(root.Transform, "mBtnNext", "Open next", new Vector2(0f, -100f), () => UIPanelManager.Show<GalleryPanel>(opens));
        });
}
