using System.Numerics;
using Engine;
using Zorbel.PoolManager;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>The tip layer and the template of the pooled tip "UITip".</summary>
public static class TipBuilder
{
    /// <summary>A layer in the upper middle of the screen, above the board, where tips rise.</summary>
    public static TipLayer Layer(Transform parent)
    {
        var layer = Rect(parent, "TipLayer", new(0.5f, 0.62f), Vector2.Zero, new(720f, 200f));
        return layer.AddComponent<TipLayer>();
    }

    public static PoolDetail PoolDetail() => Zorbel.PoolManager.PoolDetail.SetData(UITip.PoolId, Template());

    public static Template Template() => new(UITip.PoolId, w =>
    {
        var root = new SceneObject(w, UITip.PoolId, null, rect: true);
        root.SetActive(false);
        root.RectTransform!.SizeDelta = new Vector2(420f, 96f);
        var background = AddImage(root, w.Resources.Load<Sprite>("panel_dark"), sliced: true);
        background.PreserveAspect = false;
        root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var tip = root.AddComponent<UITip>();
        tip.m_Text = Label(root.Transform, "m_Text", Centre, Vector2.Zero, new(400f, 80f), "", 44, Color.White);
        // a longer message (a save that failed) wraps, and shrinks if it still does not fit the box
        tip.m_Text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        tip.m_Text.ResizeTextForBestFit = true;
        root.SetActive(true);
        return root;
    }, isUI: true);
}
