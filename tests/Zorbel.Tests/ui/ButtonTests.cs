/*
 * Plays pointer moves, presses and releases against a UIButton and checks the order of its events,
 * its look and its state flags. MakeButton assembles the button, applies the test's settings
 * before the button first becomes active, and records its events in the caller's list. Tests move
 * the pointer onto the button before pressing, then step 0.12 seconds so the running tween can end
 * before the look is compared exactly. In the scale style, 1 is the resting size, 0.95 the pressed
 * size and 1.05 the size after a release with the pointer still on the button.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Zorbel.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// A point near the corner of the screen, well clear of the centred button.
    /// </summary>
    private static readonly Vector2 Outside = new(5f, 5f);

    /// <summary>A 200 × 100 button in the middle of a fresh UI root, with a text child and an image grandchild.</summary>
    private static UIButton MakeButton(UiWorld ui, List<string> events, Action<UIButton>? configure = null, bool ownImage = true)
    {
        var layer = UICanvas.CreateUI().uiLayer!;
        var obj = new SceneObject(ui.World, "mBtnTest", layer, rect: true);
        // Kept inactive while it is put together, so the button first becomes active with its
        // image, children and configured fields in place.
        obj.SetActive(false);
        obj.RectTransform!.SizeDelta = new Vector2(200f, 100f);
        // The odd Z of 2 lets a test see that the press tween changes X and Y and leaves Z alone.
        obj.Transform.LocalScale = new Vector3(1f, 1f, 2f);
        // Without its own image, the button gets a child of the same size to catch the pointer, so
        // it can still be pressed but finds no Image on itself.
        var hit = ownImage ? obj : new SceneObject(ui.World, "hit", obj.Transform, rect: true);
        hit.AddComponent<Image>();
        if (!ownImage) hit.RectTransform!.SizeDelta = new Vector2(200f, 100f);
        var label = new SceneObject(ui.World, "label", obj.Transform, rect: true);
        // The label and icon are no raycast targets, so pointer hits land on the button's hit
        // image and not on its decoration.
        label.AddComponent<Text>().RaycastTarget = false;
        new SceneObject(ui.World, "icon", label.Transform, rect: true).AddComponent<Image>().RaycastTarget = false;
        var button = obj.AddComponent<UIButton>();
        configure?.Invoke(button);
        obj.SetActive(true);
        button.onDown.AddListener(() => events.Add("down"));
        button.onUp.AddListener(inside => events.Add($"up({inside})"));
        button.onClick.AddListener(() => events.Add("click"));
        button.onRollOver.AddListener(() => events.Add("over"));
        button.onRollOut.AddListener(() => events.Add("out"));
        ui.Step();
        return button;
    }

    private static Vector2 Centre(UIButton b) => UiWorld.CentreOf(b.RectTransform!);

    private static Vector2 ScaleXY(UIButton b) => new(b.Transform.LocalScale.X, b.Transform.LocalScale.Y);

    [Fact]
    public void A_tap_shrinks_then_grows_the_button_and_fires_down_up_click_in_order()
    {
        using var ui = new UiWorld();
        var events = new List<string>();
        var button = MakeButton(ui, events);
        ui.MoveTo(Centre(button));

        ui.Press(Centre(button));
        ui.StepSeconds(0.12f);
        // Both tween ends are compared exactly, so 0.12 seconds must cover the whole press tween.
        Assert.Equal(new Vector2(0.95f), ScaleXY(button));
        Assert.Equal(2f, button.Transform.LocalScale.Z);
        ui.Release(Centre(button));
        ui.StepSeconds(0.12f);
        // The pointer has not left, so the release ends in the enlarged look; moving away brings
        // the size back to 1.
        Assert.Equal(new Vector2(1.05f), ScaleXY(button));
        ui.MoveTo(Outside);
        ui.StepSeconds(0.12f);

        Assert.Equal(new Vector2(1f), ScaleXY(button));
        Assert.Equal(["over", "down", "up(True)", "click", "out"], events);
    }

    [Fact]
    public void Releasing_outside_fires_up_false_and_no_click_and_returns_to_normal_scale()
    {
        using var ui = new UiWorld();
        var events = new List<string>();
        var button = MakeButton(ui, events);
        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        ui.StepSeconds(0.12f);

        ui.MoveTo(Outside);
        ui.StepSeconds(0.12f);
        // By default a held button keeps its pressed size after the pointer slides off, until the
        // release. With m_RollOutBreak set, the next test expects 1 at this point.
        Assert.Equal(new Vector2(0.95f), ScaleXY(button));
        ui.Release(Outside);
        ui.StepSeconds(0.12f);

        // The roll-out is reported when the pointer leaves, before the release; up then carries
        // False because the pointer is no longer inside.
        Assert.Equal(["over", "down", "out", "up(False)"], events);
        Assert.Equal(new Vector2(1f), ScaleXY(button));
    }

    [Fact]
    public void With_roll_out_break_sliding_out_of_a_held_button_drops_the_pressed_look_at_once()
    {
        using var ui = new UiWorld();
        var events = new List<string>();
        var button = MakeButton(ui, events, b => b.m_RollOutBreak = true);
        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        ui.StepSeconds(0.12f);

        ui.MoveTo(Outside);
        ui.StepSeconds(0.12f);

        Assert.Equal(new Vector2(1f), ScaleXY(button));
        // Sliding out drops the look only; the press itself still counts as held.
        Assert.True(button.isPointerDown);
    }

    [Fact]
    public void A_forbidden_button_fires_nothing_and_does_not_move()
    {
        using var ui = new UiWorld();
        var events = new List<string>();
        var button = MakeButton(ui, events, b => b.m_Forbidden = true);

        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        ui.StepSeconds(0.12f);
        ui.Release(Centre(button));
        ui.StepSeconds(0.12f);

        Assert.Empty(events);
        Assert.Equal(new Vector2(1f), ScaleXY(button));
        // Being forbidden also makes interactable read as false.
        Assert.False(button.interactable);
    }

    [Fact]
    public void Forbidden_swaps_the_gray_material_on_the_button_and_its_direct_children_only()
    {
        using var ui = new UiWorld();
        var button = MakeButton(ui, new List<string>());
        var image = button.GetComponent<Image>()!;
        var label = button.Transform.Find("label")!.GetComponent<Text>()!;
        var icon = button.Transform.Find("label/icon")!.GetComponent<Image>()!;
        Assert.Equal(Shading.Unlit, image.Material!.Shading);

        // The swap reaches the button's own image and its child label. The icon sits one level
        // deeper, below the label, and keeps its null material.
        button.forbidden = true;
        Assert.Equal((Shading.UIGrayscale, Shading.UIGrayscale), (image.Material!.Shading, label.Material!.Shading));
        Assert.Null(icon.Material);
        button.forbidden = false;

        Assert.Equal((Shading.Unlit, Shading.Unlit), (image.Material!.Shading, label.Material!.Shading));
    }

    [Fact]
    public void Forbidden_without_colour_silences_the_button_but_keeps_its_look()
    {
        using var ui = new UiWorld();
        var events = new List<string>();
        var button = MakeButton(ui, events);

        // Silences the button as forbidden does, but without the gray material.
        button.forbiddenNoColor = true;
        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        ui.Release(Centre(button));

        Assert.Empty(events);
        Assert.Equal(Shading.Unlit, button.GetComponent<Image>()!.Material!.Shading);
    }

    [Fact]
    public void A_button_that_is_not_interactable_shows_no_press_but_still_fires_up_and_click()
    {
        using var ui = new UiWorld();
        var events = new List<string>();
        var button = MakeButton(ui, events, b => b.m_Interactable = false);

        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        ui.StepSeconds(0.12f);
        Assert.Equal(new Vector2(1f), ScaleXY(button));
        ui.Release(Centre(button));

        // Over and down are missing, yet the release still gets through. Up carries False although
        // the pointer is on the button, so listeners cannot rely on a down having come first.
        Assert.Equal(["up(False)", "click"], events);
    }

    [Fact]
    public void A_colour_style_button_without_an_image_logs_once_and_still_fires()
    {
        using var ui = new UiWorld();
        var events = new List<string>();
        var button = MakeButton(ui, events, b => b.activeType = ActiveType.color, ownImage: false);

        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        ui.Release(Centre(button));

        // The missing image is reported once for the whole move, press and release, not once per
        // change of look.
        Assert.Single(ui.Errors, e => e == "并没有赋值Image属性");
        Assert.Equal(["over", "down", "up(True)", "click"], events);
    }

    [Fact]
    public void A_colour_style_button_tweens_its_image_through_the_press_colours()
    {
        using var ui = new UiWorld();
        var button = MakeButton(ui, new List<string>(), b => b.activeType = ActiveType.color);
        var image = button.GetComponent<Image>()!;
        ui.MoveTo(Centre(button));

        ui.Press(Centre(button));
        ui.StepSeconds(0.12f);
        Assert.Equal(button.m_ColorATDown, image.Color);
        ui.Release(Centre(button));
        ui.StepSeconds(0.12f);

        // As in the scale style, a release with the pointer still inside ends in the over look,
        // not the normal one.
        Assert.Equal(button.m_ColorATOver, image.Color);
    }

    [Fact]
    public void Disabling_a_pressed_button_clears_its_state_and_keeps_its_pressed_look()
    {
        using var ui = new UiWorld();
        var button = MakeButton(ui, new List<string>());
        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        ui.StepSeconds(0.12f);

        button.Enabled = false;

        // Checked without stepping a frame, so disabling has to clear the flags itself. The scale
        // is not put back and stays where the press tween left it.
        Assert.False(button.isPointerDown || button.isPointerInside || button.hasSelection);
        Assert.False(button.IsPressed());
        Assert.Equal(new Vector2(0.95f), ScaleXY(button));
    }

    [Fact]
    public void Press_feedback_runs_in_real_time_while_the_game_is_paused()
    {
        using var ui = new UiWorld();
        var button = MakeButton(ui, new List<string>());
        // Stops scaled game time. The tween can then reach 0.95 only if it runs on unscaled time.
        ui.World.Time.TimeScale = 0f;
        ui.MoveTo(Centre(button));

        ui.Press(Centre(button));
        ui.StepSeconds(0.12f);

        Assert.Equal(new Vector2(0.95f), ScaleXY(button));
    }

    [Fact]
    public void A_locked_panel_does_not_silence_its_buttons()
    {
        using var ui = new UiWorld();
        var events = new List<string>();
        var button = MakeButton(ui, events);
        // The group marks its contents as not interactable, but the button does not heed it and
        // still fires its click.
        button.SceneObject.AddComponent<CanvasGroup>().Interactable = false;

        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        ui.Release(Centre(button));

        Assert.Contains("click", events);
    }

    [Fact]
    public void Pressing_selects_the_button_and_turning_it_off_drops_the_selection()
    {
        using var ui = new UiWorld();
        var button = MakeButton(ui, new List<string>());
        ui.MoveTo(Centre(button));
        ui.Press(Centre(button));
        Assert.True(button.hasSelection);
        // The selection is kept in two places, the event system's current object and the button's
        // hasSelection flag, and both have to change together.
        var events = UISystem.Of(ui.World).EventSystem!;
        Assert.Same(button.SceneObject, events.CurrentSelectedGameObject);

        // Turning interactable off clears both at once, with no frame stepped in between.
        button.interactable = false;

        Assert.Null(events.CurrentSelectedGameObject);
        Assert.False(button.hasSelection);
    }
}
