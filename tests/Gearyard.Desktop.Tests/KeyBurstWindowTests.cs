namespace Gearyard.Desktop.Tests;

/// <summary>
/// Quick presses in the real window on a slow frame: the game is stopped while a burst of taps goes
/// to its window, so that the next frame reads them all at once, as a fast child's taps land in one
/// frame of a slow computer. Every press must count, in order.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class KeyBurstWindowTests
{
    private const string Asked = "info: grown-up check opened: ";
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    private const int SigStop = 19, SigCont = 18;

    /// <summary>
    /// Every key tapped with a child's quick pause between (a press and release of the same key much
    /// closer than 20 ms read as the keyboard's own repeat), all inside one long frame of the game.
    /// </summary>
    private static void Burst(GameRun run, string window, params string[] keys)
    {
        Assert.Equal(0, XServer.Kill(run.Id, SigStop));
        try
        {
            X.XDoTool(["key", "--window", window, "--delay", "40", .. keys]);
        }
        finally
        {
            XServer.Kill(run.Id, SigCont);
        }
    }

    [WindowFact("xdotool")]
    public void Keys_pressed_together_through_the_settings_panel_the_check_and_the_corner_all_count()
    {
        using var f = new TestFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
        Directory.CreateDirectory(f.File("prefs"));
        using var run = GameRun.Start(["--data", f.File("prefs"), "--seed", "7"], env);
        Assert.True(run.WaitForLine("info: scene \"BigMenu\" loaded", TimeSpan.FromSeconds(30)), run.Output);
        var window = X.WindowOf(run);
        HubGear.OpenSettings(run, window);
        X.FramesPass(run, window);

        // Two different keys at once: the ring moves to "For grown-ups" and Enter still presses it.
        Burst(run, window, "Right", "Return");
        Assert.True(run.WaitForLine(Asked, Soon), $"Right and Enter together did not reach the check\n{run.Output}");
        // Both digits at once (the same digit twice, when the question asks it).
        var (first, second) = GrownUpQuestion.LastIn(run);
        Burst(run, window, first.ToString(System.Globalization.CultureInfo.InvariantCulture), second.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(run.WaitForLine("info: scene \"GrownUps\" loaded", Soon), $"two digits at once did not answer the check\n{run.Output}");
        X.FramesPass(run, window);

        // The same key three times and another after it, all at once: the ring walks down three rows
        // to the switches and Enter turns the adverts off.
        Burst(run, window, "Down", "Down", "Down", "Return");
        Assert.True(run.WaitForLine("info: house adverts off", Soon), $"three Downs and Enter at once did not reach the adverts switch\n{run.Output}");

        X.RequestClose(window);
        Assert.Equal(0, run.WaitForExit(Soon));
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }
}
