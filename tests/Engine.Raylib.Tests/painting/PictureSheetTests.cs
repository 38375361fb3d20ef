/*
 * Builds a picture sheet from a generated image and some text, saves it as a PNG and checks the
 * result by reading the saved file. The source image and the sheet live in a temporary folder,
 * which is deleted when the test ends.
 */
using Engine.Raylib.Tests.Render;

namespace Engine.Raylib.Tests.Painting;

/// <summary>The contact sheet's canvas: pictures scaled into their rectangles, text drawn in ink, with no window.</summary>
public sealed class PictureSheetTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmoor-sheet-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_picture_lands_scaled_in_its_rectangle_and_text_in_ink_over_the_background()
    {
        var red = Path.Combine(_folder, "red.png");
        var image = RL.GenImageColor(40, 80, new RColor(220, 30, 30, 255));
        Assert.True(RL.ExportImage(image, red));
        RL.UnloadImage(image);

        var sheet = new PictureSheet(200, 120, (10, 20, 30));
        Assert.True(sheet.Paste(red, 100, 10, 20, 40));
        // A missing picture is reported by the return value, and the sheet can still be used
        // afterwards.
        Assert.False(sheet.Paste(Path.Combine(_folder, "missing.png"), 0, 0, 10, 10));
        sheet.Text("Velmoor", 5, 60, 24, (250, 250, 250));
        var path = Path.Combine(_folder, "sheet.png");
        Assert.True(sheet.Save(path));

        using var saved = new PngImage(path);
        Assert.Equal((200, 120), (saved.Width, saved.Height));
        // The picture fills x 100 to 120 and y 10 to 50. The first point is inside it, the next is
        // right of it and the last is below it.
        Assert.Equal(new RColor(220, 30, 30, 255), saved[110, 30]);
        Assert.Equal(new RColor(10, 20, 30, 255), saved[125, 30]);
        Assert.Equal(new RColor(10, 20, 30, 255), saved[110, 55]);
        Assert.True(saved.Share(0, 0.5, 0.5, 0.8, c => c.R > 200 && c.G > 200) > 0.03, "the text's ink expected");
        Assert.True(saved.Share(0.6, 0.5, 1, 1, c => c.R > 200 && c.G > 200) == 0, "no ink expected right of the text");
    }
}
