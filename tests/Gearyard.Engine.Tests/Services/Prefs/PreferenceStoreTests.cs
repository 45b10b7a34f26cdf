/*
 * Covers the ordinary life of PreferenceStore: fallbacks, typed keys, deletion, saving and reading
 * back, and the cost of a read. Tests that concern only values in memory pass null for the folder
 * and never save. Those that concern the disk use a TempFolder and judge the result by a second
 * store, the file names or the file's write time.
 */
namespace Gearyard.Engine.Tests.Services.Prefs;

[Collection(AllocationCollection.Name)]
public sealed class PreferenceStoreTests
{
    private readonly GameLog log = new();

    [Fact]
    public void Absent_keys_read_as_their_fallbacks()
    {
        var store = new PreferenceStore(null, log);

        Assert.Equal(0, store.GetInt("coins"));
        Assert.Equal("", store.GetString("name"));
        Assert.Equal(7, store.GetInt("coins", 7));
        Assert.Equal("Bob", store.GetString("name", "Bob"));
        Assert.False(store.HasKey("coins"));
    }

    [Fact]
    public void A_key_holds_the_kind_of_its_last_write()
    {
        var store = new PreferenceStore(null, log);

        // A key has one value of one kind. Writing the other kind replaces it, so a read of the
        // old kind gives the caller's fallback and does not convert or fail.
        store.SetInt("level", 3);
        Assert.Equal(3, store.GetInt("level"));
        Assert.Equal("fallback", store.GetString("level", "fallback"));

        store.SetString("level", "three");
        Assert.Equal("three", store.GetString("level"));
        Assert.Equal(-1, store.GetInt("level", -1));
        Assert.True(store.HasKey("level"));

        store.SetInt("level", 4);
        Assert.Equal(4, store.GetInt("level"));
        Assert.Equal("", store.GetString("level"));
    }

    [Fact]
    public void Deleting_keys_brings_back_the_fallbacks()
    {
        var store = new PreferenceStore(null, log);
        store.SetInt("a", 1);
        store.SetString("b", "two");
        store.SetInt("c", 3);

        store.DeleteKey("a");
        // Deleting an absent key does nothing and does not throw.
        store.DeleteKey("missing");
        Assert.False(store.HasKey("a"));
        Assert.Equal(0, store.GetInt("a"));
        Assert.Equal("two", store.GetString("b"));

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));
        Assert.Equal("", store.GetString("b"));
    }

    [Fact]
    public void Values_survive_into_a_second_store_on_the_same_folder()
    {
        using var folder = new TempFolder();
        var first = new PreferenceStore(folder.Path, log);
        first.SetInt("coins", 120);
        // The values are chosen to strain the file format: the lowest int, quotes that need
        // escaping, characters outside ASCII and an empty string.
        first.SetInt("negative", int.MinValue);
        first.SetString("name", "Tilly \"the tractor\" \u00e9\u2603");
        first.SetString("empty", "");
        first.SetInt("deleted", 5);
        first.DeleteKey("deleted");
        Assert.True(first.Save());

        var second = new PreferenceStore(folder.Path, log);

        Assert.Equal(120, second.GetInt("coins"));
        Assert.Equal(int.MinValue, second.GetInt("negative"));
        Assert.Equal("Tilly \"the tractor\" \u00e9\u2603", second.GetString("name"));
        // GetString gives "" for an absent key too, so only HasKey can show that the empty string
        // was really stored.
        Assert.True(second.HasKey("empty"));
        Assert.False(second.HasKey("deleted"));
        Assert.Equal("", second.GetString("coins"));
        Assert.Equal(new[] { PreferenceStore.FileName }, folder.Names());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Nothing_is_written_until_something_changes()
    {
        using var folder = new TempFolder();
        var store = new PreferenceStore(folder.Path, log);

        // Save reports success even when there is nothing to write, and creates no file.
        Assert.True(store.Save());
        store.DeleteKey("missing");
        store.DeleteAll();
        Assert.Empty(folder.Names());

        store.SetInt("a", 1);
        store.Save();
        var written = File.GetLastWriteTimeUtc(folder.File(PreferenceStore.FileName));
        // The write time is moved back a day so that any rewrite would show, however soon it came
        // after the first. Setting "a" to the 1 it already holds is not a change, so the later
        // Save must leave this time alone.
        File.SetLastWriteTimeUtc(folder.File(PreferenceStore.FileName), written.AddDays(-1));
        store.SetInt("a", 1);
        Assert.False(store.HasUnsavedChanges);
        store.Save();
        Assert.Equal(written.AddDays(-1), File.GetLastWriteTimeUtc(folder.File(PreferenceStore.FileName)));
    }

    [Fact]
    public void Reading_does_not_allocate()
    {
        var store = new PreferenceStore(null, log);
        store.SetInt("coins", 5);
        store.SetString("name", "Bob");
        // These reads come before the measurement so that one-time costs of a first call are not
        // counted. They also start the sum at 5 + 3 = 8.
        var sum = store.GetInt("coins") + store.GetString("name").Length;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            sum += store.GetInt("coins") + store.GetInt("missing") + store.GetString("name").Length + store.GetString("missing").Length;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Each pass adds 5 + 0 + 3 + 0 = 8, with the missing keys adding nothing, so 1000 passes
        // on top of the first 8 give 8008. Using the sum also keeps the reads from being pointless
        // work.
        Assert.Equal(8 + 1000 * 8, sum);
    }
}
