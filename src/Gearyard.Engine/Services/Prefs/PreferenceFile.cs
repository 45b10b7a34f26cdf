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
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
            || !version.TryGetInt32(out var number) || number != FormatVersion)
            throw new JsonException("the file has no known format version");
        // Parts a later version may add are passed over; but with a section missing, a part we never
        // write is that section with its name damaged (a bad byte, say): it is named in the warning and
        // the original, which still holds it, is copied aside.
        if (!root.TryGetProperty("ints", out _) || !root.TryGetProperty("strings", out _))
        {
            foreach (var part in root.EnumerateObject())
            {
                if (!TryName(part, out var partName))
                    dropped.Add(UnreadableKey);
                else if (partName is not ("version" or "ints" or "strings") && part.Value.ValueKind == JsonValueKind.Object)
                    dropped.Add(partName);
            }
        }
        foreach (var entry in Section(root, "ints"))
        {
            if (!TryName(entry, out var name))
                dropped.Add(UnreadableKey);
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value))
                ints[name] = value;
            else
                dropped.Add(name);
        }
        foreach (var entry in Section(root, "strings"))
        {
            if (!TryName(entry, out var name))
            {
                dropped.Add(UnreadableKey);
                continue;
            }
            // A key under both kinds cannot say which is meant: neither is kept.
            if (entry.Value.ValueKind == JsonValueKind.String && !ints.ContainsKey(name) && !dropped.Contains(name) && TryText(entry.Value, out var text))
            {
                strings[name] = text;
                continue;
            }
            if (ints.Remove(name) || !dropped.Contains(name))
                dropped.Add(name);
        }
    }

    /// <summary>What a key is called in a warning when its own name is not text (bad UTF-8, half a surrogate pair).</summary>
    public const string UnreadableKey = "(a key whose name does not read)";

    private static bool TryName(JsonProperty entry, out string name)
    {
        try
        {
            name = entry.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    private static bool TryText(JsonElement value, out string text)
    {
        try
        {
            text = value.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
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
