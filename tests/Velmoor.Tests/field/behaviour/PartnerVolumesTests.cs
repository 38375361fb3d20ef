/*
 * Moves a probe through a wall that carries two volumes and checks that the partner object is met
 * and left once, although each collider is reported separately. Counter tells the two kinds of
 * callback apart by overload, and the loop advances the clock before each frame.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.Behaviour;

public class PartnerVolumesTests
{
    private sealed class Counter : HitabledObject
    {
        public int Enters, Exits, ColliderEnters;
        public override void OnHitEnter(Collider collider) => ColliderEnters++;
        public override void OnHitEnter(HitabledObject hitabledObject) => Enters++;
        public override void OnHitExit(HitabledObject hitabledObject) => Exits++;
    }

    [Fact]
    public void A_partner_with_a_trigger_and_a_solid_volume_is_met_once_and_left_once()
    {
        var clock = new SimulatedClock();
        var world = new World(clock, random: new SeededRandom(1));
        // Without gravity the probe's motion comes from MovePosition alone.
        PhysicsSystem.Of(world).Gravity = Vector3.Zero;

        var wall = new SceneObject("wall");
        wall.AddComponent<HitabledObject>().type = HitabledObjectType.wall;
        wall.AddComponent<BoxCollider>().IsTrigger = true;
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.8f);

        var mover = new SceneObject("mover");
        mover.Transform.Position = new Vector3(-3, 0, 0);
        var body = mover.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        mover.AddComponent<SphereCollider>().IsTrigger = true;
        var counter = mover.AddComponent<Counter>();

        // 120 steps of 0.05 cover 6 units, from X = -3 to about 3, so the probe enters and fully
        // leaves both volumes.
        for (var i = 0; i < 120; i++)
        {
            body.MovePosition(mover.Transform.Position + new Vector3(0.05f, 0, 0));
            clock.Advance(1 / 60.0);
            world.RunFrame();
        }

        Assert.True(mover.Transform.Position.X > 2.5f);
        Assert.Equal(2, counter.ColliderEnters); // each volume is still reported on its own
        Assert.Equal(1, counter.Enters);
        Assert.Equal(1, counter.Exits);
    }
}
