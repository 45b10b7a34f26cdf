namespace Gearyard.Desktop.Tests;

internal static partial class X
{
    /// <summary>
    /// A key pressed, then two whole frames of the game waited for, so that the next key is a press of
    /// its own. The window library polls the keyboard once per frame: on a slow frame the release of one
    /// press and the next press of the same key land in one poll and read as one long hold, and a press
    /// of another key in the same frame may be read by nobody (a panel moves its ring and leaves Enter
    /// for the next frame). A child's taps are far enough apart for any frame; the test's are not.
    /// </summary>
    /// <remarks>The game's folder for pictures must be writable: the frames are counted by F12's screenshots.</remarks>
    public static void Press(GameRun run, string window, string key)
    {
        Key(window, key);
        FramesPass(run, window);
    }

    /// <summary>
    /// Waits until the game has run two frames after this call began. F12 saves one screenshot in the
    /// frame that reads it and logs it there; the second F12 goes only once the first is logged, so it
    /// is read in a later frame still, after one that saw every earlier key let go.
    /// </summary>
    public static void FramesPass(GameRun run, string window)
    {
        for (var i = 0; i < 2; i++)
        {
            var shots = run.CountLines(Picture.ShotSaved);
            Key(window, "F12");
            Assert.True(run.WaitForLines(Picture.ShotSaved, shots + 1, TimeSpan.FromSeconds(30)), "the game ran no frame to save F12's screenshot in\n" + run.Output);
        }
    }
}
