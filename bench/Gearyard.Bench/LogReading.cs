namespace Gearyard.Bench;

/// <summary>
/// Reads the game's log (and its older half) after each launch of the window soak: the warnings and
/// errors it did not mean to write are failures, and its "scene … loaded" lines say where play went.
/// </summary>
internal sealed class LogReading(string[] expected)
{
    private readonly HashSet<string> seen = new(StringComparer.Ordinal);

    /// <summary>Every scene the log says was loaded.</summary>
    public HashSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    /// <summary>The new unexpected warning and error lines of the logs in <paramref name="data"/>.</summary>
    public List<string> Read(string data)
    {
        var bad = new List<string>();
        foreach (var name in (string[])["gearyard.1.log", "gearyard.log"])
        {
            var path = Path.Combine(data, name);
            if (!File.Exists(path))
                continue;
            foreach (var line in File.ReadAllLines(path))
            {
                if (!seen.Add(line))
                    continue;
                // "yyyy-MM-dd HH:mm:ss level: text"
                var text = line.Length > 20 ? line[20..] : line;
                if (text.StartsWith("info: scene \"", StringComparison.Ordinal) && text.EndsWith("\" loaded", StringComparison.Ordinal))
                    Scenes.Add(text["info: scene \"".Length..^"\" loaded".Length]);
                var warning = text.StartsWith("warning: ", StringComparison.Ordinal);
                var error = text.StartsWith("error: ", StringComparison.Ordinal);
                if ((warning || error) && !Array.Exists(expected, e => text.Contains(e, StringComparison.Ordinal)))
                    bad.Add("log: " + text);
            }
        }
        return bad;
    }
}
