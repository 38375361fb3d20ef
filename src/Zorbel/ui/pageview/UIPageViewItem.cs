namespace Zorbel.UI.Tools;

/// <summary>Base of the page views a <see cref="UIPageView"/> shows.</summary>
public class UIPageViewItem : SnapListItem
{
    public virtual void OnInit()
    {
    }
}
