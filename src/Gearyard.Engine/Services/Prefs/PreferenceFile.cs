using System.Text.Json;

namespace Gearyard.Engine;

/// <summary>
/// Reads and writes the preference file: <c>{"version":1,"ints":{…},"strings":{…}}</c>, keys in ordinal order.
/// </summary>
internal static class PreferenceFile
{
    private const int FormatVersion = 1;

    /// <summary>
    /// Fills the two tables from <paramref name="path"/> with every value that reads, and adds the keys of
    /// those that do not to <paramref name="dropped"/>; throws <see cref="JsonException"/> when the file as a
    /// whole is not one we would have written (not JSON, no known version, a section that is not an object).
    /// </summary>
    public static void Read(string path, Dictionary<string, int> ints, Dictionary<string, string> strings, List<string> dropped)
    {
        var bytes = File.ReadAllBytes(path);
        // Many editors start a UTF-8 file with a byte-order mark; it says nothing about the values.
        var start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        using var document = JsonDocument.Parse(bytes.AsMemory(start));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("the file does not hold an object");
        if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out var number) || number != FormatVersion)
            throw new JsonException("the file has no known format version");
        foreach (var entry in Section(root, "ints"))
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value))
                ints[entry.Name] = value;
            else
                dropped.Add(entry.Name);
        }
        foreach (var entry in Section(root, "strings"))
        {
            // A key under both kinds cannot say which is meant: neither is kept.
            if (entry.Value.ValueKind == JsonValueKind.String && !ints.ContainsKey(entry.Name) && !dropped.Contains(entry.Name))
            {
                strings[entry.Name] = entry.Value.GetString()!;
                continue;
            }
            if (ints.Remove(entry.Name) || !dropped.Contains(entry.Name))
                dropped.Add(entry.Name);
        }
    }

    /// <summary>Writes the tables to <paramref name="tempPath"/>, flushes it to disk and renames it over <paramref name="path"/>.</summary>
    public static void Write(string path, string tempPath, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        try
        {
            WriteTemp(tempPath, ints, strings);
            File.Move(tempPath, path, overwrite: true);
        }
        catch
        {
            // A write that did not reach its rename leaves nothing behind.
            try
            {
                File.Delete(tempPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    private static void WriteTemp(string tempPath, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                json.WriteNumber("version", FormatVersion);
                json.WriteStartObject("ints");
                foreach (var key in Sorted(ints.Keys))
                    json.WriteNumber(key, ints[key]);
                json.WriteEndObject();
                json.WriteStartObject("strings");
                foreach (var key in Sorted(strings.Keys))
                    json.WriteString(key, strings[key]);
                json.WriteEndObject();
                json.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
    }

    private static JsonElement.ObjectEnumerator Section(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var section))
            return default;
        if (section.ValueKind != JsonValueKind.Object)
            throw new JsonException($"'{name}' is not an object");
        return section.EnumerateObject();
    }

    private static string[] Sorted(IEnumerable<string> keys)
    {
        var array = keys.ToArray();
        Array.Sort(array, StringComparer.Ordinal);
        return array;
    }
}
