namespace Velmoor;

/// <summary>Gold bar segments ("Data/DataChest").</summary>
public sealed class DataProgressChest
{
    public List<DataChestLv> chestUps = new();
}

public sealed class DataChestLv
{
    /// <summary>Length of one segment, in levels.</summary>
    public int lv;
}

/// <summary>Skin chest track ("Data/ProgChest").</summary>
public sealed class LevelChest
{
    public List<ChestLv> chestUps = new();
}

public sealed class ChestLv
{
    /// <summary>Won normal levels the chest needs.</summary>
    public int lv;
    /// <summary>True for a shooter skin, false for a monster skin.</summary>
    public bool isSkin;
    /// <summary>The reward skin's name, also its icon sprite.</summary>
    public string rwd = "";
}
