/*
 * Builds the templates for passive items and for targets. In both, a build function makes the
 * model, Item puts the game component on its root and wires the shared fields, and extras follow
 * that need the finished component or model. The model's root is what a template returns.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

/// <summary>The passive items, pickups, posts and targets on their authored models.</summary>
public static partial class FieldTemplates
{
    public static Template StaticTemplate(ItemTemplate t, Func<World, FieldModel> build) => new(t.Name, w =>
    {
        var model = build(w);
        var item = t.Type switch
        {
            HitabledObjectType.coin => Item<Coin>(model, t.Type),
            HitabledObjectType.key => Item<Key>(model, t.Type),
            HitabledObjectType.post => Item<Post>(model, t.Type),
            _ => Item<HitabledObject>(model, t.Type),
        };
        // Chosen by the model's class, not the item type, so whichever item is built on a torch
        // model flickers.
        if (model is TorchModel torch) Flicker(torch);
        if (item is Pickup) Glint(model.MeshLayer);
        return model.Root;
    });

    /// <summary>A target: the monster of a skin and variant on its circle, with its hit and touch volumes.</summary>
    public static Template TargetTemplate(string id, Func<World, FieldModel> build) => new(id, w =>
    {
        // The builder must return a MonsterModel; the signature does not enforce this, and another
        // model fails here with an InvalidCastException.
        var model = (MonsterModel)build(w);
        var park = Item<CarPark>(model, HitabledObjectType.carPark);
        park.m_HasTNT = model.HasTNT;
        park.m_Layer = model.MeshLayer;
        park.m_Target = model.Body;
        park.m_Animator = model.Animator;
        park.colors = model.Colors.ToList();
        park.textures = model.Textures.Select(t => (Texture?)t).ToList();
        park.skinPainter = model.Paint;
        // These two volumes come on top of the trigger and collider Item has already added.
        Volume(model.HitTrigger);
        park.m_HitTrigger = model.HitTrigger.Node.SceneObject;
        Volume(model.TouchTrigger);
        park.m_TouchTrigger = model.TouchTrigger.Node.SceneObject;
        park.mTfEmoji = model.Emoji;
        TargetSymbol(model, park);
        return model.Root;
    });
}
