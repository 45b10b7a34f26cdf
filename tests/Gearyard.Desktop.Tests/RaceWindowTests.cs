namespace Gearyard.Desktop.Tests;

/// <summary>The track race in the real window: from the hub's button, a held finger drives the car past checkpoints, and Esc goes back.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class RaceWindowTests
{
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    [WindowFact("xdotool")]
    public void Race_opens_from_the_hub_drives_while_held_and_Esc_returns_to_the_hub()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--scene", "BigMenu", "--seed", "3"], env);
        Assert.True(run.WaitForLine("first frame presented", TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);

        // The race is the second button of the bottom row.
        for (var tries = 0; tries < 4 && run.CountLines("info: scene \"Game6_track\" loaded") == 0; tries++)
        {
            X.Click(window, 492, 535);
            run.WaitForLine("info: scene \"Game6_track\" loaded", TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines("info: scene \"Game6_track\" loaded") == 1, run.Output);

        // Past the countdown, a finger held in the middle of the road drives through the first checkpoints.
        Thread.Sleep(4000);
        X.XDoTool("mousemove", "--window", window, "640", "300", "mousedown", "1");
        Assert.True(run.WaitForLine("info: 1PlayerWaypoints", TimeSpan.FromSeconds(15)), $"the held car passed no checkpoint\n{run.Output}");
        X.XDoTool("mouseup", "1");

        X.Key(window, "Escape");
        Assert.True(run.WaitForLines("info: scene \"BigMenu\" loaded", 2, Soon), $"Esc did not bring the hub back\n{run.Output}");
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }
}
