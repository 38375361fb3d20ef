namespace Zorbel.UI.Tools;

/// <summary>Start-up parameters of a <see cref="SnapListView"/>.</summary>
[Serializable]
public sealed class SnapListViewParams
{
    /// <summary>Below this horizontal speed (canvas units per second) a released list snaps to the nearest item.</summary>
    public float snapVelocityThreshold = 145f;
    /// <summary>How fast a snap closes the distance to its item, per second.</summary>
    public float snapSpeed = 12f;
    /// <summary>Gap between two items, in canvas units.</summary>
    public float itemSpacing;

    public SnapListViewParams Copy() => (SnapListViewParams)MemberwiseClone();
}
