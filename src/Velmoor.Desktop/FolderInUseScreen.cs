/*
 * Shows a single message in a world of its own, whose settings live in memory rather than in the
 * data folder that another copy holds. Show builds the canvas, opens the window and draws frames
 * until the player dismisses it. Given a screenshot path, it draws a fixed number of frames
 * instead, requests the picture and returns without waiting for input.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;
using Zorbel.UI;

namespace Velmoor.Desktop;

/// <summary>
/// The window a second copy of the game opens on a data folder in use: one message in the player's language
/// and the folder's path, until the player clicks, presses Escape, Enter or Space, or closes it.
/// </summary>
internal static class FolderInUseScreen
{
    public const string TextKey = "_folderinuse";
    private const string CloseKey = "_tapclose";
    /// <summary>Frames drawn before a screenshot of the message is taken.</summary>
    private const int ScreenshotFrames = 10;

    public static void Show(AppOptions options, string folder, string? screenshotPath)
    {
        // A screenshot runs on simulated time, matched by the fixed step below, so the picture
        // does not depend on how long its frames took.
        var world = new World(screenshotPath != null ? new SimulatedClock() : new RealClock(), new MemoryKeyValueStore());
        world.MakeCurrent();
        UIResources.Register(world);
        var texts = LanguageContent.TextsOf(world.Resources, options.Chinese);
        var layer = UICanvas.CreateUI().uiLayer!;
        var back = new SceneObject("mImgBackground", layer, rect: true).RectTransform!;
        // Anchors at opposite corners with no extra size stretch the background over the whole
        // layer at any window shape.
        back.AnchorMin = Vector2.Zero;
        back.AnchorMax = Vector2.One;
        back.SizeDelta = Vector2.Zero;
        back.SceneObject.AddComponent<Image>().Color = new Color(0.1f, 0.16f, 0.22f);
        // A text missing from the language content shows its key instead of failing.
        Line(layer, "mTxtMessage", texts.GetValueOrDefault(TextKey, TextKey), 120f, 40, Color.White);
        Line(layer, "mTxtFolder", folder, -40f, 24, new Color(0.75f, 0.82f, 0.88f));
        Line(layer, "mTxtClose", texts.GetValueOrDefault(CloseKey, CloseKey), -220f, 30, new Color(1f, 0.8f, 0.3f));

        // The fonts are prepared on the thread pool while the window opens. The folder is added to
        // the texts because its path can hold characters that no text has.
        using var window = new WindowHost(world, new WindowOptions
        {
            Width = AppOptions.DefaultWidth,
            Height = AppOptions.DefaultHeight,
            FixedStep = screenshotPath != null ? 1f / 60f : 0f,
            Fonts = Task.Run(() => FontLibrary.PrepareFromSystem(texts.Values.Append(folder).SelectMany(Codepoints), chineseNow: options.Chinese)),
        });
        window.Open();
        if (screenshotPath != null)
        {
            // Ten frames are drawn first; the eleventh, drawn after the request, is the one for
            // the picture.
            window.Run(ScreenshotFrames);
            window.RequestScreenshot(screenshotPath);
            window.Frame();
            return;
        }
        while (window.Frame() && !Dismissed(world.Input)) { }
    }

    /// <summary>
    /// The box is four font sizes high, so size 40 gets 640 by 160 units.
    /// </summary>
    private static void Line(Transform parent, string name, string value, float y, int size, Color color)
    {
        var rect = new SceneObject(name, parent, rect: true).RectTransform!;
        rect.SizeDelta = new Vector2(640f, size * 4f);
        rect.AnchoredPosition = new Vector2(0f, y);
        var text = rect.SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
    }

    /// <summary>
    /// Steps over both halves of a surrogate pair, so a character outside the basic plane yields
    /// one codepoint, not two.
    /// </summary>
    private static IEnumerable<int> Codepoints(string text)
    {
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1) yield return char.ConvertToUtf32(text, i);
    }

    private static bool Dismissed(PointerInput input) =>
        input.ReleasedThisFrame || input.IsKeyPressed(Engine.Input.Key.Escape) || input.IsKeyPressed(Engine.Input.Key.Enter) || input.IsKeyPressed(Engine.Input.Key.Space);
}
