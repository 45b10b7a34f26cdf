/*
 * Checks which folder PreferenceStore.DefaultFolder picks for each platform, with the platform,
 * environment lookup and base folders passed in so the result does not depend on the machine
 * running the test.
 */
namespace Gearyard.Engine.Tests.Services.Prefs;

public sealed class DefaultFolderTests
{
    [Theory]
    [InlineData("Unix", "/data/xdg", "/data/xdg/gearyard")]
    [InlineData("Unix", null, "/home/kid/.local/share/gearyard")]
    [InlineData("Unix", "", "/home/kid/.local/share/gearyard")]
    [InlineData("Unix", "relative/data", "/home/kid/.local/share/gearyard")]
    [InlineData("MacOS", "/data/xdg", "/home/kid/Library/Application Support/Gearyard")]
    [InlineData("Windows", "/data/xdg", "/roaming/Gearyard")]
    public void The_folder_follows_each_platforms_convention(string platform, string? xdgDataHome, string expected)
    {
        // XDG_DATA_HOME counts on Unix alone, and there only as an absolute path; null, empty or
        // relative values fall back to the home folder.
        var folder = PreferenceStore.DefaultFolder(
            Enum.Parse<PreferenceStore.HostPlatform>(platform),
            name => name == "XDG_DATA_HOME" ? xdgDataHome : null,
            "/home/kid",
            "/roaming");

        Assert.Equal(expected, folder);
    }
}
