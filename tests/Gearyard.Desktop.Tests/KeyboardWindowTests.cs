namespace Gearyard.Desktop.Tests;

/// <summary>The real program played with the keyboard alone: from the hub into the lane drive, a drive on Space, and back.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class KeyboardWindowTests
{
    private const string Hub = "info: scene \"BigMenu\" loaded";
    private const string Lane = "info: scene \"Game_polosa\" loaded";

    [WindowFact("xdotool")]
    public void The_keys_open_the_lane_drive_from_the_hub_drive_it_on_space_and_Esc_comes_back()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine(Hub, TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        // Enter shows the ring on the first tile, Right moves it to the lane drive, Enter opens it;
        // a key that lands while the window is still settling is tried again.
        for (var tries = 0; tries < 4 && run.CountLines(Lane) == 0; tries++)
        {
            X.Key(window, "Return");
            X.Key(window, "Right");
            X.Key(window, "Return");
            run.WaitForLine(Lane, TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines(Lane) == 1, $"the keys did not open the lane drive\n{run.Output}");
        // Nothing else opened on the way: the hub's first Enter only showed the ring.
        var scenes = run.Lines.Where(l => l.StartsWith("info: scene \"", StringComparison.Ordinal)).SkipWhile(l => l != Hub).ToList();
        Assert.Equal([Hub, Lane], scenes);

        // Holding Space drives the car through the first coin.
        X.XDoTool("keydown", "--window", window, "space", "sleep", "3", "keyup", "--window", window, "space");
        Assert.True(run.WaitForLine("info: Bonus through!", TimeSpan.FromSeconds(5)), $"holding Space did not drive the car through a coin\n{run.Output}");

        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Hub, 2, TimeSpan.FromSeconds(10)), $"Esc did not bring the hub back\n{run.Output}");
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }
}
