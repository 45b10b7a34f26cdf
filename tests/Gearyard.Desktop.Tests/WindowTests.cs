/*
 * Starts the game as its own process in each test and judges it from outside, by its exit code,
 * printed lines, a saved screenshot or the sound recorded by a file sink. Env and Args build the
 * shared environment and command line, which keep preferences, data and HOME inside a TestFolder.
 * Because HOME points there, an .asoundrc written to that folder before the start decides which
 * sound device ALSA opens.
 */
namespace Gearyard.Desktop.Tests;

/// <summary>The real program in a real window under X: start-up, pictures, real clicks, sound and the missing display.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class WindowTests
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    private static Dictionary<string, string?> Env(TestFolder f) => new()
    {
        ["DISPLAY"] = XServer.Display,
        ["HOME"] = f.Path,
        ["XDG_DATA_HOME"] = f.File("data"),
    };

    private static string[] Args(TestFolder f, params string[] more) => ["--data", f.File("prefs"), "--seed", "7", .. more];

    /// <summary>
    /// A plain Fact: this case needs no X display, so it runs even where the window tests are
    /// skipped.
    /// </summary>
    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_exits_2()
    {
        using var f = new TestFolder();
        var env = Env(f);
        env["DISPLAY"] = null;
        env["WAYLAND_DISPLAY"] = null;
        using var run = GameRun.Start(Args(f, "--scene", "HostTest"), env);
        Assert.Equal(2, run.WaitForExit(StartTimeout));
        Assert.Equal(["no display found: run Gearyard in a desktop session, or under xvfb-run for tests"], run.Errors);
        Assert.Empty(run.Lines);
    }

    [WindowFact]
    public void A_screenshot_of_the_test_yard_shows_sky_meadow_and_interface()
    {
        using var f = new TestFolder();
        var shot = f.File("yard.png");
        using var run = GameRun.Start(Args(f, "--scene", "HostTest", "--screenshot", shot, "--exit-after", "1.5"), Env(f));
        // The program ends by itself after the time given above, and the picture is read only
        // then, when nothing is writing it any more.
        Assert.True(run.WaitForExit(StartTimeout) == 0, run.Output);
        var p = Picture.Load(shot);
        Assert.Equal((1280, 720), (p.Width, p.Height));
        Assert.True(p.DistinctColours() > 100, $"only {p.DistinctColours()} colours: the frame looks blank");
        var sky = p.At(640, 5);
        // Channels are compared with each other by a margin, so small rendering differences pass;
        // bytes widen to int, so 240 + 60 gives 300 and does not wrap.
        Assert.True(sky.B > sky.R + 60, $"sky at the top should be blue, was {sky}");
        var meadow = p.At(640, 700);
        Assert.True(meadow.G > meadow.R + 40 && meadow.G > meadow.B + 40, $"meadow at the bottom should be green, was {meadow}");
        var panel = p.At(45, 45);
        Assert.True(panel.R > 240 && panel.G > 235 && panel.B > 220, $"the title panel should be warm white, was {panel}");
        var bar = p.At(80, 177);
        Assert.True(bar.G > bar.R + 80, $"the filled part of the bar should be green, was {bar}");
    }

    [WindowFact]
    public void Without_a_sound_device_it_plays_silently_with_one_warning()
    {
        using var f = new TestFolder();
        // Card 99 is expected not to exist, so opening the default device fails.
        File.WriteAllText(f.File(".asoundrc"), "pcm.!default { type hw card 99 }\nctl.!default { type hw card 99 }\n");
        using var run = GameRun.Start(Args(f, "--scene", "HostTest", "--exit-after", "1"), Env(f));
        Assert.True(run.WaitForExit(StartTimeout) == 0, run.Output);
        // Exactly one line may mention sound; the next check fixes its wording.
        Assert.Single(run.Lines, l => l.Contains("sound", StringComparison.Ordinal));
        Assert.Contains("warning: no sound device found: the game plays silently", run.Lines);
        Assert.Empty(run.Errors);
    }

    [WindowFact("xdotool")]
    public void A_real_click_on_a_button_reaches_the_game_and_its_click_sound_reaches_the_device()
    {
        using var f = new TestFolder();
        var sink = f.File("audio_out.raw");
        // The sink writes the mix to a file and passes it on to ALSA's null device, so no sound
        // hardware is needed.
        File.WriteAllText(f.File(".asoundrc"), $"pcm.!default {{\n  type file\n  slave.pcm \"null\"\n  file \"{sink}\"\n  format \"raw\"\n}}\n");
        using var run = GameRun.Start(Args(f, "--scene", "HostTest"), Env(f));
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        Assert.DoesNotContain(run.Lines, l => l.Contains("no sound device", StringComparison.Ordinal));
        Thread.Sleep(300);
        // The quiet baseline: the later reading covers the whole file from its start again, so a
        // loud sample there points to the click only if this value is near zero.
        var before = SoundSink.Loudest(sink);

        // The "TAP ME" button sits 40 px in from the bottom-right corner of the 1280×720 window.
        // Held for a few frames, as a finger would: the window library samples the button once per frame.
        X.Click(X.WindowOf(run), 1090, 625);
        Assert.True(run.WaitForLine("info: tapped 1", TimeSpan.FromSeconds(10)), run.Output);
        Thread.Sleep(500);

        Assert.True(before < 0.01f, $"the device heard {before} before any click");
        var after = SoundSink.Loudest(sink);
        Assert.True(after > 0.05f, $"the click never reached the device (loudest sample {after})");
    }
}
