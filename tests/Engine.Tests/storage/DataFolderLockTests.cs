/*
 * Checks that DataFolderLock.TryTake gives a folder to one holder at a time, and that a lock which
 * cannot be created is reported apart from one already held.
 */
namespace Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void A_held_folder_is_refused_to_a_second_taker_until_the_first_lets_go()
    {
        Assert.Equal(DataFolderLock.Outcome.Held, DataFolderLock.TryTake(_folder.Path, out var first));

        Assert.Equal(DataFolderLock.Outcome.InUse, DataFolderLock.TryTake(_folder.Path, out var second));
        Assert.Null(second);
        // Disposing the held lock is what frees the folder for the third attempt.
        first!.Dispose();
        Assert.Equal(DataFolderLock.Outcome.Held, DataFolderLock.TryTake(_folder.Path, out var third));
        third!.Dispose();
    }

    [Fact]
    public void A_folder_whose_lock_cannot_be_made_is_unguarded_not_in_use()
    {
        // A plain file stands where the parent folder should be, so nothing can be created below
        // it, whatever rights the user has.
        var blocker = _folder.File("a-file");
        File.WriteAllText(blocker, "");
        using var log = new MemoryLogSink();

        Assert.Equal(DataFolderLock.Outcome.Unavailable, DataFolderLock.TryTake(Path.Combine(blocker, "velmoor"), out var held));

        Assert.Null(held);
        Assert.Contains("cannot be locked", Assert.Single(log.Messages(LogLevel.Warning)));
    }

    public void Dispose() => _folder.Dispose();
}
