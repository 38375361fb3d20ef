namespace Engine.UI;

/// <summary>
/// Clips the graphics below it to its rectangle on screen (the axis-aligned bounds when rotated): a scroll
/// view's viewport. Clipped parts are neither drawn nor hit by the pointer.
/// </summary>
public sealed class RectMask2D : UIBehaviour
{
}
