using Engine;

namespace Zorbel.PoolManager;

/// <summary>
/// Scene singleton that owns the two inactive pool roots and runs the periodic trim. It survives scene loads.
/// </summary>
public sealed class PoolManager : MSingletonComponent<PoolManager>
{
    /// <summary>Seconds between trim ticks, first one tick after creation.</summary>
    public float TickTime = 1f;
    public RectTransform? uiPool;
    public Transform? commonPool;

    protected override void Awake()
    {
        base.Awake();
        World.Scenes.DontDestroyOnLoad(SceneObject);
        InvokeRepeating(nameof(Tick), TickTime, TickTime);
    }

    public void CreatePool(PoolContainer pool) => CreatePool(pool.items);

    /// <summary>Registers the details from the last to the first.</summary>
    public void CreatePool(PoolDetail[] items)
    {
        for (var i = items.Length - 1; i >= 0; i--) PoolController.InitData(items[i]);
    }

    public void CreateUIPool()
    {
        if (uiPool.IsAlive()) return;
        var root = new SceneObject("uiPool", Transform, rect: true);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.PixelPerfect = true;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new System.Numerics.Vector2(720, 1280);
        // keeps the 720 width in portrait and the 1280 height in landscape
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        root.SetActive(false);
        uiPool = root.RectTransform;
    }

    public void CreateCommonPool()
    {
        if (commonPool.IsAlive()) return;
        var root = new SceneObject("commonPool", Transform);
        root.SetActive(false);
        commonPool = root.Transform;
    }

    public void Tick() => PoolController.Update();
}
