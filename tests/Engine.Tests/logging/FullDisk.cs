using System.Text;

namespace Engine.Tests.Logging;

/// <summary>A disk of a few bytes for the log file: lines that do not fit fail as a full disk fails them.</summary>
internal sealed class FullDisk
{
    private readonly MemoryStream _contents = new();

    public FullDisk(int freeBytes) => FreeBytes = freeBytes;

    public int FreeBytes { get; set; }
    public int Opens { get; private set; }
    public bool RefusesOpening { get; set; }

    public string Text => Encoding.UTF8.GetString(_contents.ToArray());

    public Stream Open(string path)
    {
        Opens++;
        if (RefusesOpening) throw new IOException($"No space left on device : '{path}'");
        return new BufferedFile(this);
    }

    private void Store(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > FreeBytes) throw new IOException("No space left on device");
        _contents.Write(bytes);
        FreeBytes -= bytes.Length;
    }

    /// <summary>
    /// Behaves as a buffered file stream does: a failed flush keeps its bytes, disposing flushes them again
    /// (and so throws again), and a disposed stream refuses every later write.
    /// </summary>
    private sealed class BufferedFile(FullDisk disk) : Stream
    {
        private readonly MemoryStream _buffer = new();
        private bool _disposed;

        public override bool CanRead => false;
        public override bool CanSeek => true;
        public override bool CanWrite => true;
        public override long Length => disk._contents.Length + _buffer.Length;
        public override long Position { get => Length; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _buffer.Write(buffer);
        }

        public override void Flush()
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            FlushBuffer();
        }

        private void FlushBuffer()
        {
            if (_buffer.Length == 0) return;
            disk.Store(_buffer.ToArray());
            _buffer.SetLength(0);
        }

        protected override void Dispose(bool disposing)
        {
            if (_disposed) return;
            _disposed = true;
            FlushBuffer();
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
