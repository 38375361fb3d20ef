namespace Engine.Resources;

/// <summary>
/// Where the data assets are read from: a folder on disk (development, the level tools, the editor) or the program
/// itself (a published build carries them). Paths are relative to the content root with '/' between folders
/// ("Data/DataLevels.json").
/// </summary>
public interface IContentSource
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file is there but may not be read.</exception>
    Stream? Open(string path);

    bool Exists(string path);

    /// <summary>Every file whose name ends in <paramref name="extension"/> (".json"), in ordinal order of path.</summary>
    IReadOnlyList<string> Files(string extension);

    /// <summary>The file as a message names it: its path on disk, or where in the program it is carried.</summary>
    string NameOf(string path);
}
