/*
 * Feeds a snapping page list from a fixed colour table. A request for an index takes a free item
 * or builds one, then paints and numbers it; a change of the nearest item recolours the dots. The
 * dots array is read but not filled here, and its order must follow the pages.
 */
using System.Numerics;
using Engine;
using Zorbel.UI.Tools;
using static Velmoor.Desktop.WidgetGallery.GalleryWidgets;

namespace Velmoor.Desktop.WidgetGallery;

/// <summary>Coloured pages with a row of dots that marks the current one.</summary>
internal sealed class GalleryPageView : UIPageView
{
    private static readonly Color[] PageColours =
    [
        new(0.9f, 0.4f, 0.4f), new(0.4f, 0.8f, 0.5f), new(0.4f, 0.6f, 0.95f), new(0.95f, 0.75f, 0.3f),
    ];

    public Image[] mImgDots = [];

    public static int PageCount => PageColours.Length;

    public override SnapListItem? OnGetItemByIndex(SnapListView listView, int pageIndex)
    {
        // A reused item still shows its former page, so colour and caption are set on both paths.
        // Index 0 reads "Page 1"; an index of PageCount or more throws at the colour table.
        var item = listView.TakeFreeItem() ?? MakePage(listView);
        item.GetComponent<Image>()!.Color = PageColours[pageIndex];
        item.GetComponentInChildren<Text>()!.Value = $"Page {pageIndex + 1}";
        return item;
    }

    public override void OnSnapNearestChanged(SnapListView listView, SnapListItem? item)
    {
        for (var i = 0; i < mImgDots.Length; i++)
            mImgDots[i].Color = i == listView.CurSnapNearestItemIndex ? Ink : new Color(0.7f, 0.7f, 0.7f);
    }

    private static SnapListItem MakePage(SnapListView listView)
    {
        var page = new SceneObject("page", listView.Transform, rect: true);
        page.AddComponent<Image>();
        Label(page.Transform, "mTxtPage", "", Vector2.Zero, 40, Color.White);
        return page.AddComponent<UIPageViewItem>();
    }
}
