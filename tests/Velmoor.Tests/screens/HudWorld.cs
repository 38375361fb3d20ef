using System.Numerics;
using Engine;
using Velmoor.Content;
using Velmoor.Tests.Services;
using Velmoor.UI;
using Zorbel;
using Zorbel.PoolManager;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor.Tests.Screens;

/// <summary>
/// The HUD built from its layout in a world on a simulated clock, over a panel container that knows the chest
/// and finish panels (and none of the others), with a recording ad SDK and host, a recording game flow and the
/// skin chest track and gold bar tables given by the test.
/// </summary>
internal sealed class HudWorld : ScreenWorld
{
    public HudWorld(int width = 720, int height = 1280) : base(width, height)
    {
        Host = RecordingHost.Install(Ads);
        AdsUtil.Init();
        UIResources.Register(World);
        GameSprites.RegisterAll(World.Resources);
        ProgChestUtil.chestLvs = [new ChestLv { lv = 3, isSkin = true, rwd = "Wizard" }, new ChestLv { lv = 5, isSkin = false, rwd = "Wood" }];
        ProgChestUtil.dataChestLvs = [new DataChestLv { lv = 3 }, new DataChestLv { lv = 5 }];
        HudFlow.Current = Flow;
        FieldHost.Current = Field;

        var layer = UICanvas.CreateUI().uiLayer!;
        var container = new SceneObject(World, "UIPanelContainer", null, rect: true);
        container.SetActive(false);
        container.AddComponent<UIPanelContainer>().panelList = [ChestPanelBuilder.Detail(), FinishPanelBuilder.Detail()];
        container.SetActive(true);
        PoolManager.Instance.CreatePool([TipBuilder.PoolDetail()]);
        Hud = HudBuilder.Build(layer, World.Resources);
        Step();
    }

    public InGameUI Hud { get; }
    public override RecordingHost Host { get; }
    public RecordingFlow Flow { get; } = new();
    public RecordingField Field { get; } = new();

    public IEnumerable<string> Errors => Log.Messages(LogLevel.Error);

    /// <summary>The next rewarded video (or interstitial) is ready to show.</summary>
    public void AdsReady(AdsType type) => Ads.ReadyUnits.Add(AdsUtil.UnitId(type));

    public static T Child<T>(SceneObject root, string name) where T : Component =>
        Find(root, name)?.GetComponent<T>() ?? throw new InvalidOperationException($"{name} with a {typeof(T).Name} not found");

    public static SceneObject? Find(SceneObject root, string name)
    {
        if (root.Name == name) return root;
        foreach (var child in root.Transform.Children)
            if (Find(child.SceneObject, name) is { } hit) return hit;
        return null;
    }

    public static UIPanelProgChest? ShownChest =>
        UIPanelManager.shownPanels.Select(s => s.panel).OfType<UIPanelProgChest>().LastOrDefault();
}

internal sealed class RecordingFlow : IHudFlow
{
    public int Refreshes;
    public bool isSkip { get; set; }
    public void RefreshLevel() => Refreshes++;
}

/// <summary>Stands in for the flow on the field's side: counts finishes, remembers tips.</summary>
internal sealed class RecordingField : IFieldHost
{
    public int Finishes;
    public readonly List<string> Tips = new();
    public void TriggerFinish() => Finishes++;
    public void UndoShake() { }
    public void ArrowBump(Transform? tf, Vector3 vector) { }
    public void OnDrawStart() { }
    public void OnDrawEnd() { }
    public void RefreshGuide() { }
    public void ShowTip(string key) => Tips.Add(key);
}
