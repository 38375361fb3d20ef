using Engine;
using Velmoor.UI;
using Zorbel.PoolManager;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor;

/// <summary>The screen objects of the play scene.</summary>
public sealed record PlayScreenParts(UICanvas Canvas, InGameUI Hud, NewbieGuideMgr Guide, VideoControll Video, UIPanelContainer Panels,
    PauseKey PauseKey, AdOverlayView? AdOverlay);

/// <summary>
/// Builds the screens over the play field: the UI root canvas, the panel table, the tip pool, the HUD with its
/// idle video card and the tutorial guide above it in the canvas layer (panels open above them), Escape and the
/// keyboard comforts, and the advert overlay when the desktop ad network stands in and no overlay follows it
/// yet. The flow must exist already: the HUD's reward icons come from the chest tables it loads.
/// </summary>
public static class PlayScreens
{
    /// <param name="itemLayer">Where the field spawns its objects; the guide points at them.</param>
    public static PlayScreenParts Build(World world, GameManager flow, Transform itemLayer, UIPanelDetail[] panels)
    {
        var canvas = UICanvas.CreateUI();
        var layer = canvas.uiLayer!;
        var container = BuildPanelTable(world, panels);
        PoolManager.Instance.CreatePool([TipBuilder.PoolDetail()]);
        var hud = HudBuilder.Build(layer, world.Resources);
        var video = VideoFrameBuilder.Build(layer);
        var guide = GuideBuilder.Build(layer, world.Resources, itemLayer);
        var keys = new SceneObject(world, "Keys");
        var pauseKey = keys.AddComponent<PauseKey>();
        pauseKey.pauseButton = hud.mObjPause?.GetComponent<PauseBtn>();
        keys.AddComponent<ComfortKeys>();
        ScreenHooks.Connect(flow, hud, guide);
        return new PlayScreenParts(canvas, hud, guide, video, container, pauseKey, InstallAdOverlay(world));
    }

    private static UIPanelContainer BuildPanelTable(World world, UIPanelDetail[] panels)
    {
        var obj = new SceneObject(world, "UIPanelContainer", null, rect: true);
        // inactive until the table is in place: its creation hands the table to the panel manager
        obj.SetActive(false);
        var container = obj.AddComponent<UIPanelContainer>();
        container.panelList = panels;
        obj.SetActive(true);
        return container;
    }

    private static AdOverlayView? InstallAdOverlay(World world)
    {
        if (HostPlatform.adNetwork is not DesktopAdNetwork ads) return null;
        return LiveInstance.Find<AdOverlayView>() ?? AdOverlayView.Install(world, ads);
    }
}
