namespace Gearyard.Desktop;

/// <summary>
/// The stock window library saves a picture of its own into the working folder it saw when the window
/// opened whenever F12 is pressed (and a recording on Ctrl+F12), next to ours and over files of earlier runs.
/// Nothing in its interface turns that off, so the window is opened from an empty folder of our own that
/// is gone once the window is open: the library's own captures then have nowhere to go, and ours, in the
/// pictures folder, is the only one. The working folder is back as it was afterwards.
/// </summary>
internal sealed class NativeCaptureFolder : IDisposable
{
    private readonly string? before;
    private readonly string? own;

    private NativeCaptureFolder(string? before, string? own)
    {
        this.before = before;
        this.own = own;
    }

    /// <summary>Moves into a new empty folder; dispose right after the window has opened.</summary>
    public static NativeCaptureFolder Enter()
    {
        try
        {
            var before = Directory.GetCurrentDirectory();
            var own = Directory.CreateTempSubdirectory("gearyard-window-").FullName;
            Directory.SetCurrentDirectory(own);
            return new NativeCaptureFolder(before, own);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nowhere to make a folder: the window opens where we are, and F12 may leave a file there as before.
            return new NativeCaptureFolder(null, null);
        }
    }

    public void Dispose()
    {
        if (own is null || before is null)
            return;
        try
        {
            Directory.SetCurrentDirectory(before);
            Directory.Delete(own, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
