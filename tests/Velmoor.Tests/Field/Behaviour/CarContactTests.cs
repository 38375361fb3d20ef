/*
 * Sends a flying car into one item at a time and checks the state this leaves on the car, the item
 * and the Logic counters. FieldFixture builds the first level, adds the item and starts the car's
 * drive; the contact itself is a direct call to OnHitEnter, so the item's position plays no part
 * in causing it. Each test disposes its own field state.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class CarContactTests
{
    /// <summary>
    /// Nothing marks a contact that did not leave the state its item calls for, so no row expects
    /// it.
    /// </summary>
    public enum Outcome { Raised, Thrown, CountedCoin, CountedKey, Dropped, Burning, ThrownByExplosive, Nothing }

    [Theory]
    [InlineData(HitabledObjectType.post, Outcome.Raised)]
    [InlineData(HitabledObjectType.coin, Outcome.CountedCoin)]
    [InlineData(HitabledObjectType.key, Outcome.CountedKey)]
    [InlineData(HitabledObjectType.hole, Outcome.Dropped)]
    [InlineData(HitabledObjectType.torch, Outcome.Burning)]
    [InlineData(HitabledObjectType.explosive, Outcome.ThrownByExplosive)]
    [InlineData(HitabledObjectType.wall, Outcome.Thrown)]
    public void A_flying_car_meeting_an_item_follows_its_table(HitabledObjectType kind, Outcome expected)
    {
        using var state = FieldFixture.FirstLevel();
        var item = state.Add(kind, new Vector3(2f, 0f, 0f));
        var car = state.Flying();
        car.OnHitEnter(item);
        // Each arm accepts one kind with the full state expected of it, and a guard that fails
        // falls through to Nothing. A coin that raised goldGet to 1 but is not isActived therefore
        // gives Nothing, and the row expecting CountedCoin fails.
        var actual = kind switch
        {
            HitabledObjectType.post when ((Post)item).isActived && car.m_Trigger!.Enabled => Outcome.Raised,
            HitabledObjectType.coin when state.Logic.goldGet == 1 && ((Coin)item).isActived => Outcome.CountedCoin,
            HitabledObjectType.key when state.Logic.keyGet == 1 => Outcome.CountedKey,
            HitabledObjectType.hole when !car.m_Trigger!.Enabled && !car.m_Collider!.Enabled => Outcome.Dropped,
            HitabledObjectType.torch when car.isOnFire && car.m_Fire!.ActiveSelf => Outcome.Burning,
            HitabledObjectType.explosive when car.m_Collider!.Enabled && car.m_Body!.UseGravity => Outcome.ThrownByExplosive,
            HitabledObjectType.wall when !car.m_Trigger!.Enabled && car.m_Body!.UseGravity && state.Logic.movedVehicles.Contains(car) => Outcome.Thrown,
            _ => Outcome.Nothing,
        };
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// Active stands in for an earlier contact. The theory above expects an unraised post to leave
    /// the car's trigger enabled; a raised one must switch it off and turn gravity on.
    /// </summary>
    [Fact]
    public void A_raised_post_throws_the_next_car()
    {
        using var state = FieldFixture.FirstLevel();
        var post = (Post)state.Add(HitabledObjectType.post, new Vector3(2f, 0f, 0f));
        post.Active();
        var car = state.Flying();
        car.OnHitEnter(post);
        Assert.False(car.m_Trigger!.Enabled);
        Assert.True(car.m_Body!.UseGravity);
    }

    /// <summary>
    /// OnFire must come before the contact: a car that is not burning keeps its collider and gains
    /// gravity at an explosive, as the theory above expects.
    /// </summary>
    [Fact]
    public void A_burning_car_stops_at_an_explosive_without_a_collider()
    {
        using var state = FieldFixture.FirstLevel();
        var explosive = state.Add(HitabledObjectType.explosive, new Vector3(2f, 0f, 0f));
        var car = state.Flying();
        car.OnFire();
        car.OnHitEnter(explosive);
        Assert.False(car.m_Collider!.Enabled);
        Assert.False(car.m_Body!.UseGravity);
    }

    /// <summary>
    /// The same coin object is passed twice, so goldGet would read 2 if the second contact counted.
    /// </summary>
    [Fact]
    public void A_pickup_met_twice_counts_once()
    {
        using var state = FieldFixture.FirstLevel();
        var coin = state.Add(HitabledObjectType.coin, new Vector3(2f, 0f, 0f));
        var car = state.Flying();
        car.OnHitEnter(coin);
        car.OnHitEnter(coin);
        Assert.Equal(1, state.Logic.goldGet);
    }

    /// <summary>
    /// gameOver is set after the drive has begun, so the car is flying as in the other tests and
    /// only the flag differs.
    /// </summary>
    [Fact]
    public void Nothing_reacts_while_the_attempt_is_over()
    {
        using var state = FieldFixture.FirstLevel();
        var coin = state.Add(HitabledObjectType.coin, new Vector3(2f, 0f, 0f));
        var car = state.Flying();
        state.Logic.gameOver = true;
        car.OnHitEnter(coin);
        Assert.Equal(0, state.Logic.goldGet);
    }
}
