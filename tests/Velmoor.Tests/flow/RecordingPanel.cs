using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor.Tests.Flow;

/// <summary>A panel standing in for the reward panels: it records the initialisation the flow gives it.</summary>
internal sealed class RecordingPanel : UIPanel, IOpenBoxPanel, IUnlockSkinPanel
{
    public List<string> Inits { get; } = new();

    public static UIPanelDetail Detail(string name) => new()
    {
        panelName = name,
        panel = UIPanelTemplate.Create<RecordingPanel>(name, (root, _) => root.RectTransform!.SizeDelta = new Vector2(400f, 600f), slide: false),
    };

    public void OnInit() => Inits.Add(nameof(OnInit));

    public void Init(bool bFree, string objName, bool bSkin) => Inits.Add($"{nameof(Init)}({bFree}, {objName}, {bSkin})");
}
