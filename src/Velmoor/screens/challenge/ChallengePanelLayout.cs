/*
 * Builds the map panel's object tree and hands UIPanelChallenge references to the parts it drives
 * at run time. Template takes one page count from PageCount and gives it to both BuildPages and
 * BuildPaging, so there are as many dots as grids. The grids are left empty here: the panel fills
 * them on its first opening by copying the inactive cell stored in itemTempalte. Detail pairs the
 * finished template with the panel's name.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>
/// The difficult-level map as scene content: a card with the title and home button, a masked viewport over the
/// strip of 4 × 4 pages (one page for every 16 levels of the difficult list), the arrows and page dots, the hint
/// and the play button.
/// </summary>
public static class ChallengePanelLayout
{
    // 1100 high: its home button stays under the HUD's top bar and its play button over the advert banner
    public static readonly Vector2 CardSize = new(680f, 1100f);
    /// <summary>
    /// The next page's centre lies 800 units away (PageSpacing), 480 beyond this viewport's edge,
    /// so a grid under 960 wide stays masked while its neighbour is shown.
    /// </summary>
    public static readonly Vector2 ViewportSize = new(640f, 640f);
    private const float DotSpacing = 36f;

    public static UIPanelDetail Detail() => new() { panelName = UIPanelChallenge.PanelName, panel = Template() };

    public static Template Template() => UIPanelTemplate.Create<UIPanelChallenge>(UIPanelChallenge.PanelName, (root, panel) =>
    {
        Sprite? S(string name) => root.World.Resources.Load<Sprite>(name);
        root.RectTransform!.SizeDelta = CardSize;
        var card = AddImage(root, S("panel_cream"), sliced: true);
        card.RaycastTarget = true;
        var t = root.Transform;
        // Left without a sprite because the panel's Awake sets the localised title.
        panel.mImgTitle = Picture(t, "mImgTitle", Top, new(0f, -75f), new(440f, 110f), null);
        panel.mBtnHome = Button<UIButton>(t, "mBtnHome", TopLeft, new(80f, -80f), new(104f, 104f), S("btn_green"));
        Picture(panel.mBtnHome.Transform, "Icon", Centre, new(0f, 6f), new(64f, 64f), S("icon_home"));

        // Must agree with the panel's maxPage, which divides the same level list by iPageNum. If
        // iPageNum and GiftEvery stop being equal, CreateItem can find no grid for a page and drop
        // its cells.
        var pages = PageCount();
        BuildPages(panel, t, pages);
        BuildPaging(panel, t, pages, S);

        panel.mTxtWenb = Label(t, "mTxtWenb", Bottom, new(0f, 180f), new(600f, 56f), "", 34, Ink);
        panel.mBtnPlay = Button<UIButton>(t, "mBtnPlay", Bottom, new(0f, 90f), new(360f, 120f), S("btn_yellow"));
        Picture(panel.mBtnPlay.Transform, "Icon", new(0f, 0.5f), new(60f, 6f), new(60f, 60f), S("icon_star"));
        Localised.SetSprite(Picture(panel.mBtnPlay.Transform, "Label", Centre, new(28f, 6f), new(220f, 80f), null), "_play");

        // Kept inactive so the pattern cell itself is not drawn; CreateItem activates each copy.
        // Without this reference CreateItem returns null and the map stays empty.
        var template = SceneObject.Instantiate(ChallengeCellTemplate.Create(), t);
        template.SetActive(false);
        panel.itemTempalte = template;
    });

    private static int PageCount()
    {
        var levels = GameServices.Resources.Load<DataLevels>(DataAssets.DiffLevels)?.levels.Length ?? 0;
        // Rounds up: 16 levels give 31 / 16 = 1 page and 17 give 32 / 16 = 2. An empty or missing
        // list gives 0, raised to 1 so one grid and one dot exist.
        return Math.Max(1, (levels + ChallengeItem.GiftEvery - 1) / ChallengeItem.GiftEvery);
    }

    private static void BuildPages(UIPanelChallenge panel, Transform card, int pages)
    {
        var viewport = Rect(card, "mObjPages", Centre, new(0f, 100f), ViewportSize);
        viewport.AddComponent<RectMask2D>();
        // A clear image without a sprite makes the whole viewport a raycast target, so a drag can
        // also begin in the gaps between cells.
        var hit = AddImage(viewport, null);
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        viewport.AddComponent<MapDragArea>().panel = panel;
        // Paging moves only this strip. Page i sits at i * PageSpacing on it, so the panel brings
        // page 2 into view by setting the strip's x to -1600.
        var strip = Rect(viewport.Transform, "mTfMove", Centre, Vector2.Zero, ViewportSize);
        panel.mTfMove = strip.RectTransform;
        for (var i = 0; i < pages; i++)
        {
            // Starts at zero size because the size depends on cellSize, which has to be set before
            // SizeFor is called. Four rows of the grid's 4 columns hold the 16 cells of a page.
            var grid = Rect(strip.Transform, "Page" + (i + 1), Centre, new(i * UIPanelChallenge.PageSpacing, 0f), Vector2.Zero);
            var layout = grid.AddComponent<PageGrid>();
            layout.cellSize = ChallengeCellTemplate.CellSize;
            grid.RectTransform!.SizeDelta = layout.SizeFor(4);
            // The list position is the page index CreateItem looks up, so grids must be added in
            // page order.
            panel.gridLayoutGroups.Add(layout);
        }
    }

    private static void BuildPaging(UIPanelChallenge panel, Transform card, int pages, Func<string, Sprite?> s)
    {
        // The viewport's lower edge is at 100 - 320 = -220 and the 100-high arrows reach up to
        // -240, leaving 20 units between them.
        const float y = -290f;
        panel.mBtnLeft = Button<UIButton>(card, "mBtnLeft", Centre, new(-250f, y), new(100f, 100f), s("btn_blue"));
        Picture(panel.mBtnLeft.Transform, "Icon", Centre, new(0f, 6f), new(60f, 60f), s("icon_arrow_left"));
        panel.mBtnRight = Button<UIButton>(card, "mBtnRight", Centre, new(250f, y), new(100f, 100f), s("btn_blue"));
        Picture(panel.mBtnRight.Transform, "Icon", Centre, new(0f, 6f), new(60f, 60f), s("icon_arrow_right"));

        var dots = Rect(card, "dToogle", Centre, new(0f, y), new(pages * DotSpacing, 40f));
        var toogle = dots.AddComponent<DToogle>();
        for (var i = 0; i < pages; i++)
        {
            // Centres the row on its parent: 3 pages give -36, 0 and 36, and 2 pages give -18 and
            // 18.
            var x = (i - (pages - 1) * 0.5f) * DotSpacing;
            Picture(dots.Transform, "Dot" + (i + 1), Centre, new(x, 0f), new(22f, 22f), s("circle")).Color = new Color(0.23f, 0.15f, 0.28f, 0.3f);
            var on = Picture(dots.Transform, "On" + (i + 1), Centre, new(x, 0f), new(26f, 26f), s("circle"));
            on.Color = Color.FromHex("#F2A21D");
            // Lit dots go in by page order, since the panel selects with dToogle.id = page; the
            // dim dot beneath is not registered.
            toogle.mImgDui.Add(on.SceneObject);
        }
        panel.dToogle = toogle;
    }
}
