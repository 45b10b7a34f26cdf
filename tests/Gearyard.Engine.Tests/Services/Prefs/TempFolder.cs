/*
 * Creates a uniquely named directory under the system's temporary path and deletes it with its
 * contents on Dispose.
 */
namespace Gearyard.Engine.Tests.Services.Prefs;

/// <summary>A fresh folder for one test's preference files, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Path = Directory.CreateTempSubdirectory("gearyard-prefs-").FullName;

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Lists files only, not folders, in ordinal order so that tests can compare whole arrays.
    /// </summary>
    public string[] Names() => Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
