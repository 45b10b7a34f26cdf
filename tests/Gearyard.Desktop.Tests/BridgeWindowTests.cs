namespace Gearyard.Desktop.Tests;

/// <summary>The bridge crossing with real X input: opened from the hub, the gas button clicked, a stop key pressed, and Esc back to the hub.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class BridgeWindowTests
{
    private const string Hub = "info: scene \"BigMenu\" loaded";
    private const string Bridge = "info: scene \"Game5_MoveBridg\" loaded";
    private const string Saved = "info: screenshot saved to ";
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    [WindowFact("xdotool")]
    public void The_hub_opens_the_bridge_its_gas_button_answers_clicks_and_Esc_comes_back()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine(Hub, TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        // The bridge is the first game of the hub's second row.
        for (var tries = 0; tries < 4 && run.CountLines(Bridge) == 0; tries++)
        {
            X.Click(window, 197, 535);
            run.WaitForLine(Bridge, TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines(Bridge) == 1, $"the hub's bridge button did not open the bridge\n{run.Output}");
        Thread.Sleep(1000);

        X.Key(window, "F12");
        Assert.True(run.WaitForLines(Saved, 1, Soon), run.Output);
        // Four clicks on the gas button, bottom right: the torque figure above it goes from 0 to 120.
        for (var i = 0; i < 4; i++)
        {
            X.Click(window, 1156, 611);
            Thread.Sleep(250);
        }
        X.Key(window, "F12");
        Assert.True(run.WaitForLines(Saved, 2, Soon), run.Output);
        // Key 1 presses level 1's only stop button, the blue lift's: it shows held, a darker blue.
        X.Key(window, "1");
        Thread.Sleep(300);
        X.Key(window, "F12");
        Assert.True(run.WaitForLines(Saved, 3, Soon), run.Output);

        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Hub, 2, Soon), $"Esc did not bring the hub back\n{run.Output}");
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));

        // In the order the game took them: by name, a second shot within the same second ("… (2).png")
        // sorts before the first.
        var shots = run.Lines.Where(l => l.StartsWith(Saved, StringComparison.Ordinal)).Select(l => l[Saved.Length..]).ToArray();
        Assert.Equal(3, shots.Length);
        Assert.Equal(3, Directory.GetFiles(f.File("Pictures"), "*.png").Length);
        // The figure's gold digits on their plate above the gas button: one digit (0) before, three (120) after.
        var (before, after) = (GoldIn(Picture.Load(shots[0])), GoldIn(Picture.Load(shots[1])));
        Assert.True(before > 50 && after > before * 3 / 2, $"the torque figure did not grow from one digit to three ({before} and {after} gold pixels)");
        var (free, held) = (BlueIn(Picture.Load(shots[1])), BlueIn(Picture.Load(shots[2])));
        Assert.True(free > 5000 && held < free / 3, $"the stop button did not show held ({free} bright blue pixels before key 1, {held} after)");
    }

    /// <summary>The number of bright blue pixels on the stop button at the bottom's middle (x 575..705, 30..160 px above the bottom).</summary>
    private static int BlueIn(Picture p)
    {
        var blue = 0;
        for (var y = 720 - 160; y < 720 - 30; y++)
        {
            for (var x = 575; x < 705; x++)
            {
                var c = p.At(x, y);
                if (c.B > 200 && c.G > 110 && c.R < 80)
                    blue++;
            }
        }
        return blue;
    }

    /// <summary>The number of gold pixels on the torque figure's plate (x 1056..1256, 206..290 px above the bottom).</summary>
    private static int GoldIn(Picture p)
    {
        var gold = 0;
        for (var y = 720 - 288; y < 720 - 208; y++)
        {
            for (var x = 1060; x < 1250; x++)
            {
                var c = p.At(x, y);
                if (c.R > 220 && c.G > 180 && c.B < 120)
                    gold++;
            }
        }
        return gold;
    }
}
