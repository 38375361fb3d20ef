using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>
/// The tutorial guide as scene content, on the 720 × 1280 reference: the hint on a dark band low on the screen
/// under the board (in the left column of a window wider than tall), where skip and undo appear only after a first drawing, and the hand over everything, its fingertip on the
/// point it is moved to. Nothing shows until the first level is built.
/// </summary>
public static class GuideBuilder
{
    public const string RootName = "NewbieGuide";
    /// <summary>Under the board and over the advert banner; skip and undo, which share the place, show only once the hint has gone.</summary>
    public static readonly Vector2 HintPosition = new(0f, 190f);
    /// <summary>In a window wider than tall: in the HUD's left column, over skip.</summary>
    public static readonly Vector2 WideHintPosition = new(HudBuilder.SideColumn * 0.5f, 420f), WideHintSize = new(300f, 200f);
    public static readonly Vector2 HintSize = new(640f, 104f);
    public static readonly Vector2 HandSize = new(132f, 132f);
    /// <summary>The fingertip within "icon_hand" (from the lower left, in parts of the picture).</summary>
    public static readonly Vector2 Fingertip = new(54f / 128f, 1f - 9f / 128f);

    /// <param name="layer">The canvas layer the guide lives in, above the HUD.</param>
    /// <param name="itemLayer">Where the field's objects are spawned; none means the scene builder's.</param>
    public static NewbieGuideMgr Build(RectTransform layer, ResourceStore resources, Transform? itemLayer = null)
    {
        var root = Stretch(layer.Transform, RootName);
        NewbieGuideMgr guide = null!;
        Inactive(root, obj =>
        {
            guide = obj.AddComponent<NewbieGuideMgr>();
            guide.mtfGrid = itemLayer;
            guide.camera_2d = layer.FindRootCanvas()?.WorldCamera ?? UICanvas.Instance?.uiCamera;
            BuildHint(guide, root.Transform, resources);
            BuildFinger(guide, root.Transform, resources);
        });
        return guide;
    }

    private static void BuildHint(NewbieGuideMgr guide, Transform root, ResourceStore resources)
    {
        var band = Picture(root, "Hint", Bottom, HintPosition, HintSize, resources.Load<Sprite>("panel_dark"), sliced: true);
        guide.canvasGroup = band.SceneObject.AddComponent<CanvasGroup>();
        guide.canvasGroup.Alpha = 0f;
        guide.canvasGroup.BlocksRaycasts = false;
        root.SceneObject.AddComponent<ShapeLayout>().Wide(band.SceneObject, new Vector2(0f, 0f), WideHintPosition, WideHintSize);
        var text = Stretch(band.Transform, "mTxtTS").AddComponent<Text>();
        text.RectTransform!.OffsetMin = new Vector2(20f, 8f);
        text.RectTransform.OffsetMax = new Vector2(-20f, -8f);
        text.FontSize = 34;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        text.ResizeTextForBestFit = true;
        text.RaycastTarget = false;
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        text.ResizeTextForBestFit = true;
        text.SceneObject.SetActive(false);
        guide.mTxtTS = text;
    }

    private static void BuildFinger(NewbieGuideMgr guide, Transform root, ResourceStore resources)
    {
        var finger = Stretch(root, "mObjFinger");
        var hand = Picture(finger.Transform, "mtfHand", Centre, Vector2.Zero, HandSize, resources.Load<Sprite>("icon_hand"));
        hand.RectTransform!.Pivot = Fingertip;
        guide.mObjFinger = finger;
        guide.mtfHand = hand.Transform;
        finger.SetActive(false);
        hand.SceneObject.SetActive(false);
    }
}
