namespace Engine.Tests.Storage;

/// <summary>The steps of a flush, in the order the store takes them.</summary>
public enum FlushStep
{
    WriteTemp,
    SyncTemp,
    CopyBackup,
    SyncBackup,
    RenameBackup,
    Rename,
}

public enum Fault
{
    /// <summary>The step throws an I/O error; the process lives on.</summary>
    Error,
    /// <summary>The process dies just before the step.</summary>
    CrashBefore,
    /// <summary>The process dies halfway through writing the step's file.</summary>
    CrashMidway,
    /// <summary>The process dies just after the step.</summary>
    CrashAfter,
    /// <summary>The power fails just before the step: data not yet synced to the disk is lost.</summary>
    PowerLossBefore,
    /// <summary>The power fails just after the step.</summary>
    PowerLossAfter,
}

/// <summary>Thrown once the simulated process is dead; every later file operation throws it too.</summary>
internal sealed class ProcessDiedException : Exception
{
    public ProcessDiedException() : base("the process died")
    {
    }
}

/// <summary>
/// The real disk, with one fault armed at one step of the next flush. It tracks which files hold data
/// not yet synced, so a power loss can truncate them as a real disk may.
/// </summary>
internal sealed class FaultyStoreFiles : IStoreFiles
{
    private readonly IStoreFiles _disk = DiskStoreFiles.Instance;
    private readonly HashSet<string> _unsynced = new(StringComparer.Ordinal);
    private (FlushStep Step, Fault Fault)? _armed;
    private bool _dead;

    public bool Fired { get; private set; }

    public void Arm(FlushStep step, Fault fault)
    {
        if (fault == Fault.CrashMidway && step is not (FlushStep.WriteTemp or FlushStep.CopyBackup))
            throw new ArgumentException($"{step} writes no file to stop halfway", nameof(step));
        _armed = (step, fault);
    }

    public void Disarm() => _armed = null;

    public bool Exists(string path) => Run(() => _disk.Exists(path));

    public bool IsFolder(string path) => Run(() => _disk.IsFolder(path));

    public byte[] Read(string path) => Run(() => _disk.Read(path));

    public void Write(string path, byte[] bytes) =>
        Step(FlushStep.WriteTemp, path, () => _disk.Write(path, bytes), () => _disk.Write(path, bytes[..(bytes.Length / 2)]));

    public void Sync(string path) =>
        Step(path.EndsWith(".bak.tmp", StringComparison.Ordinal) ? FlushStep.SyncBackup : FlushStep.SyncTemp, null,
            () => { _disk.Sync(path); _unsynced.Remove(path); }, null);

    public void Copy(string from, string to) =>
        Step(FlushStep.CopyBackup, to, () => _disk.Copy(from, to), () => WriteHalfOf(from, to));

    public void Replace(string from, string to) =>
        Step(to.EndsWith(".bak", StringComparison.Ordinal) ? FlushStep.RenameBackup : FlushStep.Rename, null, () =>
        {
            _disk.Replace(from, to);
            _unsynced.Remove(to);
            if (_unsynced.Remove(from)) _unsynced.Add(to);
        }, null);

    public void Delete(string path) => Run(() => _disk.Delete(path));

    private void Step(FlushStep step, string? written, Action action, Action? halfway)
    {
        ThrowIfDead();
        var fault = _armed is { } armed && armed.Step == step ? armed.Fault : (Fault?)null;
        if (fault != null) Fired = true;
        switch (fault)
        {
            case Fault.Error:
                throw new IOException($"injected failure at {step}");
            case Fault.CrashBefore:
                Die(powerLoss: false);
                break;
            case Fault.PowerLossBefore:
                Die(powerLoss: true);
                break;
            case Fault.CrashMidway when halfway != null:
                MarkUnsynced(written);
                halfway();
                Die(powerLoss: false);
                break;
        }
        MarkUnsynced(written);
        action();
        if (fault == Fault.CrashAfter) Die(powerLoss: false);
        if (fault == Fault.PowerLossAfter) Die(powerLoss: true);
    }

    private void MarkUnsynced(string? path)
    {
        if (path != null) _unsynced.Add(path);
    }

    private void WriteHalfOf(string from, string to)
    {
        var bytes = _disk.Read(from);
        _disk.Write(to, bytes[..(bytes.Length / 2)]);
    }

    private void Die(bool powerLoss)
    {
        _dead = true;
        if (powerLoss)
        {
            foreach (var path in _unsynced.Where(File.Exists)) File.WriteAllBytes(path, []);
        }
        throw new ProcessDiedException();
    }

    private T Run<T>(Func<T> action)
    {
        ThrowIfDead();
        return action();
    }

    private void Run(Action action)
    {
        ThrowIfDead();
        action();
    }

    private void ThrowIfDead()
    {
        if (_dead) throw new ProcessDiedException();
    }
}
