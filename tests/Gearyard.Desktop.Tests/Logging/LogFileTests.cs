/*
 * Drives LogFile directly in a temporary folder: write lines, dispose the log, then read back the
 * current file and the one set aside. A fixed clock makes whole lines comparable, and small caps
 * bring the turn from one file to the next within a short test. The last two tests give it a place
 * it cannot write to, where neither opening nor writing may throw.
 */
using Gearyard.Engine;

namespace Gearyard.Desktop.Tests;

/// <summary>The log file beside the preference store: stamped lines, set aside at its cap, never more than two files.</summary>
public sealed class LogFileTests
{
    /// <summary>
    /// Month, day, hour, minute and second all differ, so parts swapped in the stamp would show.
    /// </summary>
    private static readonly DateTime Noon = new(2025, 5, 4, 12, 30, 15, DateTimeKind.Local);

    private static LogLine Info(string text) => new(LogLevel.Info, text);

    /// <summary>
    /// A missing file reads as no lines, so the test fails on its own comparison and not on a file
    /// error.
    /// </summary>
    private static string[] Read(string path) => File.Exists(path) ? File.ReadAllLines(path) : [];

    [Fact]
    public void Lines_are_stamped_with_time_and_level()
    {
        using var f = new TestFolder();
        using (var log = new LogFile(f.Path, () => Noon))
        {
            log.Write(Info("scene \"Hub\" loaded"));
            log.Write(new LogLine(LogLevel.Error, "no scene named Moon"));
        }
        Assert.Equal(["2025-05-04 12:30:15 info: scene \"Hub\" loaded", "2025-05-04 12:30:15 error: no scene named Moon"], Read(f.File(LogFile.FileName)));
    }

    [Fact]
    public void A_long_session_keeps_at_most_two_files_within_the_cap_with_the_newest_lines()
    {
        using var f = new TestFolder();
        // A stamped line is 53 bytes with its line end, so 500 of them make about 26,500 bytes,
        // over thirteen times the cap: the files must turn many times, not once.
        const int cap = 2000;
        using (var log = new LogFile(f.Path, () => Noon, cap))
        {
            for (var i = 0; i < 500; i++)
                log.Write(Info($"line {i:000} of a long session"));
        }
        var current = new FileInfo(f.File(LogFile.FileName));
        var old = new FileInfo(f.File(LogFile.OldFileName));
        Assert.True(current.Length <= cap && old.Length <= cap, $"{current.Length} and {old.Length} bytes");
        // Listing the whole folder also shows that no third file is left from the earlier turns.
        Assert.Equal([LogFile.OldFileName, LogFile.FileName], Directory.GetFiles(f.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.EndsWith("line 499 of a long session", Read(current.FullName)[^1], StringComparison.Ordinal);
        // The set-aside file ends exactly where the current one begins: no line is lost at the turn.
        var lastOld = int.Parse(Read(old.FullName)[^1].Split(' ')[4], System.Globalization.CultureInfo.InvariantCulture);
        // Split at spaces, a line gives date, time, "info:", "line" and the number, so the number
        // is item 4.
        var firstNew = int.Parse(Read(current.FullName)[0].Split(' ')[4], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(lastOld + 1, firstNew);
    }

    [Fact]
    public void A_new_run_appends_and_a_full_file_from_the_last_run_is_set_aside_first()
    {
        using var f = new TestFolder();
        using (var first = new LogFile(f.Path, () => Noon, 1000))
            first.Write(Info("first run"));
        using (var second = new LogFile(f.Path, () => Noon, 1000))
            second.Write(Info("second run"));
        Assert.Equal(2, Read(f.File(LogFile.FileName)).Length);

        // These 991 bytes are under the cap, but the third run's line needs 36 more, 1027 in all,
        // so the old file must make way before that line is written.
        File.WriteAllText(f.File(LogFile.FileName), new string('x', 990) + "\n");
        using (var third = new LogFile(f.Path, () => Noon, 1000))
            third.Write(Info("third run"));
        Assert.Equal(["2025-05-04 12:30:15 info: third run"], Read(f.File(LogFile.FileName)));
        Assert.StartsWith("xxx", Read(f.File(LogFile.OldFileName))[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_huge_line_is_cut_so_that_it_cannot_blow_the_cap()
    {
        using var f = new TestFolder();
        using (var log = new LogFile(f.Path, () => Noon, 1000))
            log.Write(Info(new string('y', 100_000)));
        var length = new FileInfo(f.File(LogFile.FileName)).Length;
        // The lower bound shows that the line was cut and not dropped whole.
        Assert.InRange(length, 100, 1000);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_nothing_but_the_file()
    {
        using var f = new TestFolder();
        var blocked = f.File("not-a-folder");
        File.WriteAllText(blocked, "a file where the data folder should be");
        // A file stands where the folder should be. The second write checks that the log stays
        // harmless after it has already failed once.
        using var log = new LogFile(blocked, () => Noon);
        log.Write(Info("lost"));
        log.Write(Info("lost too"));
        Assert.Equal("a file where the data folder should be", File.ReadAllText(blocked));
    }

    [FullDiskFact]
    public void A_full_disk_drops_the_log_with_one_line_and_nothing_throws()
    {
        using var f = new TestFolder();
        using var full = new FullDisk(f);
        var said = new StringWriter();
        var before = Console.Error;
        // The error output belongs to the whole process, so it is put back in the finally even
        // when the log throws.
        Console.SetError(said);
        try
        {
            var log = new LogFile(full.Path, () => Noon);
            for (var i = 0; i < 50; i++)
                log.Write(Info($"line {i} that does not fit"));
            // Disposed inside the try, so that a message made while closing is caught and counted
            // too.
            log.Dispose();
        }
        finally
        {
            Console.SetError(before);
        }
        var lines = said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Fifty failed writes and a close may give one line in all.
        Assert.Single(lines);
        Assert.Contains("cannot be written", lines[0], StringComparison.Ordinal);
    }
}
