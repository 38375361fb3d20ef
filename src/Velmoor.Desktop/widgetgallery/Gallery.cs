/*
 * Fills a world with a demo screen of UI widgets, all laid out on one canvas layer. Build sets up
 * the world first, then the background, the panel container, the buttons and last the page view.
 * The container is shared state: the mode button changes its show type, while the open button goes
 * through the static panel manager by panel name. Later behaviour lives in the click handlers,
 * which capture Build's locals.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using Zorbel.UI.Panel;
using Zorbel.UI.Tools;
using static Velmoor.Desktop.WidgetGallery.GalleryWidgets;

namespace Velmoor.Desktop.WidgetGallery;

/// <summary>
/// A scene that shows the UI framework at work: panels opening panels in either show type, a normal and a
/// forbidden button, floating score texts and a page view with dots.
/// </summary>
public static class Gallery
{
    public static void Build(World world)
    {
        // Objects made below, such as the container's SceneObject, are not passed a world, so this
        // one has to be current first.
        world.MakeCurrent();
        UIResources.Register(world);
        var layer = UICanvas.CreateUI().uiLayer!;
        Stretch(Box(layer, "mImgBackground", Vector2.Zero, Vector2.Zero, Paper));
        Label(layer, "mTxtTitle", "Zorbel UI gallery", new Vector2(0f, 560f), 44);

        var container = MakeContainer();
        var mode = Label(layer, "mTxtMode", ModeText(container), new Vector2(0f, 470f), 26);
        Button(layer, "mBtnOpen", "Open panel", new Vector2(-150f, 380f), () => UIPanelManager.Show<GalleryPanel>(GalleryPanel.First));
        Button(layer, "mBtnMode", "Switch mode", new Vector2(150f, 380f), () =>
        {
            // Flips between two values: cover becomes turn, and anything else becomes cover. The
            // label holds plain text, so it is set again after each change.
            container.showType = container.showType == PanelShowType.cover ? PanelShowType.turn : PanelShowType.cover;
            mode.Value = ModeText(container);
        });

        var taps = 0;
        var normal = Button(layer, "mBtnNormal", "Tap me", new Vector2(-150f, 220f));
        // The count goes up before it is multiplied: the first tap shows +10, the second +20.
        normal.onClick.AddListener(() => UIJumpScore.Show($"+{++taps * 10}").SetSpawn(normal.Transform).SetColor(Gold).SetSize(44));
        var forbidden = Button(layer, "mBtnForbidden", "Forbidden", new Vector2(150f, 220f), () => UIJumpScore.Show("!"), forbidden: true);
        Button(layer, "mBtnToggle", "Toggle forbidden", new Vector2(150f, 120f), () => forbidden.forbidden = !forbidden.forbidden);

        BuildPages(layer);
    }

    private static string ModeText(UIPanelContainer container) => $"Show type: {container.showType}";

    private static UIPanelContainer MakeContainer()
    {
        var obj = new SceneObject("UIPanelContainer");
        // Kept inactive until the panel list is filled, so the container is never active without
        // its panels.
        obj.SetActive(false);
        var container = obj.AddComponent<UIPanelContainer>();
        container.panelList =
        [
            new UIPanelDetail { panelName = GalleryPanel.First, panel = GalleryPanel.Template(GalleryPanel.First, "First panel", Paper, GalleryPanel.Second) },
            new UIPanelDetail
            {
                panelName = GalleryPanel.Second,
                panel = GalleryPanel.Template(GalleryPanel.Second, "Second panel", new Color(0.85f, 0.9f, 1f), null),
                blockColor = new Color(0.1f, 0.1f, 0.3f, 0.5f),
            },
        ];
        obj.SetActive(true);
        return container;
    }

    private static void BuildPages(RectTransform layer)
    {
        var viewport = Box(layer, "mObjPages", new Vector2(0f, -250f), new Vector2(560f, 320f));
        viewport.SceneObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.05f);
        viewport.SceneObject.AddComponent<RectMask2D>();
        var list = viewport.SceneObject.AddComponent<SnapListView>();
        var dots = new Image[GalleryPageView.PageCount];
        // Centres the row on x = 0 with 40 units between dots: three would sit at -40, 0 and 40.
        // Dividing by 2f keeps the half step an even count needs.
        for (var i = 0; i < dots.Length; i++)
            dots[i] = Box(layer, "mImgDot", new Vector2((i - (dots.Length - 1) / 2f) * 40f, -440f), new Vector2(20f, 20f), Ink)
                .SceneObject.GetComponent<Image>()!;
        var view = list.SceneObject.AddComponent<GalleryPageView>();
        // The dots are handed over before linking, and both use PageCount, so there is one dot per
        // page.
        view.mImgDots = dots;
        UIPageView.OnLink<GalleryPageView>(list, GalleryPageView.PageCount);
    }

    private static void Stretch(RectTransform rect)
    {
        // Anchors at the parent's corners with zero offsets make the rectangle fill its parent,
        // whatever size it was created with.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        rect.SetAsFirstSibling();
    }
}
