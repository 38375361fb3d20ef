using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

/// <summary>The small decorative motions the field templates add to their models.</summary>
public static partial class FieldTemplates
{
    public const string GlintNodeName = "Glint";

    private static readonly Lazy<Sprite> GlintSprite = new(() => new Sprite("Glint", ParticleTextures.Star));

    /// <summary>The torch's light flickers like its flame.</summary>
    private static void Flicker(TorchModel torch) =>
        torch.Light.SceneObject.AddComponent<FlickeringLight>().m_FlickeringLight = torch.Light;

    /// <summary>
    /// A star that pops now and then beside a pickup, on the model node so it rises and vanishes with the pickup.
    /// The pickup's spin is the game's own tween on that node, so the glint adds no spin of its own.
    /// </summary>
    private static void Glint(Transform meshLayer)
    {
        var glint = new SceneObject(meshLayer.World, GlintNodeName, meshLayer);
        glint.Transform.LocalPosition = new Vector3(0.18f, 0.8f, 0f);
        glint.Transform.LocalScale = new Vector3(0.8f);
        var sprite = glint.AddComponent<SpriteRenderer>();
        sprite.Sprite = GlintSprite.Value;
        sprite.PixelsPerUnit = 80f;
        sprite.CastShadows = false;
        sprite.SortingOrder = 5;
        sprite.SharedMaterial = Mat.Unlit("Glint", Color.FromHex("#FFF6C8"));
        glint.AddComponent<JelyPart>();
    }
}
