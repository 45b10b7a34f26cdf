namespace Gearyard.Engine;

/// <summary>The player's own folders that the game writes into.</summary>
public static class UserFolders
{
    /// <summary>
    /// The pictures folder (made on the first save if it is not there yet): XDG_PICTURES_DIR when it
    /// names a full path, else the system's pictures folder, else ~/Pictures; null when the account
    /// has no home. Never a relative name, which would land wherever the game was started from.
    /// </summary>
    public static string? Pictures()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) && !xdg.Contains('$', StringComparison.Ordinal))
            return xdg;
        var folder = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(folder))
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            folder = string.IsNullOrEmpty(home) ? "" : Path.Combine(home, "Pictures");
        }
        return Path.IsPathRooted(folder) ? folder : null;
    }
}
