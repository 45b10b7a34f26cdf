namespace Gearyard.Engine;

public sealed partial class PreferenceStore
{
    /// <summary>
    /// The user's data folder for the game: <c>$XDG_DATA_HOME/gearyard</c>, else <c>~/.local/share/gearyard</c>
    /// on Linux; <c>%APPDATA%\Gearyard</c> on Windows; <c>~/Library/Application Support/Gearyard</c> on macOS.
    /// </summary>
    public static string DefaultFolder()
    {
        var platform = OperatingSystem.IsWindows() ? HostPlatform.Windows
            : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
            : HostPlatform.Unix;
        return DefaultFolder(
            platform,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
    }

    internal static string DefaultFolder(HostPlatform platform, Func<string, string?> environment, string home, string appData)
    {
        switch (platform)
        {
            case HostPlatform.Windows:
                return Path.Combine(appData, "Gearyard");
            case HostPlatform.MacOS:
                return Path.Combine(home, "Library", "Application Support", "Gearyard");
            default:
                // The XDG rules say a relative value is to be ignored.
                var dataHome = environment("XDG_DATA_HOME");
                if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
                    dataHome = Path.Combine(home, ".local", "share");
                return Path.Combine(dataHome, "gearyard");
        }
    }

    internal enum HostPlatform
    {
        Unix,
        Windows,
        MacOS,
    }
}
