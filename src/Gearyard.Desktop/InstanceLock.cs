namespace Gearyard.Desktop;

/// <summary>
/// One running game per data folder: a lock file beside the store, held open and locked while the game
/// runs. The system drops the lock when the process ends in any way, so a killed game locks nobody out.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "gearyard.lock";

    private readonly FileStream stream;

    private InstanceLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the lock of <paramref name="folder"/>, or returns null when another running game holds it.</summary>
    /// <exception cref="IOException">The folder cannot hold a lock file at all.</exception>
    public static InstanceLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            // An exclusive share is an exclusive lock on the open file, which the system releases with the process.
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
