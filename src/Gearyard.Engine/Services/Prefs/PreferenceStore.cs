namespace Gearyard.Engine;

/// <summary>
/// The player's saved values: integers and texts by key, kept in one JSON file (<c>prefs.json</c>).
/// </summary>
/// <remarks>
/// A key holds one value at a time; the kind of the last write wins. Reading a key as the other kind
/// gives the fallback, as if the key were absent. Writes are seen at once by later reads and reach the
/// file through <see cref="Tick"/> soon after the last change, or at once through <see cref="Save"/>
/// (the engine calls it at every scene load and at exit). Every write of the file goes through a
/// temporary file, a flush to disk and an atomic rename, so a crash leaves either the old or the new
/// file whole. The store belongs to the game thread and is not thread-safe.
/// </remarks>
public sealed partial class PreferenceStore
{
    /// <summary>Real seconds of quiet after the last change before <see cref="Tick"/> writes the file.</summary>
    public const double SaveDelay = 0.5;

    /// <summary>Real seconds after the first unsaved change by which <see cref="Tick"/> writes even while changes keep coming.</summary>
    public const double MaxSaveDelay = 2.0;

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly string? folder;
    private readonly GameLog log;
    private readonly Func<DateTime>? clock;

    private int version;
    private int savedVersion;
    private int tickedVersion;
    private double firstUnsavedAt = double.NaN;
    private double lastChangeAt;

    /// <summary>The log the store reports to (its process's): where a reader reports a damaged value it mends.</summary>
    public GameLog Log => log;

    /// <summary>Opens the store kept in <paramref name="folder"/>, or a store in memory only when it is null.</summary>
    /// <param name="folder">The folder holding <c>prefs.json</c>; created on the first write.</param>
    /// <param name="log">Where a recovered or unwritable file is reported.</param>
    /// <param name="clock">The wall clock that dates a backup of an unreadable file; without one the
    /// backup is dated by the file's own last write time.</param>
    public PreferenceStore(string? folder, GameLog log, Func<DateTime>? clock = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.folder = folder;
        this.log = log;
        this.clock = clock;
        if (folder != null)
        {
            Load();
            CheckWritable();
        }
    }

    /// <summary>The file the store is kept in, or null for a store in memory only.</summary>
    public string? FilePath => folder == null ? null : Path.Combine(folder, FileName);

    /// <summary>Why the file cannot be written, found when the store opened; null when it can.</summary>
    public string? NotWritableReason { get; private set; }

    /// <summary>Whether there are changes the file does not hold yet.</summary>
    public bool HasUnsavedChanges => version != savedVersion;

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="fallback"/> when the key is absent or holds text.</summary>
    public int GetInt(string key, int fallback = 0) => ints.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>The text under <paramref name="key"/>, or <paramref name="fallback"/> when the key is absent or holds an integer.</summary>
    public string GetString(string key, string fallback = "") => strings.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>A snapshot of the keys that hold whole numbers, in ordinal order (so that a caller may change their values as it goes).</summary>
    public string[] IntKeysSorted()
    {
        var keys = new string[ints.Count];
        ints.Keys.CopyTo(keys, 0);
        Array.Sort(keys, StringComparer.Ordinal);
        return keys;
    }

    /// <summary>The text keys stored (for the soak).</summary>
    internal IEnumerable<string> StringKeys => strings.Keys;

    /// <summary>Whether <paramref name="key"/> holds a value of either kind.</summary>
    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    /// <summary>Stores an integer under <paramref name="key"/>, replacing any text it held.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (ints.TryGetValue(key, out var old) && old == value)
            return;
        strings.Remove(key);
        ints[key] = value;
        version++;
    }

    /// <summary>Stores a text under <paramref name="key"/>, replacing any integer it held.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (strings.TryGetValue(key, out var old) && old == value)
            return;
        ints.Remove(key);
        strings[key] = value;
        version++;
    }

    /// <summary>Removes <paramref name="key"/>; it reads as its fallback afterwards.</summary>
    public void DeleteKey(string key)
    {
        if (ints.Remove(key) | strings.Remove(key))
            version++;
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (ints.Count == 0 && strings.Count == 0)
            return;
        ints.Clear();
        strings.Clear();
        version++;
    }
}
