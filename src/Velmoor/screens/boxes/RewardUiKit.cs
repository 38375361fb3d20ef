/*
 * Passes its arguments straight to UiKit, Localised or the world's resources and keeps nothing
 * between calls. UIBoxTemplate imports it with using static, so its building code can call these
 * helpers by bare name.
 */
using System.Numerics;
using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// The reward panels place almost everything from their parent's centre: these are the screens' builders
/// (<see cref="UiKit"/>, <see cref="Localised"/>) with that anchor filled in.
/// </summary>
internal static class RewardUiKit
{
    public static readonly Vector2 Centre = UiKit.Centre;
    public static readonly Vector2 Top = UiKit.Top;
    public static readonly Vector2 Bottom = UiKit.Bottom;
    public static readonly Color Ink = UiKit.Ink;

    /// <summary>
    /// The sprite may be null; AddImage and Picture accept that, so callers pass the result on
    /// unchecked.
    /// </summary>
    public static Sprite? SpriteOf(World world, string name) => world.Resources.Load<Sprite>(name);

    public static SceneObject Rect(Transform parent, string name, Vector2 position, Vector2 size) =>
        UiKit.Rect(parent, name, Centre, position, size);

    /// <summary>
    /// Told apart from the overload above by the number of vectors alone: with three, the first is
    /// the anchor, and with two, the first is already the position.
    /// </summary>
    public static SceneObject Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiKit.Rect(parent, name, anchor, position, size);

    public static Image AddImage(SceneObject obj, Sprite? sprite, bool sliced = false) => UiKit.AddImage(obj, sprite, sliced);

    public static Image Picture(Transform parent, string name, Vector2 position, Vector2 size, Sprite? sprite, bool sliced = false) =>
        UiKit.Picture(parent, name, Centre, position, size, sprite, sliced);

    public static Text Label(Transform parent, string name, Vector2 position, Vector2 size, string value, int fontSize, Color color) =>
        UiKit.Label(parent, name, Centre, position, size, value, fontSize, color);

    public static UIButton Button(Transform parent, string name, Vector2 position, Vector2 size, Sprite? face) =>
        UiKit.Button<UIButton>(parent, name, Centre, position, size, face);

    /// <summary>
    /// The global:: path is needed because inside this class the bare name Localised means this
    /// method, not the class it calls.
    /// </summary>
    public static string Localised(string key) => global::Velmoor.Localised.Text(key);

    public static void SetLocalisedSprite(Image? image, string key) => global::Velmoor.Localised.SetSprite(image, key);
}
