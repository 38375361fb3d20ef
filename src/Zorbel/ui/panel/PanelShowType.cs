namespace Zorbel.UI.Panel;

/// <summary>How a newly opened panel treats the one below it.</summary>
public enum PanelShowType
{
    /// <summary>Panels stack; the ones below stay where they are under the cover.</summary>
    cover = 0,
    /// <summary>The previous top panel is sent away and comes back when the newer one closes.</summary>
    turn = 1,
}
