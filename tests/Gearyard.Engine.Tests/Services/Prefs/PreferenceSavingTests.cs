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

        for (var frame = 0; frame < 200 && double.IsNaN(firstSaveAt); frame++)
        {
            var now = frame * 0.125;
            store.SetInt("distance", frame);
            store.Tick(now);
            if (!store.HasUnsavedChanges)
                firstSaveAt = now;
        }

        Assert.Equal(PreferenceStore.MaxSaveDelay, firstSaveAt);
        Assert.Equal(16, new PreferenceStore(folder.Path, log).GetInt("distance"));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_kept_for_a_later_save()
    {
        using var folder = new TempFolder();
        // The store's folder is taken by a plain file, so the folder cannot be created.
        var blocked = folder.File("blocked");
        File.WriteAllText(blocked, "not a folder");
        var store = new PreferenceStore(blocked, log);

        store.SetInt("coins", 9);
        Assert.False(store.Save());
        for (var frame = 0; frame < 300; frame++)
            store.Tick(frame * 0.02);

        Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, log.Lines[0].Level);
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(9, store.GetInt("coins"));

        File.Delete(blocked);
        store.SetInt("coins", 10);
        store.Tick(10.0);
        store.Tick(11.0);
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(10, new PreferenceStore(blocked, log).GetInt("coins"));
    }
}
