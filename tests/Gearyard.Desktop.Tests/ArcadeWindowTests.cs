namespace Gearyard.Desktop.Tests;

/// <summary>
/// The arcade in the real program: the little digger in the hub's corner found and tapped three
/// times with real clicks, the start control tapped, the game screen seen, then Esc, the exit
/// question and Yes back to the hub.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class ArcadeWindowTests
{
    private const string Arcade = "info: scene \"PlatformStop\" loaded";
    private const string Hub = "info: scene \"BigMenu\" loaded";
    private const string Shot = "info: screenshot saved to ";
    private const string Tapped = "info: arcade door tapped (";

    // Where things stand in a 1280×720 window (top-left pixels).
    private const int DoorX = 106, DoorY = 75;
    private const int StartX = 640, StartY = 380;
    private const int YesX = 500, YesY = 450;

    [WindowFact("xdotool")]
    public void The_hub_door_opens_the_arcade_start_shows_the_game_and_Esc_Yes_goes_back()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data"), ["XDG_PICTURES_DIR"] = f.File("Pictures") };
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "3", "--window", "1280x720"], env);
        Assert.True(run.WaitForLine(Hub, TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        Thread.Sleep(500);

        // A first click may land before the window takes input: click until the digger answers.
        for (var tries = 0; tries < 4 && run.CountLines(Tapped + "1)") == 0; tries++)
        {
            X.Click(window, DoorX, DoorY);
            run.WaitForLine(Tapped + "1)", TimeSpan.FromSeconds(2));
        }
        Assert.True(run.CountLines(Tapped + "1)") == 1, "the digger in the hub's corner does not answer a click\n" + run.Output);
        // The second tap is only a honk; the third opens the arcade.
        X.Click(window, DoorX, DoorY);
        Assert.True(run.WaitForLine(Tapped + "2)", TimeSpan.FromSeconds(2)), run.Output);
        Assert.Equal(0, run.CountLines(Arcade));
        X.Click(window, DoorX, DoorY);
        Assert.True(run.WaitForLine(Arcade, TimeSpan.FromSeconds(10)), "three taps on the digger opened nothing\n" + run.Output);
        Thread.Sleep(800);

        Assert.True(IsStartGreen(Screenshot(run, window)), "no start control in the middle of the arcade");
        X.Click(window, StartX, StartY);
        Thread.Sleep(600);
        Assert.False(IsStartGreen(Screenshot(run, window)), "the start control is still up after a tap");

        X.Key(window, "Escape");
        Thread.Sleep(700);
        var asking = Screenshot(run, window);
        // Beside its caption, inside the button.
        var yes = asking.At(YesX - 90, YesY);
        Assert.True(yes.R > 150 && yes.G < 110 && yes.B < 110, $"no red Yes button on the exit question: {yes}");
        X.Click(window, YesX, YesY);
        Assert.True(run.WaitForLines(Hub, 2, TimeSpan.FromSeconds(10)), "Yes did not bring the hub back\n" + run.Output);
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    /// <summary>Whether the big green start control covers the middle (looked at above its caption).</summary>
    private static bool IsStartGreen(Picture screen)
    {
        var c = screen.At(StartX, StartY - 66);
        return c.G > 170 && c.R < 120 && c.B < 150;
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
}
