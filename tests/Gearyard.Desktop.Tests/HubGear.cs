namespace Gearyard.Desktop.Tests;

/// <summary>The hub's gear, in the top-right corner: it opens the settings panel.</summary>
internal static class HubGear
{
    /// <summary>Clicks the gear until the panel opens (a click while the window settles is tried again), at most four times.</summary>
    public static void OpenSettings(GameRun run, string window)
    {
        for (var tries = 0; tries < 4 && run.CountLines("info: settings panel opened") == 0; tries++)
        {
            X.Click(window, 1208, 72);
            run.WaitForLine("info: settings panel opened", TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines("info: settings panel opened") > 0, run.Output);
    }
}
