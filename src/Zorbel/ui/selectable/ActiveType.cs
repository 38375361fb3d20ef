namespace Zorbel.UI;

/// <summary>The feedback a touchable element gives on press and release.</summary>
public enum ActiveType
{
    scale = 0,
    color = 1,
    image = 2,
    /// <summary>No visual feedback.</summary>
    nil = 3,
}
