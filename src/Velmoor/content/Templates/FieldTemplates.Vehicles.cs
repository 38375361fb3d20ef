/*
 * Builds the templates for the moving cars and for the shooter figures. A car starts from Item,
 * like the board items, and gets a weapon model; a figure is put together from a bare node with a
 * Shooter component. Both get a Rigidbody without gravity, and their fire, trail, shoot effect and
 * arrow nodes are created inactive, so game code has to switch them on.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>Cars (one per weapon) and figures (one per shooter skin).</summary>
public static partial class FieldTemplates
{
    public static Template CarTemplate(string id, string weapon) => new(id, w =>
    {
        var root = Item(w, id, HitabledObjectType.car, out var item, out var mesh);
        // Relies on Item having added a Car for this type.
        var car = (Car)item;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        car.m_Body = body;
        var model = StandInModels.Weapon(w, weapon, mesh);
        car.m_Mesh = model.GetComponentInChildren<MeshRenderer>();
        // The trigger's radius of 0.3 reaches 0.05 beyond the solid sphere around the same centre,
        // so an approaching object meets the trigger first.
        car.m_Trigger = Volume<SphereCollider>(root, true, Vector3.Zero);
        ((SphereCollider)car.m_Trigger).Radius = 0.3f;
        car.m_Collider = Volume<SphereCollider>(root, false, Vector3.Zero);
        ((SphereCollider)car.m_Collider).Radius = 0.25f;
        car.m_Fire = StandInModels.Pillar(w, "Fire", root.Transform, 0.12f, 0.3f, new Color(1f, 0.5f, 0f)).SceneObject;
        car.m_Fire.SetActive(false);
        car.mObjEffet = StandInModels.Disc(w, "Trail", root.Transform, 0.2f, new Color(1f, 1f, 1f, 0.5f)).SceneObject;
        car.mObjEffet.SetActive(false);
        return root;
    });

    public static Template FigureTemplate(string skin) => new(skin, w =>
    {
        // The layer is set by hand because this root does not come from Item.
        var root = new SceneObject(w, skin) { Layer = LayerMask.Item };
        var shooter = root.AddComponent<Shooter>();
        var model = StandInModels.Figure(w, skin, root.Transform);
        shooter.layer = model;
        shooter.m_ShooterMesh = model.GetComponent<SkinnedMeshRenderer>();
        shooter.m_Animator = model.GetComponent<Animator>();
        shooter.colors = (Logic.dataGame?.carColors ?? []).ToList();
        shooter.textures = shooter.colors.Select(c => (Texture?)null).ToList();
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        // Physics neither moves nor turns the figure, even when something hits it.
        body.Constraints = RigidbodyConstraints.FreezeAll;
        shooter.m_Body = body;
        var solid = Volume<CapsuleCollider>(root, false, new Vector3(0f, 0.6f, 0f));
        // The capsule starts disabled, so until it is enabled the figure's contact comes from the
        // touch box alone.
        solid.Enabled = false;
        shooter.m_Collider = solid;
        var touch = Child(w, "TouchTrigger", root.Transform, LayerMask.TouchTrigger);
        TriggerBox(touch, new Vector3(0.8f, 1.6f, 0.8f));
        var effect = StandInModels.Disc(w, "ShootEffect", root.Transform, 0.3f, Color.Yellow).SceneObject;
        effect.SetActive(false);
        shooter.mObjEffect = effect;
        var emoji = new SceneObject(w, "Emoji", root.Transform);
        emoji.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        // Hangs under the emoji node, so it sits relative to that point, 1.5 above the figure's
        // origin, and follows it.
        shooter.arrow = StandInModels.Pillar(w, "Arrow", emoji.Transform, 0.1f, 0.3f, Color.White).SceneObject;
        shooter.arrow.SetActive(false);
        shooter.mTfEmoji = emoji.Transform;
        return root;
    });
}
