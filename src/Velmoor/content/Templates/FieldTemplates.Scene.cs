/*
 * Builds the templates of the path line, the effects and the boards, plus the manager that holds
 * the emoji bubbles. The templates carry delegates that create their nodes in whichever World they
 * are run with. CreateEmojiManager differs: it makes its node in the given world at once, and only
 * the bubbles inside it are templates. BoardTemplate turns the plat's grid into one child node per
 * cell, solid or not.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>The path line, the effects, the emoji bubbles and the boards.</summary>
public static partial class FieldTemplates
{
    public static readonly string[] EmojiNames = ["cool", "disappointed", "happy", "silly", "cry", "shocked", "sick"];
    public const string EmptyCellTag = Box.EmptyCellTag;

    public static Template DrawLineTemplate() => new(DrawLineId, w =>
    {
        var root = new SceneObject(w, DrawLineId);
        var line = root.AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = 0.15f;
        // The line's points are world positions, so moving the root does not shift a drawn path.
        line.UseWorldSpace = true;
        line.Alignment = LineAlignment.View;
        root.AddComponent<DrawLine>().m_Line = line;
        return root;
    });

    public static Template EffectTemplate(string id) => new(id, w =>
    {
        var root = new SceneObject(w, id);
        var particles = root.AddComponent<ParticleSystem>();
        particles.Loop = false;
        // An effect stays still after being built until something plays it.
        particles.PlayOnAwake = false;
        particles.Duration = 1f;
        particles.StartLifetime = 0.6f;
        particles.StartSpeed = 3f;
        particles.StartSize = 0.2f;
        particles.RateOverTime = 0f;
        particles.Shape = ParticleShape.Sphere(0.3f);
        // With a rate of zero this burst is the only source: 20 particles at time 0, each gone
        // after 0.6 seconds, within the 1 second duration.
        particles.AddBurst(new ParticleBurst(0f, 20));
        var pro = root.AddComponent<ParticlePro>();
        pro.m_ParticleSystem = particles;
        pro.m_InPool = true;
        return root;
    });

    /// <summary>The scene's emoji manager with one bubble per name the field shows.</summary>
    public static EmoJiMgr CreateEmojiManager(World world, Transform? parent)
    {
        var manager = new SceneObject(world, "EmoJiMgr", parent).AddComponent<EmoJiMgr>();
        // Each pass has its own name variable, so a bubble built later still gets its own name.
        foreach (var name in EmojiNames)
            manager.emoJiJsons.Add(new EmoJiJson { name = name, obj = new Template("Emoji-" + name, w => StandInModels.Bubble(w, name)) });
        return manager;
    }

    /// <summary>A board: one solid tile per '#' cell on the "Plat" layer, one falling cell per '.'.</summary>
    public static Template BoardTemplate(PlatTemplate plat) => new(plat.name, w =>
    {
        var root = new SceneObject(w, plat.name);
        root.AddComponent<Plat>();
        var size = plat.cellSize;
        for (var row = 0; row < plat.Rows; row++)
            for (var column = 0; column < plat.Columns; column++)
            {
                // Decides layer, tag, trigger flag and tile together; an empty cell keeps a box
                // too, as a trigger that can be recognised by its tag.
                var solid = plat.IsSolid(column, row);
                var cell = new SceneObject(w, $"Cell{column}_{row}", root.Transform)
                {
                    Layer = solid ? LayerMask.Plat : LayerMask.Default,
                    Tag = solid ? "Untagged" : EmptyCellTag,
                };
                cell.Transform.LocalPosition = plat.CellCentre(column, row);
                var box = cell.AddComponent<BoxCollider>();
                box.Size = new Vector3(size, 0.2f, size);
                // Half the 0.2 thickness below the cell's origin, which puts the top surface
                // exactly at height 0.
                box.Center = new Vector3(0f, -0.1f, 0f);
                box.IsTrigger = !solid;
                // The tile is drawn at 96% of the cell, so seams show between tiles, while the
                // collider keeps the full cell size.
                if (solid) StandInModels.Block(w, "Tile", cell.Transform, new Vector3(size * 0.96f, 0.2f, size * 0.96f), TileColor(column, row)).Transform.LocalPosition = new Vector3(0f, -0.2f, 0f);
            }
        return root;
    });

    /// <summary>
    /// Alternates like a chessboard: cell (0,0) sums to 0 and is lighter, (1,0) sums to 1 and is
    /// darker.
    /// </summary>
    private static Color TileColor(int column, int row) =>
        (column + row) % 2 == 0 ? new Color(0.55f, 0.78f, 0.45f) : new Color(0.5f, 0.72f, 0.4f);
}
