using System.Numerics;
using Engine;
using Velmoor.Tests.Field;
using Velmoor.Tests.Services;
using Zorbel.UI;

namespace Velmoor.Tests.Shop;

/// <summary>
/// The headless play scene (its panel table holds the shop and pause panels), a recording ad SDK and
/// analytics, and helpers that click and drag with the pointer through the event system.
/// </summary>
internal sealed class ShopWorld : IDisposable
{
    private readonly FieldState _field;

    public ShopWorld(int width = 540, int height = 960, Action<IKeyValueStore>? seed = null)
    {
        var store = new MemoryKeyValueStore();
        seed?.Invoke(store);
        _field = new FieldState(store: store);
        World.Screen.Width = width;
        World.Screen.Height = height;
        Ads = new RecordingAdNetwork();
        HostPlatform.Install(new RecordingHost(), Ads);
        DataStatisticsManager.dataStatistics = Analytics;
        AdsUtil.Init();
        Step();
    }

    public World World => _field.Host.World;
    public PlaySceneParts Scene => _field.Host.Parts;
    public IKeyValueStore Store => _field.Store;
    public RecordingAdNetwork Ads { get; }
    public RecordingAnalytics Analytics { get; } = new();

    public void Step(int frames = 1) => _field.Host.Step(frames);

    public void StepSeconds(float seconds) => _field.Host.StepSeconds(seconds);

    /// <summary>Opens the shop, lets it slide in and waits out the preview's click lock.</summary>
    public UIPanelSkin OpenShop()
    {
        var shop = UIPanelManager.Show<UIPanelSkin>(UIPanelSkin.PanelName)!;
        StepSeconds(1f);
        return shop;
    }

    public UIPanelPause OpenPause()
    {
        var pause = UIPanelManager.Show<UIPanelPause>(UIPanelPause.PanelName)!;
        StepSeconds(1f);
        return pause;
    }

    public static bool IsShown(string panelName) => UIPanelManager.shownPanels.Any(s => s.panel.poolName == panelName);

    public static Vector2 CentreOf(Component c) => c.SceneObject.RectTransform!.GetScreenRect().Center;

    public void Click(Component target)
    {
        var at = CentreOf(target);
        Pointer(at, false);
        Pointer(at, true);
        Pointer(at, false);
    }

    /// <summary>Presses on <paramref name="from"/>, moves by <paramref name="pixels"/> in ten steps and releases there.</summary>
    public void Drag(Component from, Vector2 pixels)
    {
        var start = CentreOf(from);
        Pointer(start, false);
        Pointer(start, true);
        for (var i = 1; i <= 10; i++) Pointer(start + pixels * (i / 10f), true);
        Pointer(start + pixels, false);
    }

    public void PressKey(Engine.Input.Key key)
    {
        World.Input.SetKey(key, true);
        Step();
        World.Input.SetKey(key, false);
        Step();
    }

    private void Pointer(Vector2 at, bool held)
    {
        World.Input.SetPointer(at, held);
        Step();
    }

    public void Dispose()
    {
        _field.Dispose();
    }
}

/// <summary>Analytics that keeps the custom events as "code value".</summary>
internal sealed class RecordingAnalytics : IDataStatistics
{
    public readonly List<string> Custom = new();

    public void CustomEvent(string code, string value) => Custom.Add(code + " " + value);
    public void InitStatistics() { }
    public void EventComplete(DataStatisticsType type, string userName, string level) { }
    public void AdsEvent(string eventType, string slotId, string slotName, string level) { }
    public void AdsShowComplete(AdsType adsType, string slotId, string slotName, string platform) { }
    public void synchronisedTime() { }
    public void getGameDictionary() { }
    public void levelEvent(string level, long startTime, long endTime, string passStatus) { }
    public void ErrorLog(string id, string type, string name, string code, string info) { }
}
