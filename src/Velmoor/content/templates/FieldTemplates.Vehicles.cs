using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

/// <summary>Cars (one per weapon) and figures (one per shooter skin) on their authored models.</summary>
public static partial class FieldTemplates
{
    public static Template CarTemplate(string id, Func<World, FieldModel> build) => new(id, w =>
    {
        var model = (ProjectileModel)build(w);
        var car = Item<Car>(model, HitabledObjectType.car);
        car.m_Body = Body(model.Root);
        car.m_Fire = model.Fire;
        car.mObjEffet = model.Trail;
        return model.Root;
    });

    public const string FigureNamePrefix = "Shooter";

    public static Template FigureTemplate(string skin, Func<World, FigureModel> build) => new(skin, w =>
    {
        var model = build(w);
        var root = model.Root;
        // The tutorial finds figures under the item layer by this prefix, whatever the skin.
        root.Name = skin.StartsWith(FigureNamePrefix, StringComparison.Ordinal) ? skin : FigureNamePrefix + skin;
        root.Layer = LayerMask.Item;
        var shooter = root.AddComponent<Shooter>();
        shooter.layer = model.Layer;
        shooter.m_ShooterMesh = model.Body;
        shooter.m_WeaponMesh = model.Weapon;
        shooter.m_Animator = model.Animator;
        shooter.colors = model.Colors.ToList();
        shooter.textures = model.Textures.Select(t => (Texture?)t).ToList();
        shooter.skinPainter = model.Paint;
        shooter.mObjEffect = model.Effect;
        shooter.fHideTime = model.EffectHideTime;
        shooter.mObjFireEffect = model.FireEffect;
        shooter.fFireHideTime = model.FireHideTime;
        var body = Body(root);
        body.Constraints = RigidbodyConstraints.FreezeAll;
        shooter.m_Body = body;
        // The solid volume only counts while the figure is knocked back.
        var solid = Volume(model.Collider);
        solid.Enabled = false;
        shooter.m_Collider = solid;
        Volume(model.Touch);
        shooter.mTfEmoji = model.Emoji;
        // the shooter woke when it was added, before it had an anchor to find the arrow under
        shooter.arrow = model.Arrow;
        FigureSymbol(model, shooter);
        return root;
    });
}
