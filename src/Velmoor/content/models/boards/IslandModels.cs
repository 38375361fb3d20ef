/*
 * Builds the scenery round the board as one tree: a root, a child for each variant, the islands
 * under it, and under each island a node "Bob" that holds the meshes. Build makes every variant at
 * once and leaves only the first active, so a change of scenery is a matter of toggling the
 * objects in IslandSet.Variants. Island shapes one island from its variant, index and size, with
 * no random source, so each run looks the same. Float moves only "Bob", which leaves the island's
 * own position and turn untouched.
 */
using System.Numerics;
using Engine;
using static Velmoor.Content.Keys;

namespace Velmoor.Content;

/// <summary>The decorative islands floating round the board: one root holding every variant, all but the first hidden.</summary>
/// <param name="Variants">The variants in order (`m_Islands`): meadow, rocky highlands, autumn wood.</param>
public sealed record IslandSet(SceneObject Root, IReadOnlyList<SceneObject> Variants);

public static class IslandModels
{
    /// <summary>
    /// The position in this list is the variant number Island switches on; a name added at the end
    /// gets meadow colours until Island has a case for it.
    /// </summary>
    public static readonly IReadOnlyList<string> VariantNames = ["Meadow", "Highlands", "Autumn"];

    // Placed beside and beyond a board of up to 7 × 11 cells, below its surface, so they frame it in portrait; the one
    // beyond the far row sits right of centre, behind the opaque pause and chest, clear of the see-through key slots.
    private static readonly (Vector3 At, float Size)[] Spots =
    [
        (new(-6.2f, -1.6f, 3.5f), 1.5f), (new(6.0f, -2.0f, 5.5f), 1.2f), (new(-5.6f, -2.4f, -4.5f), 1.1f),
        (new(6.4f, -1.8f, -2.5f), 1.6f), (new(2.4f, -2.6f, 8.5f), 1.3f), (new(2.5f, -3f, -8f), 1.0f),
    ];

    public static IslandSet Build(World world)
    {
        var root = new SceneObject(world, "IsLand");
        var variants = new List<SceneObject>();
        for (var v = 0; v < VariantNames.Count; v++)
        {
            var variant = new SceneObject(world, VariantNames[v], root.Transform);
            for (var i = 0; i < Spots.Length; i++)
            {
                var (at, size) = Spots[i];
                var island = new SceneObject(world, "Island" + i, variant.Transform);
                island.Transform.LocalPosition = at;
                island.Transform.LocalEulerAngles = new Vector3(0, i * 47f, 0);
                // The meshes hang under "Bob" because the float clip addresses that name below the
                // island's animator; renaming one without the other stops the floating.
                Island(v, i, size).Build(new SceneObject(world, "Bob", island.Transform).Transform);
                // Each floats gently, out of step with the others.
                island.AddComponent<Animator>().Controller = Float(1.1f + i * 0.13f);
            }
            variant.SetActive(v == 0);
            variants.Add(variant);
        }
        return new IslandSet(root, variants);
    }

    /// <summary>
    /// The key leaves out the size, which holds as long as Spots gives each index a single size.
    /// </summary>
    private static ColourParts Island(int variant, int index, float size)
    {
        var (grass, rock) = variant switch
        {
            1 => ("#B9C98A", "#8C8798"),
            2 => ("#E7C46A", "#9A6440"),
            _ => ("#9BD86A", "#A06A45"),
        };
        var p = new ColourParts($"island:{variant}:{index}").Part("Grass", grass).Part("Rock", rock).Part("Leaves", variant == 2 ? "#F08A3C" : "#5DB94A")
            .Part("Leaves2", variant == 2 ? "#E2553A" : "#7ACB55").Part("Trunk", "#7A4E2C").Part("Stone", "#B8B3C2").Part("Crystal", "#8FE3FF")
            .Add("Grass", Prims.Can, Vector3.Zero, new Vector3(2f * size, 0.3f, 2f * size))
            .Add("Rock", Prims.Cone, new(0, -0.75f * size, 0), new Vector3(1.9f * size, 1.3f * size, 1.9f * size), new(180, 0, 0))
            .Add("Rock", Prims.Cone, new(0.3f * size, -1.3f * size, 0.2f * size), new Vector3(0.7f * size, 0.8f * size, 0.7f * size), new(180, 0, 0));
        // The seed turns the ring of three trees or rocks, whose steps of 2.1 radians are about a
        // third of a turn. Index 2 of variant 1 gives seed 11 and angles of about 4.72, 0.53 and
        // 2.63.
        var seed = index * 5 + variant;
        for (var t = 0; t < 3; t++)
        {
            var a = (seed + t * 2.1f) % MathF.Tau;
            var at = new Vector3(MathF.Cos(a), 0.15f, MathF.Sin(a)) * 0.55f * size;
            // In the highlands the first two places hold rocks, and the third falls through to a
            // tree.
            if (variant == 1 && t < 2)
            {
                p.Add("Stone", Prims.Pyramid, at + new Vector3(0, 0.25f * size, 0), new Vector3(0.5f, 0.6f, 0.5f) * size, new(0, 30 * t, 0));
                if (t == 0) p.Add("Crystal", Prims.Pyramid, at + new Vector3(0.25f, 0.2f, 0.1f) * size, new Vector3(0.14f, 0.45f, 0.14f) * size, new(0, 0, 15));
                continue;
            }
            p.Add("Trunk", Prims.CanThin, at + new Vector3(0, 0.25f * size, 0), new Vector3(0.12f, 0.5f, 0.12f) * size);
            // Parity alternates the two tree shapes: seed 10 gives cone, ball, cone.
            if ((seed + t) % 2 == 0) p.Add("Leaves", Prims.Cone, at + new Vector3(0, 0.8f * size, 0), new Vector3(0.6f, 0.9f, 0.6f) * size);
            else p.Add("Leaves2", Prims.Ball, at + new Vector3(0, 0.7f * size, 0), new Vector3(0.65f, 0.6f, 0.65f) * size);
        }
        return p.Add("Stone", Prims.Ball, new(-0.4f * size, 0.18f, 0.5f * size), new Vector3(0.3f, 0.2f, 0.25f) * size);
    }

    /// <summary>
    /// A period is half a cycle: the first island rises 0.12 in 1.1 s and sinks for as long, the
    /// sixth takes 1.75 s each way. The first and last keys match, so the loop closes without a
    /// jump.
    /// </summary>
    private static AnimatorController Float(float period) =>
        new AnimatorController("IslandFloat").State("float", new AnimationClip("float", loop: true)
            .SmoothPosition("Bob", K(0, 0, 0, 0), K(period, 0, 0.12f, 0), K(period * 2, 0, 0, 0)));
}
