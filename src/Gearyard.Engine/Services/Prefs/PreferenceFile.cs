using System.Text.Json;

namespace Gearyard.Engine;

/// <summary>
/// Reads and writes the preference file: <c>{"version":1,"ints":{…},"strings":{…}}</c>, keys in ordinal order.
/// </summary>
internal static class PreferenceFile
{
    private const int FormatVersion = 1;

    /// <summary>Fills the two tables from <paramref name="path"/>; throws <see cref="JsonException"/> for anything we would not have written.</summary>
    public static void Read(string path, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("the file does not hold an object");
        if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out var number) || number != FormatVersion)
            throw new JsonException("the file has no known format version");
        foreach (var entry in Section(root, "ints"))
        {
            if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out var value))
                throw new JsonException($"'{entry.Name}' does not hold an integer");
            ints[entry.Name] = value;
        }
        foreach (var entry in Section(root, "strings"))
        {
            if (entry.Value.ValueKind != JsonValueKind.String)
                throw new JsonException($"'{entry.Name}' does not hold a text");
            if (ints.ContainsKey(entry.Name))
                throw new JsonException($"'{entry.Name}' holds both an integer and a text");
            strings[entry.Name] = entry.Value.GetString()!;
        }
    }

    /// <summary>Writes the tables to <paramref name="tempPath"/>, flushes it to disk and renames it over <paramref name="path"/>.</summary>
    public static void Write(string path, string tempPath, Dictionary<string, int> ints, Dictionary<string, string> strings)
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
        File.Move(tempPath, path, overwrite: true);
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
