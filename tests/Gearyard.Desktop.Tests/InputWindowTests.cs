namespace Gearyard.Desktop.Tests;

/// <summary>Real X input the way people give it: taps with no hold, and a game opened by name that sounds as from the splash.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class InputWindowTests
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    private static Dictionary<string, string?> Env(TestFolder f) => new() { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };

    [WindowFact("xdotool")]
    public void Every_quick_key_tap_reaches_the_scene()
    {
        using var f = new TestFolder();
        using var run = GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--scene", "HostTest"], Env(f), f.Path);
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        var window = X.WindowOf(run);
        const int taps = 10;
        for (var i = 0; i < taps; i++)
        {
            // xdotool's key has no hold: press and release reach the window together, often inside one frame.
            X.XDoTool("key", "--window", window, "Escape");
            // The next tap only after frames that saw this one: taps in two frames in a row read as one
            // hold, and a loaded machine's frames can be longer than any fixed gap between them.
            X.FramesPass(run, window);
        }
        run.WaitForLines("info: the scene heard Esc", taps, Soon);
        Assert.True(run.CountLines("info: the scene heard Esc") == taps, run.Output);
    }

    [WindowFact("xdotool")]
    public void Every_click_with_no_hold_is_one_tap_and_a_held_one_too()
    {
        using var f = new TestFolder();
        using var run = GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--scene", "HostTest"], Env(f), f.Path);
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        var window = X.WindowOf(run);
        const int clicks = 8;
        for (var i = 0; i < clicks; i++)
        {
            // xdotool's click has no hold, as a touchpad's tap-to-click: both reach the window together.
            X.XDoTool("mousemove", "--window", window, "1090", "625", "click", "1");
            X.FramesPass(run, window);
        }
        X.Click(window, 1090, 625);
        Assert.True(run.WaitForLine($"info: tapped {clicks + 1}", Soon), run.Output);
        X.FramesPass(run, window);
        Assert.Equal(0, run.CountLines($"info: tapped {clicks + 2}"));
    }

    [WindowFact("xdotool")]
    public void A_game_opened_by_name_plays_its_sounds_as_when_reached_from_the_splash()
    {
        using var f = new TestFolder();
        using var sink = new SoundSink(f);
        // The hub's music is turned down, so that what the device hears is the game's own effects.
        Directory.CreateDirectory(f.File("prefs"));
        File.WriteAllText(Path.Combine(f.File("prefs"), "prefs.json"), """{ "version": 1, "ints": { "settings.musicVolume": 0 }, "strings": {} }""");
        using var run = GameRun.Start(["--data", f.File("prefs"), "--scene", "BigMenu"], Env(f), f.Path);
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        var window = X.WindowOf(run);
        sink.WaitForPlayed(0.3, Soon);
        Assert.True(sink.Loudest() < 0.01f, "the hub made a sound before any click");
        var beforeClick = sink.Position;
        // The box clearing button (fourth of the top row) answers with a click as it opens its game.
        X.Click(window, 1082, 265);
        Assert.True(run.WaitForLine("info: scene \"Game4_clear_Box\" loaded", Soon), run.Output);
        var loudest = sink.WaitForSound(beforeClick, 0.05f, Soon);
        Assert.True(loudest > 0.05f, $"no sound reached the device (loudest sample {loudest})\n{run.Output}");
    }
}
