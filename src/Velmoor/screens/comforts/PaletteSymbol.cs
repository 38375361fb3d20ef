using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor;

/// <summary>
/// The colour-blind symbol of an object's palette colour, a flat sprite on the ground that faces the top-down
/// camera whatever way its owner is turned. It follows the switch, the owner's colour and place every late
/// frame, so it changes as soon as any of them does. A colour outside the palette shows no symbol.
/// </summary>
public sealed class PaletteSymbol : Behaviour
{
    /// <summary>Lying flat, its top towards +Z (the top of the screen).</summary>
    private static readonly Vector3 FlatOnGround = new(90f, 0f, 0f);

    public SpriteRenderer? m_Sprite;
    /// <summary>The colour the owner shows now.</summary>
    public Func<Color>? colorOf;
    /// <summary>Where the symbol lies now in world space, or none while the owner shows nothing to mark.</summary>
    public Func<Vector3?>? placeOf;

    private Color m_LastColor;
    private int m_Index = -1;
    private bool m_Resolved;

    /// <summary>The palette index shown, or -1 while hidden.</summary>
    public int shownIndex => m_Sprite is { Enabled: true } ? m_Index : -1;

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    /// <summary>Brings the symbol up to date now.</summary>
    public void Follow()
    {
        if (m_Sprite == null) return;
        var place = SymbolSettings.on ? placeOf?.Invoke() : null;
        var index = place == null || colorOf == null ? -1 : IndexOf(colorOf());
        var sprite = SymbolSprites.For(index);
        m_Sprite.Enabled = sprite != null;
        if (sprite == null) return;
        m_Sprite.Sprite = sprite;
        Transform.Position = place!.Value;
        Transform.EulerAngles = FlatOnGround;
    }

    /// <summary>The palette index by the game's colour rule; remembered until the colour changes.</summary>
    private int IndexOf(Color color)
    {
        if (m_Resolved && color == m_LastColor) return m_Index;
        m_LastColor = color;
        m_Resolved = true;
        m_Index = -1;
        var palette = Logic.dataGame?.carColors;
        for (var i = 0; palette != null && i < palette.Length; i++)
        {
            if (!CarPark.isSameColor(palette[i], color)) continue;
            m_Index = i;
            break;
        }
        return m_Index;
    }
}
