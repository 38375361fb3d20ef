/*
 * Checks the panel that grants a skin and shows its model on a preview stage. RewardWorld.Unlock
 * shows the panel, calls Init and returns without stepping a frame, so assertions placed right
 * after it see what Init did by itself. Tests of the camera, the sway, the model's replacement and
 * the closing step frames first. Ownership and the skin in use are read from GameDataUtil, the
 * model from the panel's obj.
 */
using Engine;

namespace Velmoor.Tests.Rewards;

/// <summary>The unlock-skin panel: the skin is granted in Init, shown live on the preview layer, and the get button leads on.</summary>
public class UnlockSkinTests
{
    /// <summary>
    /// Gives the root first and then its descendants at any depth, so a check over it also reaches
    /// nested parts of a model.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Transform.Children.SelectMany(c => Tree(c.SceneObject)).Prepend(root);

    [Fact]
    public void A_shooter_skin_is_owned_and_in_use_as_soon_as_Init_has_run()
    {
        using var w = new RewardWorld();
        var events = new List<string>();
        // Must be set before Unlock, because Init raises the events while it grants the skin.
        GameDataUtil.customEvent = (code, value) => events.Add(code + " " + value);

        var panel = w.Unlock("Wizard", bSkin: true);

        Assert.Contains("Wizard", GameDataUtil.skins);
        Assert.Equal("Wizard", GameDataUtil.strSkinName);
        Assert.Equal("Shooter", GameDataUtil.strLastSkinName);
        // The list is compared in order: one unlock event, then one use event, and nothing else.
        Assert.Equal(["UNLCOK_SKIN Wizard", "USE_SKIN Wizard"], events);
        Assert.Equal("Wizard", panel.rewardName);
        Assert.NotNull(panel.obj!.GetComponent<Shooter>());
    }

    [Fact]
    public void A_monster_skin_is_owned_and_in_use_as_soon_as_Init_has_run()
    {
        using var w = new RewardWorld();

        var panel = w.Unlock("Wood", bSkin: false);

        Assert.Contains("Wood", GameDataUtil.skinsMonster);
        Assert.Equal("Wood", GameDataUtil.strSkinMonsterName);
        Assert.NotNull(panel.obj!.GetComponent<CarPark>());
        Assert.Equal(UIPanelUnlockSkin.MonsterScale, panel.obj.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData("Wizard", true)]
    [InlineData("Ghost", false)]
    public void The_unlocked_model_is_tinted_in_its_preview_colour_though_the_palette_lacks_it(string skin, bool bSkin)
    {
        using var w = new RewardWorld();

        var panel = w.Unlock(skin, bSkin);

        // The colour's channels are given from 0 to 1, so 35, 109 and 242 become about 0.137,
        // 0.427 and 0.949.
        Velmoor.Tests.Shop.PreviewTint.AssertDrawnIn(panel.obj!, new Color(35 / 255f, 109 / 255f, 242 / 255f));
    }

    [Theory]
    [InlineData("Ninja", true)]
    [InlineData("Ghost", false)]
    public void The_preview_camera_draws_only_layer_14_into_the_panels_texture_and_the_model_is_all_on_it(string skin, bool bSkin)
    {
        using var w = new RewardWorld();

        var panel = w.Unlock(skin, bSkin);
        w.Step();

        var view = panel.SceneObject.GetComponentInChildren<RawImage>()!;
        var stage = view.GetComponent<UnlockStage>()!;
        // Equality with a single shifted bit, 1 << 14, means that the camera draws no other layer.
        Assert.Equal(1 << LayerMask.SkinPreview, stage.previewCamera!.CullingMask);
        Assert.Same(stage.previewCamera.TargetTexture, view.Texture);
        Assert.True(stage.previewCamera.IsActiveAndEnabled);
        Assert.Same(panel.mtfPar, panel.obj!.Transform.Parent);
        // One child left on another layer would be missing from the preview picture.
        Assert.All(Tree(panel.obj), o => Assert.Equal(LayerMask.SkinPreview, o.Layer));
        // Another active camera drawing this layer would show the model outside the panel as well.
        Assert.DoesNotContain(Camera.All, c => c != stage.previewCamera && c.DrawsLayer(LayerMask.SkinPreview) && c.IsActiveAndEnabled);
    }

    [Fact]
    public void The_stand_sways_on_real_time_and_keeps_the_model_facing_the_camera()
    {
        using var w = new RewardWorld();
        var panel = w.Unlock("Wizard", bSkin: true);
        var before = panel.mtfModel!.LocalEulerAngles.Y;

        w.StepSeconds(1f);

        Assert.Equal(0f, w.World.Time.TimeScale);
        Assert.True(MathF.Abs(Turn(before, panel.mtfModel.LocalEulerAngles.Y)) > 5f, "the stand expected to move while the game clock stands still");
        // Sixty samples a sixth of a second apart follow the sway for ten seconds; the 0.01 degree
        // margin allows for float rounding.
        for (var i = 0; i < 60; i++)
        {
            w.StepSeconds(1f / 6f);
            var away = Turn(UnlockStage.FacingDegrees, panel.mtfModel.LocalEulerAngles.Y);
            Assert.InRange(away, -UnlockStage.SwayDegrees - 0.01f, UnlockStage.SwayDegrees + 0.01f);
        }
    }

    /// <summary>The shortest turn from one heading to another, in degrees from −180 to 180.</summary>
    private static float Turn(float from, float to)
    {
        // Wrapping first keeps headings on either side of 0 close together: from 350 to 10 gives
        // -340, then 20; from 10 to 350 gives 340, then -20.
        var d = Mathf.Repeat360(to - from);
        return d > 180f ? d - 360f : d;
    }

    [Fact]
    public void A_second_Init_removes_the_first_model_before_showing_the_second()
    {
        using var w = new RewardWorld();
        var panel = w.Unlock("Wizard", bSkin: true);
        var first = panel.obj!;

        panel.Init(true, "Turtle", false);
        // One frame passes before the checks, giving the first model's removal time to finish.
        w.Step();

        Assert.False(first.IsAlive());
        Assert.Single(panel.mtfPar!.Children);
        Assert.Same(panel.obj!.Transform, panel.mtfPar.GetChild(0));
    }

    [Fact]
    public void A_skin_already_owned_leaves_the_owned_list_as_it_was()
    {
        using var w = new RewardWorld();
        GameDataUtil.AddSkin("Wizard");
        // The stored text is compared, not just membership, so a second "Wizard" entry or a
        // changed order would be noticed.
        var stored = w.World.Settings.GetString(GameDataUtil.skinsKey, "");

        w.Unlock("Wizard", bSkin: true);

        Assert.Equal(stored, w.World.Settings.GetString(GameDataUtil.skinsKey, ""));
    }

    /// <summary>
    /// A free unlock offers just the get button; one that is not free, such as the second row,
    /// swaps it for no thanks and video.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void Free_shows_the_get_button_otherwise_no_thanks_and_video(bool bFree, bool getShown, bool othersShown)
    {
        using var w = new RewardWorld();

        var panel = w.Unlock("Mafia", bSkin: true, bFree);

        Assert.Equal(getShown, panel.mBtnFree!.SceneObject.ActiveSelf);
        Assert.Equal(othersShown, panel.mBtnNo!.SceneObject.ActiveSelf);
        Assert.Equal(othersShown, panel.mBtnVideo!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_get_button_closes_the_panel_raising_close_start_once()
    {
        using var w = new RewardWorld();
        var closes = 0;
        var panel = w.Unlock("Wizard", bSkin: true, onCloseStart: () => closes++);
        // Unlock steps no time, so the panel gets 0.6 seconds to open before it is tapped.
        w.StepSeconds(0.6f);

        w.Tap(panel.mBtnFree!);
        // This tap falls while the panel is closing and must not raise close-start again; the
        // second that follows lets the closing finish, after which the panel is inactive.
        w.Tap(panel.mBtnFree!);
        w.StepSeconds(1f);

        Assert.Equal(1, closes);
        Assert.False(panel.SceneObject.ActiveInHierarchy);
    }
}
