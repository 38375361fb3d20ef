using Engine;
using Velmoor.Tests.Wiring;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Screens;

/// <summary>
/// Every panel the game opens, in the play scene with the advert banner shown, at the window sizes players use:
/// each element that takes a tap lies inside the window, clear of the banner strip and clear of the HUD's top
/// bar, once the panel has finished opening. Elements on another page of a paged strip are left out where their
/// mask hides them.
/// </summary>
public sealed class PanelReachTests
{

    /// <summary>How each panel is opened, as the flow or the HUD opens it.</summary>
    private static readonly (string Name, Func<PlayWorld, UIPanel> Open)[] Panels =
    [
        (UIPanelFinish.PanelName, _ => Show(UIPanelFinish.PanelName)),
        (GameManager.ProgChestPanel, _ => Show(GameManager.ProgChestPanel)),
        (UIPanelSkin.PanelName, _ => Show(UIPanelSkin.PanelName)),
        (UIPanelPause.PanelName, _ => Show(UIPanelPause.PanelName)),
        (GameManager.OpenBoxPanel, _ => Opened(Show(GameManager.OpenBoxPanel), p => ((IOpenBoxPanel)p).OnInit())),
        (GameManager.UnlockSkinPanel, _ => Opened(Show(GameManager.UnlockSkinPanel), p => ((IUnlockSkinPanel)p).Init(true, "Wizard", true))),
        (UIPanelChallenge.PanelName, _ => Show(UIPanelChallenge.PanelName)),
        (UIPanelTrace.PanelName, _ => Show(UIPanelTrace.PanelName)),
        (GameManager.SignPanel, _ => Show(GameManager.SignPanel)),
    ];

    public static IEnumerable<object[]> Cases() =>
        from panel in Panels from size in new[] { (540, 960), (720, 1280), (1080, 1920), (1280, 720) } select new object[] { panel.Name, size.Item1, size.Item2 };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_tappable_element_lies_in_the_window_clear_of_the_banner_and_the_hud(string panel, int width, int height)
    {
        using var w = new PlayWorld(signInPrompt: false);
        w.Host.World.Screen.Width = width;
        w.Host.World.Screen.Height = height;
        // a level past the guide that offers the doubled gold, so the finish panel shows its buttons
        MG.level = Array.FindIndex(GameServices.Resources.Load<DataLevels>(DataAssets.Levels)!.levels, 10, e => e.isDouble);
        Assert.True(MG.level >= 0, "no level offers the doubled gold");
        w.Host.StartLevel();
        w.Host.StepSeconds(0.5f);
        var banner = w.Scene.Screens.AdOverlay!.Parts!.Banner;
        Assert.True(banner.ActiveInHierarchy, "the banner is expected on screen");
        var hud = TopBar(w.Hud).ToList();

        var shown = Panels.Single(p => p.Name == panel).Open(w);
        var opened = false;
        shown.onOpenFinish.AddListener(() => opened = true);
        Assert.True(w.Host.StepUntil(() => opened, 3f), "the panel did not finish opening");
        var root = shown.SceneObject;
        var window = new Rect(0f, 0f, width, height);
        var bannerRect = banner.RectTransform!.GetScreenRect();
        var faults = new SortedSet<string>();
        var seen = 0;
        // looked at from the end of the opening, while buttons grow into place, and after
        for (var t = 0f; t < 3f; t += 0.25f)
        {
            w.Host.StepSeconds(0.25f);
            foreach (var (name, rect) in Tappable(root))
            {
                seen++;
                if (!Inside(rect, window)) faults.Add($"{name} at {rect} is not inside the {width}x{height} window");
                if (Overlap(rect, bannerRect)) faults.Add($"{name} at {rect} lies under the banner at {bannerRect}");
                foreach (var (hudName, hudRect) in hud)
                    if (Overlap(rect, hudRect)) faults.Add($"{name} at {rect} lies under the HUD's {hudName} at {hudRect}");
            }
        }
        Assert.True(seen > 0, "nothing on the panel takes a tap");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static UIPanel Opened(UIPanel panel, Action<UIPanel> init)
    {
        init(panel);
        return panel;
    }

    private static UIPanel Show(string name) => UIPanelManager.Show<UIPanel>(name) ?? throw new InvalidOperationException($"{name} did not open");

    /// <summary>The HUD's top bar as the player sees it under a panel: gold, level, calendar, pause.</summary>
    private static IEnumerable<(string, Rect)> TopBar(InGameUI hud)
    {
        foreach (var name in new[] { "GoldUI", "LevelUI", "mObjSign", "mObjPause" })
            if (HudWorld.Find(hud.SceneObject, name) is { ActiveInHierarchy: true } part) yield return (name, part.RectTransform!.GetScreenRect());
    }

    /// <summary>Live things under <paramref name="root"/> that take a click, each where a tap reaches it (clipped by the masks above it).</summary>
    private static IEnumerable<(string, Rect)> Tappable(SceneObject root)
    {
        var handlers = new List<IPointerClickHandler>();
        root.GetComponentsInChildren(handlers);
        foreach (var handler in handlers)
        {
            if (handler is not Behaviour { IsActiveAndEnabled: true } live || live.SceneObject.RectTransform is not { } rect) continue;
            if (live is UIButton { interactable: false }) continue;
            var bounds = rect.GetScreenQuad().Bounds;
            for (var t = live.Transform.Parent; t != null && bounds.Width > 0f; t = t.Parent)
                if (t.SceneObject.GetComponent<RectMask2D>() != null && t.SceneObject.RectTransform is { } mask)
                    bounds = bounds.Intersect(mask.GetScreenRect());
            if (bounds.Width >= 1f && bounds.Height >= 1f) yield return (live.SceneObject.Name, bounds);
        }
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
