namespace Gearyard.Desktop.Tests;

/// <summary>The real program from its splash: every hub button clicked with real X input opens its scene, and Esc brings the hub back.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class HubWindowTests
{
    private const string Hub = "scene \"BigMenu\" loaded";
    private const string AnyScene = "info: scene \"";
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Where the hub's buttons sit in a 1280×720 window (top-left pixels): eight games in a 4×2 grid of
    /// 270×250 buttons centred 295 px apart, rows 95 px above and 175 px below the middle, and the shop at the top right.
    /// </summary>
    public static TheoryData<string, int, int> Buttons()
    {
        var data = new TheoryData<string, int, int>();
        for (var i = 0; i < 8; i++)
            data.Add($"game {i + 1}", (int)(640 + (i % 4 - 1.5f) * 295f), (int)(360 - (95f - i / 4 * 270f)));
        data.Add("shop", 1040, 72);
        return data;
    }

    [WindowFact("xdotool")]
    public void Every_hub_button_opens_its_scene_and_Esc_brings_the_hub_back()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        // The workshop's carousel asks for an advert on every opening; it is switched off here so that
        // it cannot arrive over a later scene and take the Esc meant for that scene.
        Directory.CreateDirectory(f.File("prefs"));
        File.WriteAllText(Path.Combine(f.File("prefs"), "prefs.json"), """{ "version": 1, "ints": { "GameAds1": 1 }, "strings": {} }""");
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine("info: " + Hub, TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        var hubs = 1;
        foreach (var row in Buttons())
        {
            var (name, x, y) = ((string)row[0], (int)row[1], (int)row[2]);
            var scenes = run.CountLines(AnyScene);
            // A click that lands while the window is still settling is tried again until a scene opens.
            for (var tries = 0; tries < 4 && run.CountLines(AnyScene) == scenes; tries++)
            {
                X.Click(window, x, y);
                run.WaitForLines(AnyScene, scenes + 1, TimeSpan.FromSeconds(3));
            }
            var opened = run.Lines.Where(l => l.StartsWith(AnyScene, StringComparison.Ordinal)).Skip(scenes).FirstOrDefault();
            Assert.True(opened is not null && !opened.EndsWith(Hub, StringComparison.Ordinal), $"{name} at ({x}, {y}) opened no scene\n{run.Output}");

            X.Key(window, "Escape");
            Assert.True(run.WaitForLines("info: " + Hub, ++hubs, Soon), $"Esc in the scene that {name} opened ({opened}) did not bring the hub back\n{run.Output}");
        }
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }
}
