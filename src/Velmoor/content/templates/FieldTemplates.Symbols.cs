using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

/// <summary>
/// The colour-blind symbols the field templates put on figures, targets and path lines. A symbol lies at the
/// front rim of a figure's base or a target's circle (towards the bottom of the screen), where the model above
/// does not hide it from the top-down camera, and on a line's last point.
/// </summary>
public static partial class FieldTemplates
{
    public const string SymbolNodeName = "Symbol";
    /// <summary>Above the paths, which draw with small sorting orders.</summary>
    public const int SymbolSortingOrder = 100;

    private const float SymbolWorldSize = 0.5f;
    private static readonly Vector3 RimOffset = new(0f, 0.06f, -0.6f);
    private static readonly Vector3 LineEndLift = new(0f, 0.05f, 0f);
    private static readonly Lazy<Material> SymbolMaterial = new(() => Mat.Unlit("Symbol", Color.White));

    private static void FigureSymbol(FigureModel model, Shooter shooter) =>
        AddSymbol(model.Root.Transform, () => shooter.color,
            () => model.Layer.ActiveInHierarchy ? shooter.Transform.Position + RimOffset : null);

    private static void TargetSymbol(MonsterModel model, CarPark park) =>
        AddSymbol(model.Root.Transform, () => park.color,
            () => park.m_Mesh is { IsActiveAndEnabled: true } ? park.Transform.Position + RimOffset : null);

    private static void LineSymbol(SceneObject root, DrawLine line, LineRenderer renderer) =>
        AddSymbol(root.Transform, () => line.color,
            () => renderer.PositionCount > 0 ? renderer.GetWorldPosition(renderer.PositionCount - 1) + LineEndLift : null);

    private static void AddSymbol(Transform owner, Func<Color> colorOf, Func<Vector3?> placeOf)
    {
        var node = new SceneObject(owner.World, SymbolNodeName, owner);
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.Billboard = false;
        sprite.PixelsPerUnit = SymbolSprites.Size / SymbolWorldSize;
        sprite.CastShadows = false;
        sprite.ReceiveShadows = false;
        sprite.SortingOrder = SymbolSortingOrder;
        sprite.SharedMaterial = SymbolMaterial.Value;
        sprite.Enabled = false;
        var symbol = node.AddComponent<PaletteSymbol>();
        symbol.m_Sprite = sprite;
        symbol.colorOf = colorOf;
        symbol.placeOf = placeOf;
    }
}
