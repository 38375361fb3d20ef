/*
 * Checks what happens to a flying car when it touches each kind of field object. The tests call
 * OnHitEnter and OnHitExit directly instead of waiting for physics to find a contact, so most
 * results are read in the same frame, straight from the handlers. Each test starts a fresh first
 * level, takes its car through Flying and adds the object to meet. The main theory compares a
 * whole snapshot with a table, and Motion turns the state of the car's body, trigger and collider
 * into one word. The later tests cover what the table leaves out: dropping, figures, leaving,
 * repeated contacts, a finished attempt and the return to the start.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class CarContactTests
{
    /// <summary>
    /// ExplosiveWhileBurning builds the same object as Explosive; the car is set on fire before the
    /// contact.
    /// </summary>
    public enum Meet { OwnTarget, OtherTarget, LoweredPost, RaisedPost, Coin, Key, Hole, Torch, Explosive, ExplosiveWhileBurning, Box, Car, Truck, Wall, Door }

    /// <summary>What a flying car and the game rules show right after one contact.</summary>
    public sealed record Seen(string Car, bool Moved, bool InPark, int Gold, int Keys, bool Burning, bool PostRaised, string Sounds, string Emoji);

    /// <summary>
    /// Values follow the order of Seen: motion, moved, in park, gold, keys, burning, post raised,
    /// sounds, emoji. The coin row thus reads as still flying, one gold and the sound "Coin". Being
    /// thrown does not imply moved: a raised post and an explosive throw the car without adding it
    /// to movedVehicles.
    /// </summary>
    public static TheoryData<Meet, Seen> Table => new()
    {
        { Meet.OwnTarget, new("flying", false, true, 0, 0, false, false, "", "") },
        { Meet.OtherTarget, new("flying", false, false, 0, 0, false, false, "", "") },
        { Meet.LoweredPost, new("flying", false, false, 0, 0, false, true, "", "") },
        { Meet.RaisedPost, new("thrown", false, false, 0, 0, false, true, "", "") },
        { Meet.Coin, new("flying", false, false, 1, 0, false, false, "Coin", "") },
        { Meet.Key, new("flying", false, false, 0, 1, false, false, "", "") },
        { Meet.Hole, new("dropping", false, false, 0, 0, false, false, "", "") },
        { Meet.Torch, new("flying", false, false, 0, 0, true, false, "fire", "") },
        { Meet.Explosive, new("thrown", false, false, 0, 0, false, false, "", "") },
        { Meet.ExplosiveWhileBurning, new("stopped", false, false, 0, 0, true, false, "", "") },
        { Meet.Box, new("thrown", true, false, 0, 0, false, false, "", "") },
        { Meet.Car, new("thrown", true, false, 0, 0, false, false, "Peng", "disappointed") },
        { Meet.Truck, new("thrown", true, false, 0, 0, false, false, "", "") },
        { Meet.Wall, new("thrown", true, false, 0, 0, false, false, "", "") },
        { Meet.Door, new("flying", false, false, 0, 0, false, false, "", "") },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void A_flying_car_meeting_a_field_object_follows_its_table(Meet meet, Seen expected)
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Flying();
        var other = Other(state, car, meet);
        // close enough for the explosion's radius to reach the car
        if (other != car.boundItem) other.Transform.Position = car.Transform.Position + new Vector3(0.4f, -0.5f, 0f);
        if (meet == Meet.ExplosiveWhileBurning) car.OnFire();
        // The probe starts only now, so sounds from the set-up are left out. That is why the
        // burning row expects no sound while the torch row expects "fire".
        using var probe = new FieldProbe(state);

        car.OnHitEnter(other);

        // Records compare by value, so one assert covers every column. Burning needs both the flag
        // and the visible effect, and an object that is not a post counts as not raised.
        Assert.Equal(expected, new Seen(Motion(car, other), state.Logic.movedVehicles.Contains(car), car.inPark,
            state.Logic.goldGet, state.Logic.keyGet, car.isOnFire && car.m_Fire!.ActiveSelf, (other as Post)?.isActived ?? false,
            string.Join(",", probe.Sounds), string.Join(",", FieldProbe.Emojis(car.shooter!.mTfEmoji))));
        if (meet == Meet.ExplosiveWhileBurning) Assert.Contains(probe.Lines, l => l.EndsWith("引燃炸药", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives the object for a case: the car's own target, or a new item. The place hardly matters,
    /// as the caller then moves anything but the own target next to the car.
    /// </summary>
    private static HitabledObject Other(FieldState state, Car car, Meet meet)
    {
        var at = new Vector3(2f, 0f, 0f);
        switch (meet)
        {
            case Meet.OwnTarget: return car.boundItem!;
            case Meet.OtherTarget: return state.Add(HitabledObjectType.carPark, at, color: 1);
            case Meet.RaisedPost:
                var post = (Post)state.Add(HitabledObjectType.post, at);
                // Raised before the contact, so this case starts where the lowered post's case
                // ends.
                post.Active();
                return post;
            case Meet.Car: return state.Add(HitabledObjectType.car, new Vector3(2f, 0f, -2f), color: 1);
            case Meet.Truck: return state.Add(HitabledObjectType.truck, new Vector3(2f, 0f, -2f));
        }
        // Kinds that need no special set-up. The last arm stands for the door, so a new Meet value
        // without its own arm would be tested as a door.
        var kind = meet switch
        {
            Meet.LoweredPost => HitabledObjectType.post,
            Meet.Coin => HitabledObjectType.coin,
            Meet.Key => HitabledObjectType.key,
            Meet.Hole => HitabledObjectType.hole,
            Meet.Torch => HitabledObjectType.torch,
            Meet.Explosive or Meet.ExplosiveWhileBurning => HitabledObjectType.explosive,
            Meet.Box => HitabledObjectType.box,
            Meet.Wall => HitabledObjectType.wall,
            _ => HitabledObjectType.door,
        };
        return state.Add(kind, at);
    }

    /// <summary>flying: still on its path; thrown: loose under gravity and pushed away from the other; dropping: into the hole; stopped: untouchable and still.</summary>
    private static string Motion(Car car, HitabledObject other)
    {
        var body = car.m_Body!;
        var trigger = car.m_Trigger!.Enabled;
        var collider = car.m_Collider!.Enabled;
        if (trigger && !body.UseGravity && car.state == VehicleRunState.running) return "flying";
        // Positive when the velocity has a part pointing from the other object to the car. With
        // the other at (0.4, -0.5, 0) from the car, the direction is (-0.4, 0.5, 0), and a
        // velocity of (-1, 2, 0) gives 1.4.
        var away = Vector3.Dot(body.Velocity, car.Transform.Position - other.Transform.Position) > 0f;
        if (!trigger && collider && body.UseGravity && body.Constraints == RigidbodyConstraints.None && away) return "thrown";
        // Has to come before the next check, which would also match a car over a hole once its
        // gravity is off.
        if (!trigger && !collider && other.type == HitabledObjectType.hole) return "dropping";
        if (!trigger && !collider && !body.UseGravity) return "stopped";
        // No known motion matched, so the raw values are returned and show up in the failed
        // assert.
        return $"trigger {trigger}, collider {collider}, gravity {body.UseGravity}, away {away}";
    }

    [Fact]
    public void A_car_dropping_into_a_hole_tips_over_sinks_three_below_it_and_shrinks_to_nothing()
    {
        using var state = FieldFixture.FirstLevel();
        var hole = state.Add(HitabledObjectType.hole, new Vector3(2f, 0f, 0f));
        var car = state.Flying();
        car.OnHitEnter(hole);
        // The drop runs over several frames, and 1.1 seconds must outlast it; sooner, the car
        // would be read part of the way down.
        state.Host.StepSeconds(1.1f);
        var at = car.Transform.Position;
        Assert.Equal(hole.Transform.Position.X, at.X, 3);
        Assert.Equal(hole.Transform.Position.Y - 3f, at.Y, 3);
        Assert.Equal(90f, car.m_MeshLayer!.LocalEulerAngles.X, 1);
        Assert.Equal(Vector3.Zero, car.m_MeshLayer.LocalScale);
    }

    [Fact]
    public void A_car_meeting_another_figure_knocks_it_back_sets_its_vehicle_moving_and_is_thrown_from_it()
    {
        using var state = FieldFixture.FirstLevel();
        var other = (Car)state.Add(HitabledObjectType.car, new Vector3(2f, 0f, -2f), color: 1);
        var car = state.Flying();
        var figure = other.shooter!;
        // The figure is moved beside the car, away from its own vehicle, so the throw can be
        // judged against the figure's position.
        figure.Transform.Position = car.Transform.Position + new Vector3(0.4f, -0.5f, 0f);

        car.OnHitEnter(figure);

        Assert.Equal(VehicleRunState.running, other.state);
        Assert.Contains(other, state.Logic.movedVehicles);
        Assert.Equal(Shooter.AnimationTrigger.sit, figure.currentTrigger);
        Assert.Equal("thrown", Motion(car, figure.Transform.Position));
    }

    [Fact]
    public void A_car_passing_its_own_figure_leaves_it_alone()
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Flying();
        car.OnHitEnter(car.shooter!);
        Assert.Equal("flying", Motion(car, car.shooter!.Transform.Position));
        Assert.DoesNotContain(car, state.Logic.movedVehicles);
    }

    /// <summary>
    /// A looser check for contacts known only by position: an enabled trigger alone counts as
    /// flying, and collider, constraints and run state are not looked at.
    /// </summary>
    private static string Motion(Car car, Vector3 other)
    {
        var body = car.m_Body!;
        if (car.m_Trigger!.Enabled) return "flying";
        return body.UseGravity && Vector3.Dot(body.Velocity, car.Transform.Position - other) > 0f ? "thrown" : "other";
    }

    [Fact]
    public void Leaving_and_entering_its_own_target_again_clears_and_sets_the_park_flag()
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Flying();
        // No frame runs between these calls, so the flag must be changed by the contact handlers
        // themselves.
        car.OnHitEnter(car.boundItem!);
        car.OnHitExit(car.boundItem!);
        Assert.False(car.inPark);
        car.OnHitEnter(car.boundItem!);
        Assert.True(car.inPark);
    }

    [Fact]
    public void A_car_leaving_a_lowered_post_does_not_raise_it()
    {
        using var state = FieldFixture.FirstLevel();
        var post = (Post)state.Add(HitabledObjectType.post, new Vector3(2f, 0f, 0f));
        var car = state.Flying();
        car.OnHitExit(post);
        Assert.False(post.isActived);
    }

    [Fact]
    public void A_pickup_met_twice_counts_once()
    {
        using var state = FieldFixture.FirstLevel();
        var coin = state.Add(HitabledObjectType.coin, new Vector3(2f, 0f, 0f));
        var car = state.Flying();
        car.OnHitEnter(coin);
        // The second contact comes in the same frame, so the coin must be marked as taken by the
        // first contact; clearing it away in a later frame would be too late.
        car.OnHitEnter(coin);
        Assert.Equal(1, state.Logic.goldGet);
    }

    [Fact]
    public void Nothing_reacts_while_the_attempt_is_over()
    {
        using var state = FieldFixture.FirstLevel();
        var coin = state.Add(HitabledObjectType.coin, new Vector3(2f, 0f, 0f));
        var wall = state.Add(HitabledObjectType.wall, new Vector3(-2f, 0f, 0f));
        var car = state.Flying();
        // Set after the car has begun its flight, so the contacts below are ignored because the
        // attempt is over and not because the car stands still.
        state.Logic.gameOver = true;
        car.OnHitEnter(coin);
        car.OnHitEnter(wall);
        car.OnHitEnter(car.boundItem!);
        Assert.Equal(0, state.Logic.goldGet);
        Assert.Equal("flying", Motion(car, wall.Transform.Position));
        Assert.False(car.inPark);
    }

    [Fact]
    public void A_thrown_car_sent_back_stands_at_its_start_unturned_and_still()
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Flying();
        car.DoExplode(Car.ThrowForce, car.Transform.Position + new Vector3(0.3f, -0.4f, 0.2f), 1f, 0.5f);
        // tumbling, as after bouncing off the board
        car.m_Body!.AngularVelocity = new Vector3(3f, 1f, 2f);
        state.Host.StepSeconds(0.2f);
        // Makes sure the car really has turned; otherwise the check for an unturned car at the end
        // would prove nothing.
        Assert.NotEqual(Quaternion.Identity, car.Transform.Rotation);
        car.MakeReady(null);
        // Waits for the configured return time and half a second more, so the return has ended
        // before the car is measured.
        state.Host.StepSeconds(Logic.dataGame!.carReturnTime + 0.5f);
        Assert.True(car.isReady);
        Assert.True(Vector3.Distance(car.m_StartPoint, car.Transform.Position) < 1e-3f);
        // A dot product above 0.99999 leaves at most about half a degree of turn.
        Assert.True(Quaternion.Dot(Quaternion.Identity, car.Transform.Rotation) > 0.99999f, $"turned to {car.Transform.Rotation}");
        Assert.Equal(Vector3.Zero, car.m_Body.AngularVelocity);
    }
}
