/*
 * Checks what happens to a car and a target when the car runs into the target's hit volume. Most
 * tests take a flying car from the fixture and pass the target's collider straight to
 * `OnHitEnter`, so no physics step or drawn route is needed. The outcome is read from the target's
 * `isFallDown` and the car's state: `pullOver` after an accepted hit, `running` otherwise. The
 * boss and reset tests skip the car and call `OnHitMonster` on the target.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class TargetHitTests
{
    private static Collider HitVolume(CarPark park) => park.m_HitTrigger!.GetComponent<Collider>()!;

    [Fact]
    public void The_own_target_falls_and_the_car_pulls_over()
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Flying();
        var park = (CarPark)car.boundItem!;
        car.OnHitEnter(HitVolume(park));
        Assert.True(park.isFallDown);
        Assert.Equal(VehicleRunState.pullOver, car.state);
    }

    [Fact]
    public void A_wrong_target_throws_the_car_back_and_shakes_undo()
    {
        using var state = FieldFixture.FirstLevel();
        // Counts shakes in place of the real undo button, so the hint to the player can be
        // asserted.
        var undo = new Velmoor.Tests.Flow.CountingUndoButton();
        state.Host.Flow.undoBtn = undo;
        var other = (CarPark)state.Add(HitabledObjectType.carPark, new Vector3(2f, 0f, 0f), color: 1);
        var car = state.Flying();
        car.OnHitEnter(HitVolume(other));
        Assert.False(other.isFallDown);
        Assert.Equal(VehicleRunState.running, car.state);
        // The state alone would not tell a rejected car from one still flying on; gravity on its
        // body shows that it was thrown.
        Assert.True(car.m_Body!.UseGravity);
        Assert.Equal(1, undo.shakes);
    }

    /// <summary>
    /// Either `isOnFire` or the fire skin is enough to fell the target; the row with neither leaves
    /// it standing and the car running.
    /// </summary>
    [Theory]
    [InlineData(false, "Shooter", false)]
    [InlineData(true, "Shooter", true)]
    [InlineData(false, Car.FireSkin, true)]
    public void A_TNT_target_falls_only_to_a_burning_car(bool burning, string skin, bool falls)
    {
        using var state = FieldFixture.FirstLevel();
        GameDataUtil.strSkinName = skin;
        var tnt = (CarPark)state.Add(HitabledObjectType.carPark, new Vector3(2f, 0f, 0f), "2", color: 0);
        var car = state.Flying();
        // Making the TNT target the car's own leaves the fire rule as the only reason for a
        // refusal; otherwise the wrong-target rule would reject the hit first.
        car.boundItem = tnt;
        car.isOnFire = burning;
        car.OnHitEnter(HitVolume(tnt));
        Assert.Equal(falls, tnt.isFallDown);
        Assert.Equal(falls ? VehicleRunState.pullOver : VehicleRunState.running, car.state);
    }

    [Fact]
    public void A_boss_falls_on_the_hit_that_matches_the_number_of_vehicles()
    {
        using var state = FieldFixture.FirstLevel();
        state.Logic.currentLevel!.isBoss = true;
        // With the level's own car these two make three vehicles, so hits one and two leave the
        // boss standing and the third fells it.
        state.Add(HitabledObjectType.car, new Vector3(2f, 0f, -2f), color: 1);
        state.Add(HitabledObjectType.car, new Vector3(-2f, 0f, -2f), color: 2);
        var boss = (CarPark)state.Car().boundItem!;
        boss.OnHitMonster(true);
        boss.OnHitMonster(true);
        Assert.False(boss.isFallDown);
        boss.OnHitMonster(true);
        Assert.True(boss.isFallDown);
        state.Logic.currentLevel.isBoss = false;
    }

    [Fact]
    public void A_challenge_car_hides_the_first_targets_and_succeeds_on_the_last()
    {
        using var state = FieldFixture.FirstLevel(GameType.Challenge);
        var car = state.Car();
        var targets = new[] { 1f, 2f, 3f }.Select(x => (CarPark)state.Add(HitabledObjectType.carPark, new Vector3(x - 2f, 0f, 1f), color: 0)).ToList();
        var stranger = (CarPark)state.Add(HitabledObjectType.carPark, new Vector3(2f, 0f, -1f), color: 0);
        // The targets are added after the level was built, so the car's list has to be filled by
        // hand.
        car.boundItems = targets.Cast<HitabledObject>().ToList();
        state.Flying();
        // The middle target is hit before the first, so list order does not matter for these two.
        // Each is passed with the car still running; only the remaining one ends the run.
        car.OnHitEnter(HitVolume(targets[1]));
        car.OnHitEnter(HitVolume(targets[0]));
        Assert.Equal(VehicleRunState.running, car.state);
        Assert.False(targets[0].m_TouchTrigger!.ActiveSelf);
        car.OnHitEnter(HitVolume(targets[2]));
        Assert.Equal(VehicleRunState.pullOver, car.state);
        Assert.True(targets[2].isFallDown);
        Assert.False(stranger.isFallDown);
    }

    [Fact]
    public void A_reset_during_the_wait_after_a_hit_keeps_the_model_shown()
    {
        using var state = FieldFixture.FirstLevel();
        var park = (CarPark)state.Car().boundItem!;
        park.OnHitMonster(true);
        park.Reset();
        // 1.5 seconds outlasts the one-second wait after which a hit target is hidden, so a hide
        // left pending by `Reset` would be seen here.
        state.Host.StepSeconds(1.5f);
        Assert.True(park.m_Layer!.SceneObject.ActiveSelf);
    }
}
