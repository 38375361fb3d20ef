/*
 * Follows a floating score text from Show through pop, wait and flight until its item is back in
 * the pool. Tests that fly a text create the canvas first, because the item is parented to the
 * canvas UI layer, and then step time by hand and read the item's rect and canvas group. The
 * handle still refers to its item after the return, which lets InPool and LastShown inspect it
 * then. Timing checks bracket an event: not yet pooled at one moment, pooled a little later.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;
using Zorbel.UI;
using Zorbel.UI.Tools;

namespace Zorbel.Tests.UI;

public class JumpScoreTests
{
    /// <summary>
    /// Needs a handle whose item was really made; with an empty handle the first member access
    /// throws.
    /// </summary>
    private static (RectTransform rect, CanvasGroup group) Parts(UIJumpScore handle) =>
        (handle.item!.RectTransform!, handle.item.GetComponent<CanvasGroup>()!);

    /// <summary>Steps until the item has gone back to the pool (at most <paramref name="seconds"/>) and returns where it
    /// landed in the UI layer. Parking keeps its place in the world but re-parents it, so its local values change.</summary>
    private static (Vector2 position, Vector3 scale) LastShown(UiWorld ui, UIJumpScore handle, float seconds)
    {
        var rect = handle.item!.RectTransform!;
        var layer = UICanvas.Instance!.uiLayer!;
        // Stops on the frame that pools the item. If the time runs out first, the place at that
        // moment is returned, so a test that depends on the return must also assert InPool.
        for (var t = 0f; t < seconds && !InPool(handle); t += TestWorld.Frame) ui.Step();
        var local = layer.InverseTransformPoint(rect.Position);
        // Dividing by the layer's world scale cancels the canvas scaling, so an item scaled to 2
        // inside the layer gives 2 at any window size.
        return (new Vector2(local.X, local.Y), rect.LossyScale / layer.LossyScale);
    }

    private static bool InPool(UIJumpScore handle) => PoolController.PooledOf(UIJumpScore.ItemId).Contains(handle.item!.GetComponent<PoolabledObjcet>()!);

    /// <summary>
    /// The same step counts must work at time scale 1 and 0, so the animation has to run on
    /// unscaled time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_plain_text_pops_in_waits_rises_three_hundred_while_fading_then_goes_back_to_the_pool(float timeScale)
    {
        using var ui = new UiWorld();
        UICanvas.CreateUI();
        ui.World.Time.TimeScale = timeScale;

        var handle = UIJumpScore.Show(25);
        var (rect, group) = Parts(handle);
        Assert.Equal("25", handle.item!.m_Text!.Value);
        Assert.Same(UICanvas.Instance!.uiLayer, rect.Parent);
        // At 0.55 s the pop is over and the wait still holds, so scale, place and alpha are at
        // rest. At 1.1 s the text is on its way up.
        ui.StepSeconds(0.55f);
        Assert.Equal(Vector3.One, rect.LocalScale);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.Equal(1f, group.Alpha);
        ui.StepSeconds(0.55f);
        Assert.InRange(rect.AnchoredPosition.Y, 1f, 299f);
        Assert.InRange(group.Alpha, 0.6f, 1f);
        Assert.False(InPool(handle));
        // 1.1 s plus at most 0.45 s, so the item must be back within about 1.55 s of Show.
        var (last, _) = LastShown(ui, handle, 0.45f);

        Assert.True(InPool(handle));
        Assert.Equal(0f, last.X, 0.1f);
        Assert.Equal(300f, last.Y, 0.1f);
        Assert.Equal(0f, group.Alpha, 0.001f);
        Assert.False(group.BlocksRaycasts);
    }

    [Fact]
    public void Setters_before_the_start_shape_the_flight_and_later_ones_do_not()
    {
        using var ui = new UiWorld();
        UICanvas.CreateUI();
        var gold = new Color(1f, 0.8f, 0f);

        var handle = UIJumpScore.Show("+5").SetSpawn(new Vector2(50f, 60f)).SetTarget(new Vector2(-100f, 400f)).SetColor(gold).SetSize(40);
        ui.StepSeconds(0.05f);
        // By now 0.05 s have passed and the flight has taken its settings, so this target and
        // colour must have no effect even though the text still sits at its spawn point.
        handle.SetTarget(new Vector2(999f, 999f)).SetColor(Color.Red);
        var (rect, _) = Parts(handle);
        Assert.Equal(new Vector2(50f, 60f), rect.AnchoredPosition);
        var (last, _) = LastShown(ui, handle, 1.6f);

        Assert.Equal(-100f, last.X, 0.1f);
        Assert.Equal(400f, last.Y, 0.1f);
        Assert.Equal(gold, handle.item!.m_Text!.Color);
        Assert.Equal(40, handle.item.m_Text.FontSize);
        Assert.True(InPool(handle));
    }

    [Fact]
    public void A_target_transform_is_reached_at_its_canvas_point()
    {
        using var ui = new UiWorld();
        var layer = UICanvas.CreateUI().uiLayer!;
        var icon = new SceneObject(ui.World, "mImgGold", layer, rect: true).RectTransform!;
        icon.AnchoredPosition = new Vector2(200f, 500f);
        var handle = UIJumpScore.Show(10).SetTarget(icon);
        var (arrived, _) = LastShown(ui, handle, 1.6f);

        Assert.Equal(200f, arrived.X, 0.1f);
        Assert.Equal(500f, arrived.Y, 0.1f);
    }

    [Fact]
    public void A_too_short_action_time_is_raised_to_a_fifth_of_a_second()
    {
        using var ui = new UiWorld();
        UICanvas.CreateUI();

        var handle = UIJumpScore.Show(1).SetActionTime(0.1f).SetDelayTime(0f);
        Assert.Equal(0.2f, handle.item!.actionTime);
        // With 0.23 s counted before the flight, a 0.1 s flight would end at 0.33 s, ahead of this
        // check at 0.38 s. The raised 0.2 s flight ends near 0.43 s, between this check and the
        // one at 0.48 s.
        ui.StepSeconds(0.03f + 0.2f + 0.15f);
        Assert.False(InPool(handle));
        ui.StepSeconds(0.1f);

        Assert.True(InPool(handle));
    }

    [Fact]
    public void A_path_flight_lasts_one_and_a_half_seconds_whatever_the_action_time()
    {
        using var ui = new UiWorld();
        UICanvas.CreateUI();

        var handle = UIJumpScore.Show(1).SetPath(true).SetActionTime(0.4f).SetDelayTime(0f);
        var (_, group) = Parts(handle);
        // At 0.73 s the fade, which does follow the 0.4 s action time, is complete, but the path
        // flight runs until about 1.73 s. The further 1.1 s reach 1.83 s.
        ui.StepSeconds(0.03f + 0.2f + 0.5f);
        Assert.Equal(0f, group.Alpha, 0.001f);
        Assert.False(InPool(handle));
        var (last, _) = LastShown(ui, handle, 1.1f);

        Assert.True(InPool(handle));
        Assert.Equal(0f, last.X, 0.1f);
        Assert.Equal(300f, last.Y, 0.1f);
    }

    [Fact]
    public void A_returned_item_is_used_again_and_reports_after_it_is_back()
    {
        using var ui = new UiWorld();
        UICanvas.CreateUI();
        var first = UIJumpScore.Show(1);
        bool? activeAtDone = null;
        // This overload takes a callback, not a time. The nullable result makes the later
        // Assert.False fail if the callback never ran, and a false value shows that the item was
        // already inactive when it did.
        first.SetActionTime(() => activeAtDone = first.item!.SceneObject.ActiveInHierarchy);
        ui.StepSeconds(1.6f);

        var second = UIJumpScore.Show(2);

        Assert.False(activeAtDone);
        Assert.Same(first.item, second.item);
        Assert.Equal("2", second.item!.m_Text!.Value);
    }

    [Fact]
    public void A_scale_target_other_than_one_is_reached_with_the_flight()
    {
        using var ui = new UiWorld();
        UICanvas.CreateUI();
        var handle = UIJumpScore.Show(1).SetScale(2f).SetFade(false);

        var (_, scale) = LastShown(ui, handle, 1.6f);

        Assert.Equal(2f, scale.X, 3);
    }

    [Fact]
    public void Without_the_pool_resource_a_show_hands_back_an_empty_handle()
    {
        using var ui = new UiWorld();
        // A string stands where the pool template should be, so no item can be made. The chained
        // setters must then accept an empty handle without throwing.
        ui.World.Resources.Register(UIJumpScore.PoolPath, "not a template");

        var handle = UIJumpScore.Show(1).SetSize(3).SetTarget(Vector2.One);

        Assert.Null(handle.item);
    }
}
