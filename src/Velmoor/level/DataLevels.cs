namespace Velmoor;

/// <summary>A level list asset, in play order.</summary>
public sealed class DataLevels
{
    public LevelProperty[] levels = [];

    public sealed class LevelProperty
    {
        /// <summary>The level asset's file name after the prefix "D_".</summary>
        public string id = "";
        /// <summary>The level belongs to the pool drawn from once the list is exhausted.</summary>
        public bool isRandom;
        /// <summary>The finish of this normal level offers the doubled reward.</summary>
        public bool isDouble;
    }
}
