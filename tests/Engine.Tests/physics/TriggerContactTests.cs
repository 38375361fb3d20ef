/*
 * Checks which trigger messages reach behaviours when bodies and trigger zones meet, part, or are
 * changed by code. ContactLog probes on either side record lines such as "trigger enter zone",
 * naming the other collider's object. Events holds the stays as well, while Transitions holds the
 * enters and exits the tests compare. Each test builds its own scene, attaches its logs before
 * stepping, and reads them afterwards.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class TriggerContactTests
{
    /// <summary>
    /// The ball's radius is 0.25 and the zone reaches 0.5 from its centre, so they overlap while
    /// the ball is between x = -0.75 and 0.75. At 5 units per second from x = -3 that is from about
    /// 0.45 s to 0.75 s, well inside a two-second run. Gravity is off to keep the path straight.
    /// </summary>
    private static (PhysicsScene Scene, Rigidbody Ball, BoxCollider Zone) BallThroughZone()
    {
        var scene = new PhysicsScene();
        var zone = scene.TriggerZone("zone", Vector3.Zero, new Vector3(1, 1, 1));
        var ball = scene.DynamicSphere("ball", new Vector3(-3, 0, 0), 0.25f);
        ball.UseGravity = false;
        ball.Velocity = new Vector3(5, 0, 0);
        return (scene, ball, zone);
    }

    [Fact]
    public void A_body_passing_through_a_trigger_gives_one_enter_and_one_exit_on_both_sides()
    {
        var (scene, ball, zone) = BallThroughZone();
        var ballLog = PhysicsScene.Probe<ContactLog>(ball);
        var zoneLog = PhysicsScene.Probe<ContactLog>(zone);

        scene.StepSeconds(2f);

        Assert.Equal(["trigger enter zone", "trigger exit zone"], ballLog.Transitions);
        Assert.Equal(["trigger enter ball", "trigger exit ball"], zoneLog.Transitions);
        // Stays are counted apart because they are left out of Transitions, and their number
        // depends on how many steps fall in the overlap.
        Assert.True(ballLog.Count("trigger stay zone") > 5);
        // The ball got well past the zone, so the trigger reported the contact without blocking
        // it.
        Assert.True(ball.Transform.Position.X > 3f);
    }

    [Fact]
    public void Disabled_and_inactive_behaviours_get_no_contact_hooks()
    {
        var (scene, ball, zone) = BallThroughZone();
        var disabled = PhysicsScene.Probe<ContactLog>(ball);
        disabled.Enabled = false;
        var child = new SceneObject(scene.World, "inactive child", zone.Transform);
        // The object is switched off before the log is added, so the log is never active at any
        // point of the run.
        child.SetActive(false);
        var inactive = child.AddComponent<ContactLog>();

        scene.StepSeconds(2f);

        // Events is checked and not Transitions, so that a stray stay would fail the test too.
        Assert.Empty(disabled.Events);
        Assert.Empty(inactive.Events);
    }

    /// <summary>
    /// Disabling a collider leaves its object active, so both logs hear the exit. Deactivating or
    /// destroying an object silences its own log, and the exit reaches the other side alone.
    /// </summary>
    public static TheoryData<string, bool, bool> Endings => new()
    {
        // how the contact ends, whether the ball's log and the zone's log still hear the exit
        { "disable zone collider", true, true },
        { "disable ball collider", true, true },
        { "deactivate ball", false, true },
        { "deactivate zone", true, false },
        { "destroy ball", false, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Ending_a_contact_from_code_delivers_one_exit_to_the_live_side(string ending, bool ballHears, bool zoneHears)
    {
        var scene = new PhysicsScene();
        var zone = scene.TriggerZone("zone", Vector3.Zero, new Vector3(2, 2, 2));
        // The ball starts at rest inside the zone without gravity, so the contact can end through
        // the edit below and not through motion.
        var ball = scene.DynamicSphere("ball", Vector3.Zero, 0.25f);
        ball.UseGravity = false;
        var ballLog = PhysicsScene.Probe<ContactLog>(ball);
        var zoneLog = PhysicsScene.Probe<ContactLog>(zone);
        scene.Step(10);
        Assert.Equal(["trigger enter zone"], ballLog.Transitions);

        switch (ending)
        {
            case "disable zone collider": zone.Enabled = false; break;
            case "disable ball collider": ball.GetComponent<SphereCollider>()!.Enabled = false; break;
            case "deactivate ball": ball.SceneObject.SetActive(false); break;
            case "deactivate zone": zone.SceneObject.SetActive(false); break;
            case "destroy ball": SceneObject.Destroy(ball.SceneObject); break;
        }
        // Many more steps than the exit needs, so that a repeated exit or a late stay would show
        // up in the logs.
        scene.Step(30);

        Assert.Equal(ballHears ? ["trigger enter zone", "trigger exit zone"] : ["trigger enter zone"], ballLog.Transitions);
        Assert.Equal(zoneHears ? ["trigger enter ball", "trigger exit ball"] : ["trigger enter ball"], zoneLog.Transitions);
        // Once the exit has been heard, no later line may name the zone. In the cases where the
        // ball hears no exit, SkipWhile consumes the whole log and nothing is left to compare.
        Assert.DoesNotContain(ballLog.Events.SkipWhile(e => e != "trigger exit zone").Skip(1), e => e.Contains("zone"));
    }

    [Fact]
    public void A_reenabled_trigger_reports_a_new_enter()
    {
        var scene = new PhysicsScene();
        var zone = scene.TriggerZone("zone", Vector3.Zero, new Vector3(2, 2, 2));
        var ball = scene.DynamicSphere("ball", Vector3.Zero, 0.25f);
        ball.UseGravity = false;
        var ballLog = PhysicsScene.Probe<ContactLog>(ball);
        scene.Step(5);

        zone.Enabled = false;
        // These steps let the exit be delivered before the zone returns. The ball never moves, so
        // the second enter comes from enabling the collider again.
        scene.Step(5);
        zone.Enabled = true;
        scene.Step(5);

        Assert.Equal(["trigger enter zone", "trigger exit zone", "trigger enter zone"], ballLog.Transitions);
    }

    [Fact]
    public void A_body_asleep_in_a_trigger_gives_no_false_exit_and_static_colliders_never_trigger_each_other()
    {
        var scene = new PhysicsScene(allowSleeping: true);
        scene.Floor();
        var zone = scene.TriggerZone("zone", new Vector3(0, 0.5f, 0), new Vector3(3, 2, 3));
        var box = scene.DynamicBox("box", new Vector3(0, 0.6f, 0));
        var zoneLog = PhysicsScene.Probe<ContactLog>(zone);

        scene.StepSeconds(6f);

        Assert.True(box.IsSleeping);
        Assert.Equal(["trigger enter box"], zoneLog.Transitions);
        // The floor and the zone are both static, and a pair of static colliders gives no trigger
        // events.
        Assert.DoesNotContain(zoneLog.Events, e => e.EndsWith("floor"));
        // The log must end on a stay: falling asleep stops the box's motion but does not end its
        // contact.
        Assert.Equal("trigger stay box", zoneLog.Events[^1]);
    }

    [Fact]
    public void A_kinematic_trigger_meets_a_static_collider()
    {
        var scene = new PhysicsScene();
        var wall = scene.Floor(y: 0f, size: 2f);
        wall.SceneObject.Name = "wall";
        var walker = scene.KinematicBox("walker", new Vector3(-4, 0, 0), new Vector3(0.5f, 0.5f, 0.5f));
        // The moving side is the trigger here and the wall is a solid static collider. At 4 units
        // per second the walker goes from x = -4 to about x = 6, clear of the wall on the far
        // side.
        walker.GetComponent<BoxCollider>()!.IsTrigger = true;
        walker.Velocity = new Vector3(4, 0, 0);
        var walkerLog = PhysicsScene.Probe<ContactLog>(walker);
        var wallLog = PhysicsScene.Probe<ContactLog>(wall);

        scene.StepSeconds(2.5f);

        Assert.Equal(["trigger enter wall", "trigger exit wall"], walkerLog.Transitions);
        Assert.Equal(["trigger enter walker", "trigger exit walker"], wallLog.Transitions);
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_its_own_object_and_to_the_rigid_body_object()
    {
        var scene = new PhysicsScene();
        var zone = scene.TriggerZone("zone", Vector3.Zero, new Vector3(1, 1, 1));
        var root = new SceneObject(scene.World, "car");
        root.Transform.Position = new Vector3(-3, 0, 0);
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var child = new SceneObject(scene.World, "car trigger", root.Transform);
        // The collider sits on the child while the Rigidbody is on the parent, so the body has to
        // be found by going up the hierarchy.
        child.AddComponent<SphereCollider>().IsTrigger = true;
        var rootLog = root.AddComponent<ContactLog>();
        var childLog = child.AddComponent<ContactLog>();
        var zoneLog = PhysicsScene.Probe<ContactLog>(zone);
        body.Velocity = new Vector3(5, 0, 0);

        scene.StepSeconds(2f);

        Assert.Same(body, child.GetComponent<SphereCollider>()!.AttachedRigidbody);
        Assert.Equal(["trigger enter zone", "trigger exit zone"], rootLog.Transitions);
        Assert.Equal(["trigger enter zone", "trigger exit zone"], childLog.Transitions);
        // The zone is told the name of the object that holds the collider, "car trigger", and not
        // that of the body's object, "car". The root has no collider and hears the contact through
        // its body.
        Assert.Equal(["trigger enter car trigger", "trigger exit car trigger"], zoneLog.Transitions);
    }
}
