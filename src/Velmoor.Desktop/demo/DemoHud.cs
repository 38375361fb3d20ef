/*
 * Lays out a fixed picture of a game HUD with sample values; the code here neither updates them
 * nor handles a button press. Build makes one UiBuilder and hands it to a helper for each group,
 * together with the labels of the chosen language, which are picked by index. Elements hang from
 * window edges by anchor and offset, and their extents have to agree with the heights DemoCamera
 * reserves. The skin preview is a render texture supplied by the caller and only displayed here.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Desktop.Demo;

/// <summary>
/// The demo's HUD: a top bar with gold, level and keys, a Chinese hint, the chest's round progress, a clipped shelf
/// holding the skin preview, a level progress bar and the bottom buttons (one greyed out).
/// </summary>
internal static class DemoHud
{
    public static readonly Color Ink = Color.FromHex("#3A2747");
    public static readonly Color Cream = Color.FromHex("#FFF6E0");
    private static readonly Vector2 Top = new(0.5f, 1f), TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Bottom = new(0.5f, 0f);
    private static readonly Vector2 Middle = new(0.5f), Left = new(0f, 0.5f), Right = new(1f, 0.5f);

    /// <summary>Every text the HUD shows, for loading their glyphs up front.</summary>
    public static string[] Texts(bool chinese) => [.. Labels(chinese), Hint, "0123456789,%"];

    /// <summary>
    /// Shown in Chinese whatever the language flag says, so its glyphs are needed in both cases.
    /// </summary>
    private const string Hint = "画出路线，击倒同色怪物！";

    /// <summary>
    /// Build reads these by position: level, undo, skip, locked, skins. Both arrays must keep that
    /// order and length. Texts includes them, but the numbers written directly in TopBar are
    /// covered only by its string of digits and comma, so a new literal with other characters has
    /// to be added there.
    /// </summary>
    private static string[] Labels(bool chinese) => chinese
        ? ["第 12 关", "撤销", "跳过", "锁定", "皮肤"]
        : ["Level 12", "Undo", "Skip", "Locked", "Skins"];

    public static void Build(World world, RenderTexture preview, bool chinese)
    {
        var ui = new UiBuilder(world);
        var labels = Labels(chinese);
        TopBar(ui, labels[0]);

        // Spans 126 to 190 units below the top edge, clear of the top bar, which ends at 112.
        var hint = ui.Rect("Hint", null, Top, new Vector2(0, -126), new Vector2(560, 64));
        ui.Image(hint, "panel_cream", type: ImageType.Sliced);
        ui.Text(ui.Fill("HintText", hint, 10), Hint, 30, Ink);

        ChestRing(ui);
        Shelf(ui, preview, labels[4]);
        ProgressBar(ui);

        // Centres 220 apart with buttons 200 wide leave gaps of 20.
        Button(ui, "Undo", new Vector2(-220, 70), "btn_yellow", "icon_undo", labels[1]);
        Button(ui, "Skip", new Vector2(0, 70), "btn_blue", "icon_skip", labels[2]);
        var locked = Button(ui, "Locked", new Vector2(220, 70), "btn_green", "icon_lock", labels[3]);
        var grey = new Material("ZorbelMatUIDefaultGray", Shading.UIGrayscale);
        // Runs after Button has created the icon and label, so they turn grey along with the face;
        // a graphic added later would keep its colour. They share one material.
        foreach (var graphic in locked.SceneObject.GetComponentsInChildren<Graphic>()) graphic.Material = grey;
    }

    private static void TopBar(UiBuilder ui, string level)
    {
        // Anchored to both top corners, so it stretches with the canvas. The -24 is taken off that
        // width, leaving 12 units at each side: 696 on a 720-unit canvas.
        var bar = ui.Rect("TopBar", null, TopLeft, TopRight, Top, new Vector2(0, -12), new Vector2(-24, 100));
        ui.Image(bar, "panel_dark", type: ImageType.Sliced);
        var coin = ui.Rect("Coin", bar, Left, new Vector2(24, 0), new Vector2(64, 64));
        ui.Image(coin, "icon_coin");
        ui.Text(ui.Rect("Gold", bar, Left, new Vector2(100, 0), new Vector2(170, 60)), "1,250", 40, Color.White, TextAnchor.MiddleLeft);
        ui.Text(ui.Rect("Level", bar, Middle, new Vector2(0, 0), new Vector2(240, 70)), level, 44, DemoBoard.Gold);
        var key = ui.Rect("Key", bar, Right, new Vector2(-104, 0), new Vector2(60, 60));
        ui.Image(key, "icon_key");
        ui.Text(ui.Rect("Keys", bar, Right, new Vector2(-24, 0), new Vector2(70, 60)), "3", 40, Color.White, TextAnchor.MiddleRight);
    }

    /// <summary>The chest at the right with a ring that fills round as levels are won.</summary>
    private static void ChestRing(UiBuilder ui)
    {
        var ring = ui.Rect("ChestRing", null, TopRight, new Vector2(-40, -212), new Vector2(124, 124));
        ui.Image(ring, "circle", Color.FromHex("#3A274799"));
        // Discs stacked from back to front. This one is inset by 6 and the next by 20, so only a
        // gold band 14 units wide stays visible. At 0.65 it covers 234 degrees, starting from the
        // top.
        var fill = ui.Image(ui.Fill("Fill", ring, 6), "circle", DemoBoard.Gold, ImageType.Filled);
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = (int)Origin360.Top;
        fill.FillAmount = 0.65f;
        ui.Image(ui.Fill("Inner", ring, 20), "circle", Color.FromHex("#5B3F8C"));
        ui.Image(ui.Fill("Chest", ring, 30), "icon_chest");
    }

    /// <summary>A card strip clipped to its frame; the second card runs past the edge and is cut there.</summary>
    private static void Shelf(UiBuilder ui, RenderTexture preview, string label)
    {
        // Ends 204 + 176 = 380 units below the top, the lowest of the upper elements.
        // DemoCamera.HudTop is 400, so a taller shelf needs that raised too or it will cover the
        // board.
        var shelf = ui.Rect("Shelf", null, TopLeft, new Vector2(24, -204), new Vector2(250, 176));
        // Clips what is parented under the shelf. The second card covers 150 to 290 of a width of
        // 250, so its last 40 units are cut off.
        shelf.SceneObject.AddComponent<RectMask2D>();
        for (var i = 0; i < 2; i++)
        {
            var card = ui.Rect($"Card{i}", shelf, TopLeft, new Vector2(i * 150, 0), new Vector2(140, 176));
            ui.Image(card, "panel_white", type: ImageType.Sliced);
            var picture = ui.Rect("Preview", card, Top, new Vector2(0, -8), new Vector2(124, 124));
            // Both cards show the same texture, so a single rendering of the preview serves the
            // two.
            picture.SceneObject.AddComponent<RawImage>().Texture = preview;
            ui.Text(ui.Rect("Label", card, Bottom, new Vector2(0, 8), new Vector2(130, 44)), label, 28, Ink);
        }
    }

    private static void ProgressBar(UiBuilder ui)
    {
        // Reaches 190 + 46 = 236 units above the bottom edge, within DemoCamera.HudBottom of 250,
        // and starts above the buttons, which end at 162.
        var track = ui.Rect("Progress", null, Bottom, new Vector2(0, 190), new Vector2(520, 46));
        ui.Image(track, "bar_bg", type: ImageType.Sliced);
        var fill = ui.Image(ui.Fill("Fill", track, 7), "bar_fill", type: ImageType.Filled);
        fill.FillMethod = FillMethod.Horizontal;
        // The fill is inset by 7, so it is 506 wide at full and about 304 at 0.6.
        fill.FillAmount = 0.6f;
    }

    private static RectTransform Button(UiBuilder ui, string name, Vector2 at, string face, string icon, string label)
    {
        // The offset runs from the middle of the bottom edge, so a negative x lies left of centre.
        // The returned rect lets Build restyle a button together with its children.
        var button = ui.Rect(name, null, Bottom, at, new Vector2(200, 92));
        ui.Image(button, face, type: ImageType.Sliced);
        button.SceneObject.AddComponent<Button>();
        ui.Image(ui.Rect("Icon", button, Left, new Vector2(16, 4), new Vector2(54, 54)), icon);
        ui.Text(ui.Rect("Label", button, Right, new Vector2(-14, 4), new Vector2(120, 60)), label, 34, Color.White);
        return button;
    }
}
