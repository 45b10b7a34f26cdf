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
        try
        {
            PreferenceFile.Read(path, ints, strings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            ints.Clear();
            strings.Clear();
            var backup = MoveAside(path);
            log.Warning(backup == null
                ? $"Preferences file {path} could not be read ({e.Message}) and could not be moved aside; starting from defaults."
                : $"Preferences file {path} could not be read ({e.Message}); kept it as {backup} and started from defaults.");
        }
    }

    private string? MoveAside(string path)
    {
        try
        {
            var stamp = (clock?.Invoke() ?? File.GetLastWriteTime(path)).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var backup = Path.Combine(folder!, $"prefs.corrupt-{stamp}.json");
            for (var n = 2; File.Exists(backup); n++)
                backup = Path.Combine(folder!, $"prefs.corrupt-{stamp}-{n}.json");
            File.Move(path, backup, overwrite: false);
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
