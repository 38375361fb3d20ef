using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>
/// A collider switched off and on again gets its physics shape back when nothing about it changed (so the frame
/// that switches it on allocates none), and a fresh one of the new size or place when something did.
/// </summary>
public class ColliderShapeReuseTests
{
    public static TheoryData<string, bool> Changes => new()
    {
        // what changes while the collider is off, whether the old shape is attached again
        { "nothing", true },
        { "radius", false },
        { "centre", false },
        { "scale", false },
        { "place on its body", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_collider_switched_on_again_reuses_its_shape_only_when_unchanged(string change, bool reused)
    {
        var scene = new PhysicsScene(allowSleeping: false);
        var body = scene.DynamicSphere("car", new Vector3(0, 5, 0));
        var part = new SceneObject(scene.World, "trigger", body.Transform);
        var trigger = part.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        scene.Step();
        var before = trigger.Shape;

        trigger.Enabled = false;
        switch (change)
        {
            case "radius": trigger.Radius = 2f; break;
            case "centre": trigger.Center = new Vector3(0, 1, 0); break;
            case "scale": part.Transform.LocalScale = new Vector3(3f); break;
            case "place on its body": part.Transform.LocalPosition = new Vector3(1, 0, 0); break;
        }
        trigger.Enabled = true;

        Assert.NotNull(trigger.Shape);
        Assert.Equal(reused, ReferenceEquals(before, trigger.Shape));
        // the shape in use is the collider's as it is now: a ray from above meets its top
        var top = trigger.Transform.TransformPoint(trigger.Center) + new Vector3(0, trigger.Radius * Collider.MaxAbs(trigger.Transform.LossyScale), 0);
        Assert.True(Engine.Physics.Physics.Raycast(new Ray(new Vector3(top.X, 20, top.Z), -Vector3.UnitY), out var hit, hitTriggers: true));
        Assert.Equal(top.Y, hit.Point.Y, 2);
    }
}
