namespace Velmoor;

// A finish is stored the moment it happens, but the overlay credits its gold and chest step seconds later.
// Until then the two wait in the store, so a process killed in between still pays them at the next start.
public sealed partial class GameManager
{
    public const string HeldGoldKey = "game.heldGold";
    public const string HeldStepKey = "game.heldStep";

    private void HoldFinishReward()
    {
        GameServices.Settings.SetInt(HeldGoldKey, finishGold);
        GameServices.Settings.SetInt(HeldStepKey, Logic.Instance.gameType == GameType.Normal ? 1 : 0);
    }

    private static void ReleaseFinishReward()
    {
        GameServices.Settings.DeleteKey(HeldGoldKey);
        GameServices.Settings.DeleteKey(HeldStepKey);
    }

    /// <summary>Pays a reward left held by a finish whose overlay never came; nothing when none is held.</summary>
    public static void PayHeldFinishReward()
    {
        var store = GameServices.Settings;
        if (!store.HasKey(HeldGoldKey) && !store.HasKey(HeldStepKey)) return;
        var gold = Math.Max(0, store.GetInt(HeldGoldKey));
        var step = Math.Clamp(store.GetInt(HeldStepKey), 0, 1);
        MG.gold += gold;
        GameDataUtil.progDay += step;
        ReleaseFinishReward();
        store.Flush();
        Engine.Core.EngineLog.Info($"paid the held reward of an unfinished finish: {gold} gold, chest step {step}");
    }
}
