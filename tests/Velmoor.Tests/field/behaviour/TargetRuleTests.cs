/*
 * Pins down the rules of a target on its own: what a right or wrong hit, a boss hit, a pass in
 * challenge mode and a reset do to its animation, emoji, volumes, model, effects and sounds. Tests
 * call the target directly and then step the host's clock, since some results come at once and
 * others only after a wait of about a second. `FieldProbe` gathers the sounds and emojis, and
 * `Mood` reduces an emoji to its group. The last tests cover colour comparison and the fallback
 * tint.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class TargetRuleTests
{
    /// <summary>
    /// The emoji may be any one of its group, so tests compare the group and not the exact name.
    /// </summary>
    private static readonly string[] Woe = ["cry", "shocked", "sick"];
    private static readonly string[] Glee = ["happy", "silly"];

    /// <summary>What a target shows right after a hit and again once its waits have run.</summary>
    public sealed record Seen(bool Fallen, string Clip, string Emojis, bool HitVolume, string SoundsAtOnce, bool ShownAfterAFrame,
        bool ShownBeforeASecond, bool ShownAfterASecond, string Effect, string SoundsLater);

    /// <summary>
    /// A wrong hit gives the same result with or without TNT. A right hit on a plain target hides
    /// it after a second with smoke and "Des"; with TNT the "Bomb" sound comes at once and the
    /// model is gone by the next frame.
    /// </summary>
    public static TheoryData<bool, bool, Seen> Hits => new()
    {
        // right, TNT
        { false, false, new(false, "hit", "glee", true, "", true, true, true, "", "") },
        { false, true, new(false, "hit", "glee", true, "", true, true, true, "", "") },
        { true, false, new(true, "sit", "woe", false, "", true, true, false, "SmokeExplosionWhite", "Des") },
        { true, true, new(true, "sit", "woe", false, "Bomb", false, false, false, "Explosion", "") },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void A_hit_on_a_target_follows_its_table(bool right, bool tnt, Seen expected)
    {
        using var state = FieldFixture.FirstLevel();
        var park = (CarPark)state.Add(HitabledObjectType.carPark, new Vector3(2f, 0f, 0f), tnt ? "2" : "1", color: 1);
        Assert.Equal(tnt, park.hasTNT);
        using var probe = new FieldProbe(state);

        park.OnHitMonster(right);
        var fallen = park.isFallDown;
        // `Single` throws if neither or both triggers are set, so this also checks that the two
        // exclude each other.
        var clip = new[] { "sit", "hit" }.Single(park.m_Animator!.IsTriggerSet);
        var emojis = Mood(FieldProbe.Emojis(park.mTfEmoji));
        var hitVolume = park.m_HitTrigger!.ActiveSelf;
        var soundsAtOnce = string.Join(",", probe.Sounds);
        // From here the probe lists new sounds only, which keeps "Bomb" out of the later column.
        probe.Mark();
        state.Host.Step(1);
        var shownAfterAFrame = park.m_Layer!.SceneObject.ActiveSelf;
        // One frame plus 0.85 seconds stays short of the one-second wait; the further 0.2 seconds
        // brings the total past 1.05 and over it.
        state.Host.StepSeconds(0.85f);
        var shownBeforeASecond = park.m_Layer.SceneObject.ActiveSelf;
        state.Host.StepSeconds(0.2f);

        // Records compare by value, so one assert covers the whole row and a failure prints both
        // sides in full.
        Assert.Equal(expected, new Seen(fallen, clip, emojis, hitVolume, soundsAtOnce, shownAfterAFrame, shownBeforeASecond,
            park.m_Layer.SceneObject.ActiveSelf, Effects(park), string.Join(",", probe.Sounds)));
    }

    /// <summary>
    /// Only exactly one known emoji becomes a group name. None gives an empty string, and several
    /// or an unknown one give the raw names, which then show in the failed assert.
    /// </summary>
    private static string Mood(IReadOnlyList<string> emojis) => emojis switch
    {
        [var one] when Woe.Contains(one) => "woe",
        [var one] when Glee.Contains(one) => "glee",
        _ => string.Join(",", emojis),
    };

    /// <summary>The pooled effects playing under the target, by template name.</summary>
    private static string Effects(CarPark park) => string.Join(",", park.Transform.GetComponentsInChildren<ParticlePro>()
        .Where(e => e.SceneObject.ActiveInHierarchy).Select(e => e.SceneObject.Name));

    [Fact]
    public void A_second_right_hit_on_a_fallen_target_does_nothing()
    {
        using var state = FieldFixture.FirstLevel();
        var park = (CarPark)state.Car().boundItem!;
        park.OnHitMonster(true);
        // Clears the trigger left by the first hit; otherwise the check below could not tell
        // whether the second hit set it again.
        park.m_Animator!.ResetTrigger("sit");
        park.OnHitMonster(true);
        Assert.False(park.m_Animator.IsTriggerSet("sit"));
        Assert.Single(FieldProbe.Emojis(park.mTfEmoji));
    }

    [Fact]
    public void A_boss_plays_sit_on_every_right_hit_and_falls_hidden_at_once_on_the_hit_that_matches_the_vehicles()
    {
        using var state = FieldFixture.FirstLevel();
        state.Logic.currentLevel!.isBoss = true;
        state.Add(HitabledObjectType.car, new Vector3(2f, 0f, -2f), color: 1);
        state.Add(HitabledObjectType.car, new Vector3(-2f, 0f, -2f), color: 2);
        var boss = (CarPark)state.Car().boundItem!;
        using var probe = new FieldProbe(state);
        for (var hit = 1; hit <= 2; hit++)
        {
            boss.OnHitMonster(true);
            Assert.True(boss.m_Animator!.IsTriggerSet("sit"));
            // Resetting inside the loop proves that each hit sets the trigger anew, not just the
            // first.
            boss.m_Animator.ResetTrigger("sit");
            Assert.False(boss.isFallDown);
            Assert.True(boss.m_Layer!.SceneObject.ActiveSelf);
        }
        Assert.Empty(FieldProbe.Emojis(boss.mTfEmoji));
        boss.OnHitMonster(true);
        Assert.True(boss.isFallDown);
        // No time has been stepped, so the boss is hidden within the call itself, unlike a plain
        // target with its one-second wait.
        Assert.False(boss.m_Layer!.SceneObject.ActiveSelf);
        Assert.False(boss.m_HitTrigger!.ActiveSelf);
        Assert.Equal("SmokeExplosionWhite", Effects(boss));
        // One "Des" over all three hits: the first two make no sound.
        Assert.Equal(["Des"], probe.Sounds);
        Assert.Empty(FieldProbe.Emojis(boss.mTfEmoji));
    }

    [Fact]
    public void A_target_passed_on_a_challenge_way_sits_loses_both_volumes_and_is_hidden_a_second_later_but_not_fallen()
    {
        using var state = FieldFixture.FirstLevel(GameType.Challenge);
        var park = (CarPark)state.Car().boundItem!;
        using var probe = new FieldProbe(state);
        // Looks like a right hit from outside, but also closes the touch volume and leaves
        // `isFallDown` false.
        park.HideCollider();
        Assert.True(park.m_Animator!.IsTriggerSet("sit"));
        Assert.False(park.m_TouchTrigger!.ActiveSelf);
        Assert.False(park.m_HitTrigger!.ActiveSelf);
        Assert.Equal("woe", Mood(FieldProbe.Emojis(park.mTfEmoji)));
        state.Host.StepSeconds(0.9f);
        Assert.True(park.m_Layer!.SceneObject.ActiveSelf);
        state.Host.StepSeconds(0.2f);
        Assert.False(park.m_Layer.SceneObject.ActiveSelf);
        Assert.Equal(["Des"], probe.Sounds);
        Assert.False(park.isFallDown);
    }

    [Fact]
    public void A_reset_stands_the_target_up_again_with_a_white_circle_and_its_start_angle()
    {
        using var state = FieldFixture.FirstLevel();
        var park = (CarPark)state.Car().boundItem!;
        var angle = park.m_StartAngle;
        // The circle colour, the hidden model and the turned angle are all moved away from their
        // start values, so `Reset` has to restore each one.
        park.SetCircleColor(Color.Red);
        park.OnHitMonster(true);
        // Lets the hide after the hit take effect, so the model is really off before the reset.
        state.Host.StepSeconds(1.1f);
        park.Transform.LocalEulerAngles = new Vector3(0f, 33f, 0f);
        park.Reset();
        Assert.False(park.isFallDown);
        Assert.True(park.m_Layer!.SceneObject.ActiveSelf);
        Assert.True(park.m_HitTrigger!.ActiveSelf);
        Assert.True(park.m_Animator!.IsTriggerSet("idle"));
        // The circle's colour is read from the renderer's property block, not from its material.
        var block = new MaterialPropertyBlock();
        park.m_Mesh!.GetPropertyBlock(block);
        Assert.True(block.TryGetColor(Material.ColorProperty, out var circle));
        Assert.Equal(Color.White, circle);
        Assert.True(Vector3.Distance(angle, park.Transform.LocalEulerAngles) < 1e-3f);
    }

    /// <summary>
    /// 0.501 and 0.504 are both 0.50 at two decimals, so they match, while 0.50 and 0.51 do not.
    /// Alpha is ignored: 1 against 0 still matches.
    /// </summary>
    [Theory]
    [InlineData(0.501f, 0.2f, 0.3f, 1f, 0.504f, 0.2f, 0.3f, 0.2f, true)]
    [InlineData(0.5f, 0.2f, 0.3f, 1f, 0.5f, 0.2f, 0.3f, 0f, true)]
    [InlineData(0.5f, 0.2f, 0.3f, 1f, 0.51f, 0.2f, 0.3f, 1f, false)]
    [InlineData(0.5f, 0.2f, 0.3f, 1f, 0.5f, 0.2f, 0.31f, 1f, false)]
    public void Colours_are_the_same_when_red_green_and_blue_agree_to_two_decimals(float r1, float g1, float b1, float a1,
        float r2, float g2, float b2, float a2, bool same) =>
        Assert.Equal(same, CarPark.isSameColor(new Color(r1, g1, b1, a1), new Color(r2, g2, b2, a2)));

    [Fact]
    public void A_colour_outside_the_list_greys_the_tint_and_keeps_the_texture()
    {
        using var state = FieldFixture.FirstLevel();
        var park = (CarPark)state.Car().boundItem!;
        var texture = park.m_Target!.Material.MainTexture;
        // Starts from red so that the grey found at the end must come from the colour setter.
        park.m_Target.Material.SetColor(Material.ColorProperty, Color.Red);
        // A colour that is not in the list has no texture to switch to, so the old one stays and
        // only the tint changes, to 192/255 in each channel.
        park.color = new Color(0.123f, 0.456f, 0.789f, 1f);
        Assert.Same(texture, park.m_Target.Material.MainTexture);
        Assert.Equal(new Color(0.7529412f, 0.7529412f, 0.7529412f, 1f), park.m_Target.Material.GetColor(Material.ColorProperty));
    }
}
