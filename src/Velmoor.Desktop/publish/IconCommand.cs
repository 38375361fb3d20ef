using System.CommandLine;
using Engine.Painting;
using Velmoor.Content;

namespace Velmoor.Desktop.Publish;

/// <summary>
/// <c>icon --out DIR</c>: paints the program's icon at each launcher size into PNG files, with no window; the
/// publish step runs it to put the icons beside the program and its desktop entry.
/// </summary>
internal static class IconCommand
{
    private static readonly Option<DirectoryInfo> Folder = new("--out") { Description = "folder to write velmoor-256.png and velmoor-512.png into", Required = true };

    public static Command Build()
    {
        var command = new Command("icon", "write the program's icon as PNG files, 256 and 512 pixels square") { Folder };
        command.SetAction(result => Write(result.GetValue(Folder)!.FullName));
        return command;
    }

    private static int Write(string folder)
    {
        foreach (var size in GameIcon.LauncherSizes)
        {
            var path = Path.Combine(folder, GameIcon.FileName(size));
            PngFile.Write(GameIcon.Paint(size), path);
            Console.WriteLine($"icon: {path}");
        }
        return 0;
    }
}
