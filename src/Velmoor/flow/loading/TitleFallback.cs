using Engine;

namespace Velmoor;

/// <summary>Shows the title image once it has a sprite, and the plain title text until then.</summary>
public sealed class TitleFallback : Behaviour
{
    public Image? image;
    public SceneObject? fallback;

    protected override void LateUpdate()
    {
        var painted = image?.Sprite != null;
        if (image != null) image.Enabled = painted;
        fallback?.SetActive(!painted);
    }
}
