namespace Gearyard.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>What happened, for whoever reads along.</summary>
    Info,
    /// <summary>Something went wrong and the game went on.</summary>
    Warning,
    /// <summary>A fault that should never happen.</summary>
    Error,
}
