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

    private string? Aside(string path, Action<string, string> keep)
    {
        try
        {
            var stamp = (clock?.Invoke() ?? File.GetLastWriteTime(path)).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var backup = Path.Combine(folder!, $"prefs.corrupt-{stamp}.json");
            for (var n = 2; File.Exists(backup); n++)
                backup = Path.Combine(folder!, $"prefs.corrupt-{stamp}-{n}.json");
            keep(path, backup);
            return backup;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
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
