using System.Diagnostics;

namespace Gearyard.Desktop.Tests;

/// <summary>
/// The track race in the real window: from the hub's button, a held finger drives the car past
/// checkpoints, the computer car races in sight of a player who keeps a steady pace, and Esc goes back.
/// </summary>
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

    [WindowFact("xdotool")]
    public void The_computer_car_is_on_screen_ten_seconds_after_GO()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--scene", "BigMenu", "--seed", "5"], env);
        Assert.True(run.WaitForLine("first frame presented", TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        for (var tries = 0; tries < 4 && run.CountLines(RaceLoaded) == 0; tries++)
        {
            X.Click(window, 492, 535);
            run.WaitForLine(RaceLoaded, TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines(RaceLoaded) == 1, run.Output);
        var loaded = Stopwatch.StartNew();

        // "GO!" comes 3 s after the race opens. Space held as a player racing at about 45 km/h:
        // the checkpoints come every 20 m and say how fast the car goes; a lift of 0.6 s when they come
        // too fast. Safe in every bend of track 1, and a little slower than the computer car.
        Picture.WaitUntil(loaded, 2.8);
        X.XDoTool("keydown", "--window", window, "space");
        var (seen, last) = (0, 0.0);
        while (loaded.Elapsed.TotalSeconds < 13.0)
        {
            if (run.Lines.Count(l => l.EndsWith("PlayerWaypoints", StringComparison.Ordinal)) is var n && n > seen)
            {
                var t = loaded.Elapsed.TotalSeconds;
                var tooFast = seen > 0 && Checkpoint / (t - last) > SteadyPace;
                (seen, last) = (n, t);
                if (tooFast)
                {
                    X.XDoTool("keyup", "--window", window, "space", "sleep", "0.6", "keydown", "--window", window, "space");
                    continue;
                }
            }
            Thread.Sleep(20);
        }
        X.XDoTool("keyup", "--window", window, "space");
        X.Key(window, "F12");
        var shot = Picture.WaitForShot(run, 0);
        Assert.True(shot is not null, $"F12 saved no picture\n{run.Output}");
        Assert.DoesNotContain(run.Lines, l => l == "info: Bortik");

        var purple = PurpleIn(Picture.Load(shot!));
        Assert.True(purple >= 20, $"no computer car in sight 10 s after GO! ({purple} purple pixels)");

        X.Key(window, "Escape");
        Assert.True(run.WaitForLines("info: scene \"BigMenu\" loaded", 2, Soon), $"Esc did not bring the hub back\n{run.Output}");
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    private const string RaceLoaded = "info: scene \"Game6_track\" loaded";

    // The checkpoints' spacing along the road (metres), and the pace the test keeps to (metres a second).
    private const double Checkpoint = 20, SteadyPace = 13;

    /// <summary>
    /// The pixels of the computer car's purple in the picture of the race (lit or shaded, a little
    /// fogged), outside the place badges at the top right, which wear the same colour.
    /// </summary>
    private static int PurpleIn(Picture p)
    {
        var n = 0;
        for (var y = 0; y < p.Height; y++)
        {
            for (var x = 0; x < p.Width; x++)
            {
                if (x > p.Width - 230 && y < 240)
                    continue;
                var c = p.At(x, y);
                if (c.B > 110 && c.R > c.G + 15 && c.B > c.G + 60)
                    n++;
            }
        }
        return n;
    }
}
