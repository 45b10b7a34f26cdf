using System.Globalization;

namespace Gearyard.Desktop.Tests;

/// <summary>The workshop from the hub with real X input: the carousel, the first machine assembled by dragging its parts, and back with Esc.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class WorkshopWindowTests
{
    private const string Loaded = "info: scene \"";
    private const string Shot = "info: screenshot saved to ";
    private const string Placed = "info: part put in place: ";

    /// <summary>
    /// Excavator 1's icons as a child takes them, the first left each time (top-left pixels at 1280×720:
    /// the row closes up and stays centred as parts go in), each with where a child drops it: the screen
    /// point of its part's glow as the view then shows it (it turns between drags), missed by up to 24 px.
    /// </summary>
    private static readonly (int X, int Y, int ToX, int ToY)[] ExcavatorParts =
    [
        (205, 621, 744 + 20, 418 - 13), (292, 621, 597 - 24, 418), (379, 621, 668, 305 + 24),
        (466, 621, 637 + 17, 288 + 17), (553, 621, 637 - 17, 321 - 17), (640, 621, 637 + 24, 488),
    ];

    /// <summary>How long the view may take between drags to turn to the places still waiting and settle.</summary>
    private const int BetweenDrags = 1200;

    /// <summary>The card colour behind every part icon's picture.</summary>
    private static readonly (int R, int G, int B) Card = (237, 245, 255);
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The bulldozer's icons along the bottom of a 1280×720 window, the first left each time, and the
    /// screen points of their places (top-left pixels) as the assembly camera shows them then.
    /// </summary>
    private static readonly (int X, int Y, int ToX, int ToY)[] BulldozerParts =
        [(379, 621, 718, 381), (466, 621, 560, 368), (553, 621, 638, 193), (640, 621, 638, 480)];

    [WindowFact("xdotool")]
    public void The_workshop_opens_from_the_hub_a_machine_is_assembled_and_Esc_leads_back_to_the_hub()
    {
        using var f = new TestFolder();
        var data = f.File("prefs");
        Directory.CreateDirectory(data);
        // The carousel's advert is switched off so that it does not cover the stand.
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "version": 1, "ints": { "GameAds1": 1 }, "strings": {} }""");
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", data, "--seed", "7"], env);
        Assert.True(run.WaitForLine(Loaded + "BigMenu\" loaded", TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);

        ClickUntil(run, window, 197, 265, "level_menu");
        ClickUntil(run, window, 640, 625, "level1");
        var placed = 0;
        foreach (var (x, y, toX, toY) in BulldozerParts)
        {
            // A drop made while a loaded machine's window is still catching up is dropped again, as a child would.
            for (var tries = 0; tries < 3 && run.CountLines(Placed) == placed; tries++)
            {
                Drag(window, x, y, toX, toY);
                run.WaitForLines(Placed, placed + 1, TimeSpan.FromSeconds(1));
            }
            Thread.Sleep(BetweenDrags);
            Assert.True(run.CountLines(Placed) == ++placed, $"the part from ({x}, {y}) would not go in at ({toX}, {toY})\n{run.Output}");
        }

        // Two Esc presses in a row: the first must be seen let go before the second comes.
        X.Press(run, window, "Escape");
        Assert.True(run.WaitForLines(Loaded + "level_menu\" loaded", 2, Soon), run.Output);
        // The finished bulldozer unlocked the next machine; the store is written at every scene load.
        var prefs = File.ReadAllText(Path.Combine(data, "prefs.json"));
        Assert.Contains("\"actualLevel\": 1", prefs, StringComparison.Ordinal);
        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Loaded + "BigMenu\" loaded", 2, Soon), run.Output);
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    [WindowFact("xdotool")]
    public void Excavator_1_is_built_from_the_hub_with_rough_drops_and_turned_views_keep_the_horizon_level_and_the_icons_drawn()
    {
        using var f = new TestFolder();
        var data = f.File("prefs");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "version": 1, "ints": { "GameAds1": 1 }, "strings": {} }""");
        var env = new Dictionary<string, string?>
        {
            ["DISPLAY"] = XServer.Display,
            ["HOME"] = f.Path,
            ["XDG_DATA_HOME"] = f.File("data"),
            ["XDG_PICTURES_DIR"] = f.File("Pictures"),
        };
        using var run = GameRun.Start(["--data", data, "--seed", "7", "--window", "1280x720"], env);
        Assert.True(run.WaitForLine(Loaded + "BigMenu\" loaded", TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);

        ClickUntil(run, window, 197, 265, "level_menu");
        for (var i = 0; i < 3; i++)
            X.Press(run, window, "Right");
        ClickUntil(run, window, 640, 625, "level4");
        foreach (var (x, y, toX, toY) in ExcavatorParts)
        {
            Drag(window, x, y, toX, toY);
            Thread.Sleep(BetweenDrags);
        }
        Thread.Sleep(1500);
        // Built: the way out leads back to the carousel's place, the excavator, and it opens afresh.
        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Loaded + "level_menu\" loaded", 2, Soon), run.Output);
        Assert.Contains("\"actualLevel\": 1", File.ReadAllText(Path.Combine(data, "prefs.json")), StringComparison.Ordinal);
        Thread.Sleep(700);
        ClickUntil(run, window, 640, 625, "level4", times: 2);

        // Two turns of the view with drags across the yard: the horizon stays level, the icons show their parts.
        Drag(window, 420, 200, 760, 230);
        Drag(window, 900, 180, 640, 120);
        Thread.Sleep(800);
        var screen = Screenshot(run, window);
        var (left, right) = (Horizon(screen, 150, 420), Horizon(screen, 860, 1130));
        Assert.True(Math.Abs(left - right) <= 6, $"the horizon is at {left} on the left and {right} on the right");
        for (var i = 0; i < 6; i++)
        {
            var (card, picture) = IconPixels(screen, 205 + i * 174, 621);
            Assert.True(card > 0.5 && picture > 0.1, $"icon {i + 1} shows {card:P0} card at its rim and {picture:P0} picture in its middle");
        }
        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Loaded + "level_menu\" loaded", 3, Soon), run.Output);
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    /// <summary>The lowest row (from the top) over a band of columns where the sky gives way to the ground (hills and cones stand above it).</summary>
    private static int Horizon(Picture p, int fromX, int toX)
    {
        var lowest = 0;
        for (var x = fromX; x <= toX; x += 10)
        {
            for (var y = 140; y < 530; y++)
            {
                var c = p.At(x, y);
                if (c.G > c.B + 8)
                {
                    lowest = Math.Max(lowest, y);
                    break;
                }
            }
        }
        return lowest;
    }

    /// <summary>
    /// The share of an icon's card rim (a ring 64–72 px round its centre) showing the card, and the share
    /// of its middle (50 px round the centre) showing something else: the part's picture.
    /// </summary>
    private static (double Card, double Picture) IconPixels(Picture p, int cx, int cy)
    {
        var (rim, card, middle, picture) = (0, 0, 0, 0);
        for (var y = cy - 72; y <= cy + 72; y++)
        {
            for (var x = cx - 72; x <= cx + 72; x++)
            {
                var r2 = (x - cx) * (x - cx) + (y - cy) * (y - cy);
                var c = p.At(x, y);
                var isCard = Math.Abs(c.R - Card.R) + Math.Abs(c.G - Card.G) + Math.Abs(c.B - Card.B) < 40;
                if (r2 >= 64 * 64 && r2 <= 72 * 72)
                    (rim, card) = (rim + 1, card + (isCard ? 1 : 0));
                else if (r2 <= 50 * 50)
                    (middle, picture) = (middle + 1, picture + (isCard ? 0 : 1));
            }
        }
        return (card / (double)rim, picture / (double)middle);
    }

    /// <summary>F12, then the saved picture.</summary>
    private static Picture Screenshot(GameRun run, string window)
    {
        var shots = run.CountLines(Shot);
        X.Key(window, "F12");
        Assert.True(run.WaitForLines(Shot, shots + 1, TimeSpan.FromSeconds(5)), "F12 saved no screenshot\n" + run.Output);
        var line = run.Lines.Where(l => l.StartsWith(Shot, StringComparison.Ordinal)).Last();
        return Picture.Load(line[Shot.Length..]);
    }

    /// <summary>Clicks until the scene opens (a click that lands while the window settles is tried again).</summary>
    private static void ClickUntil(GameRun run, string window, int x, int y, string scene, int times = 1)
    {
        var line = Loaded + scene + "\" loaded";
        for (var tries = 0; tries < 4 && run.CountLines(line) < times; tries++)
        {
            X.Click(window, x, y);
            run.WaitForLines(line, times, TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines(line) >= times, $"no {scene} after clicking ({x}, {y})\n{run.Output}");
        // The new scene's first frames settle before the next input.
        Thread.Sleep(700);
    }

    /// <summary>A finger drag: press, move in small steps, hold, let go.</summary>
    private static void Drag(string window, int x, int y, int toX, int toY)
    {
        string S(int v) => v.ToString(CultureInfo.InvariantCulture);
        var args = new List<string> { "mousemove", "--window", window, S(x), S(y), "sleep", "0.15", "mousedown", "1", "sleep", "0.15" };
        for (var k = 1; k <= 8; k++)
            args.AddRange(["mousemove", "--window", window, S(x + (toX - x) * k / 8), S(y + (toY - y) * k / 8), "sleep", "0.05"]);
        args.AddRange(["sleep", "0.2", "mouseup", "1", "sleep", "0.3"]);
        X.XDoTool([.. args]);
    }
}
