/*
 * Builds the passive props of a board as FieldModel records, one factory per prop. Each factory
 * takes the same path: FieldModel.Begin gives a root and a model node, a ColourParts list is
 * filled and built under a transform, box volumes are added, and the results go into the record.
 * The volumes hang on the root, so moving or spinning the model node leaves them in place. The
 * record's third argument is the renderer that takes the object's colour, or null when the prop
 * keeps its own colours; the last is null when the prop has no solid collider.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>
/// The passive board objects and pickups, each one board cell (walls: one or three) around the root's origin
/// on the board's surface (y = 0). A part named in <c>Mesh</c> starts white and takes the object's colour.
/// </summary>
public static class PropModels
{
    /// <summary>
    /// Top of the stone block, measured from y = 0. The caps reach higher: centred 0.06 above it
    /// and 0.14 tall, they span 1.04 to 1.18, sinking 0.01 into the stone so that no gap shows.
    /// </summary>
    public const float WallHeight = 1.05f;

    /// <summary>
    /// Width and depth are counted in cells and must be at least 1; a zero would give a side of
    /// -0.08. Stone is the white part, so its renderer is the one returned for colouring.
    /// </summary>
    public static FieldModel Wall(World world, string id, int width, int depth)
    {
        // Taking 0.08 off both sides leaves 0.04 free at each edge of the footprint, so a 3 by 1
        // wall measures 2.92 by 0.92.
        var size = new Vector3(width - 0.08f, WallHeight, depth - 0.08f);
        var p = new ColourParts("wall:" + id).Part("Stone", "#FFFFFF").Part("Cap", "#E9E4DF").Part("Moss", "#7CC25A")
            .Add("Stone", Solids.BevelBox(size, 0.08f), new(0, size.Y / 2, 0), 1f);
        // A row of caps along the top and tufts at the foot break the block into stones.
        var along = width >= depth;
        // Two caps per cell of the longer side, which is X when the sides are equal. A 1 by 3 wall
        // gets 6 caps along Z, a 1 by 1 wall gets 2 along X.
        var count = Math.Max(width, depth) * 2;
        for (var i = 0; i < count; i++)
        {
            // Centre of slot i as a fraction of the length, within -0.5 to 0.5. With 6 caps the
            // first is 0.5 / 6 - 0.5 = -0.417, which on a length of 2.92 puts it at -1.217.
            var offset = (i + 0.5f) / count - 0.5f;
            var at = along ? new Vector3(offset * size.X, size.Y + 0.06f, 0) : new Vector3(0, size.Y + 0.06f, offset * size.Z);
            // A cap is 0.05 shorter than its slot, which leaves the joint between the stones: 2.92
            // / 6 - 0.05 = 0.437.
            var cap = along ? new Vector3(size.X / count - 0.05f, 0.14f, size.Z * 0.9f) : new Vector3(size.X * 0.9f, 0.14f, size.Z / count - 0.05f);
            p.Add("Cap", Solids.BevelBox(cap, 0.04f), at, 1f);
        }
        // The tufts sit on opposite faces near opposite ends. Their positions scale with the
        // block, so they stay at its foot for any footprint.
        p.Add("Moss", Prims.Ball, new(size.X * 0.38f, 0.05f, -size.Z * 0.5f), new Vector3(0.26f, 0.14f, 0.14f))
            .Add("Moss", Prims.Ball, new(-size.X * 0.42f, 0.04f, size.Z * 0.5f), new Vector3(0.2f, 0.12f, 0.12f));
        var (root, layer) = FieldModel.Begin(world, id);
        var parts = p.Build(layer);
        // Trigger and collider are the same box from y = 0 to 1.6, so both reach above the visible
        // top at 1.18.
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, size with { Y = 1.6f }, new(0, 0.8f, 0), isTrigger: true);
        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Box, size with { Y = 1.6f }, new(0, 0.8f, 0), isTrigger: false);
        return new FieldModel(root, layer, parts["Stone"], trigger, collider);
    }

    /// <summary>
    /// The trigger is the hole's only volume and no part takes the object's colour, hence the two
    /// nulls.
    /// </summary>
    public static FieldModel Hole(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "hole-1");
        // The flat pieces are kept at slightly different heights, the pit at 0.012 over the ring
        // at 0.01, because surfaces in one plane would flicker against each other.
        new ColourParts("hole").Part("Pit", "#1A1420", unlit: true).Part("Depth", "#3B2A30").Part("Rim", "#8A6A4E").Part("Pebbles", "#B59A7A")
            .Add("Pit", Prims.Disc, new(0, 0.012f, 0), new Vector3(0.78f, 0.01f, 0.78f))
            .Add("Depth", Prims.Ring, new(0, 0.01f, 0), new Vector3(0.66f, 0.1f, 0.66f))
            .Add("Rim", Prims.Ring, new(0, 0.03f, 0), new Vector3(0.74f, 0.35f, 0.74f))
            .Add("Pebbles", Prims.BallSmall, new(0.36f, 0.04f, 0.2f), 0.1f)
            .Add("Pebbles", Prims.BallSmall, new(-0.3f, 0.04f, -0.3f), 0.08f)
            .Build(layer);
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.7f, 0.6f, 0.7f), new(0, 0.3f, 0), isTrigger: true);
        return new FieldModel(root, layer, null, trigger, null);
    }

    /// <summary>
    /// A hazard-yellow bollard in a square steel plate with bolts; raising the model node by half a unit stands it
    /// up. Sunk, its bright striped cap sits proud of the plate: a raised button, never a dark pit like a hole.
    /// </summary>
    public static FieldModel Post(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "post-1");
        var plate = new ColourParts("post:plate").Part("Plate", "#C9CDD8").Part("Bolts", "#6D6A75").Part("Socket", "#8A8794")
            .Add("Plate", Solids.BevelBox(new Vector3(0.66f, 0.06f, 0.66f), 0.03f), new(0, 0.03f, 0), 1f)
            .Add("Socket", Prims.Ring, new(0, 0.06f, 0), new Vector3(0.42f, 0.4f, 0.42f));
        // The sign pairs put a bolt 0.25 from the centre on both axes, inside the plate's half
        // width of 0.33.
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            plate.Add("Bolts", Prims.BallSmall, new(x * 0.25f, 0.065f, z * 0.25f), new Vector3(0.07f, 0.04f, 0.07f));
        // The plate goes under the root and not the model node, so it stays on the board while the
        // bollard rises.
        plate.Build(root.Transform);
        // These heights are for the sunk state. Raising the node by 0.5 takes the body's centre
        // from -0.2 to 0.3 and the cap's from 0.1 to 0.6. Both Band pieces belong to one part, so
        // the single returned renderer colours them together.
        var parts = new ColourParts("post").Part("Band", "#FFFFFF").Part("Body", "#FFC21A").Part("Stripe", "#2B2730").Part("Cap", "#FFD84A")
            .Add("Body", Prims.Can, new(0, -0.2f, 0), new Vector3(0.34f, 0.56f, 0.34f))
            .Add("Band", Prims.Can, new(0, -0.02f, 0), new Vector3(0.35f, 0.1f, 0.35f))
            .Add("Stripe", Prims.Can, new(0, -0.16f, 0), new Vector3(0.35f, 0.08f, 0.35f))
            .Add("Band", Prims.Can, new(0, -0.3f, 0), new Vector3(0.35f, 0.1f, 0.35f))
            .Add("Cap", Prims.Ball, new(0, 0.1f, 0), new Vector3(0.36f, 0.26f, 0.36f))
            .Add("Stripe", Prims.Ring, new(0, 0.1f, 0), new Vector3(0.3f, 0.35f, 0.3f))
            .Build(layer);
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.6f, 1.6f, 0.6f), new(0, 0.8f, 0), isTrigger: true);
        return new FieldModel(root, layer, parts["Band"], trigger, null);
    }

    /// <summary>
    /// The collider matches the crate's width of 0.62. The trigger is 0.8 wide, so it extends 0.09
    /// past the solid box on each side and can be reached from outside it.
    /// </summary>
    public static FieldModel Explosive(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "explosive-1");
        TntCrate.Parts("tnt:explosive", 0.62f).Build(layer);
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.8f, 1.4f, 0.8f), new(0, 0.7f, 0), isTrigger: true);
        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Box, new(0.62f, 0.7f, 0.62f), new(0, 0.35f, 0), isTrigger: false);
        return new FieldModel(root, layer, null, trigger, collider);
    }

    /// <summary>
    /// The door gets a trigger but no collider, so its volume marks an area and blocks nothing by
    /// itself.
    /// </summary>
    public static FieldModel Door(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "door-1");
        // The measures depend on each other. The posts' inner faces are at 0.45 - 0.08 = 0.37,
        // which fits the panel's width of 0.74; the lintel's 1.06 runs between their outer faces,
        // and its underside at 1.17 clears the panel's top at 1.16.
        var parts = new ColourParts("door").Part("Panel", "#B87A45").Part("Frame", "#8E8A94").Part("Iron", "#3A3640").Part("Knob", "#F2C14E")
            .Add("Frame", Solids.BevelBox(new(0.16f, 1.2f, 0.3f), 0.04f), new(-0.45f, 0.6f, 0), 1f)
            .Add("Frame", Solids.BevelBox(new(0.16f, 1.2f, 0.3f), 0.04f), new(0.45f, 0.6f, 0), 1f)
            .Add("Frame", Solids.BevelBox(new(1.06f, 0.18f, 0.32f), 0.04f), new(0, 1.26f, 0), 1f)
            .Add("Panel", Solids.BevelBox(new(0.74f, 1.16f, 0.1f), 0.03f), new(0, 0.58f, 0), 1f)
            .Add("Iron", Prims.Cube, new(0, 0.3f, 0), new Vector3(0.76f, 0.06f, 0.12f))
            .Add("Iron", Prims.Cube, new(0, 0.86f, 0), new Vector3(0.76f, 0.06f, 0.12f))
            .Add("Knob", Prims.BallSmall, new(0.24f, 0.58f, 0.07f), 0.08f)
            .Build(layer);
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.9f, 1.4f, 0.4f), new(0, 0.7f, 0), isTrigger: true);
        return new FieldModel(root, layer, parts["Panel"], trigger, null);
    }

    /// <summary>A gold coin standing on edge and floating above the board; the model node is what spins.</summary>
    public static FieldModel Coin(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "coin-1");
        Shadow(root.Transform, 0.4f);
        // Disc and ring lie flat by default, so a quarter turn about X stands them on edge. The
        // node's origin stays on the board right below the coin, so a spin about Y keeps its
        // centre at 0.55.
        var parts = new ColourParts("coin").Part("Face", "#FFFFFF").Part("Rim", "#FFD447").Part("Star", "#FFF3B0")
            .Add("Face", Prims.Disc, new(0, 0.55f, 0), new Vector3(0.52f, 0.08f, 0.52f), new(90, 0, 0))
            .Add("Rim", Prims.Ring, new(0, 0.55f, 0), new Vector3(0.46f, 0.6f, 0.46f), new(90, 0, 0))
            .Add("Star", Solids.Prism("CoinStar", HandWeapons.Star(5, 0.13f, 0.06f), 0.1f), new(0, 0.55f, 0), 1f, new(90, 0, 90))
            .Build(layer);
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.6f, 1.6f, 0.6f), new(0, 0.8f, 0), isTrigger: true);
        // This thin box hangs on the root, so it does not turn with the spinning coin.
        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Box, new(0.5f, 0.5f, 0.1f), new(0, 0.55f, 0), isTrigger: false);
        return new FieldModel(root, layer, parts["Face"], trigger, collider);
    }

    public static FieldModel Key(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "key-1");
        Shadow(root.Transform, 0.36f);
        // Ring, stem and teeth share the Body part so that one renderer colours them all, while
        // the gem in the ring's centre keeps its own blue.
        var parts = new ColourParts("key").Part("Body", "#FFFFFF").Part("Gem", "#4FC3F7")
            .Add("Body", Prims.Ring, new(0, 0.78f, 0), new Vector3(0.22f, 0.5f, 0.22f), new(90, 0, 0))
            .Add("Body", Prims.Can, new(0, 0.5f, 0), new Vector3(0.07f, 0.42f, 0.07f))
            .Add("Body", Prims.Cube, new(0.07f, 0.35f, 0), new Vector3(0.12f, 0.05f, 0.05f))
            .Add("Body", Prims.Cube, new(0.06f, 0.44f, 0), new Vector3(0.09f, 0.05f, 0.05f))
            .Add("Gem", Prims.BallSmall, new(0, 0.78f, 0), 0.08f)
            .Build(layer);
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.6f, 1.6f, 0.6f), new(0, 0.8f, 0), isTrigger: true);
        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Box, new(0.3f, 0.6f, 0.1f), new(0, 0.55f, 0), isTrigger: false);
        return new FieldModel(root, layer, parts["Body"], trigger, collider);
    }

    /// <summary>A wooden crate; its planks take the box colour, the frame keeps its dark wood.</summary>
    public static FieldModel Box(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "box-1");
        // Edge length of the crate. Planks, frame and collider derive from it, but the trigger's
        // 0.8 is a separate number that must be adjusted by hand.
        const float s = 0.86f;
        var p = new ColourParts("box").Part("Planks", "#FFFFFF").Part("Frame", "#7A4E2C")
            .Add("Planks", Prims.Cube, new(0, s / 2, 0), s);
        // The corner posts are 0.02 taller than the crate, so their ends stand 0.01 clear of the
        // planks' top and bottom.
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            p.Add("Frame", Prims.Cube, new(x * s / 2, s / 2, z * s / 2), new Vector3(0.1f, s + 0.02f, 0.1f));
        // 0.04 is half a rail's height, so the lower rails start at y = 0 and the upper ones end
        // at 0.86.
        foreach (var y in new[] { 0.04f, s - 0.04f })
        {
            p.Add("Frame", Prims.Cube, new(0, y, s / 2), new Vector3(s, 0.08f, 0.06f))
                .Add("Frame", Prims.Cube, new(0, y, -s / 2), new Vector3(s, 0.08f, 0.06f))
                .Add("Frame", Prims.Cube, new(s / 2, y, 0), new Vector3(0.06f, 0.08f, s))
                .Add("Frame", Prims.Cube, new(-s / 2, y, 0), new Vector3(0.06f, 0.08f, s));
        }
        // One diagonal brace per upright side, pushed 0.01 outwards. Its length of 0.86 * 1.3 =
        // 1.118 is less than the face's diagonal of 1.216, so it stops short of the corners.
        p.Add("Frame", Prims.Cube, new(0, s / 2, s / 2 + 0.01f), new Vector3(0.07f, s * 1.3f, 0.04f), new(0, 0, 45))
            .Add("Frame", Prims.Cube, new(0, s / 2, -s / 2 - 0.01f), new Vector3(0.07f, s * 1.3f, 0.04f), new(0, 0, -45))
            .Add("Frame", Prims.Cube, new(s / 2 + 0.01f, s / 2, 0), new Vector3(0.04f, s * 1.3f, 0.07f), new(45, 0, 0))
            .Add("Frame", Prims.Cube, new(-s / 2 - 0.01f, s / 2, 0), new Vector3(0.04f, s * 1.3f, 0.07f), new(-45, 0, 0));
        var parts = p.Build(layer);
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.8f, 0.8f, 0.8f), new(0, 0.45f, 0), isTrigger: true);
        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Box, new(s, s, s), new(0, s / 2, 0), isTrigger: false);
        return new FieldModel(root, layer, parts["Planks"], trigger, collider);
    }

    /// <summary>A soft dark spot on the board under a floating pickup, outside the model node so it stays put.</summary>
    private static void Shadow(Transform parent, float size)
    {
        // The size is part of the name, so shadows of 0.4 and 0.36 are named apart, and invariant
        // formatting keeps the decimal point the same under any culture.
        var shadow = new ColourParts(FormattableString.Invariant($"shadow{size}")).Part("Shadow", "#00000040", unlit: true)
            .Add("Shadow", Prims.Disc, new(0, 0.01f, 0), new Vector3(size, 0.005f, size))
            .Build(parent)["Shadow"];
        // The disc stands in for a shadow, so it must not throw a real one as well.
        shadow.CastShadows = false;
    }
}
