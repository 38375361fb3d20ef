using Engine;
using Velmoor.UI;
using Zorbel;
using Zorbel.UI;

namespace Velmoor.Tests.Field;

/// <summary>A clean slate of the game's and the field's class-level state, around a headless play scene.</summary>
internal sealed class FieldState : IDisposable
{
    public FieldState(GameType mode = GameType.Normal, int seed = 3, IKeyValueStore? store = null)
    {
        ResetStatics();
        Store = store ?? new MemoryKeyValueStore();
        // a fixture for playing levels: the day's sign-in panel would cover the board
        Host = new HeadlessHost(Store, seed, mode, signInPrompt: false);
    }

    public IKeyValueStore Store { get; }
    public HeadlessHost Host { get; }
    public Logic Logic => Logic.Instance;
    public GameScene Scene => Host.Parts.GameScene;

    public void Dispose()
    {
        Host.Dispose();
        ResetStatics();
    }

    public static void ResetStatics()
    {
        GameServices.Reset();
        Logic.ResetInstance();
        MG.ClearCache();
        GameDataUtil.ResetStatics();
        SkinDataUtil.ResetStatics();
        ProgChestUtil.ResetStatics();
        GameConfigUtil.ResetStatics();
        SoundManager.ResetStatics();
        MMVibration.ResetForTests();
        Zorbel.PoolManager.PoolController.ResetForTests();
        SingletonHolders.ResetAllForTests();
        FieldHost.Current = null;
        ResetScreens();
        Trace.enable = true;
    }

    /// <summary>The class-level state of the play scene's screens: UI root, panel table, HUD and its hooks.</summary>
    private static void ResetScreens()
    {
        MComponent.ResetRegistryForTests();
        UIComponent.ResetRegistryForTests();
        UIPanelManager.ResetForTests();
        UICanvas.ResetForTests();
        InGameUI.ResetForTests();
        UIPanelSkin.ResetStatics();
        HudFlow.Reset();
        GameHud.Current = null;
    }
}
