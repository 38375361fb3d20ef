/*
 * Starts several tweens on one UI element, samples them midway and after their end, then destroys
 * the element during another tween to check that the tween is dropped with it.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class UITweenTests
{
    [Fact]
    public void UI_shortcuts_reach_their_end_values_and_die_with_their_element()
    {
        var t = new TestWorld();
        var canvas = new SceneObject("canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var obj = new SceneObject("panel", canvas.Transform, rect: true);
        var group = obj.AddComponent<CanvasGroup>();
        var image = obj.AddComponent<Image>();
        image.Type = ImageType.Filled;
        group.DOFade(0f, 0.5f);
        image.DOFillAmount(0.25f, 0.5f);
        image.DOColor(Color.Red, 0.5f);
        obj.RectTransform!.DOAnchorPos(new Vector2(100, -50), 0.5f);
        t.StepSeconds(0.25f);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        // Brings the total to 0.55 s, past the 0.5 s duration, so the values must equal their
        // targets exactly.
        t.StepSeconds(0.3f);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(0.25f, image.FillAmount);
        Assert.Equal(Color.Red, image.Color);
        Assert.Equal(new Vector2(100, -50), obj.RectTransform!.AnchoredPosition);

        image.DOFade(0.5f, 1f);
        Assert.True(Engine.Tweening.Tweens.IsTweening(image));
        // The 1 s fade has only just started, so after two frames it can be gone only because its
        // element was destroyed.
        SceneObject.Destroy(obj);
        t.Step(2);
        Assert.False(Engine.Tweening.Tweens.IsTweening(image));
    }
}
