using Engine;
using Zorbel;
using Zorbel.PoolManager;
using Zorbel.Scenes;
using Zorbel.UI;

/// <summary>
/// Everything the framework keeps for one run: the component registries and singletons, the object pool, the
/// panel table and stack, the canvas, the floating-score pool, the vibration switch, the loading scene's hooks
/// and the trace switch. The class-level entry points reach it through <see cref="Current"/>, the part of the
/// current <see cref="RunContext"/>; a fresh run starts from none of it.
/// </summary>
public sealed class FrameworkContext
{
    public static FrameworkContext Current => RunContext.Current.Part(static () => new FrameworkContext());

    internal ComponentRegistry MComponents { get; } = new(typeof(MComponent), RegistryTexts.M);
    internal ComponentRegistry UIComponents { get; } = new(typeof(UIComponent), RegistryTexts.UI);
    internal Dictionary<Type, object> Singletons { get; } = new();
    internal PoolController.RunState Pool { get; } = new();
    internal UIPanelManager.RunState Panels { get; } = new();
    internal MSceneLoad.StartupHooks Startup { get; } = new();
    internal UICanvas? Canvas { get; set; }
    internal SceneObject? JumpScorePool { get; set; }
    /// <summary>The stored vibration switch once read; −1 until then.</summary>
    internal int Vibration { get; set; } = -1;
    internal int SceneTimingTags { get; set; }
    internal bool TraceEnabled { get; set; } = true;
    /// <summary>Draws made while no world runs, from a fixed seed so they repeat.</summary>
    internal IRandomSource DetachedRandom { get; } = new SeededRandom(0);
}
