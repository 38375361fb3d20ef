using Engine.Raylib;

namespace Velmoor.Desktop.Screens;

/// <summary>
/// One picture of every saved screen: a row per screen, a column per language and window shape, each picture
/// scaled to one height and its column named at the top. A missing picture leaves its place dark.
/// </summary>
internal static class ContactSheet
{
    private const int TileHeight = 300;
    private const int Gap = 12;
    private const int LabelWidth = 190;
    private const int HeaderHeight = 44;
    private const int TextSize = 22;

    /// <summary>Writes the sheet of the pictures in <paramref name="folder"/>; the number of pictures it found, or -1 when it could not write.</summary>
    public static int Write(string folder, string path)
    {
        var columns = (from size in ScreenShapes.Sizes from lang in ScreenShapes.Languages select (lang, size.Width, size.Height)).ToArray();
        var widths = columns.Select(c => (int)MathF.Round(TileHeight * c.Width / (float)c.Height)).ToArray();
        var sheet = new PictureSheet(LabelWidth + widths.Sum() + Gap * (columns.Length + 1),
            HeaderHeight + ScreenShapes.Screens.Length * (TileHeight + Gap) + Gap, ((byte)24, (byte)24, (byte)32));
        var ink = ((byte)235, (byte)235, (byte)240);
        var found = 0;
        var x = LabelWidth + Gap;
        for (var c = 0; c < columns.Length; c++)
        {
            sheet.Text($"{columns[c].lang} {columns[c].Width}x{columns[c].Height}", x, 10, TextSize, ink);
            x += widths[c] + Gap;
        }
        for (var row = 0; row < ScreenShapes.Screens.Length; row++)
        {
            var screen = ScreenShapes.Screens[row];
            var y = HeaderHeight + row * (TileHeight + Gap);
            sheet.Text(screen, 10, y + TileHeight / 2 - TextSize / 2, TextSize, ink);
            x = LabelWidth + Gap;
            for (var c = 0; c < columns.Length; c++)
            {
                var file = Path.Combine(folder, ScreenShapes.FileName(screen, columns[c].lang, columns[c].Width, columns[c].Height));
                if (File.Exists(file) && sheet.Paste(file, x, y, widths[c], TileHeight)) found++;
                x += widths[c] + Gap;
            }
        }
        return sheet.Save(path) ? found : -1;
    }
}
