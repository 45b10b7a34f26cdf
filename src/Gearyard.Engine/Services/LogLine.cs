namespace Gearyard.Engine;

/// <summary>One line written to a process's log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    /// <inheritdoc/>
    public override string ToString() => Level == LogLevel.Info ? Text : $"{Level.ToString().ToUpperInvariant()}: {Text}";
}
