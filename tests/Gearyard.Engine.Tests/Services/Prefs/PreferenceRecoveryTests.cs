/*
 * Checks how PreferenceStore behaves when the file it opens is damaged, incomplete or left over
 * from a crash. Each test writes a file into a fresh TempFolder, constructs a store on that
 * folder, then looks at three things: the values read, the names left in the folder and the lines
 * in the log. A file that cannot be read at all gives a store of defaults, one bad value costs
 * only that value, and both leave a dated backup and one warning. Several tests then save and open
 * a second store, to show that recovery happens once and is not repeated.
 */
namespace Gearyard.Engine.Tests.Services.Prefs;

public sealed class PreferenceRecoveryTests
{
    /// <summary>
    /// Passed to the store as its clock so that the backup name is known beforehand: 12:05:09 on 14
    /// March 2026 becomes 20260314-120509 in Backup. The two constants must change together.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 3, 14, 12, 5, 9);
    private const string Backup = "prefs.corrupt-20260314-120509.json";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the single-warning checks
    /// count only the lines of that case.
    /// </summary>
    private readonly GameLog log = new();

    /// <summary>
    /// Each row must make the whole file unreadable: nothing in it, cut short, a root or section of
    /// the wrong shape, or a version that is absent, unsupported or not a usable number. Several
    /// rows hold a readable "coins" of 12, so a store that ignored the version would give 12 where
    /// the test expects 0.
    /// </summary>
    public static TheoryData<string> UnreadableFiles => new()
    {
        "",
        "{\"version\":1,\"ints\":{\"coins\":12",
        "\u0000\u0000\u0000\u0000",
        "[1,2,3]",
        "{\"ints\":{\"coins\":12}}",
        "{\"version\":99,\"ints\":{\"coins\":12}}",
        "{\"version\":1,\"ints\":[]}",
        "\uFEFF[1]",
        "{\"version\":\"1\",\"ints\":{},\"strings\":{}}",
        "{\"version\":true,\"ints\":{\"coins\":12}}",
        "{\"version\":null,\"ints\":{\"coins\":12}}",
        "{\"version\":{},\"ints\":{\"coins\":12}}",
        "{\"version\":1.0e400,\"ints\":{\"coins\":12}}",
    };

    /// <summary>Files whose values read, all but the named one (the store keeps "lives" and "hat").</summary>
    public static TheoryData<string, string> FilesWithOneBadValue => new()
    {
        { "{\"version\":1,\"ints\":{\"coins\":\"twelve\",\"lives\":3},\"strings\":{\"hat\":\"red\"}}", "coins" },
        { "{\"version\":1,\"ints\":{\"lives\":3,\"coins\":1.5},\"strings\":{\"hat\":\"red\"}}", "coins" },
        { "{\"version\":1,\"ints\":{\"coins\":3000000000,\"lives\":3},\"strings\":{\"hat\":\"red\"}}", "coins" },
        { "{\"version\":1,\"ints\":{\"lives\":3},\"strings\":{\"name\":7,\"hat\":\"red\"}}", "name" },
        { "{\"version\":1,\"ints\":{\"coins\":1,\"lives\":3},\"strings\":{\"coins\":\"1\",\"hat\":\"red\"}}", "coins" },
        { "\uFEFF{\"version\":1,\"ints\":{\"lives\":3,\"coins\":null},\"strings\":{\"hat\":\"red\"}}", "coins" },
        { "{\"version\":1,\"ints\":{\"lives\":3},\"strings\":{\"name\":\"\\ud800\",\"hat\":\"red\"}}", "name" },
        { "{\"version\":1,\"ints\":{\"lives\":3},\"strings\":{\"hat\":\"red\",\"name\":\"a\\udc00b\"}}", "name" },
        { "{\"version\":1,\"ints\":{\"lives\":3,\"\\ud800\":5},\"strings\":{\"hat\":\"red\"}}", "(a key whose name does not read)" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_from_defaults(string contents)
    {
        // Every store in the test shares this folder, and the using declaration disposes it when
        // the test ends, even after a failed assertion.
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PreferenceStore.FileName), contents);

        var store = new PreferenceStore(folder.Path, log, () => Noon);

        Assert.Equal(0, store.GetInt("coins"));
        Assert.False(store.HasKey("name"));
        // Backup is the only name left, so the bad file was moved aside rather than copied.
        Assert.Equal(new[] { Backup }, folder.Names());
        // WriteAllText encodes as UTF-8 without adding a byte order mark, so the bytes of the
        // string are exactly what was on disk. Comparing bytes instead of text also covers the
        // rows with NUL characters or a leading U+FEFF.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(contents), File.ReadAllBytes(folder.File(Backup)));
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(Backup, warning.Text, StringComparison.Ordinal);

        // The store must stay usable after recovery: the save writes a new file, and a second
        // store reads 4 from it without adding to the one warning already logged.
        store.SetInt("coins", 4);
        store.Save();
        Assert.Equal(4, new PreferenceStore(folder.Path, log, () => Noon).GetInt("coins"));
        Assert.Single(log.Lines);
    }

    /// <summary>
    /// The rows cover a wrong type, a fraction, a number above int.MaxValue (3000000000 against
    /// 2147483647), a null, unpaired surrogates and a key present in both sections. In that last
    /// case each value would read by itself, yet the key is dropped from both. The bad entry stands
    /// before the good ones in some rows and after them in others, so reading has to carry on past
    /// it.
    /// </summary>
    [Theory]
    [MemberData(nameof(FilesWithOneBadValue))]
    public void A_value_that_does_not_read_is_dropped_alone_with_one_warning_naming_it(string contents, string bad)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PreferenceStore.FileName), contents);

        var store = new PreferenceStore(folder.Path, log, () => Noon);

        Assert.Equal((3, "red", false), (store.GetInt("lives"), store.GetString("hat"), store.HasKey(bad)));
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        // The space after the name makes the match end there, so a longer key that merely starts
        // with the same letters would not pass.
        Assert.Contains($"dropped {bad} ", warning.Text, StringComparison.Ordinal);
        Assert.Contains(Backup, warning.Text, StringComparison.Ordinal);
        // The backup holds the complete file as it was, including the value that the store
        // dropped.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(contents), File.ReadAllBytes(folder.File(Backup)));

        // The next save writes what was kept, and it reads back without a word.
        Assert.True(store.HasUnsavedChanges);
        // Dropping a value counts as an unsaved change, so this save does write. Without it the
        // second store would meet the bad value again and log a second warning.
        store.Save();
        var again = new PreferenceStore(folder.Path, log, () => Noon);
        Assert.Equal((3, "red", false), (again.GetInt("lives"), again.GetString("hat"), again.HasKey(bad)));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_byte_order_mark_at_the_start_is_read_as_nothing()
    {
        using var folder = new TempFolder();
        // The mark is written as raw bytes so that it is certain to be on disk. It must not count
        // as damage: no warning, no backup and nothing to save.
        File.WriteAllBytes(folder.File(PreferenceStore.FileName), [0xEF, 0xBB, 0xBF, .. "{\"version\":1,\"ints\":{\"levelGame4\":7}}"u8]);

        var store = new PreferenceStore(folder.Path, log, () => Noon);

        Assert.Equal(7, store.GetInt("levelGame4"));
        Assert.Empty(log.Lines);
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(new[] { PreferenceStore.FileName }, folder.Names());
    }

    [Fact]
    public void A_file_with_missing_sections_or_extra_fields_is_still_read()
    {
        using var folder = new TempFolder();
        // There is no "ints" section and "later" is a field the store has no use for. Neither is
        // treated as damage, so the file keeps its name and nothing is logged.
        File.WriteAllText(folder.File(PreferenceStore.FileName), "{\"version\":1,\"strings\":{\"name\":\"Bo\"},\"later\":true}");

        var store = new PreferenceStore(folder.Path, log, () => Noon);

        Assert.Equal("Bo", store.GetString("name"));
        Assert.Empty(log.Lines);
        Assert.Equal(new[] { PreferenceStore.FileName }, folder.Names());
    }

    [Fact]
    public void An_earlier_backup_with_the_same_date_is_not_overwritten()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Backup), "first");
        File.WriteAllText(folder.File("prefs.corrupt-20260314-120509-2.json"), "second");
        // "third" is not JSON, so it has to be set aside. The plain name and the -2 name are both
        // taken, which leaves -3 as the next free one.
        File.WriteAllText(folder.File(PreferenceStore.FileName), "third");

        _ = new PreferenceStore(folder.Path, log, () => Noon);

        Assert.Equal("first", File.ReadAllText(folder.File(Backup)));
        Assert.Equal("second", File.ReadAllText(folder.File("prefs.corrupt-20260314-120509-2.json")));
        Assert.Equal("third", File.ReadAllText(folder.File("prefs.corrupt-20260314-120509-3.json")));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Without_a_clock_the_backup_is_dated_by_the_file()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PreferenceStore.FileName), "garbage");
        // With no clock passed, the name comes from the file's last write time in local time:
        // 2025-01-02 03:04:05 gives 20250102-030405.
        File.SetLastWriteTime(folder.File(PreferenceStore.FileName), new DateTime(2025, 1, 2, 3, 4, 5));

        _ = new PreferenceStore(folder.Path, log);

        Assert.Equal(new[] { "prefs.corrupt-20250102-030405.json" }, folder.Names());
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_dropped_and_the_last_whole_file_kept()
    {
        using var folder = new TempFolder();
        var before = new PreferenceStore(folder.Path, log);
        before.SetInt("coins", 3);
        before.Save();
        // Stands for a save that stopped halfway: the text breaks off inside a key. The real file
        // beside it is whole, so the second store must read 3 from that, remove the leftover
        // without any Save, and log nothing.
        File.WriteAllText(folder.File(PreferenceStore.FileName + ".tmp"), "{\"version\":1,\"ints\":{\"coi");

        var after = new PreferenceStore(folder.Path, log);

        Assert.Equal(3, after.GetInt("coins"));
        Assert.Equal(new[] { PreferenceStore.FileName }, folder.Names());
        Assert.Empty(log.Lines);
    }
}
