using System.Numerics;
using Engine;

namespace Velmoor;

// Swiping the strip of pages: it follows the drag, then settles on the page before or after.
public sealed partial class UIPanelSkin
{
    public const float PageWidth = 800f;
    public const float PageTurnSeconds = 0.5f;

    /// <summary>
    /// Index of the last page of the current tab that holds entries, cached until the tab changes. Pages are
    /// counted from the entries' own page numbers, so a catalogue with part-filled pages reaches all of them.
    /// </summary>
    public int maxPage
    {
        get
        {
            if (maxValue >= 0 && lastShopEnum == shopEnum) return maxValue;
            var entries = shopEnum == ShopEnum.Monster ? SkinDataUtil.shopMonsterItemJsons : SkinDataUtil.shopSkinItemJsons;
            var lastPage = entries.Count == 0 ? 1 : Math.Clamp(entries.Max(e => e.page), 1, PageCount);
            maxValue = lastPage - 1;
            lastShopEnum = shopEnum;
            return maxValue;
        }
    }

    public void OnDrag(float dela)
    {
        if (mTfMove == null) return;
        var start = startMove ??= mTfMove.LocalPosition;
        mTfMove.LocalPosition = new Vector3(start.X + dela, start.Y, start.Z);
    }

    /// <param name="left">1 or more: the next page (finger moved left); below 0: the previous one.</param>
    public void EndDrag(int left)
    {
        startMove = null;
        var id = CurrentPage;
        id = left >= 0 ? (id < maxPage ? id + 1 : maxPage) : (id > 0 ? id - 1 : 0);
        MoveStripTo(id);
    }

    public void EndDragIdx(int idx)
    {
        startMove = null;
        MoveStripTo(idx);
    }

    private void MoveStripTo(int id)
    {
        if (dToogle != null) dToogle.id = id;
        mTfMove?.DOLocalMoveX(id * -PageWidth, PageTurnSeconds);
    }
}
