namespace Gearyard.Desktop.Tests;

/// <summary>Pictures with real X input: F12 writes one picture per press into the pictures folder and nothing anywhere else, and a save that cannot be made never ends the game.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class ScreenshotWindowTests
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(10);

    private static Dictionary<string, string?> Env(TestFolder f) => new() { ["DISPLAY"] = XServer.Display, ["HOME"] = f.Path, ["XDG_DATA_HOME"] = f.File("data") };

    [WindowFact("xdotool")]
    public void Quick_F12_presses_each_write_a_picture_of_their_own_into_the_pictures_folder_and_nothing_into_the_working_folder()
    {
        using var f = new TestFolder();
        var here = f.File("started-here");
        Directory.CreateDirectory(here);
        using var run = GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--scene", "HostTest"], Env(f), here);
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        var window = X.WindowOf(run);
        // Three quick taps (no hold) within about a second: the same second's stamp for two or three of them.
        for (var i = 0; i < 3; i++)
        {
            X.XDoTool("key", "--window", window, "F12");
            Thread.Sleep(100);
        }
        Assert.True(run.WaitForLines("info: screenshot saved to ", 3, Soon), run.Output);
        Thread.Sleep(500);
        X.RequestClose(window);
        Assert.Equal(0, run.WaitForExit(Soon));

        var pictures = Directory.GetFiles(f.File("Pictures"), "*.png");
        Assert.Equal(3, pictures.Length);
        Assert.All(pictures, p => Assert.True(new FileInfo(p).Length > 1000, $"{p} is too small to be a picture"));
        Assert.Empty(Directory.GetFileSystemEntries(here));
    }

    [WindowFact("xdotool")]
    public void F12_with_no_pictures_folder_to_write_to_says_so_and_the_game_plays_on()
    {
        using var f = new TestFolder();
        // The pictures folder's name is taken by a plain file, so no folder can be made there.
        File.WriteAllText(f.File("Pictures"), "not a folder");
        using var run = GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--scene", "HostTest"], Env(f), f.Path);
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        var window = X.WindowOf(run);
        X.Key(window, "F12");
        Assert.True(run.WaitForLine("warning: could not save a screenshot to ", Soon), run.Output);
        X.Click(window, 1090, 625);
        Assert.True(run.WaitForLine("info: tapped 1", Soon), "the game stopped answering after the failed screenshot\n" + run.Output);
        X.RequestClose(window);
        Assert.Equal(0, run.WaitForExit(Soon));
        Assert.Empty(run.Errors);
    }

    [WindowFact]
    public void A_last_frame_that_cannot_be_saved_is_one_line_and_exit_1()
    {
        using var f = new TestFolder();
        var folder = f.File("shots");
        using var run = GameRun.StartWithTestScenes(["--data", f.File("prefs"), "--scene", "HostTest", "--screenshot", Path.Combine(folder, "last.png"), "--exit-after", "3"], Env(f), f.Path);
        Assert.True(run.WaitForLine("first frame presented", StartTimeout), run.Output);
        // The folder, fine when checked at start, is taken by a file before the last frame.
        Directory.Delete(folder, true);
        File.WriteAllText(folder, "in the way");
        Assert.True(run.WaitForExit(StartTimeout) == 1, run.Output);
        var line = Assert.Single(run.Errors);
        Assert.StartsWith($"could not save the screenshot to {Path.Combine(folder, "last.png")}: ", line, StringComparison.Ordinal);
    }
}
