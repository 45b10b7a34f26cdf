using System.Globalization;
using System.Text.Json;

namespace Gearyard.Engine;

public sealed partial class PreferenceStore
{
    /// <summary>The name of the store's file inside its folder.</summary>
    public const string FileName = "prefs.json";

    private const string TempFileName = "prefs.json.tmp";

    private void Load()
    {
        var path = Path.Combine(folder!, FileName);
        // A temporary file can only be left by a write that never reached its rename: the real file
        // still holds the state before that write, so the leftover is dropped.
        TryDelete(Path.Combine(folder!, TempFileName));
        if (!File.Exists(path))
            return;
        var dropped = new List<string>();
        try
        {
            PreferenceFile.Read(path, ints, strings, dropped);
        }
        // Whatever a damaged file holds, it is set aside and the game starts afresh: bad UTF-8 or half a
        // surrogate pair surface from the reader as InvalidOperationException or ArgumentException.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            ints.Clear();
            strings.Clear();
            var backup = MoveAside(path);
            log.Warning(backup == null
                ? $"Preferences file {path} could not be read ({e.Message}) and could not be moved aside; starting from defaults."
                : $"Preferences file {path} could not be read ({e.Message}); kept it as {backup} and started from defaults.");
            return;
        }
        if (dropped.Count == 0)
            return;
        // Everything else read: the file stays, a copy keeps what was dropped, and the next save writes
        // the values that are left.
        var copy = CopyAside(path);
        version++;
        var keys = string.Join(", ", dropped);
        log.Warning(copy == null
            ? $"Preferences file {path}: dropped {keys} (not readable values); kept everything else."
            : $"Preferences file {path}: dropped {keys} (not readable values); kept everything else and the original as {copy}.");
    }

    private string? MoveAside(string path) => Aside(path, static (from, to) => File.Move(from, to, overwrite: false));

    private string? CopyAside(string path) => Aside(path, static (from, to) => File.Copy(from, to, overwrite: false));

    /// <summary>How many copies of damaged files are kept, the newest: starts killed again and again must not pile them up.</summary>
    public const int CopiesKept = 3;

    private string? Aside(string path, Action<string, string> keep)
    {
        try
        {
            var stamp = (clock?.Invoke() ?? File.GetLastWriteTime(path)).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            // Past the highest number of that second, never into a gap an old copy left, so names keep their order.
            var last = 0;
            foreach (var copy in Directory.GetFiles(folder!, $"prefs.corrupt-{stamp}*.json"))
            {
                var (s, n) = Order(copy);
                if (s == stamp)
                    last = Math.Max(last, n);
            }
            var backup = Path.Combine(folder!, last == 0 ? $"prefs.corrupt-{stamp}.json" : $"prefs.corrupt-{stamp}-{last + 1}.json");
            keep(path, backup);
            DropOldCopies(backup);
            return backup;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void DropOldCopies(string newest)
    {
        var copies = Directory.GetFiles(folder!, "prefs.corrupt-*.json");
        // Newest first: by the stamp in the name, then by the number a second copy in the same second gets.
        Array.Sort(copies, (a, b) => a == newest ? -1 : b == newest ? 1 : Order(b).CompareTo(Order(a)));
        for (var i = CopiesKept; i < copies.Length; i++)
            TryDelete(copies[i]);
    }

    /// <summary>Where a copy's name "prefs.corrupt-STAMP[-N].json" places it in time.</summary>
    private static (string Stamp, int N) Order(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path)["prefs.corrupt-".Length..];
        var dash = name.Length > 15 ? name.IndexOf('-', 15) : -1;
        return dash < 0 ? (name, 1) : (name[..dash], int.TryParse(name[(dash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover that cannot be removed is harmless: the next write replaces it.
        }
    }
}
