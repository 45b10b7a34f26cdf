namespace Gearyard.Desktop;

public sealed partial class HostOptions
{
    /// <summary>Exit code for a command line that cannot be followed (as sysexits' EX_USAGE).</summary>
    public const int BadOptionsExitCode = 64;

    /// <summary>
    /// Checks every value against this machine before the window opens: the scene exists, the data folder
    /// can be a folder, the screenshot's file can be written. Returns the one line to say, or null when all is well.
    /// </summary>
    public string? Check(IReadOnlyList<string> sceneNames)
    {
        ArgumentNullException.ThrowIfNull(sceneNames);
        if (Scene is { } scene && !sceneNames.Contains(scene))
            return UnknownScene(scene, sceneNames);
        if (DataFolder is { } data && CheckDataFolder(data) is { } dataError)
            return dataError;
        if (ScreenshotPath is { } shot && CheckScreenshot(shot) is { } shotError)
            return shotError;
        return null;
    }

    /// <summary>The help text followed by the names <c>--scene</c> takes.</summary>
    public static string HelpWithScenes(IReadOnlyList<string> sceneNames) =>
        Usage + "\nscenes for --scene:\n  " + string.Join("\n  ", sceneNames);

    private static string UnknownScene(string scene, IReadOnlyList<string> names)
    {
        var nearest = SceneNameDistance.Nearest(scene, names, 3);
        var hint = nearest.Count == 0 ? "" : $": did you mean {string.Join(", ", nearest)}?";
        return $"--scene: there is no scene {scene}{hint} (--help lists them all)";
    }

    private static string? CheckDataFolder(string data)
    {
        if (string.IsNullOrWhiteSpace(data))
            return "--data needs a folder, not an empty name";
        try
        {
            var full = Path.GetFullPath(data);
            if (File.Exists(full))
                return $"--data {data} is a file, not a folder";
            Directory.CreateDirectory(full);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--data {data} cannot be used as a folder: {e.Message}";
        }
    }

    private static string? CheckScreenshot(string shot)
    {
        if (string.IsNullOrWhiteSpace(shot))
            return "--screenshot needs a file name, not an empty name";
        if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return $"--screenshot {shot}: the name must end in .png";
        try
        {
            var full = Path.GetFullPath(shot);
            if (Directory.Exists(full))
                return $"--screenshot {shot} is a folder, not a file";
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // Opening the file as the save will (without emptying one that is there) tells whether it can be written.
            var existed = File.Exists(full);
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite))
            {
            }
            if (!existed)
                File.Delete(full);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--screenshot {shot} cannot be written: {e.Message}";
        }
    }
}
