namespace Gearyard.Engine;

/// <summary>
/// The process's log: every line is kept in memory (tests read <see cref="Lines"/>) and passed to the
/// sinks the host adds (console, a file beside the preference store).
/// </summary>
public sealed class GameLog
{
    // Room for the lines of a long play from the start: a list that grows as lines come would make
    // garbage in the frame that logs past its room.
    private readonly List<LogLine> lines = new(1024);
    private readonly List<Action<LogLine>> sinks = new();

    /// <summary>Every line written since the process started, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines => lines;

    /// <summary>How many lines to keep in memory; older ones are dropped so a long session does not grow.</summary>
    public int Capacity { get; set; } = 10_000;

    /// <summary>Adds a sink that sees every line from now on.</summary>
    public void AddSink(Action<LogLine> sink) => sinks.Add(sink);

    /// <summary>Writes an info line.</summary>
    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Writes an error line.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Writes a line at the given level.</summary>
    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        if (lines.Count >= Capacity)
            lines.RemoveRange(0, Capacity / 10 + 1);
        lines.Add(line);
        foreach (var sink in sinks)
            sink(line);
    }

    /// <summary>Whether a line with exactly this text was written (at any level).</summary>
    public bool Contains(string text)
    {
        foreach (var line in lines)
        {
            if (line.Text == text)
                return true;
        }
        return false;
    }

    /// <summary>How many lines with exactly this text were written.</summary>
    public int Count(string text)
    {
        var n = 0;
        foreach (var line in lines)
        {
            if (line.Text == text)
                n++;
        }
        return n;
    }

    /// <summary>Forgets the kept lines (the sinks stay).</summary>
    public void Clear() => lines.Clear();
}
