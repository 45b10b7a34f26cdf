using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>
/// The game's log on disk: <c>gearyard.log</c> beside the preference store, each line stamped with
/// the wall-clock time. When the file would pass its cap it becomes <c>gearyard.1.log</c> (replacing
/// the older one) and a fresh file starts, so the log never takes more than twice the cap. A folder
/// that cannot be written to costs one line on the console and nothing else.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>The log's file name in the data folder.</summary>
    public const string FileName = "gearyard.log";

    /// <summary>The previous log's file name.</summary>
    public const string OldFileName = "gearyard.1.log";

    /// <summary>The size a log file may reach before it is set aside: 512 KiB.</summary>
    public const long DefaultCap = 512 * 1024;

    private readonly string path;
    private readonly string oldPath;
    private readonly long cap;
    private readonly Func<DateTime> clock;
    private FileStream? stream;
    private bool broken;

    public LogFile(string folder, Func<DateTime> clock, long cap = DefaultCap)
    {
        ArgumentNullException.ThrowIfNull(folder);
        path = Path.Combine(folder, FileName);
        oldPath = Path.Combine(folder, OldFileName);
        this.cap = Math.Max(256, cap);
        this.clock = clock;
    }

    /// <summary>Where the log is written.</summary>
    public string FilePath => path;

    /// <summary>Appends one line, setting the file aside first if the line would take it past the cap.</summary>
    [SuppressMessage("Globalization", "CA1308:Normalize strings to uppercase", Justification = "Lower case is how a log level reads; nothing is compared.")]
    public void Write(LogLine line)
    {
        if (broken)
            return;
        var stamp = clock().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var text = $"{stamp} {line.Level.ToString().ToLowerInvariant()}: {line.Text}";
        var bytes = Encoding.UTF8.GetBytes(text + "\n");
        if (bytes.Length > cap / 2)
            bytes = Encoding.UTF8.GetBytes(string.Concat(text.AsSpan(0, (int)Math.Min(text.Length, cap / 8)), " …\n"));
        try
        {
            stream ??= OpenStream();
            if (stream.Length + bytes.Length > cap)
            {
                stream.Dispose();
                File.Move(path, oldPath, overwrite: true);
                stream = OpenStream();
            }
            stream.Write(bytes);
            stream.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            broken = true;
            Close();
            Console.Error.WriteLine($"warning: the log file {path} cannot be written ({e.Message}); logging to the console only");
        }
    }

    /// <summary>Lets go of the file; a file that cannot take its last bytes (a full disk) is let go all the same.</summary>
    private void Close()
    {
        try
        {
            stream?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing is kept back to be written: every line is flushed as it is written.
        }
        stream = null;
    }

    private FileStream OpenStream()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // No buffer of its own: a line that cannot be written is not kept to fail again at closing.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    public void Dispose() => Close();
}
