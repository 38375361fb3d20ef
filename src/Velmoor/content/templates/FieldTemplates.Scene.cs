using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

/// <summary>The path line, the effects, the emoji bubbles, the boards and the islands.</summary>
public static partial class FieldTemplates
{
    public static readonly string[] EmojiNames = [.. EmojiBubbles.Names];
    public const string EmptyCellTag = Box.EmptyCellTag;
    /// <summary>Wide enough to follow under a finger from the tilted camera.</summary>
    public const float LineWidth = 0.3f;

    public static Template DrawLineTemplate() => new(DrawLineId, w =>
    {
        var root = new SceneObject(w, DrawLineId);
        // flat on the board whatever the camera's tilt: the ribbon lies across the object's Z axis, turned to point down
        root.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var line = root.AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = LineWidth;
        line.UseWorldSpace = true;
        line.Alignment = LineAlignment.TransformZ;
        var drawLine = root.AddComponent<DrawLine>();
        drawLine.m_Line = line;
        LineSymbol(root, drawLine, line);
        return root;
    });

    /// <summary>A pooled one-shot effect: it plays when spawned and goes back to the pool when it has died out.</summary>
    public static Template EffectTemplate(string id, Func<World, EffectModel> build) => new(id, w =>
    {
        var model = build(w);
        var pro = model.Root.AddComponent<ParticlePro>();
        pro.m_ParticleSystem = model.System;
        pro.removeTime = model.RemoveTime;
        pro.m_InPool = true;
        return model.Root;
    });

    /// <summary>The scene's emoji manager with one bubble per name the field shows.</summary>
    public static EmoJiMgr CreateEmojiManager(World world, Transform? parent)
    {
        var manager = new SceneObject(world, "EmoJiMgr", parent).AddComponent<EmoJiMgr>();
        foreach (var name in EmojiNames)
            manager.emoJiJsons.Add(new EmoJiJson { name = name, obj = new Template("Emoji-" + name, w => EmojiBubbles.Build(w, name)) });
        return manager;
    }

    /// <summary>A board: solid runs on the "Plat" layer that drawing casts against, a falling trigger per empty cell.</summary>
    public static Template BoardTemplate(PlatTemplate plat) => new(plat.name, w =>
    {
        var board = FieldContent.Board(w, plat);
        board.Root.AddComponent<Plat>();
        foreach (var mark in board.Solid.Concat(board.Empty)) Volume(mark);
        return board.Root;
    });

    /// <summary>The decorative islands round the board, one variant shown at a time.</summary>
    public static IsLand CreateIslands(World world)
    {
        var set = FieldContent.Islands(world);
        var islands = set.Root.AddComponent<IsLand>();
        islands.m_Islands = [.. set.Variants];
        return islands;
    }
}
