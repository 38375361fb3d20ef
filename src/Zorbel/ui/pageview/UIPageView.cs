using Engine;

namespace Zorbel.UI.Tools;

/// <summary>
/// A horizontally paged list over a <see cref="SnapListView"/>: a drag moves exactly one page, or none,
/// depending on how fast the pointer moved and which way the current page has been pulled. A derived class
/// supplies the page views in <see cref="OnGetItemByIndex"/>.
/// </summary>
public class UIPageView : Behaviour
{
    private const float FlingSpeed = 50f;
    // The list snaps after every drag; this view then picks the page.
    private const float AlwaysSnap = 99999f;

    public SnapListView? m_ListView;
    public int m_PageCount;

    /// <summary>Takes (or adds) the page view on the list's object, links it and fills the list.</summary>
    public static T OnLink<T>(SnapListView listView, int pageCount) where T : UIPageView, new()
    {
        var view = listView.GetComponent<T>() ?? listView.SceneObject.AddComponent<T>();
        view.m_ListView = listView;
        view.m_PageCount = pageCount;
        view.InitList();
        return view;
    }

    public virtual void OnInit()
    {
    }

    protected override void Awake()
    {
        OnInit();
        if (m_ListView != null) InitList();
    }

    public virtual void OnBeginDrag()
    {
    }

    public virtual void OnDraging()
    {
    }

    /// <summary>Picks the page to snap to: the nearest one for a slow drag, else one page on in the fling's direction
    /// when the page was pulled that way.</summary>
    public virtual void OnEndDrag()
    {
        var list = m_ListView;
        if (list == null) return;
        var i = list.CurSnapNearestItemIndex;
        var v = list.Velocity;
        Trace.Log(v, i);
        if (list.GetShownItemByIndex(i) == null)
        {
            list.ClearSnapData();
            return;
        }
        list.SetSnapTargetItemIndex(TargetPage(i, v, list.ItemLeftInViewport(i)));
    }

    private static int TargetPage(int i, float v, float x)
    {
        if (MathF.Abs(v) < FlingSpeed) return i;
        if (x > 0f) return v > 0f ? i - 1 : i;
        if (x < 0f) return v <= 0f ? i + 1 : i;
        return v > 0f ? i - 1 : i + 1;
    }

    public virtual void OnSnapNearestChanged(SnapListView listView, SnapListItem? item)
    {
    }

    /// <summary>The page view for <paramref name="pageIndex"/>; a derived class makes or recycles it.</summary>
    public virtual SnapListItem? OnGetItemByIndex(SnapListView listView, int pageIndex) => null;

    private void InitList()
    {
        var list = m_ListView!;
        var initParams = list.defaultInitParams.Copy();
        initParams.snapVelocityThreshold = AlwaysSnap;
        list.onBeginDrag = _ => OnBeginDrag();
        list.onDragging = _ => OnDraging();
        list.onEndDrag = _ => OnEndDrag();
        list.onSnapNearestChanged = OnSnapNearestChanged;
        list.InitListView(m_PageCount, OnGetItemByIndex, initParams);
    }
}
