/*
 * Builds the skin shop's widget tree and hands the parts to the fields of UIPanelSkin, which moves
 * and fills them later. Template makes the body and its upper rows, then calls Tab, Pages and
 * Footer; Pages calls Dots. Positions in the body are offsets from its centre with y pointing up,
 * so the size and row constants depend on each other and have to be changed together.
 */
using System.Numerics;
using Engine;
using Velmoor.UI;
using Zorbel.UI;
using static Velmoor.ScreenWidgets;

namespace Velmoor;

/// <summary>
/// The skin shop's scene content: the panel template the pool copies under "UIPanelSkin", with its price ladder,
/// tab sprites, page strip, cell template and preview stage. The body stands on the advert banner strip with a
/// margin, anchored at the bottom of the screen, and stops under the HUD's top bar; the tall-screen fit stretches
/// it upwards.
/// </summary>
public static class ShopPanelLayout
{
    /// <summary>Prices of the random unlock: the first, the second, then the last for every later one.</summary>
    public static readonly int[] CostNums = [2000, 3000, 5000];
    /// <summary>
    /// Content has 515 units above and below the body's centre: the title box tops out at 455 + 40
    /// = 495 and the footer buttons end at -470 - 33 = -503.
    /// </summary>
    public static readonly Vector2 BodySize = new(720f, 1030f);
    /// <summary>Where the body's lower edge stands: over the banner strip, with a margin.</summary>
    public const float BodyBottom = AdOverlayView.BannerHeight + 10f;
    /// <summary>
    /// Shrinks each 700-unit grid to 504. Three ShopGrid cells with their gaps need 3 * 220 + 2 *
    /// 12 = 684 units, which then draw about 492 wide.
    /// </summary>
    public const float GridScale = 0.72f;
    private const float PagesHeight = 700f * GridScale;
    /// <summary>
    /// The rows stand close: the tabs end at 142 - 34 = 108 and the pages start at -150 + 252 =
    /// 102, so a larger GridScale needs PagesY or TabsY moved as well.
    /// </summary>
    private const float TitleY = 455f, PreviewY = 292f, TabsY = 142f, PagesY = -150f, DotsY = -420f, FooterY = -470f;

    public static UIPanelDetail Detail() => new() { panelName = UIPanelSkin.PanelName, panel = Template() };

    public static Template Template() => UIPanelTemplate.Create<UIPanelSkin>(UIPanelSkin.PanelName, (root, panel) =>
    {
        var world = root.World;
        Stretch(root.RectTransform!);
        var body = Picture(root.Transform, "Body", new Vector2(0f, BodyBottom + BodySize.Y * 0.5f), BodySize, Sprite(world, "panel_cream"), sliced: true);
        var b = body.RectTransform!;
        // The anchored position counts from the anchors, so it is set again once they sit at the
        // bottom centre; the extra half height lifts the centre and leaves the lower edge on
        // BodyBottom.
        b.AnchorMin = b.AnchorMax = new Vector2(0.5f, 0f);
        b.AnchoredPosition = new Vector2(0f, BodyBottom + BodySize.Y * 0.5f);
        panel.rect_transform = b;
        // A copy, so a change to the panel's list can't alter the shared price array.
        panel.costNums = CostNums.ToList();
        // Index 0 is the off look and index 1 the on look; keep this order.
        panel.btn_sprites = [ShopSprites.Get(ShopSprites.TabOff), ShopSprites.Get(ShopSprites.TabOn)];

        panel.mImgTitle = Picture(b, "mImgTitle", new Vector2(0f, TitleY), new Vector2(320f, 80f), null);
        panel.mImgTitle.PreserveAspect = true;
        Picture(b, "GoldIcon", new Vector2(-290f, TitleY), new Vector2(56f, 56f), Sprite(world, "icon_coin"));
        panel.m_GoldNum = Label(b, "m_GoldNum", "0", new Vector2(-200f, TitleY), new Vector2(120f, 56f), 32);
        panel.mBtnClose = DefaultButton.Mark(Button<UIButton>(b, "mBtnClose", new Vector2(300f, TitleY), new Vector2(76f, 76f), ShopSprites.Get(ShopSprites.Close)));

        var preview = Rect(b, "Preview", new Vector2(0f, PreviewY), new Vector2(230f, 230f)).SceneObject.AddComponent<RawImage>();
        preview.RaycastTarget = false;
        // The model parent lies on the far-off stage, not under the panel; SelectEvent spawns the
        // models there and scales it for each tab.
        panel.mtfModel = SkinPreview.Build(preview).modelRoot;

        panel.mBtnSkin = Tab(b, "mBtnSkin", -150f, out panel.mTxtSkin);
        panel.mBtnWeapon = Tab(b, "mBtnWeapon", 150f, out panel.mTxtMonster);

        Pages(b, panel);
        Footer(world, b, panel);
    });

    private static UIButton Tab(Transform body, string name, float x, out Text? label)
    {
        var tab = Button<UIButton>(body, name, new Vector2(x, TabsY), new Vector2(280f, 68f), ShopSprites.Get(ShopSprites.TabOff));
        label = Label(tab.Transform, name + "Label", "", Vector2.Zero, new Vector2(260f, 60f), 30);
        return tab;
    }

    private static void Pages(Transform body, UIPanelSkin panel)
    {
        var viewport = Rect(body, "Pages", new Vector2(0f, PagesY), new Vector2(BodySize.X, PagesHeight));
        // Clips the strip to the 720-wide body, so pages outside it stay hidden until a swipe
        // brings them in.
        viewport.SceneObject.AddComponent<RectMask2D>();
        // Has to be set before the Grid calls below, which parent their pages to it.
        panel.mTfMove = Rect(viewport, "mTfMove", Vector2.Zero, new Vector2(UIPanelSkin.PageWidth, PagesHeight));
        RectTransform Grid(int page)
        {
            // Pages 1, 2 and 3 sit at x = 0, 800 and 1600. MoveStripTo shifts the strip by -800
            // per zero-based page, which brings the matching grid to the centre.
            var grid = Rect(panel.mTfMove, "layoutGroup" + page, new Vector2((page - 1) * UIPanelSkin.PageWidth, 0f), new Vector2(700f, 700f));
            grid.LocalScale = new Vector3(GridScale, GridScale, 1f);
            return grid;
        }
        panel.layoutGroup1 = Grid(1);
        panel.layoutGroup2 = Grid(2);
        panel.layoutGroup3 = Grid(3);
        panel.shopItem = CellTemplate.Create();
        panel.dToogle = Dots(body);
    }

    private static DToogle Dots(Transform body)
    {
        var row = Rect(body, "dToogle", new Vector2(0f, DotsY), new Vector2(160f, 24f));
        var dots = row.SceneObject.AddComponent<DToogle>();
        for (var i = 0; i < UIPanelSkin.PageCount; i++)
        {
            // Indexes 0, 1 and 2 land at -40, 0 and 40, centred on the row.
            var x = (i - 1) * 40f;
            Picture(row, "Dot" + i, new Vector2(x, 0f), new Vector2(18f, 18f), Sprite(row.World, "circle")).Color = new Color(1f, 1f, 1f, 0.45f);
            var on = Picture(row, "mImgDui" + i, new Vector2(x, 0f), new Vector2(22f, 22f), Sprite(row.World, "circle"));
            on.Color = Ink;
            // Only the inked dot joins the list, so the pale one beneath stays visible on every
            // page. List order must be page order, as DToogle compares positions.
            dots.mImgDui.Add(on.SceneObject);
        }
        // The setter walks the list, so this has to follow the loop; set earlier, it would hide
        // nothing.
        dots.id = 0;
        return dots;
    }

    private static void Footer(World world, Transform body, UIPanelSkin panel)
    {
        panel.mBtnRandom = Button<UIButton>(body, "mBtnRandom", new Vector2(-160f, FooterY), new Vector2(290f, 66f), Sprite(world, "btn_yellow"));
        // the lettering as large as the button leaves it beside the price
        panel.mImgRandom = Picture(panel.mBtnRandom.Transform, "mImgRandom", new Vector2(-38f, 4f), new Vector2(178f, 58f), null);
        Picture(panel.mBtnRandom.Transform, "Coin", new Vector2(66f, 4f), new Vector2(32f, 32f), Sprite(world, "icon_coin"));
        panel.mTxtSpendNum = Label(panel.mBtnRandom.Transform, "mTxtSpendNum", "", new Vector2(112f, 4f), new Vector2(80f, 44f), 26);
        // the price stays on one line
        panel.mTxtSpendNum.HorizontalOverflow = HorizontalWrapMode.Overflow;

        panel.mBtnVideo = Button<UIButton>(body, "mBtnVideo", new Vector2(160f, FooterY), new Vector2(290f, 66f), Sprite(world, "btn_green"));
        panel.mImgVideoRandom = Picture(panel.mBtnVideo.Transform, "mImgVideoRandom", new Vector2(0f, 4f), new Vector2(220f, 44f), null);
        VideoOffer.Mark(panel.mBtnVideo, AdsPlacement.ShopGold);

        // Covers the same strip as the two buttons, so it starts hidden to keep the text from
        // overlapping them.
        var desc = Rect(body, "mObjDesc", new Vector2(0f, FooterY), new Vector2(640f, 66f));
        panel.mObjDesc = desc.SceneObject;
        panel.mTxtDesc = Label(desc, "mTxtDesc", "", Vector2.Zero, new Vector2(640f, 70f), 28);
        panel.mObjDesc.SetActive(false);
    }

    private static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
