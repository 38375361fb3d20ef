using Engine;
using Velmoor.UI;

namespace Velmoor;

/// <summary>
/// Everything the game keeps for one run: its services, the level logic, the stored values' cache, the progress
/// rules, remote configuration, ads, analytics, the host, sound and symbol switches, and the panels' shared
/// state. It is the game's part of the current <see cref="RunContext"/>; the class-level entry points
/// (<see cref="Logic.Instance"/>, <c>MG</c>, <c>GameDataUtil</c>, <c>AdsUtil</c>, …) reach it through
/// <see cref="Current"/>. Starting a game begins a fresh run, so nothing needs resetting.
/// </summary>
public sealed class GameContext
{
    public static GameContext Current => RunContext.Current.Part(static () => new GameContext());

    internal GameServices.RunState Services { get; } = new();
    internal Logic.RunState Logic { get; } = new();
    internal MG.RunState Values { get; } = new();
    internal GameDataUtil.RunState Progress { get; } = new();
    internal SkinDataUtil.RunState Skins { get; } = new();
    internal ProgChestUtil.RunState Chests { get; } = new();
    internal GameConfigUtil.RunState Config { get; } = new();
    internal MainGameData.RunState Startup { get; } = new();
    internal AdsUtil.RunState Ads { get; } = new();
    internal DataStatisticsManager.RunState Analytics { get; } = new();
    internal HostPlatform.RunState Host { get; } = new();
    internal SoundManager.RunState Sound { get; } = new();
    internal SymbolSettings.RunState Symbols { get; } = new();
    internal UIPanelSkin.RunState Shop { get; } = new();
    internal HudFlow.RunState Hud { get; } = new();
    internal ComfortKeys.RunState Keys { get; } = new();
    /// <summary>The lists the pointer-over-UI test and the keyboard's button press fill, kept to spare an allocation per cast.</summary>
    internal List<RaycastResult> UiHits { get; } = new();
    internal List<RaycastResult> PressHits { get; } = new();
}

/// <summary>The one live object of class T in the current run: a panel, a manager, the HUD, a host.</summary>
internal sealed class InRun<T> where T : class
{
    private T? _value;

    public static T? Value
    {
        get => RunContext.Current.Part(static () => new InRun<T>())._value;
        set => RunContext.Current.Part(static () => new InRun<T>())._value = value;
    }
}
