namespace Gearyard.Engine;

public sealed partial class PreferenceStore
{
    /// <summary>Writes the file now if anything changed since the last write.</summary>
    /// <returns>False when the file could not be written (the failure is logged and the changes stay unsaved).</returns>
    public bool Save()
    {
        if (!HasUnsavedChanges)
            return true;
        if (folder == null)
        {
            MarkSaved();
            return true;
        }
        try
        {
            // A file the player made read-only stays as it is: that is what the warning at start promised.
            if (File.Exists(FilePath) && File.GetAttributes(FilePath!).HasFlag(FileAttributes.ReadOnly))
                throw new UnauthorizedAccessException($"{FilePath} is read-only");
            Directory.CreateDirectory(folder);
            PreferenceFile.Write(Path.Combine(folder, FileName), Path.Combine(folder, TempFileName), ints, strings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A store known to be unwritable since start-up has said so once; it stays quiet here.
            if (NotWritableReason == null)
                log.Error($"Could not save preferences to {FilePath}: {e.Message}");
            // Wait for the next change before Tick tries again, so a full disk does not fill the log.
            firstUnsavedAt = double.NaN;
            tickedVersion = version;
            lastChangeAt = double.PositiveInfinity;
            return false;
        }
        NotWritableReason = null;
        MarkSaved();
        return true;
    }

    /// <summary>
    /// Tries, once at start-up, what every save does (the folder, a temporary file beside the store, the
    /// store's own name) so that a store that cannot be kept is said once, at once, and not at every save.
    /// </summary>
    private void CheckWritable()
    {
        var temp = Path.Combine(folder!, TempFileName);
        try
        {
            if (Directory.Exists(FilePath))
                throw new IOException($"{FilePath} is a folder");
            Directory.CreateDirectory(folder!);
            using (new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
            }
            if (File.Exists(FilePath) && File.GetAttributes(FilePath!).HasFlag(FileAttributes.ReadOnly))
                throw new UnauthorizedAccessException($"{FilePath} is read-only");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            NotWritableReason = e.Message;
            log.Warning($"progress will not be saved: {e.Message}");
        }
        finally
        {
            TryDelete(temp);
        }
    }

    /// <summary>Called once per frame with the real time in seconds: writes the file once changes have settled.</summary>
    /// <remarks>
    /// The file is written <see cref="SaveDelay"/> seconds after the last change, and no later than
    /// <see cref="MaxSaveDelay"/> seconds after the first unsaved one.
    /// </remarks>
    public void Tick(double realNow)
    {
        if (tickedVersion != version)
        {
            tickedVersion = version;
            lastChangeAt = realNow;
            if (double.IsNaN(firstUnsavedAt))
                firstUnsavedAt = realNow;
        }
        if (!HasUnsavedChanges)
            return;
        if (realNow - lastChangeAt >= SaveDelay || realNow - firstUnsavedAt >= MaxSaveDelay)
            Save();
    }

    private void MarkSaved()
    {
        savedVersion = version;
        tickedVersion = version;
        firstUnsavedAt = double.NaN;
    }
}
