using System.Numerics;
using Engine;
using Velmoor.Content;
using Velmoor.Tests.Services;
using Zorbel;
using Zorbel.PoolManager;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor.Tests.Rewards;

/// <summary>
/// A service world with the UI root, the game's sprites, both reward panels in the panel container, the field
/// templates (for the live models) and a recording ad SDK behind the ad facade. The game clock stands still
/// (time scale 0): everything the panels do must run on real time.
/// </summary>
internal sealed class RewardWorld : IDisposable
{
    private readonly ServiceWorld _services = new();

    public RewardWorld(bool catalogue = true)
    {
        ResetFramework();
        if (catalogue)
        {
            var store = new ResourceStore(ResourceStore.FindContentRoot());
            SkinDataUtil.InitData(store.LoadText(SkinDataUtil.skinConfigPath)!, store.LoadText(SkinDataUtil.monsterConfigPath)!);
        }
        UIResources.Register(World);
        GameSprites.RegisterAll(World.Resources);
        RecordingHost.Install(Ads);
        AdsUtil.Init();
        FieldTemplates.Register(World);
        var obj = new SceneObject(World, "PanelContainer", null, rect: true);
        obj.SetActive(false);
        var container = obj.AddComponent<UIPanelContainer>();
        container.panelList = [OpenBoxPanelLayout.Detail(), UnlockSkinPanelLayout.Detail()];
        obj.SetActive(true);
        Step();
        World.Time.TimeScale = 0f;
    }

    public World World => _services.World;
    public RecordingAdNetwork Ads { get; } = new();
    public MemoryLogSink Log => _services.Log;

    public void Step(int frames = 1) => _services.Step(frames);

    public void StepSeconds(float seconds) => _services.StepSeconds(seconds);

    /// <summary>Opens the open-box panel as the flow does: shown, its close-start listeners replaced, initialised.</summary>
    public UIPanelOpenBox OpenBox(Action? onCloseStart = null)
    {
        var panel = UIPanelManager.Show<UIPanelOpenBox>(OpenBoxPanelLayout.PanelName)!;
        panel.onCloseStart.RemoveAllListeners();
        if (onCloseStart != null) panel.onCloseStart.AddListener(onCloseStart);
        panel.OnInit();
        StepSeconds(1.5f);
        return panel;
    }

    public UIPanelUnlockSkin Unlock(string objName, bool bSkin, bool bFree = true, Action? onCloseStart = null)
    {
        var panel = UIPanelManager.Show<UIPanelUnlockSkin>(UnlockSkinPanelLayout.PanelName)!;
        panel.onCloseStart.RemoveAllListeners();
        if (onCloseStart != null) panel.onCloseStart.AddListener(onCloseStart);
        panel.Init(bFree, objName, bSkin);
        return panel;
    }

    /// <summary>The reward unit is loaded, so a rewarded video can be shown.</summary>
    public void VideoReady() => Ads.ReadyUnits.Add(AdsUtil.UnitId(AdsType.Reward));

    /// <summary>Presses and releases at the centre of <paramref name="target"/>, as a mouse click does.</summary>
    public void Tap(Component target)
    {
        var at = ((RectTransform)target.Transform).GetScreenRect().Center;
        World.Input.SetPointer(at, false);
        Step();
        World.Input.SetPointer(at, true);
        Step();
        World.Input.SetPointer(at, false);
        Step();
    }

    public void Dispose()
    {
        ResetFramework();
        _services.Dispose();
    }

    private static void ResetFramework()
    {
    }
}
