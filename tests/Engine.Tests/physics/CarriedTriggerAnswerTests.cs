using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>
/// A resting trigger with nothing restless near it carries its last answers over instead of asking the tree.
/// Whatever happens on the field, its hooks must be those of the plain pass that asks the tree every step.
/// </summary>
public class CarriedTriggerAnswerTests
{
    private const int Frames = 420;

    /// <summary>Every trigger hook of every zone, with its frame, from a busy field played by a fixed script.</summary>
    private static (List<string> Log, long Carried) PlayField(bool carryOver)
    {
        var scene = new PhysicsScene(allowSleeping: true);
        scene.Physics.CarryOverRestingTriggers = carryOver;
        // the zones do not meet the Item layer; the floor meets everything
        scene.Physics.LayerCollisions.Ignore(LayerMask.HitTrigger, LayerMask.Item);
        scene.Floor();
        var log = new List<string>();
        var frame = 0;
        for (var i = 0; i < 8; i++)
        {
            var zone = scene.TriggerZone("zone" + i, new Vector3((i % 4) * 2.5f - 4f, 0.5f, (i / 4) * 3f - 1.5f), new Vector3(1.2f, 1f, 1.2f));
            zone.SceneObject.Layer = LayerMask.HitTrigger;
            PhysicsScene.Probe<FrameLog>(zone).Start(log, () => frame);
        }
        var inside = scene.DynamicBox("inside", new Vector3(-4f, 0.4f, -1.5f), new Vector3(0.6f, 0.6f, 0.6f));
        var beside = scene.DynamicBox("beside", new Vector3(-2.75f, 0.4f, -1.5f), new Vector3(0.6f, 0.6f, 0.6f));
        var far = scene.DynamicBox("far", new Vector3(0f, 0.4f, 6f), new Vector3(0.6f, 0.6f, 0.6f));
        var dropped = scene.DynamicSphere("ball", new Vector3(3.5f, 3f, 1.5f), 0.3f);
        var walker = scene.KinematicBox("walker", new Vector3(-6f, 0.5f, 1.5f), new Vector3(0.5f, 0.5f, 0.5f));
        walker.SceneObject.AddComponent<PathDriver>().Points = [new Vector3(-6f, 0.5f, 1.5f), new Vector3(6f, 0.5f, 1.5f)];
        for (frame = 0; frame < Frames; frame++)
        {
            switch (frame)
            {
                case 200: far.Transform.Position = new Vector3(1f, 0.4f, -1.5f); break; // teleported asleep into zone2
                case 230: inside.SceneObject.Layer = LayerMask.Item; break; // its zone no longer meets it
                case 260: inside.SceneObject.Layer = LayerMask.Default; break; // and meets it again
                case 270: beside.Transform.Position = new Vector3(-1.5f, 0.4f, -1.5f); break; // into zone1
                case 275: beside.SceneObject.Layer = LayerMask.Item; break; // asleep there, and no longer met
                case 330: scene.Physics.LayerCollisions.Ignore(LayerMask.HitTrigger, LayerMask.Item, ignore: false); break; // met again
                case 300: far.GetComponent<BoxCollider>()!.Enabled = false; break;
                case 320: far.GetComponent<BoxCollider>()!.Enabled = true; break;
                case 380: SceneObject.Destroy(dropped.SceneObject); break;
            }
            scene.Step();
        }
        return (log, scene.Physics.CarriedTriggerPasses);
    }

    [Fact]
    public void Carried_answers_give_the_hooks_of_the_plain_pass()
    {
        var (plain, carriedWithout) = PlayField(carryOver: false);
        var (carried, carriedWith) = PlayField(carryOver: true);

        Assert.Equal(0, carriedWithout);
        Assert.True(carriedWith > Frames, "most zones rest far from anything restless most of the time");
        Assert.Equal(plain, carried);
        foreach (var expected in new[] { "enter inside", "exit inside", "enter far", "exit far", "enter walker", "exit walker", "enter beside", "exit beside", "enter ball", "exit ball" })
            Assert.Contains(plain, e => e.EndsWith(expected));
    }

    public static TheoryData<string> LayerEdits => new() { "move the box onto a layer the zone meets", "stop ignoring the box's layer" };

    [Theory]
    [MemberData(nameof(LayerEdits))]
    public void A_resting_box_the_zone_newly_meets_enters_on_the_next_step(string edit)
    {
        var scene = new PhysicsScene(allowSleeping: true);
        scene.Physics.LayerCollisions.Ignore(LayerMask.HitTrigger, LayerMask.Item);
        scene.Floor();
        var box = scene.DynamicBox("box", new Vector3(0, 0.5f, 0));
        box.SceneObject.Layer = LayerMask.Item;
        var zone = scene.TriggerZone("zone", new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        zone.SceneObject.Layer = LayerMask.HitTrigger;
        var zoneLog = PhysicsScene.Probe<ContactLog>(zone);
        scene.StepSeconds(3f);
        Assert.True(box.IsSleeping);
        Assert.Empty(zoneLog.Events);

        if (edit.StartsWith("move")) box.SceneObject.Layer = LayerMask.Default;
        else scene.Physics.LayerCollisions.Ignore(LayerMask.HitTrigger, LayerMask.Item, ignore: false);
        scene.Step(2);

        Assert.Equal(["trigger enter box"], zoneLog.Transitions);
        Assert.True(box.IsSleeping);
    }

    /// <summary>Writes "frame zone: phase other" for each trigger hook, stays included.</summary>
    private sealed class FrameLog : Behaviour
    {
        private List<string> _into = null!;
        private Func<int> _frame = null!;

        public void Start(List<string> into, Func<int> frame) => (_into, _frame) = (into, frame);

        protected override void OnTriggerEnter(Collider other) => _into.Add($"{_frame()} {Name}: enter {other.Name}");
        protected override void OnTriggerStay(Collider other) => _into.Add($"{_frame()} {Name}: stay {other.Name}");
        protected override void OnTriggerExit(Collider other) => _into.Add($"{_frame()} {Name}: exit {other.Name}");
    }
}
