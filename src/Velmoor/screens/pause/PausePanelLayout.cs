/*
 * Builds the pause panel in code as a template: a cream body with the title picture, a row of
 * three switches and the continue button. Each finished widget is stored in a field of
 * UIPanelPause, which does the rest at run time: its Awake wires the continue button and picks the
 * localised pictures, and OnOpenStart sets the switches. Toggle and Look build one switch each
 * time, so the three differ only in type, position and icons.
 */
using System.Numerics;
using Engine;
using Velmoor.Content;
using Zorbel.UI;
using static Velmoor.ScreenWidgets;

namespace Velmoor;

/// <summary>The pause panel's scene content: the template the pool copies under "UIPanelPause".</summary>
public static class PausePanelLayout
{
    private static readonly Vector2 ToggleSize = new(150f, 120f);

    public static UIPanelDetail Detail() => new() { panelName = UIPanelPause.PanelName, panel = Template() };

    public static Template Template() => UIPanelTemplate.Create<UIPanelPause>(UIPanelPause.PanelName, (root, panel) =>
    {
        var world = root.World;
        root.RectTransform!.SizeDelta = new Vector2(560f, 560f);
        var body = root.AddComponent<Image>();
        body.Sprite = Sprite(world, "panel_cream");
        body.Type = ImageType.Sliced;
        // No sprite here: UIPanelPause.Awake sets the localised one, and the kept aspect lets
        // pictures of differing widths fit the same box.
        panel.mImgTitle = Picture(root.Transform, "mImgTitle", new Vector2(0f, 200f), new Vector2(300f, 80f), null);
        panel.mImgTitle.PreserveAspect = true;

        // Centres 170 apart with looks 150 wide leave gaps of 20. The looks must be handed to the
        // switch, because ShowOn skips a null one without complaint.
        var sound = Toggle<UISoundBtn>(root.Transform, "m_SoundBtn", -170f, Sprite(world, "icon_sound_on"), Sprite(world, "icon_sound_off"), out var soundOn, out var soundOff);
        sound.m_On = soundOn;
        sound.m_Off = soundOff;
        panel.m_SoundBtn = sound;
        var vibration = Toggle<UIVibrationBtn>(root.Transform, "m_VibrationBtn", 0f, Sprite(world, "icon_vibrate_on"), Sprite(world, "icon_vibrate_off"), out var vibrateOn, out var vibrateOff);
        vibration.m_On = vibrateOn;
        vibration.m_Off = vibrateOff;
        panel.m_VibrationBtn = vibration;
        var symbols = Toggle<UISymbolBtn>(root.Transform, "m_SymbolBtn", 170f, SymbolIcons.On, SymbolIcons.Off, out var symbolsOn, out var symbolsOff);
        symbols.m_On = symbolsOn;
        symbols.m_Off = symbolsOff;
        panel.m_SymbolBtn = symbols;

        panel.m_ContinueBtn = DefaultButton.Mark(Button<UIButton>(root.Transform, "m_ContinueBtn", new Vector2(0f, -170f), new Vector2(300f, 100f), Sprite(world, "btn_green")));
        panel.mImgContinue = Picture(panel.m_ContinueBtn.Transform, "mImgContinue", new Vector2(0f, 6f), new Vector2(220f, 56f), null);
        panel.mImgContinue.PreserveAspect = true;
    });

    /// <summary>A switch whose on look is a green button with the "on" glyph and whose off look is a gray one with the "off" glyph.</summary>
    private static T Toggle<T>(Transform parent, string name, float x, Sprite? onIcon, Sprite? offIcon, out SceneObject on, out SceneObject off)
        where T : UIButton, new()
    {
        var world = parent.World;
        // This rectangle takes the clicks, so its size is the touch area whichever look is
        // showing.
        var hit = Rect(parent, name, new Vector2(x, 20f), ToggleSize);
        // Clear but hit by the pointer: the two looks below carry the artwork.
        hit.SceneObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        on = Look(hit, "m_On", Sprite(world, "btn_green"), onIcon);
        off = Look(hit, "m_Off", Sprite(world, "btn_gray"), offIcon);
        // Starts with only the on look showing; OnOpenStart replaces this with the stored setting.
        off.SetActive(false);
        return hit.SceneObject.AddComponent<T>();
    }

    private static SceneObject Look(Transform parent, string name, Sprite? face, Sprite? glyph)
    {
        var look = Picture(parent, name, Vector2.Zero, ToggleSize, face, sliced: true);
        // Neither the face nor the glyph takes the pointer, so a press lands on the clear image
        // that shares the object with the button.
        look.RaycastTarget = false;
        Picture(look.Transform, "Icon", new Vector2(0f, 6f), new Vector2(72f, 72f), glyph).RaycastTarget = false;
        return look.SceneObject;
    }
}
