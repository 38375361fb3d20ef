using System.Text;

namespace Engine.Core;

/// <summary>
/// Log lines ("2025-01-31 18:04:05.123 WARN message") appended to a file, each flushed to the system as it
/// is written so a crash loses none of the last lines. When the file would grow past its size limit it is
/// moved to "<c>file</c>.1" (replacing the older one) and a new file begins. Writing never throws: a line
/// that cannot be written (a full disk) is dropped, the first such failure is reported on stderr, and the next line
/// opens the file afresh.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaxBytes = 4 * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly IClock _clock;
    private readonly Func<string, Stream> _open;
    private readonly object _gate = new();
    private readonly LogLineFormat _line = new();
    private byte[] _bytes = new byte[512];
    private Stream? _stream;
    private bool _failureReported;
    private bool _disposed;

    /// <param name="clock">The run's clock, which stamps every line.</param>
    public FileLogSink(string filePath, IClock clock, long maxBytes = DefaultMaxBytes)
        : this(filePath, clock, maxBytes, OpenAppend)
    {
    }

    /// <param name="open">Opens the file for appending (tests stand in a full disk).</param>
    internal FileLogSink(string filePath, IClock clock, long maxBytes, Func<string, Stream> open)
    {
        if (maxBytes <= 0) throw new ArgumentOutOfRangeException(nameof(maxBytes));
        FilePath = Path.GetFullPath(filePath);
        MaxBytes = maxBytes;
        _clock = clock;
        _open = open;
    }

    public string FilePath { get; }
    public string RolledPath => FilePath + ".1";
    public long MaxBytes { get; }

    public void Write(in LogEntry entry)
    {
        lock (_gate)
        {
            if (_disposed) return;
            var bytes = Compose(entry);
            try
            {
                var stream = StreamFor(bytes.Length);
                stream.Write(bytes);
                stream.Flush();
                _failureReported = false;
            }
            catch (Exception ex)
            {
                // a full disk fails the write, and a buffered stream fails again when closed: drop the stream either way
                Close();
                ReportFailure(ex);
            }
        }
    }

    /// <summary>The entry's line as UTF-8, in the sink's own buffers.</summary>
    private ReadOnlySpan<byte> Compose(in LogEntry entry)
    {
        _line.Clear();
        _line.AppendStamp(_clock.LocalNow);
        _line.Append(" ");
        _line.Append(LogLineFormat.Label(entry.Level));
        _line.Append(" ");
        _line.AppendMessage(entry.Message);
        _line.Append("\n");
        var line = _line.Line;
        var most = Utf8.GetMaxByteCount(line.Length);
        if (_bytes.Length < most) _bytes = new byte[most];
        var count = Utf8.GetBytes(line, _bytes);
        return _bytes.AsSpan(0, count);
    }

    public void Dispose()
    {
        EngineLog.RemoveSink(this);
        lock (_gate)
        {
            _disposed = true;
            Close();
        }
    }

    private Stream StreamFor(int lineBytes)
    {
        _stream ??= _open(FilePath);
        if (_stream.Length > 0 && _stream.Length + lineBytes > MaxBytes)
        {
            Close();
            File.Move(FilePath, RolledPath, overwrite: true);
            _stream = _open(FilePath);
        }
        return _stream;
    }

    private static FileStream OpenAppend(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // unbuffered: each line goes to the system at once, and a failed one leaves nothing behind to fail again
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    private void Close()
    {
        var stream = _stream;
        _stream = null;
        try
        {
            stream?.Dispose();
        }
        catch (Exception)
        {
            // the lines it still held are lost with it; the failure is reported by the caller
        }
    }

    private void ReportFailure(Exception ex)
    {
        if (_failureReported) return;
        _failureReported = true;
        Console.Error.WriteLine($"velmoor: log file {FilePath} cannot be written: {ex.Message}");
    }
}
