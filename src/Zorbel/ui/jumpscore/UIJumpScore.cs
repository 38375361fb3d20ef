using System.Globalization;
using Engine;
using Zorbel.PoolManager;

namespace Zorbel.UI.Tools;

/// <summary>
/// A floating text in one line: <c>UIJumpScore.Show(25).SetTarget(icon).SetColor(gold)</c>. The handle's setters
/// shape the item until its animation starts, 0.03 s after <see cref="Show(object)"/>. A handle whose item could
/// not be made (no pool registration) takes every setter and does nothing.
/// </summary>
public sealed class UIJumpScore
{
    public const string PoolPath = "JumpScore/JumpScorePool";
    public const string ItemId = "UIJumpScorePrefab";

    private static SceneObject? m_Pool
    {
        get => FrameworkContext.Current.JumpScorePool;
        set => FrameworkContext.Current.JumpScorePool = value;
    }

    private UIJumpScore(UIJumpScoreItem? item) => this.item = item;

    /// <summary>The item this handle shows, or none.</summary>
    public UIJumpScoreItem? item { get; }

    public static UIJumpScore Show(object value) => Show(value, null);

    /// <param name="layer">Parent of the text; the canvas's UI layer when none.</param>
    public static UIJumpScore Show(object value, RectTransform? layer)
    {
        InitData();
        return ShowScore(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", layer);
    }

    /// <summary>Makes the pool registration object once; it registers the item template with the pool.</summary>
    public static void InitData()
    {
        if (m_Pool != null) return;
        var world = World.Current ?? throw new InvalidOperationException("no current world");
        var registration = world.Resources.Load<Template>(PoolPath);
        if (registration == null) return;
        m_Pool = SceneObject.Instantiate(registration);
        m_Pool.Name = PoolPath;
    }

    public static UIJumpScore ShowScore(string value, RectTransform? layer)
    {
        var obj = Pool.Spawn(ItemId);
        var shown = obj?.GetComponent<UIJumpScoreItem>();
        if (obj == null || shown == null) return new UIJumpScore(null);
        var parent = layer ?? CanvasLayer();
        obj.Transform.SetParent(parent, true);
        shown.Show(value);
        return new UIJumpScore(shown);
    }

    private static RectTransform CanvasLayer()
    {
        if (UICanvas.Instance?.uiLayer is { } layer && layer.IsAlive()) return layer;
        return UICanvas.CreateUI().uiLayer!;
    }
}
