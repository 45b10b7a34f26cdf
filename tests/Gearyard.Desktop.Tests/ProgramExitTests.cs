/*
 * Runs the real program as a child process with no display in its environment, then checks its
 * exit code and what it printed. One theory feeds it a table of command lines it must refuse; a
 * separate fact covers --help, which must succeed. Both look at the captured output only after
 * WaitForExit has returned.
 */
namespace Gearyard.Desktop.Tests;

/// <summary>The real program given a command line it cannot follow: one line, exit 64, before any window (so no display is needed).</summary>
public sealed class ProgramExitTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Each text is only the beginning of the expected line. The /proc row stops after its colon,
    /// so the reason that follows there is left unchecked.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines() => new()
    {
        { ["--data", ""], "--data needs a folder, not an empty name" },
        { ["--scene", "Game4_clear_bx"], "--scene: there is no scene Game4_clear_bx: did you mean Game4_clear_Box? (--help lists them all)" },
        { ["--screenshot", "", "--exit-after", "1"], "--screenshot needs a file name, not an empty name" },
        { ["--screenshot", "/proc/version/new/a.png", "--exit-after", "1"], "--screenshot /proc/version/new/a.png cannot be written: " },
        { ["--screenshot", "shot.jpeg", "--exit-after", "1"], "--screenshot shot.jpeg: the name must end in .png" },
        { ["--exit-after", "soon"], "--exit-after needs a number of seconds, not soon" },
        { ["--fast"], "unknown option --fast (--help lists the options)" },
        { ["--window", "2147483647x2147483647"], "--window 2147483647x2147483647 is larger than any screen: at most 16384x16384 (--help lists the options)" },
        { ["--exit-after", "0"], "--exit-after needs a number of seconds, not 0 (--help lists the options)" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_command_line_that_cannot_be_followed_is_one_line_and_exit_64(string[] args, string expected)
    {
        using var f = new TestFolder();
        // No display: a check that came after the window would end in "no display found" (exit 2) instead.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["HOME"] = f.Path };
        using var run = GameRun.Start(args, env, f.Path);
        // Assert.True rather than Assert.Equal, so a wrong exit code shows the program's output as
        // the failure message.
        Assert.True(run.WaitForExit(Timeout) == 64, run.Output);
        // Single fails on no line as well as on two, and hands back the one line for the prefix
        // check.
        Assert.StartsWith(expected, Assert.Single(run.Errors), StringComparison.Ordinal);
        Assert.DoesNotContain(run.Errors, l => l.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        Assert.Empty(run.Lines);
        // This folder is both HOME and the working folder, so a refused run may leave nothing in
        // either, such as a trial shot.jpeg.
        Assert.Empty(Directory.GetFileSystemEntries(f.Path));
    }

    [Fact]
    public void Help_lists_every_scene_for_scene()
    {
        using var run = GameRun.Start(["--help"], new Dictionary<string, string?> { ["DISPLAY"] = null });
        Assert.Equal(0, run.WaitForExit(Timeout));
        Assert.Contains("scenes for --scene:", run.Lines);
        // Whole lines are compared, so the two leading spaces are part of what the list must
        // print.
        Assert.Contains("  Game4_clear_Box", run.Lines);
        Assert.Contains("  BigMenu", run.Lines);
    }
}
