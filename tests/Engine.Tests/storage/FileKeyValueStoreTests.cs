/*
 * Covers the ordinary life of FileKeyValueStore: set, flush, reopen, read. Set and delete calls
 * change only memory until Flush writes settings.json, so the persistence tests open a second
 * store on the same path and read from that one. Others check the files themselves: their text,
 * their write time, and which names exist in the folder. Each test case gets its own temporary
 * folder, and an empty log shows that a reload needed no recovery.
 */
namespace Engine.Tests.Storage;

/// <summary>What the store keeps, what it gives when nothing is kept, and when it writes.</summary>
public sealed class FileKeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLogSink _log = new();

    private string SettingsFile => _folder.File("settings.json");

    [Theory]
    [InlineData("level", 0)]
    [InlineData("gold", int.MaxValue)]
    [InlineData("spend", int.MinValue)]
    [InlineData("game.vibrate", -1)]
    [InlineData("", 7)]
    [InlineData("键", 12)]
    public void Ints_survive_a_flush_and_a_new_start(string key, int value)
    {
        var store = new FileKeyValueStore(SettingsFile);
        store.SetInt(key, value);
        store.Flush();

        var reopened = new FileKeyValueStore(SettingsFile);

        Assert.True(reopened.HasKey(key));
        // The default 99 is none of the stored values, so a lost key cannot pass as a kept one.
        Assert.Equal(value, reopened.GetInt(key, 99));
    }

    [Theory]
    [InlineData("skinKey", "Shooter")]
    [InlineData("skinsKey", "Shooter&Gun&Bow")]
    [InlineData("skinsMonsterKey", "&carPark&&")]
    [InlineData("name", "拯救小鸟：第一关")]
    [InlineData("empty", "")]
    [InlineData("quotes and escapes", "say \"hi\" \\ back/slash \t tab \n new line \r")]
    [InlineData("controls", "\u0000\u0001\u001f\u007f")]
    [InlineData("beyond the basic plane", "🎯 𠀀")]
    [InlineData("", "an empty key")]
    [InlineData(" ", "a blank key")]
    [InlineData("a \"quoted\" key: {with} [json] chars, \\ and &", "v")]
    [InlineData("line\nbreak\u0000nul", "v")]
    [InlineData("皮肤&钥匙", "中文键")]
    public void Strings_survive_a_flush_and_a_new_start_exactly(string key, string value)
    {
        var store = new FileKeyValueStore(SettingsFile);
        store.SetString(key, value);
        store.Flush();

        var reopened = new FileKeyValueStore(SettingsFile);

        Assert.True(reopened.HasKey(key));
        Assert.Equal(value, reopened.GetString(key, "default"));
        // A value that broke the file format would make the reopened store log a recovery, even if
        // some values came back.
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void Chinese_text_is_stored_readable_in_the_file()
    {
        var store = new FileKeyValueStore(SettingsFile);
        store.SetString("skinsKey", "Shooter&弓箭");
        store.Flush();

        Assert.Contains("\"skinsKey\": \"Shooter&弓箭\"", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void Absent_keys_give_the_default_and_a_key_read_as_the_other_type_too()
    {
        var store = new FileKeyValueStore(SettingsFile);
        store.SetInt("progkey", 3);
        store.SetString("skinKey", "Bow");

        Assert.Equal(1, store.GetInt("tracekey", 1));
        Assert.Equal("Shooter", store.GetString("lastskinkey", "Shooter"));
        Assert.Equal(0, store.GetInt("tracekey"));
        Assert.Equal("", store.GetString("lastskinkey"));
        Assert.False(store.HasKey("tracekey"));
        // A type mismatch acts like a missing key: the int 3 is not turned into "3", and the
        // default comes back.
        Assert.Equal("none", store.GetString("progkey", "none"));
        Assert.Equal(-5, store.GetInt("skinKey", -5));
    }

    [Fact]
    public void A_key_that_changes_type_holds_only_its_last_value_after_a_new_start()
    {
        var store = new FileKeyValueStore(SettingsFile);
        store.SetInt("level", 4);
        // Flushing here puts the int on disk first, so the next flush has to remove the old entry
        // and not merely add the string beside it. The lines after the reopen try the same change
        // in the other direction.
        store.Flush();
        store.SetString("level", "5");
        store.Flush();

        var reopened = new FileKeyValueStore(SettingsFile);

        Assert.Equal("5", reopened.GetString("level"));
        Assert.Equal(-1, reopened.GetInt("level", -1));
        reopened.SetInt("level", 6);
        reopened.Flush();
        Assert.Equal(6, new FileKeyValueStore(SettingsFile).GetInt("level"));
        Assert.Equal("gone", new FileKeyValueStore(SettingsFile).GetString("level", "gone"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_a_new_start()
    {
        var store = new FileKeyValueStore(SettingsFile);
        store.SetInt("signCnt", 2);
        store.SetString("skinKey", "Bow");
        store.SetInt("spend", 1);
        store.Flush();

        store.DeleteKey("signCnt");
        store.Flush();
        // A fresh store is used because the one that deleted the key would answer from memory,
        // whatever the file holds.
        Assert.False(new FileKeyValueStore(SettingsFile).HasKey("signCnt"));
        Assert.True(new FileKeyValueStore(SettingsFile).HasKey("skinKey"));

        store.DeleteAll();
        store.Flush();
        var reopened = new FileKeyValueStore(SettingsFile);
        Assert.False(reopened.HasKey("skinKey"));
        Assert.False(reopened.HasKey("spend"));
    }

    [Fact]
    public void A_flush_with_nothing_changed_does_not_touch_the_disk()
    {
        var store = new FileKeyValueStore(SettingsFile);
        store.Flush();
        Assert.Empty(_folder.FileNames());

        store.SetInt("gold", 10);
        store.SetString("skinKey", "Bow");
        store.Flush();
        var written = File.GetLastWriteTimeUtc(SettingsFile);
        // Moving the write time back a day makes any rewrite visible, even one made within the
        // clock's resolution of the first.
        File.SetLastWriteTimeUtc(SettingsFile, written.AddDays(-1));
        var before = File.ReadAllBytes(SettingsFile);

        // Setting a value already held and deleting an unknown key must not mark the store as
        // changed, or this flush would write.
        store.SetInt("gold", 10);
        store.SetString("skinKey", "Bow");
        store.DeleteKey("never set");
        store.Flush();
        new FileKeyValueStore(SettingsFile).Flush();

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(written.AddDays(-1), File.GetLastWriteTimeUtc(SettingsFile));
        Assert.Equal(before, File.ReadAllBytes(SettingsFile));
        // No .bak exists, because the first flush had no earlier file to keep and no second write
        // took place.
        Assert.Equal(["settings.json"], _folder.FileNames());
    }

    [Fact]
    public void Each_flush_keeps_the_state_before_it_as_the_backup()
    {
        var store = new FileKeyValueStore(SettingsFile);
        store.SetInt("gold", 1);
        store.Flush();
        var first = File.ReadAllBytes(SettingsFile);
        store.SetInt("gold", 2);
        store.Flush();

        // The backup matches the earlier main file byte for byte, and the folder check below shows
        // that no temp file stays behind.
        Assert.Equal(first, File.ReadAllBytes(SettingsFile + ".bak"));
        Assert.Equal(["settings.json", "settings.json.bak"], _folder.FileNames());
    }

    [Fact]
    public void Text_that_is_not_valid_unicode_still_saves()
    {
        var store = new FileKeyValueStore(SettingsFile);
        // Each string holds half of a surrogate pair, which UTF-8 cannot encode. On saving it
        // becomes U+FFFD, in the key as well as the value, so the lookup below has to use the
        // replaced key.
        store.SetString("half a pair \ud800", "value \udc00");
        // An ordinary value beside the bad text shows that the rest of the file survives too.
        store.SetInt("gold", 3);
        store.Flush();

        var reopened = new FileKeyValueStore(SettingsFile);
        Assert.Equal(3, reopened.GetInt("gold"));
        Assert.Equal("value \ufffd", reopened.GetString("half a pair \ufffd"));
        Assert.Empty(_log.Entries);
    }

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }
}
