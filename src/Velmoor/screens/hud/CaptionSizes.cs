using System.Numerics;
using Engine;

namespace Velmoor.UI;

/// <summary>
/// Lettered captions that sit side by side at one letter height: each keeps its picture's shape, and all take the
/// height the longest word can have in its box, so a short word is not drawn larger than a long one.
/// </summary>
public static class CaptionSizes
{
    public static void Equalise(Vector2 box, params Image?[] captions)
    {
        var shown = captions.Where(c => c?.Sprite is { Size: { X: > 0, Y: > 0 } }).Select(c => c!).ToList();
        if (shown.Count == 0) return;
        var height = shown.Min(c => MathF.Min(box.Y, box.X * c.Sprite!.Size.Y / c.Sprite.Size.X));
        foreach (var caption in shown)
            caption.RectTransform!.SizeDelta = new Vector2(height * caption.Sprite!.Size.X / caption.Sprite.Size.Y, height);
    }
}
