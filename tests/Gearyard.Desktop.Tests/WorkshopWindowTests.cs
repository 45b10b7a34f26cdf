using System.Globalization;

namespace Gearyard.Desktop.Tests;

/// <summary>The workshop from the hub with real X input: the carousel, the first machine assembled by dragging its parts, and back with Esc.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class WorkshopWindowTests
{
    private const string Loaded = "info: scene \"";
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The bulldozer's four icons along the bottom of a 1280×720 window and the screen points of their
    /// places (top-left pixels), as the assembly camera shows them.
    /// </summary>
    private static readonly (int X, int Y, int ToX, int ToY)[] BulldozerParts =
        [(379, 621, 708, 399), (553, 621, 565, 423), (727, 621, 615, 218), (901, 621, 739, 436)];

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
        foreach (var (x, y, toX, toY) in BulldozerParts)
            Drag(window, x, y, toX, toY);
        Thread.Sleep(500);

        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Loaded + "level_menu\" loaded", 2, Soon), run.Output);
        // The finished bulldozer unlocked the next machine; the store is written at every scene load.
        var prefs = File.ReadAllText(Path.Combine(data, "prefs.json"));
        Assert.Contains("\"actualLevel\": 1", prefs, StringComparison.Ordinal);
        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Loaded + "BigMenu\" loaded", 2, Soon), run.Output);
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    /// <summary>Clicks until the scene opens (a click that lands while the window settles is tried again).</summary>
    private static void ClickUntil(GameRun run, string window, int x, int y, string scene)
    {
        var line = Loaded + scene + "\" loaded";
        for (var tries = 0; tries < 4 && run.CountLines(line) == 0; tries++)
        {
            X.Click(window, x, y);
            run.WaitForLine(line, TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines(line) > 0, $"no {scene} after clicking ({x}, {y})\n{run.Output}");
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
