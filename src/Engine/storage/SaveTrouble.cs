namespace Engine.Storage;

/// <summary>What stands between the player's progress and the disk, for the game to tell the player.</summary>
public enum SaveTrouble
{
    None,
    /// <summary>A settings file exists that could not be read nor kept aside: nothing is saved so it is never replaced.</summary>
    NotSaving,
    /// <summary>The last save failed (a full disk, say); the values wait for the next save.</summary>
    SaveFailed,
}
