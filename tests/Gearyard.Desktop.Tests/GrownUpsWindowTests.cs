using System.Globalization;
using System.Text.Json;

namespace Gearyard.Desktop.Tests;

/// <summary>The grown-ups' corner reached from the hub with real X input: the gear, "For grown-ups", the check answered by the digit keys.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class GrownUpsWindowTests
{
    private const string Asked = "info: grown-up check opened: Tap ";
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    [WindowFact("xdotool")]
    public void The_hubs_settings_open_the_corner_through_the_grown_up_check_and_its_switches_work_by_keys()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        Directory.CreateDirectory(f.File("prefs"));
        File.WriteAllText(Path.Combine(f.File("prefs"), "prefs.json"), """{ "version": 1, "ints": { "levelGame4": 7, "settings.musicVolume": 40 }, "strings": {} }""");
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine("info: scene \"BigMenu\" loaded", TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);

        HubGear.OpenSettings(run, window);
        // The gear's press must be seen let go before the next one, or both read as one long hold.
        X.FramesPass(run, window);
        // "For grown-ups" sits right of "OK" at the foot of the 780×600 card.
        X.Click(window, 897, 591);
        Assert.True(run.WaitForLine(Asked, Soon), run.Output);
        var (first, second) = GrownUpQuestion.LastIn(run);
        Assert.Equal(0, run.CountLines("info: scene \"GrownUps\" loaded"));
        foreach (var digit in (int[])[first, second])
            X.Press(run, window, digit.ToString(CultureInfo.InvariantCulture));
        Assert.True(run.WaitForLine("info: scene \"GrownUps\" loaded", Soon), run.Output);

        // In the corner: the first arrow moves the ring, down to the switches row; Enter turns the adverts off.
        // Each key gets frames of its own (keys tapped together are covered by the key burst test).
        foreach (var key in (string[])["Down", "Down", "Down"])
            X.Press(run, window, key);
        X.Press(run, window, "Return");
        Assert.True(run.WaitForLine("info: house adverts off", Soon), run.Output);
        X.Press(run, window, "Right");
        X.Press(run, window, "Return");
        Assert.True(run.WaitForLine("info: break reminder after 15 minutes of play", Soon), run.Output);
        X.Key(window, "Escape");
        Assert.True(run.WaitForLines("info: scene \"BigMenu\" loaded", 2, Soon), run.Output);

        X.RequestClose(window);
        Assert.Equal(0, run.WaitForExit(Soon));
        using var prefs = JsonDocument.Parse(File.ReadAllText(f.File("prefs/prefs.json")));
        var ints = prefs.RootElement.GetProperty("ints");
        Assert.Equal((0, 15, 7, 40), (ints.GetProperty("grownups.adverts").GetInt32(), ints.GetProperty("grownups.breakMinutes").GetInt32(), ints.GetProperty("levelGame4").GetInt32(), ints.GetProperty("settings.musicVolume").GetInt32()));
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    [WindowFact("xdotool")]
    public void The_settings_panel_walks_by_keys_to_for_grown_ups_and_enter_asks_the_check()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        Directory.CreateDirectory(f.File("prefs"));
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine("info: scene \"BigMenu\" loaded", TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        HubGear.OpenSettings(run, window);
        Thread.Sleep(300);
        // From "OK", one step right rings "For grown-ups"; Enter presses it: the panel closes and the check is asked.
        X.Key(window, "Right");
        X.Key(window, "Return");
        Assert.True(run.WaitForLine(Asked, Soon), run.Output);
        Assert.Equal(1, run.CountLines("info: settings panel closed"));
        X.Key(window, "Escape");
        X.RequestClose(window);
        Assert.Equal(0, run.WaitForExit(Soon));
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }
}
