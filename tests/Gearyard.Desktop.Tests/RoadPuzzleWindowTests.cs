namespace Gearyard.Desktop.Tests;

/// <summary>
/// The road puzzle in the real program: opened from the hub with a real click, its first board
/// solved with real clicks on the tiles, reading how each tile lies from screenshots as a person
/// reads the screen, the truck's drive, Next, and Esc back to the hub.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class RoadPuzzleWindowTests
{
    private const string Scene = "info: scene \"Game8_petnashki\" loaded";
    private const string Hub = "info: scene \"BigMenu\" loaded";
    private const string Shot = "info: screenshot saved to ";

    /// <summary>
    /// Board 1's road tiles as the camera shows them in a 1280×720 window (top-left pixels), with
    /// the sides each must join when the road is whole: the camera looks from the board's side, so
    /// the road comes in from the east at the bottom right and climbs in steps to the north-west.
    /// </summary>
    private static readonly (int X, int Y, string Sides)[] Road =
    [
        (782, 516, "WS"),
        (640, 516, "NE"),
        (640, 383, "WS"),
        (504, 383, "NE"),
        (509, 261, "WS"),
    ];

    [WindowFact("xdotool")]
    public void Board_1_opens_from_the_hub_is_solved_with_real_clicks_and_Esc_goes_back()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7", "--window", "1280x720"], env);
        Assert.True(run.WaitForLine(Hub, TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        // The road puzzle's button is the last of the hub's eight, at the bottom right.
        for (var tries = 0; tries < 4 && run.CountLines(Scene) == 0; tries++)
        {
            X.Click(window, 1082, 535);
            run.WaitForLine(Scene, TimeSpan.FromSeconds(3));
        }
        Assert.True(run.CountLines(Scene) == 1, "the hub's road puzzle button opened nothing\n" + run.Output);
        Thread.Sleep(500);

        var clicks = 0;
        var seen = "";
        for (var look = 0; look < 20 && run.CountLines("info: Move Truck Player") == 0; look++)
        {
            var screen = Screenshot(run, window);
            seen = string.Join(" ", Road.Select(t => RoadSides(screen, t.X, t.Y) + "@" + screen.At(t.X + 40, t.Y)));
            foreach (var (x, y, sides) in Road)
            {
                if (RoadSides(screen, x, y) == sides)
                    continue;
                X.Click(window, x, y);
                clicks++;
            }
            // Let the tiles finish their quarter turns before looking again: on a busy machine a turn
            // takes longer, so wait until two looks in a row agree.
            var before = Readings(Screenshot(run, window));
            for (var settle = 0; settle < 10; settle++)
            {
                Thread.Sleep(400);
                var now = Readings(Screenshot(run, window));
                if (now == before)
                    break;
                before = now;
            }
        }
        Assert.True(run.WaitForLine("info: Move Truck Player", TimeSpan.FromSeconds(3)), $"the road is not whole after {clicks} clicks; last seen {seen}\n{run.Output}");

        // The truck drives for about a second and a half, the party at the finish plays two and a
        // half; the panel comes then; Enter presses Next. On a slow machine the game's clock runs
        // behind the wall clock, so Enter is pressed again, as a child would, until the panel takes it.
        for (var tries = 0; tries < 12 && run.CountLines(Scene) < 2; tries++)
        {
            X.Key(window, "Return");
            run.WaitForLines(Scene, 2, TimeSpan.FromSeconds(2));
        }
        Assert.True(run.CountLines(Scene) == 2, "Next did not open the next board\n" + run.Output);
        Assert.Contains("\"Game8Petnashki\": 2", File.ReadAllText(Path.Combine(f.File("prefs"), "prefs.json")), StringComparison.Ordinal);
        X.Key(window, "Escape");
        Assert.True(run.WaitForLines(Hub, 2, TimeSpan.FromSeconds(10)), "Esc did not bring the hub back\n" + run.Output);
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    /// <summary>How every road tile of the board lies in <paramref name="screen"/>.</summary>
    private static string Readings(Picture screen) => string.Join(" ", Road.Select(t => RoadSides(screen, t.X, t.Y)));

    /// <summary>F12, then the saved picture.</summary>
    private static Picture Screenshot(GameRun run, string window)
    {
        var shots = run.CountLines(Shot);
        X.Key(window, "F12");
        Assert.True(run.WaitForLines(Shot, shots + 1, TimeSpan.FromSeconds(5)), "F12 saved no screenshot\n" + run.Output);
        var line = run.Lines.Where(l => l.StartsWith(Shot, StringComparison.Ordinal)).Last();
        return Picture.Load(line[Shot.Length..]);
    }

    /// <summary>Which of a tile's sides (N, E, S, W as on the screen: up, right, down, left) its grey road reaches.</summary>
    private static string RoadSides(Picture screen, int x, int y)
    {
        var sides = "";
        // Well out from the middle (a tile is about 130 px across), beyond the bend's rounded corner,
        // and inside the gold frame a tile in place shows round its edge.
        foreach (var (side, dx, dy) in (ReadOnlySpan<(char, int, int)>)[('W', -48, 0), ('N', 0, -44), ('E', 48, 0), ('S', 0, 46)])
        {
            var c = screen.At(x + dx, y + dy);
            // Out beyond the rounded bend in the middle: asphalt and its white dashes are grey (a
            // little lighter where the tile lies right); the tile's meadow is plainly green, and the
            // first board's red arrow (only ever over a tile that lies wrong) no road either.
            var spread = Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B));
            if (c.G - Math.Max(c.R, c.B) < 30 && spread < 80)
                sides += side;
        }
        return Order(sides);
    }

    // The sides in the order the table writes them: a west or south side first.
    private static string Order(string sides) => sides switch
    {
        "WN" or "NW" => "WN",
        "NE" or "EN" => "NE",
        "ES" or "SE" => "SE",
        "WS" or "SW" => "WS",
        _ => sides,
    };
}
