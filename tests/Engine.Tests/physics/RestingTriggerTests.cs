using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>
/// A small static trigger beside the corner of a sleeping box turned 45° about y: their bounding boxes
/// overlap whether the shapes do or not, so the overlap is decided by the exact test, and since neither
/// moves on its own the tracker may reuse the last step's answer. Every edit made by code must still be seen.
/// </summary>
public class RestingTriggerTests
{
    // The box's footprint is |x| + |z| <= 0.707; its bounding box reaches 0.707 on both axes.
    private static readonly Vector3 Apart = new(0.6f, 0.5f, 0.6f);
    private static readonly Vector3 Inside = new(0.4f, 0.5f, 0.4f);
    private static readonly Vector3 Small = new(0.2f, 0.2f, 0.2f);

    public static TheoryData<string, bool, string[]> Edits => new()
    {
        // edit made while the box sleeps, whether the zone starts inside the box, the zone's transitions after it
        { "move the zone onto the box", false, ["trigger enter box"] },
        { "move the zone off the box", true, ["trigger enter box", "trigger exit box"] },
        { "grow the zone", false, ["trigger enter box"] },
        { "shrink the zone", true, ["trigger enter box", "trigger exit box"] },
        { "put the zone on an ignored layer", true, ["trigger enter box", "trigger exit box"] },
        { "teleport the box away", true, ["trigger enter box", "trigger exit box"] },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void An_edit_by_code_between_resting_bodies_is_seen_on_the_next_step(string edit, bool startsInside, string[] expected)
    {
        var scene = new PhysicsScene(allowSleeping: true);
        scene.Physics.LayerCollisions.Ignore(LayerMask.Item, LayerMask.Default);
        scene.Floor();
        var box = scene.DynamicBox("box", new Vector3(0, 0.5f, 0));
        box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        var zone = scene.TriggerZone("zone", startsInside ? Inside : Apart, Small);
        var zoneLog = PhysicsScene.Probe<ContactLog>(zone);
        scene.StepSeconds(3f);
        Assert.True(box.IsSleeping);
        Assert.Equal(startsInside ? ["trigger enter box"] : [], zoneLog.Transitions);

        switch (edit)
        {
            case "move the zone onto the box": zone.Transform.Position = Inside; break;
            case "move the zone off the box": zone.Transform.Position = Apart; break;
            case "grow the zone": zone.Size = 3 * Small; break;
            case "shrink the zone": zone.Size = Small / 4; break;
            case "put the zone on an ignored layer": zone.SceneObject.Layer = LayerMask.Item; break;
            case "teleport the box away": box.Transform.Position = new Vector3(-4, 0.5f, 0); break;
        }
        scene.Step(2);

        Assert.Equal(expected, zoneLog.Transitions);
        if (!edit.Contains("box away")) Assert.True(box.IsSleeping, "an edit to the zone alone should leave the box asleep");
    }
}
