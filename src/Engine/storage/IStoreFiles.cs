namespace Engine.Storage;

/// <summary>
/// The few file operations the settings store performs, one call per step of a flush, so a test can
/// make any single step fail or "kill the process" there.
/// </summary>
internal interface IStoreFiles
{
    /// <summary>A file (not a folder) is at the path.</summary>
    bool Exists(string path);
    /// <summary>A folder is at the path, where the store wants a file.</summary>
    bool IsFolder(string path);
    byte[] Read(string path);
    /// <summary>Creates or truncates the file and writes the bytes; not yet forced to the disk.</summary>
    void Write(string path, byte[] bytes);
    /// <summary>Forces the file's contents to the disk (fsync).</summary>
    void Sync(string path);
    /// <summary>Copies a file, replacing the destination.</summary>
    void Copy(string from, string to);
    /// <summary>Renames a file over the destination in one atomic step.</summary>
    void Replace(string from, string to);
    void Delete(string path);
}

/// <summary>The real file system.</summary>
internal sealed class DiskStoreFiles : IStoreFiles
{
    public static readonly DiskStoreFiles Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public void Sync(string path)
    {
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        RandomAccess.FlushToDisk(handle);
    }

    public void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
