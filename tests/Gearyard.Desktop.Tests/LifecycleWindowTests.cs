/*
 * Runs the real game as a separate process on an X display and judges it from outside, by its
 * printed lines, its exit code and the prefs.json it leaves in a temporary data folder. A test
 * starts a run with the environment from Env, mostly waits for the first frame before it sends
 * input or a signal, and reads the preferences only after the game has exited. Some runs are ended
 * by the test, others close by themselves through --exit-after. Each test has its own TestFolder,
 * so what they share is the display, and the collection keeps them from running beside other
 * window tests.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Gearyard.Desktop.Tests;

/// <summary>The real program's life around its progress: ended by a signal, started twice on one data folder, opened on a damaged or unwritable store.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class LifecycleWindowTests
{
    /// <summary>
    /// Also the limit for runs that end by themselves, so it has to cover the start and the
    /// --exit-after time together.
    /// </summary>
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    /// <summary>
    /// HOME and XDG_DATA_HOME both point into the test folder, so that a path the game derives from
    /// them stays out of the real home.
    /// </summary>
    private static Dictionary<string, string?> Env(TestFolder f) => new() { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };

    /// <summary>
    /// The data folder is a parameter because the lock tests need runs that share one folder and a
    /// run that has another.
    /// </summary>
    private static GameRun Start(TestFolder f, string data) => GameRun.StartWithTestScenes(["--data", data, "--scene", "HostTest"], Env(f), f.Path);

    /// <summary>
    /// The signal's name without its SIG serves twice: as the option for kill ("-TERM") and inside
    /// the line the game must print ("SIGTERM").
    /// </summary>
    [WindowTheory("xdotool")]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_termination_signal_right_after_a_change_saves_it_and_exits_0(string signal)
    {
        using var f = new TestFolder();
        using var run = Start(f, f.File("prefs"));
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        var window = X.WindowOf(run);
        // The gear, then the effects row's minus button (as in the settings panel's own test).
        X.Click(window, 1205, 75);
        Assert.True(run.WaitForLine("info: settings panel opened", Soon), run.Output);
        // The line says that the panel was opened; the pause gives it time before its button is
        // clicked.
        Thread.Sleep(300);
        X.Click(window, 532, 245);
        // Seeing the line first proves that the change was made before the signal goes out; the
        // same 90 must then be in the file.
        Assert.True(run.WaitForLine("info: effects volume 90", Soon), run.Output);

        // At once: well before the store's own save after its quiet delay.
        using (var kill = Process.Start("kill", ["-" + signal, run.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        // Zero means the game closed itself. Ended by the signal's default action, it would report
        // 128 plus the signal's number, 143 for TERM.
        Assert.True(run.WaitForExit(Soon) == 0, run.Output);
        Assert.Contains($"info: SIG{signal} received: saving and closing", run.Lines);
        using var prefs = JsonDocument.Parse(File.ReadAllText(f.File("prefs/prefs.json")));
        Assert.Equal(90, prefs.RootElement.GetProperty("ints").GetProperty(HostSettings.EffectsVolumeKey).GetInt32());
    }

    /// <summary>
    /// The first game stays open through both later starts, so the refusal and the free start in
    /// another folder are seen against the same lock holder.
    /// </summary>
    [WindowFact]
    public void A_second_game_on_the_same_data_folder_says_so_and_leaves_and_a_killed_one_locks_nobody_out()
    {
        using var f = new TestFolder();
        using var first = Start(f, f.File("prefs"));
        Assert.True(first.WaitForLine("first frame presented", StartTimeout), first.Output);

        using (var second = Start(f, f.File("prefs")))
        {
            Assert.True(second.WaitForExit(StartTimeout) == DesktopHost.AlreadyRunningExitCode, second.Output);
            // The whole of both outputs is compared: one line on the error side and nothing on the
            // other, so the second game must leave before it reports any loading.
            Assert.Equal([$"Gearyard is already running with its progress in {f.File("prefs")}: close that one first"], second.Errors);
            Assert.Empty(second.Lines);
        }
        using (var elsewhere = Start(f, f.File("other")))
            Assert.True(elsewhere.WaitForLine("first frame presented", StartTimeout), "another data folder is no conflict\n" + elsewhere.Output);

        // KILL cannot be caught, so no code of the game runs to let the lock go; the next start
        // must get it all the same.
        using (var kill = Process.Start("kill", ["-KILL", first.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        // The result is not checked. The wait is there so that the process is gone before its
        // folder is taken again.
        first.WaitForExit(Soon);
        using var after = Start(f, f.File("prefs"));
        Assert.True(after.WaitForLine("first frame presented", StartTimeout), "the killed game's lock was left behind\n" + after.Output);
    }

    /// <summary>
    /// The first text picks the set-up inside the test by comparison, so it must change in both
    /// places; the second is how the expected line starts.
    /// </summary>
    public static TheoryData<string, string> DamagedStores => new()
    {
        { "one bad value", "warning: Preferences file " },
        { "prefs.json is a folder", "warning: progress will not be saved: " },
    };

    [WindowTheory]
    [MemberData(nameof(DamagedStores))]
    public void What_the_store_says_while_opening_reaches_the_console_once_and_nothing_fails_later(string how, string said)
    {
        using var f = new TestFolder();
        var data = f.File("prefs");
        // The bad value is a text where "level" needs a number, next to a good "levelGame4" and
        // behind a byte order mark. In the other case a folder has the file's name, which blocks
        // saving even for a user whom permissions would not stop.
        if (how == "one bad value")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(data).FullName, "prefs.json"), "\uFEFF{\"version\":1,\"ints\":{\"levelGame4\":5,\"level\":\"x\"}}");
        else
            Directory.CreateDirectory(Path.Combine(data, "prefs.json"));
        using var run = GameRun.StartWithTestScenes(["--data", data, "--scene", "HostTest", "--exit-after", "1.5"], Env(f), f.Path);
        Assert.True(run.WaitForExit(StartTimeout) == 0, run.Output);
        // Exactly one such line: a warning repeated at a later save fails the test as a missing
        // one does.
        Assert.Single(run.Lines, l => l.StartsWith(said, StringComparison.Ordinal));
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(data, "prefs.json.tmp")));
        // The space after "level" matters: without it, a dropped "levelGame4" would match too.
        if (how == "one bad value")
            Assert.Contains("dropped level ", run.Lines.First(l => l.StartsWith(said, StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    [FullDiskFact(window: true)]
    public void A_full_disk_at_start_is_said_and_the_game_plays_on()
    {
        using var f = new TestFolder();
        // Usings end in reverse order, so the game goes first, then the full disk, then the
        // folder.
        using var full = new FullDisk(f);
        using var run = GameRun.StartWithTestScenes(["--data", full.Path, "--scene", "HostTest", "--exit-after", "1.5"], Env(f), f.Path);
        Assert.True(run.WaitForExit(StartTimeout) == 0, run.Output);
        Assert.Contains(run.Lines, l => l.StartsWith("first frame presented", StringComparison.Ordinal));
        // Stack trace lines start with "at " after their indent, so this catches a printed
        // exception while still allowing a plain message.
        Assert.DoesNotContain(run.Errors, l => l.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Four versions that are not numbers, then half a surrogate pair as a value and as a key. The
    /// doubled backslash puts the JSON escape itself into the file, not the character.
    /// </summary>
    public static TheoryData<string> UnreadableStores => new()
    {
        "{\"version\":\"1\",\"ints\":{},\"strings\":{}}",
        "{\"version\":true,\"ints\":{}}",
        "{\"version\":null}",
        "{\"version\":{}}",
        "{\"version\":1,\"ints\":{},\"strings\":{\"a\":\"\\ud800\"}}",
        "{\"version\":1,\"ints\":{\"\\udc00\":1},\"strings\":{}}",
    };

    [WindowTheory]
    [MemberData(nameof(UnreadableStores))]
    public void A_damaged_store_of_any_shape_is_set_aside_or_mended_and_the_game_starts(string contents)
    {
        using var f = new TestFolder();
        var data = Directory.CreateDirectory(f.File("prefs")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"), contents);
        using var run = GameRun.StartWithTestScenes(["--data", data, "--scene", "HostTest", "--exit-after", "1"], Env(f), f.Path);
        Assert.True(run.WaitForExit(StartTimeout) == 0, run.Output);
        Assert.Single(run.Lines, l => l.StartsWith("warning: Preferences file ", StringComparison.Ordinal));
        // The damaged file must be kept beside the new one in every case, also where its values
        // could be mended.
        Assert.NotEmpty(Directory.GetFiles(data, "prefs.corrupt-*.json"));
        // The next start reads what this one saved, without a word.
        using var again = GameRun.StartWithTestScenes(["--data", data, "--scene", "HostTest", "--exit-after", "1"], Env(f), f.Path);
        Assert.True(again.WaitForExit(StartTimeout) == 0, again.Output);
        Assert.DoesNotContain(again.Lines, l => l.StartsWith("warning: Preferences file ", StringComparison.Ordinal));
    }

    [WindowFact("xdotool")]
    public void A_display_that_goes_away_right_after_a_change_saves_it_first()
    {
        using var f = new TestFolder();
        // This test ends its display, so it needs one of its own; ending the shared one would
        // break the other window tests.
        var (display, server) = XServer.StartAnother() ?? throw new InvalidOperationException("a second Xvfb would not start");
        using (server)
        {
            var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };
            using var run = GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--scene", "HostTest", "--window", "1024x768"], env, f.Path);
            Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
            // The search blocks until the process has a visible window and prints one id a line;
            // the first is taken.
            var window = X.XDoToolOn(display, "search", "--sync", "--onlyvisible", "--pid", run.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0];
            var before = X.XDoToolOn(display, "getwindowgeometry", window);
            X.XDoToolOn(display, "key", "--window", window, "F11");
            // Fullscreen on is seen as the window taking the whole screen; at once, the display goes (well
            // before the store's own save after its quiet delay).
            var deadline = DateTime.UtcNow + Soon;
            // Running out of time does not fail here: a fullscreen that never came shows at the
            // end, when the saved value is not 1.
            while (X.XDoToolOn(display, "getwindowgeometry", window) == before && DateTime.UtcNow < deadline)
                Thread.Sleep(20);
            XServer.End(server);
            // Losing the display must count as a normal close, with exit code 0.
            Assert.True(run.WaitForExit(Soon) == 0, run.Output);
            Assert.Contains("info: the display went away: saving and closing", run.Lines);
            using var prefs = JsonDocument.Parse(File.ReadAllText(f.File("prefs/prefs.json")));
            Assert.Equal(1, prefs.RootElement.GetProperty("ints").GetProperty(HostSettings.FullscreenKey).GetInt32());
        }
    }

    [WindowFact]
    public void A_normal_close_says_where_progress_was_saved()
    {
        using var f = new TestFolder();
        using var run = GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--scene", "HostTest", "--exit-after", "1"], Env(f), f.Path);
        Assert.True(run.WaitForExit(StartTimeout) == 0, run.Output);
        // It must be the very last line, so nothing may be printed after the save.
        Assert.Equal("info: progress saved in " + f.File("prefs/prefs.json"), run.Lines.Last());
    }

    [WindowFact("xdotool")]
    public void A_second_start_from_the_desktop_says_so_in_a_window_a_player_can_close()
    {
        using var f = new TestFolder();
        using var first = Start(f, f.File("prefs"));
        Assert.True(first.WaitForLine("first frame presented", StartTimeout), first.Output);
        // With --desktop-entry the refusal waits in a window; without it, as in the console test
        // above, the second game leaves by itself.
        using var second = GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--desktop-entry"], Env(f), f.Path);
        Assert.True(second.WaitForLine("message window: Gearyard is already open", StartTimeout), second.Output);
        // Let it settle on screen, then the way a player would end it: Enter on its OK.
        Thread.Sleep(700);
        Assert.False(second.HasExited, "the message window did not wait for the player\n" + second.Output);
        var window = X.WindowOf(second);
        // Pressed only: the window is gone before a key could come up in it.
        X.XDoTool("keydown", "--window", window, "Return");
        // The same exit code as the refusal on the console, though a player closed this one.
        Assert.True(second.WaitForExit(Soon) == DesktopHost.AlreadyRunningExitCode, second.Output);
        // Sent without a window, since the one that took the press is gone.
        X.XDoTool("keyup", "Return");
        Assert.Contains("message window closed: Gearyard is already open", second.Lines);
        Assert.False(first.HasExited);
    }
}
