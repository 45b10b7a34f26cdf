/*
 * Checks when PreferenceStore writes to disk and how it behaves when it cannot. Tick takes the
 * time as an argument, so the tests drive the delays with made-up times and no waiting. A change
 * is saved after a quiet spell, or at the longest delay if changes never pause, while Save writes
 * at once. A failure is logged a single time, and the values stay readable in memory.
 */
namespace Gearyard.Engine.Tests.Services.Prefs;

public sealed class PreferenceSavingTests
{
    private readonly GameLog log = new();

    [Fact]
    public void Tick_writes_once_changes_have_been_quiet_for_the_save_delay()
    {
        using var folder = new TempFolder();
        var store = new PreferenceStore(folder.Path, log);
        store.Tick(10.0);
        store.SetInt("coins", 1);

        // Times are binary fractions so the half second is met exactly.
        store.Tick(10.125);
        store.Tick(10.5);
        Assert.False(File.Exists(folder.File(PreferenceStore.FileName)));

        store.SetInt("coins", 2);
        store.Tick(10.75);
        // The second change is first seen by the tick at 10.75, which restarts the wait. Here
        // 0.375 seconds have passed, and the half second is complete at 11.25.
        store.Tick(11.125);
        Assert.False(File.Exists(folder.File(PreferenceStore.FileName)));

        store.Tick(11.25);
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(2, new PreferenceStore(folder.Path, log).GetInt("coins"));
    }

    [Fact]
    public void Tick_writes_within_the_longest_delay_while_changes_keep_coming()
    {
        using var folder = new TempFolder();
        var store = new PreferenceStore(folder.Path, log);
        var firstSaveAt = double.NaN;

        // A change every 0.125 seconds never leaves a quiet half second, so only the longest delay
        // can trigger the save. If none comes, firstSaveAt stays NaN and the comparison below
        // fails.
        for (var frame = 0; frame < 200 && double.IsNaN(firstSaveAt); frame++)
        {
            var now = frame * 0.125;
            store.SetInt("distance", frame);
            store.Tick(now);
            if (!store.HasUnsavedChanges)
                firstSaveAt = now;
        }

        Assert.Equal(PreferenceStore.MaxSaveDelay, firstSaveAt);
        // Frame 16 falls at 16 * 0.125 = 2 seconds, and its value was set just before the tick
        // that saved.
        Assert.Equal(16, new PreferenceStore(folder.Path, log).GetInt("distance"));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_kept_for_a_later_save()
    {
        using var folder = new TempFolder();
        var store = new PreferenceStore(folder.Path, log);
        store.SetInt("coins", 9);
        Assert.True(store.Save());
        // Something takes the temporary file's name after start-up, so the next writes fail.
        Directory.CreateDirectory(folder.File(PreferenceStore.FileName + ".tmp"));

        store.SetInt("coins", 10);
        Assert.False(store.Save());
        // The times run to 5.98 seconds, well past both delays, yet no second error may appear.
        for (var frame = 0; frame < 300; frame++)
            store.Tick(frame * 0.02);

        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(10, store.GetInt("coins"));

        Directory.Delete(folder.File(PreferenceStore.FileName + ".tmp"));
        store.SetInt("coins", 11);
        // This tick notices the new change, and the one a second later is past the quiet delay and
        // writes it.
        store.Tick(10.0);
        store.Tick(11.0);
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(11, new PreferenceStore(folder.Path, log).GetInt("coins"));
    }

    /// <summary>
    /// Either the store's folder path is taken by a file, or the name of the preference file is
    /// taken by a folder.
    /// </summary>
    public static TheoryData<string> UnwritableStores => new() { "store is a file", "prefs.json is a folder" };

    [Theory]
    [MemberData(nameof(UnwritableStores))]
    public void A_store_that_cannot_be_written_says_so_once_at_start_and_leaves_no_temporary_file(string how)
    {
        using var folder = new TempFolder();
        var store = folder.File("store");
        if (how == "store is a file")
            File.WriteAllText(store, "not a folder");
        else
            Directory.CreateDirectory(Path.Combine(store, PreferenceStore.FileName));

        var prefs = new PreferenceStore(store, log);
        // The warning comes from the constructor, before anything has been set or saved.
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.StartsWith("progress will not be saved: ", warning.Text, StringComparison.Ordinal);
        Assert.NotNull(prefs.NotWritableReason);

        prefs.SetInt("coins", 9);
        Assert.False(prefs.Save());
        for (var frame = 0; frame < 300; frame++)
            prefs.Tick(frame * 0.02);
        Assert.False(prefs.Save());

        // Two failed saves and 300 ticks add nothing to the warning given at start.
        Assert.Single(log.Lines);
        Assert.Equal(9, prefs.GetInt("coins"));
        Assert.False(File.Exists(Path.Combine(store, PreferenceStore.FileName + ".tmp")));
    }
}
