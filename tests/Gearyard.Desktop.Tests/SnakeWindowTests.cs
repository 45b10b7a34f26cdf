using System.Diagnostics;

namespace Gearyard.Desktop.Tests;

/// <summary>The tractor snake from the hub with real X input: the arrow keys steer onto the trail of carrots and the bar fills past half; Esc goes back.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class SnakeWindowTests
{
    private const string Hub = "info: scene \"BigMenu\" loaded";
    private const string Snake = "info: scene \"Game7_TractorSnake\" loaded";

    // The seventh hub button (third of the lower row) in a 1280×720 window.
    private const int ButtonX = 787, ButtonY = 535;

    [WindowFact("xdotool")]
    public void The_arrow_keys_steer_the_tractor_along_the_carrots_and_Esc_goes_back_to_the_hub()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine(Hub, TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        for (var tries = 0; tries < 4 && run.CountLines(Snake) == 0; tries++)
        {
            X.Click(window, ButtonX, ButtonY);
            run.WaitForLine(Snake, TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines(Snake) == 1, $"the seventh hub button did not open the tractor snake\n{run.Output}");
        var loaded = Stopwatch.StartNew();

        // Level 1: a row of carrots on the tractor's way, then a trail of them slanting to the right.
        // Left alone, it eats the row (half the bar) and misses the trail. After "GO!" (3 s), up held
        // drives on; up and right together at the end of the row swing it onto the trail.
        Picture.WaitUntil(loaded, 3.3);
        X.XDoTool("keydown", "--window", window, "Up");
        Picture.WaitUntil(loaded, 6.9);
        X.XDoTool("keydown", "--window", window, "Right");
        Picture.WaitUntil(loaded, 8.3);
        X.XDoTool("keyup", "--window", window, "Right");
        Picture.WaitUntil(loaded, 9.9);
        X.XDoTool("keyup", "--window", window, "Up");
        X.Key(window, "F12");
        var shot = Picture.WaitForShot(run, 0);
        Assert.True(shot is not null, $"F12 saved no picture\n{run.Output}");

        // The bar under the title: at least eight tenths green, the row and most of the trail (left
        // alone, the tractor eats six).
        var p = Picture.Load(shot!);
        var filled = 0;
        for (var x = 390; x < 890; x += 5)
            filled += Green(p.At(x, 136)) ? 1 : 0;
        Assert.InRange(filled, 75, 100);

        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Hub, 2, TimeSpan.FromSeconds(10)), $"Esc did not bring the hub back\n{run.Output}");
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    private static bool Green(Raylib_cs.Color c) => c.G > 170 && c.R < 130 && c.B < 160;
}
