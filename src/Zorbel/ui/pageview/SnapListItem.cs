using Engine;

namespace Zorbel.UI.Tools;

/// <summary>An item view of a <see cref="SnapListView"/>; the list places it and tells it its index.</summary>
public class SnapListItem : Behaviour
{
    public int ItemIndex { get; internal set; } = -1;
}
