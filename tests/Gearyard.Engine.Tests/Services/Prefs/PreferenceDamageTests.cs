/*
 * Writes damaged preference files straight to a temporary folder, opens a PreferenceStore on them
 * and checks which values survive, what is logged and which copies are left behind. Reading and
 * rescue happen in the store's constructor, so the file has to be in place before it runs. The
 * handwritten cases fix single outcomes, while the random one damages a byte of a real file 400
 * times and judges each value by the line it was stored on.
 */
using System.Text;

namespace Gearyard.Engine.Tests.Services.Prefs;

/// <summary>Whatever damage a store's bytes have taken, the game starts: a damaged value is dropped alone, a file that does not read is set aside.</summary>
public sealed class PreferenceDamageTests
{
    /// <summary>
    /// A fixed clock gives repeated starts the same time, so the copies they set aside cannot be
    /// told apart by the time alone.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 3, 14, 12, 5, 9);

    /// <summary>
    /// Strings are encoded as UTF-8 and byte arrays are added raw, which lets a case place bytes
    /// inside the JSON that no encoded string would produce.
    /// </summary>
    private static byte[] Bytes(params object[] parts)
    {
        var list = new List<byte>();
        foreach (var p in parts)
            list.AddRange(p is string s ? Encoding.UTF8.GetBytes(s) : (byte[])p);
        return list.ToArray();
    }

    /// <summary>
    /// Each row breaks UTF-8 in another place, with bytes that never occur in it, a lead byte
    /// without its follower, or an encoded surrogate. The values lives = 3 and hat = red stay
    /// intact in all three.
    /// </summary>
    public static TheoryData<string, byte[]> BadUtf8 => new()
    {
        { "a string value", Bytes("{\"version\":1,\"ints\":{\"lives\":3},\"strings\":{\"hat\":\"red\",\"name\":\"a", new byte[] { 0xFF, 0xFE }, "b\"}}") },
        { "a key of a number", Bytes("{\"version\":1,\"ints\":{\"lives\":3,\"x", new byte[] { 0xC3 }, "\":5},\"strings\":{\"hat\":\"red\"}}") },
        { "a key of a string", Bytes("{\"version\":1,\"ints\":{\"lives\":3},\"strings\":{\"hat\":\"red\",\"", new byte[] { 0xED, 0xA0, 0x80 }, "\":\"x\"}}") },
    };

    [Theory]
    [MemberData(nameof(BadUtf8))]
    public void Bad_utf8_anywhere_never_stops_the_start_and_keeps_what_reads(string where, byte[] contents)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(PreferenceStore.FileName), contents);
        var log = new GameLog();

        var store = new PreferenceStore(folder.Path, log, () => Noon);

        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.True((store.GetInt("lives"), store.GetString("hat")) == (3, "red"), $"bad UTF-8 in {where} lost the values that read: {warning.Text}");
        // Saving must leave a file that reads again, which the next line proves with a second
        // store on the same folder.
        store.Save();
        Assert.Equal(3, new PreferenceStore(folder.Path, log, () => Noon).GetInt("lives"));
    }

    [Fact]
    public void Random_damage_to_a_real_store_never_throws_and_keeps_every_value_on_an_untouched_line()
    {
        using var source = new TempFolder();
        var original = new PreferenceStore(source.Path, new GameLog());
        // Yields numbers from -100 to 307 and strings with a two-byte character, so damage can
        // also strike the middle of a character.
        for (var i = 0; i < 12; i++)
        {
            original.SetInt("level" + i, i * 37 - 100);
            original.SetString("name" + i, "machine \u00e9 " + i);
        }
        Assert.True(original.Save());
        var good = File.ReadAllBytes(source.File(PreferenceStore.FileName));
        var lines = Encoding.UTF8.GetString(good).Split('\n');
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1234);
        for (var round = 0; round < 400; round++)
        {
            var bytes = (byte[])good.Clone();
            var at = random.Next(bytes.Length);
            // The new byte may happen to equal the old one; the round is then undamaged and the
            // checks below hold all the same.
            bytes[at] = (byte)random.Next(256);
            // Counts the line breaks before the damaged byte, which gives its index in lines.
            // Cutting a character in half at the end of the prefix does not change that count.
            var line = Encoding.UTF8.GetString(good, 0, at).Count(c => c == '\n');
            using var folder = new TempFolder();
            File.WriteAllBytes(folder.File(PreferenceStore.FileName), bytes);
            var log = new GameLog();

            var store = new PreferenceStore(folder.Path, log, () => Noon);

            Assert.True(log.Lines.Count <= 1, $"round {round}: {log.Lines.Count} warnings");
            // A copy without the original means that the file was given up whole. A copy beside
            // the original means that the values which could be read were kept, and the checks go
            // on.
            if (folder.Names().Any(n => n.StartsWith("prefs.corrupt-", StringComparison.Ordinal)) && !File.Exists(folder.File(PreferenceStore.FileName)))
            {
                // Set aside whole: the store starts empty.
                Assert.False(store.HasKey("level0"));
                continue;
            }
            // A section whose name was hit may be lost whole, but never in silence: a warning, and the original kept.
            var lostSection = lines[line].Contains("\"ints\"", StringComparison.Ordinal) ? "level" : lines[line].Contains("\"strings\"", StringComparison.Ordinal) ? "name" : null;
            // Becomes true when a value is lost from a line that was not hit. That is tolerated
            // only for the section whose name was damaged, and only with a warning and a copy.
            var lostAny = false;
            for (var i = 0; i < 12; i++)
            {
                foreach (var (key, check) in new (string, Func<bool>)[] { ("level" + i, () => store.GetInt("level" + i) == i * 37 - 100), ("name" + i, () => store.GetString("name" + i) == "machine \u00e9 " + i) })
                {
                    // Searches the undamaged text, with the quotes included so that level1 does
                    // not match level10.
                    var keyLine = Array.FindIndex(lines, l => l.Contains($"\"{key}\"", StringComparison.Ordinal));
                    var kept = check();
                    // A value on the damaged line may read as another value: no reader can tell.
                    lostAny |= !kept && keyLine != line;
                    // The strict case: a hit on the line of level3 excuses level3 alone, and a hit
                    // on the "ints" line excuses the level keys but none of the name keys.
                    if (keyLine != line && (lostSection is null || !key.StartsWith(lostSection, StringComparison.Ordinal)))
                        Assert.True(kept, $"round {round}: byte {at} (line {line}) set to {bytes[at]:X2} lost {key} on line {keyLine}");
                }
            }
            if (lostAny)
                Assert.True(log.Lines.Count == 1 && folder.Names().Any(n => n.StartsWith("prefs.corrupt-", StringComparison.Ordinal)), $"round {round}: byte {at} (line {line}: {lines[line]}) set to {bytes[at]:X2} lost a value without a word or a copy");
        }
    }

    [Fact]
    public void Starts_that_each_meet_a_damaged_value_keep_only_the_newest_copies()
    {
        using var folder = new TempFolder();
        var log = new GameLog();
        for (var start = 0; start < 6; start++)
        {
            // Killed before its first save: the bad value is still there at the next start.
            File.WriteAllText(folder.File(PreferenceStore.FileName), $"{{\"version\":1,\"ints\":{{\"lives\":{start},\"coins\":\"x\"}}}}");
            // The text in place of a number for coins makes each start set a copy aside, and the
            // value of lives marks which start it came from.
            _ = new PreferenceStore(folder.Path, log, () => Noon);
        }
        var copies = folder.Names().Where(n => n.StartsWith("prefs.corrupt-", StringComparison.Ordinal)).ToArray();
        Assert.Equal(PreferenceStore.CopiesKept, copies.Length);
        var kept = copies.Select(c => File.ReadAllText(folder.File(c))).ToArray();
        // Of starts 0 to 5 the last three must survive, so this list goes with a CopiesKept of
        // three.
        Assert.All([3, 4, 5], n => Assert.Contains(kept, k => k.Contains($"\"lives\":{n},", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_read_only_store_is_warned_of_once_and_left_as_it_is()
    {
        using var folder = new TempFolder();
        var path = folder.File(PreferenceStore.FileName);
        File.WriteAllText(path, "{\"version\":1,\"ints\":{\"lives\":3}}");
        File.SetAttributes(path, FileAttributes.ReadOnly);
        var log = new GameLog();

        var store = new PreferenceStore(folder.Path, log, () => Noon);
        // The change is made in memory only; the refused Save below must leave the file's text as
        // it was.
        store.SetInt("lives", 9);

        Assert.False(store.Save());
        Assert.Equal("{\"version\":1,\"ints\":{\"lives\":3}}", File.ReadAllText(path));
        Assert.True(File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly));
        // One line in the log has to cover both the opening and the failed save.
        var said = Assert.Single(log.Lines);
        Assert.StartsWith("progress will not be saved", said.Text, StringComparison.Ordinal);
        // Windows refuses to delete a read-only file, so the attribute is cleared before the
        // temporary folder is disposed of.
        File.SetAttributes(path, FileAttributes.Normal);
    }
}
