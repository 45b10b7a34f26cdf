using System.Diagnostics;
using System.Text.Json;

namespace Gearyard.Desktop.Tests;

/// <summary>The host's own cards and panels worked with real X input: the house advert, the settings panel, closing the window.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class ShellWindowTests
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    private static Dictionary<string, string?> Env(TestFolder f) => new()
    {
        ["DISPLAY"] = XServer.Display,
        ["HOME"] = f.Path,
        ["XDG_DATA_HOME"] = f.File("data"),
    };

    private static GameRun Start(TestFolder f, string scene) => GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--seed", "7", "--scene", scene], Env(f));

    [WindowFact("xdotool")]
    public void The_house_advert_after_a_won_level_closes_by_its_close_button_once_it_works()
    {
        using var f = new TestFolder();
        using var run = Start(f, "HostAdvert");
        Assert.True(run.WaitForLine("info: house advert shown: ", StartTimeout), run.Output);
        var shown = Stopwatch.StartNew();
        var window = X.WindowOf(run);

        // The close button sits at the top-right corner of the 840×560 card in the middle of the window.
        X.Click(window, 1008, 132);
        Thread.Sleep(300);
        Assert.True(shown.Elapsed.TotalSeconds < HouseAdService.CloseDelay, "the early click came too late to tell anything");
        Assert.Equal(0, run.CountLines("info: house advert closed"));

        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, HouseAdService.CloseDelay + 0.2 - shown.Elapsed.TotalSeconds)));
        X.Click(window, 1008, 132);
        Assert.True(run.WaitForLine("info: house advert closed", Soon), run.Output);
        Assert.True(run.WaitForLine("info: advert closed", Soon), "the game's advert never heard that it closed\n" + run.Output);
    }

    [WindowFact("xdotool")]
    public void Play_on_the_house_advert_closes_it_and_opens_the_advertised_game()
    {
        using var f = new TestFolder();
        using var run = Start(f, "HostAdvert");
        Assert.True(run.WaitForLine("info: house advert shown: ", StartTimeout), run.Output);
        var window = X.WindowOf(run);

        // "Play" sits in the middle of the card's foot; it works at once, without waiting for the close button.
        X.Click(window, 640, 605);
        Assert.True(run.WaitForLine("info: house advert opens ", Soon), run.Output);
        var scene = run.Lines.First(l => l.StartsWith("info: house advert opens ", StringComparison.Ordinal))["info: house advert opens ".Length..];
        Assert.True(run.WaitForLine($"info: scene \"{scene}\" loaded", Soon), run.Output);
        Assert.NotEqual("HostAdvert", scene);
        Assert.True(run.WaitForLine("info: advert closed", Soon), run.Output);
    }

    [WindowFact("xdotool")]
    public void The_gear_opens_the_settings_a_change_is_kept_Esc_stays_out_of_the_scene_and_closing_the_window_saves()
    {
        using var f = new TestFolder();
        using var run = Start(f, "HostTest");
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        var window = X.WindowOf(run);

        // The gear sits 30 px in from the top-right corner; in the panel the effects row's minus
        // button and the close button sit at these pixels of a 1280×720 window.
        X.Click(window, 1205, 75);
        Assert.True(run.WaitForLine("info: settings panel opened", Soon), run.Output);
        // The panel's first frames drawn, and the gear's click seen let go, before the next click.
        X.FramesPass(run, window);
        X.Click(window, 532, 245);
        // Each click waits for the game to answer: a frame stalled while the panel first draws could
        // otherwise take in the lift of one click and the press of the next at once.
        Assert.True(run.WaitForLine("info: effects volume 90", Soon), run.Output);
        X.Click(window, 964, 126);
        Assert.True(run.WaitForLine("info: settings panel closed (effects 90, music 100)", Soon), run.Output);

        X.Click(window, 1205, 75);
        Assert.True(run.WaitForLines("info: settings panel opened", 2, Soon), run.Output);
        // Frames after the closing Esc, in which the scene would hear it if the panel let it through.
        X.Press(run, window, "Escape");
        Assert.True(run.WaitForLines("info: settings panel closed", 2, Soon), run.Output);
        Assert.Equal(0, run.CountLines("info: the scene heard Esc"));
        X.Key(window, "Escape");
        Assert.True(run.WaitForLine("info: the scene heard Esc", Soon), "an Esc with no panel up should reach the scene\n" + run.Output);

        X.RequestClose(window);
        Assert.Equal(0, run.WaitForExit(Soon));
        using var prefs = JsonDocument.Parse(File.ReadAllText(f.File("prefs/prefs.json")));
        Assert.Equal(90, prefs.RootElement.GetProperty("ints").GetProperty(HostSettings.EffectsVolumeKey).GetInt32());
        Assert.Contains(File.ReadAllLines(f.File("prefs/" + LogFile.FileName)), l => l.EndsWith("info: settings panel closed (effects 90, music 100)", StringComparison.Ordinal));
    }

    [WindowTheory("xdotool")]
    [InlineData(true)]
    [InlineData(false)]
    public void The_grown_up_check_lets_the_asked_numbers_through_and_asks_anew_after_a_wrong_one(bool right)
    {
        using var f = new TestFolder();
        using var run = Start(f, "HostTest");
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        var window = X.WindowOf(run);
        // The way out: the button above "TAP ME" in the bottom-right corner.
        X.Click(window, 1090, 505);
        Assert.True(run.WaitForLine(GrownUpQuestion.Logged, Soon), run.Output);
        var (first, second) = GrownUpQuestion.LastIn(run);
        // Each digit in frames of its own: the check takes one digit a frame, so two in one slow frame
        // would be one. The check has read the second when its frames have passed.
        X.Press(run, window, first.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var wrong = Enumerable.Range(1, 9).First(d => d != second);
        X.Press(run, window, (right ? second : wrong).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!right)
        {
            // A slip asks a new question instead of closing; a second wrong answer turns back.
            Assert.True(run.WaitForLine(GrownUpQuestion.Again, Soon), run.Output);
            var (again, _) = GrownUpQuestion.LastIn(run, GrownUpQuestion.Again);
            X.Press(run, window, Enumerable.Range(1, 9).First(d => d != again).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(right ? 1 : 0, run.CountLines("info: grown-up check passed"));
        // Closed either way: a tap reaches the game again.
        X.Click(window, 1090, 625);
        Assert.True(run.WaitForLine("info: tapped 1", Soon), run.Output);
    }
}
