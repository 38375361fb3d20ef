using Engine;

namespace Velmoor.UI;

/// <summary>
/// Tells the player, once per run for each kind, that progress is not reaching the disk: a tip in their
/// language that rests long enough to read, shown as soon as the play screen is bare of panels. The store logs the cause.
/// </summary>
public sealed class SaveTroubleNotice : IWorldSystem
{
    public const string NotSavingKey = "_savenotsaving";
    public const string SaveFailedKey = "_savefailed";
    public const float RestSeconds = 4f;

    private readonly World _world;
    private readonly HashSet<SaveTrouble> _told = new();

    private SaveTroubleNotice(World world) => _world = world;

    public static void Install(World world)
    {
        if (world.GetSystem<SaveTroubleNotice>() == null) world.AddSystem(new SaveTroubleNotice(world));
    }

    public void Update()
    {
        var trouble = _world.Settings.Trouble;
        if (trouble == SaveTrouble.None || _told.Contains(trouble)) return;
        // before the play screen there is nowhere to say it, and a panel would hide it: it waits for the bare screen
        if (TipLayer.Instance is not { } layer || layer.World != _world || Zorbel.UI.UIPanelManager.shownPanels.Count > 0) return;
        _told.Add(trouble);
        var text = Localised.Text(trouble == SaveTrouble.NotSaving ? NotSavingKey : SaveFailedKey);
        EngineLog.Info($"told the player: {text}");
        UITip.Show(text, RestSeconds);
    }
}
