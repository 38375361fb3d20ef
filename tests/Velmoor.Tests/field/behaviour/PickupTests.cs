/*
 * Checks how coins, keys and posts react to Active and Reset, and how the key row shows its count.
 * A pickup's effect and haptic are read right after Active, while its rise and shrinking are read
 * once enough time has been stepped. Reset must bring an object back to a state from which it can
 * be activated again.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class PickupTests
{
    /// <summary>What a collected pickup shows: its rise, whether it shrank away, the callback, the spark and the haptic.</summary>
    public sealed record Seen(float Rise, bool Shrunk, string Reported, bool Trigger, string Effect, HapticPattern? Haptic);

    public static TheoryData<HitabledObjectType, Seen> Collections => new()
    {
        { HitabledObjectType.coin, new(3f, true, "coin", false, "SparkExplosionYellow at <0, 0.9, 0> x1.5", HapticPattern.HeavyImpact) },
        { HitabledObjectType.key, new(2f, true, "key", false, "", null) },
    };

    [Theory]
    [MemberData(nameof(Collections))]
    public void Collecting_a_pickup_follows_its_table(HitabledObjectType kind, Seen expected)
    {
        using var state = FieldFixture.FirstLevel();
        var pickup = (Pickup)state.Add(kind, new Vector3(2f, 0f, 0f));
        var reported = new List<HitabledObjectType>();
        pickup.activeCallback = reported.Add;
        using var probe = new FieldProbe(state);
        var haptics = probe.Haptics.Count;

        pickup.Active();
        var effect = Effect(pickup);
        // Last may hold a pattern from before, so it counts only if the counter has gone up.
        var haptic = probe.Haptics.Count > haptics ? probe.Haptics.Last : null;
        // A second call on a collected pickup must do nothing; otherwise the callback list would
        // read "coin,coin".
        pickup.Active();
        state.Host.StepSeconds(0.55f);

        Assert.Equal(expected, new Seen(MathF.Round(pickup.m_MeshLayer!.LocalPosition.Y, 3), pickup.m_MeshLayer.LocalScale == Vector3.Zero,
            string.Join(",", reported), pickup.m_Trigger!.Enabled, effect, haptic));
    }

    /// <summary>
    /// Lists only effects that are active. Invariant formatting keeps the decimal point the same on
    /// each machine.
    /// </summary>
    private static string Effect(HitabledObject pickup) => string.Join(",", pickup.Transform.GetComponentsInChildren<ParticlePro>()
        .Where(e => e.SceneObject.ActiveInHierarchy)
        .Select(e => FormattableString.Invariant($"{e.SceneObject.Name} at {e.Transform.LocalPosition} x{e.Transform.LocalScale.X}")));

    [Theory]
    [InlineData(HitabledObjectType.coin, 3f)]
    [InlineData(HitabledObjectType.key, 4f)]
    public void A_reset_pickup_lies_spinning_one_turn_per_period_and_can_be_collected_again(HitabledObjectType kind, float period)
    {
        using var state = FieldFixture.FirstLevel();
        var pickup = (Pickup)state.Add(kind, new Vector3(2f, 0f, 0f));
        pickup.Active();
        state.Host.StepSeconds(1f);
        pickup.Reset();
        Assert.False(pickup.isActived);
        Assert.True(pickup.m_Trigger!.Enabled);
        Assert.False(pickup.m_Collider?.Enabled ?? false);
        Assert.Equal(Vector3.One, pickup.m_MeshLayer!.LocalScale);
        Assert.Equal(Vector3.Zero, pickup.m_MeshLayer.LocalPosition);

        // A quarter period gives 90 degrees, and another half period adds 180 to reach 270. This
        // checks both speed and direction.
        state.Host.StepSeconds(period / 4f);
        Assert.Equal(90f, Yaw(pickup), 0);
        state.Host.StepSeconds(period / 2f);
        Assert.Equal(270f, Yaw(pickup), 0);
    }

    /// <summary>
    /// Brings the angle into 0 to 360, so that -90 reads as 270.
    /// </summary>
    private static float Yaw(HitabledObject o) => (o.m_MeshLayer!.LocalEulerAngles.Y % 360f + 360f) % 360f;

    [Fact]
    public void A_post_rises_to_its_show_height_once_and_a_reset_lowers_it()
    {
        using var state = FieldFixture.FirstLevel();
        var post = (Post)state.Add(HitabledObjectType.post, new Vector3(2f, 0f, 0f));
        Assert.False(post.isActived);
        post.Active();
        Assert.True(post.isActived);
        // Unlike a collected pickup, a raised post keeps its trigger on.
        Assert.True(post.m_Trigger!.Enabled);
        state.Host.StepSeconds(0.55f);
        Assert.Equal(post.m_ShowY, post.m_MeshLayer!.Position.Y, 3);

        post.Reset();
        Assert.False(post.isActived);
        Assert.True(post.m_Trigger.Enabled);
        Assert.Equal(Vector3.Zero, post.m_MeshLayer.LocalPosition);
    }

    /// <summary>
    /// Five keys with three icons light all three: the count may exceed the row.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false })]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(5, new[] { true, true, true })]
    public void The_key_row_shows_the_first_icons(int keys, bool[] shown)
    {
        using var state = new FieldState();
        var row = new SceneObject(state.Host.World, "Keys").AddComponent<KeyPart>();
        row.m_Keys = Enumerable.Range(0, 3).Select(i => new SceneObject(state.Host.World, "key" + i)).ToArray();
        row.keys = keys;
        Assert.Equal(shown, row.m_Keys.Select(k => k.ActiveSelf));
    }
}
