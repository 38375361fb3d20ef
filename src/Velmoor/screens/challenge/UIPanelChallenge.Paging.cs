using System.Numerics;
using Engine;

namespace Velmoor.UI;

// Paging: the arrows and a drag across the pages move one page; a short drag springs back. Slides run on real time.
public sealed partial class UIPanelChallenge
{
    public const float SlideSeconds = 0.5f;
    /// <summary>A drag shorter than this, in canvas units, keeps the page.</summary>
    public const float DragPageDistance = 80f;

    private bool m_Dragging;

    /// <summary>One page back with <paramref name="left"/> below 0, else one page on, within the pages there are.</summary>
    public void EndDrag(int left)
    {
        startMove = Vector2.Zero;
        page = left < 0 ? Math.Max(0, page - 1) : Math.Min(maxPage, page + 1);
        ShowPage();
        SlideToPage();
        RefreshArrows();
    }

    internal void OnPagesDragStart(Vector2 pointer)
    {
        m_Dragging = true;
        startMove = pointer;
        if (mTfMove != null) Tweens.Kill(mTfMove);
    }

    /// <summary>The strip follows the pointer, held back past the first and last pages.</summary>
    internal void OnPagesDrag(Vector2 pointer)
    {
        if (!m_Dragging || mTfMove == null) return;
        var x = page * -PageSpacing + (pointer.X - startMove.X);
        var min = maxPage * -PageSpacing;
        if (x > 0f) x *= 0.35f;
        else if (x < min) x = min + (x - min) * 0.35f;
        mTfMove.LocalPosition = mTfMove.LocalPosition with { X = x };
    }

    internal void OnPagesDragEnd(Vector2 pointer)
    {
        if (!m_Dragging) return;
        m_Dragging = false;
        var moved = pointer.X - startMove.X;
        if (MathF.Abs(moved) < DragPageDistance)
        {
            startMove = Vector2.Zero;
            SlideToPage();
            return;
        }
        // Pulling the pages right brings the earlier page in.
        EndDrag(moved > 0f ? -1 : 1);
    }

    private void ShowPage()
    {
        if (dToogle != null) dToogle.id = page;
    }

    private void SlideToPage()
    {
        if (mTfMove == null) return;
        Tweens.Kill(mTfMove);
        mTfMove.DOLocalMoveX(page * -PageSpacing, SlideSeconds).SetEase(Ease.OutCubic).SetUpdate(true);
    }

    private void RefreshArrows()
    {
        mBtnLeft?.SceneObject.SetActive(page > 0);
        mBtnRight?.SceneObject.SetActive(page < maxPage);
    }
}
