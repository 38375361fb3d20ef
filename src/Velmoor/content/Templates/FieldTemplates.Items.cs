using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>The passive items, pickups and posts: a model node, a contact volume, a colour.</summary>
public static partial class FieldTemplates
{
    /// <summary>
    /// Shared by posts, coins and keys. TriggerBox lifts it by half its height, so it reaches from
    /// 0 to 2 above the item's origin.
    /// </summary>
    private static readonly Vector3 PickupVolume = new(0.6f, 2f, 0.6f);

    public static Template StaticTemplate(ItemTemplate t) => new(t.Name, w =>
    {
        var root = Item(w, t.Name, t.Type, out var item, out var mesh);
        // Used only by the default case; a wall takes the same width and depth but is 1.2 high
        // instead of 1.
        var footprint = new Vector3(t.Width, 1f, t.Depth);
        // Each case sets either m_Collider, for things that block, or m_Trigger, for things that
        // only report contact, so code reading these items must not count on both.
        switch (t.Type)
        {
            case HitabledObjectType.wall:
                item.m_Mesh = StandInModels.Block(w, "Wall", mesh, new Vector3(t.Width, 1.2f, t.Depth), Color.White);
                item.m_Collider = SolidBox(root, new Vector3(t.Width, 1.2f, t.Depth));
                break;
            case HitabledObjectType.hole:
                item.m_Mesh = StandInModels.Disc(w, "Hole", mesh, 0.45f, new Color(0.1f, 0.1f, 0.12f));
                item.m_Trigger = TriggerBox(root, new Vector3(0.7f, 2f, 0.7f));
                break;
            case HitabledObjectType.torch:
                item.m_Mesh = StandInModels.Pillar(w, "Torch", mesh, 0.15f, 1.4f, new Color(0.9f, 0.45f, 0.1f));
                item.m_Collider = SolidBox(root, new Vector3(0.3f, 1.4f, 0.3f));
                break;
            case HitabledObjectType.explosive:
                item.m_Mesh = StandInModels.Block(w, "Barrel", mesh, new Vector3(0.6f, 0.8f, 0.6f), new Color(0.8f, 0.1f, 0.1f));
                item.m_Collider = SolidBox(root, new Vector3(0.6f, 0.8f, 0.6f));
                break;
            case HitabledObjectType.post:
                item.m_Mesh = StandInModels.Pillar(w, "Post", mesh, 0.2f, 0.6f, Color.White);
                item.m_Trigger = TriggerBox(root, PickupVolume);
                break;
            case HitabledObjectType.coin or HitabledObjectType.key:
                item.m_Mesh = StandInModels.Pillar(w, t.Type.ToString(), mesh, 0.25f, 0.08f, Color.White);
                // Overrides the position Item gave the mesh node, putting the model at the root's
                // own origin.
                mesh.LocalPosition = Vector3.Zero;
                item.m_Trigger = TriggerBox(root, PickupVolume);
                break;
            // A type without a case of its own becomes a solid white block, so a new pickup type
            // would block until it gets a case.
            default:
                item.m_Mesh = StandInModels.Block(w, t.Name, mesh, footprint, Color.White);
                item.m_Collider = SolidBox(root, footprint);
                break;
        }
        return root;
    });

    private static BoxCollider SolidBox(SceneObject host, Vector3 size)
    {
        // Centred at half the height so that the box stands on the host's origin: a height of 1.2
        // gives centre 0.6 and a span from 0 to 1.2.
        var box = Volume<BoxCollider>(host, false, new Vector3(0f, size.Y / 2f, 0f));
        box.Size = size;
        return box;
    }

    private static BoxCollider TriggerBox(SceneObject host, Vector3 size)
    {
        var box = Volume<BoxCollider>(host, true, new Vector3(0f, size.Y / 2f, 0f));
        box.Size = size;
        return box;
    }

    /// <summary>A target: circle, monster model, the small hit volume and the wider touch volume where paths end.</summary>
    public static Template TargetTemplate(string id, string skin, int variant, bool hasTnt) => new(id, w =>
    {
        var root = Item(w, id, HitabledObjectType.carPark, out var item, out var mesh);
        // Relies on Item having added a CarPark for this type; any other component would throw
        // here.
        var park = (CarPark)item;
        park.m_HasTNT = hasTnt;
        park.m_Mesh = StandInModels.Circle(w, mesh);
        var model = StandInModels.Monster(w, skin, variant, mesh);
        park.m_Layer = model.Transform;
        park.m_Target = model.GetComponent<SkinnedMeshRenderer>();
        park.m_Animator = model.GetComponent<Animator>();
        // The colours are copied when the node is built, so the game data must be loaded by then;
        // without it both lists are empty.
        park.colors = (Logic.dataGame?.carColors ?? []).ToList();
        // One empty entry per colour keeps the two lists the same length, so an index into one
        // fits the other.
        park.textures = park.colors.Select(c => (Texture?)null).ToList();
        var hit = Child(w, "HitTrigger", root.Transform, LayerMask.HitTrigger, Car.HitTriggerTag);
        // Spans heights 0.6 to 1.2 and 0.3 to each side, well inside the touch box, which reaches
        // 0.45 to each side.
        Volume<SphereCollider>(hit, true, new Vector3(0f, 0.9f, 0f)).Radius = 0.3f;
        park.m_HitTrigger = hit;
        var touch = Child(w, "TouchTrigger", root.Transform, LayerMask.TouchTrigger);
        TriggerBox(touch, new Vector3(0.9f, 2f, 0.9f));
        park.m_TouchTrigger = touch;
        var emoji = new SceneObject(w, "Emoji", root.Transform);
        emoji.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        park.mTfEmoji = emoji.Transform;
        return root;
    });
}
