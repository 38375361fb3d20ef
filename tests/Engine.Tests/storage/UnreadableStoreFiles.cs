namespace Engine.Tests.Storage;

/// <summary>
/// The real disk, where some files refuse to be read as a file without read permission does (permissions
/// do not stop a root process, so the refusal is injected), and copies may be refused too.
/// </summary>
internal sealed class UnreadableStoreFiles : IStoreFiles
{
    private readonly IStoreFiles _disk = DiskStoreFiles.Instance;

    public HashSet<string> Unreadable { get; } = new(StringComparer.Ordinal);
    public bool CopiesFail { get; set; }

    public bool Exists(string path) => _disk.Exists(path);

    public bool IsFolder(string path) => _disk.IsFolder(path);

    public byte[] Read(string path) =>
        Unreadable.Contains(path) ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : _disk.Read(path);

    public void Write(string path, byte[] bytes) => _disk.Write(path, bytes);

    public void Sync(string path) => _disk.Sync(path);

    public void Copy(string from, string to)
    {
        if (CopiesFail || Unreadable.Contains(from)) throw new IOException($"cannot copy {from} to {to}");
        _disk.Copy(from, to);
    }

    public void Replace(string from, string to) => _disk.Replace(from, to);

    public void Delete(string path) => _disk.Delete(path);
}
