namespace Gearyard.Desktop.Tests;

internal static partial class X
{
    /// <summary>
    /// A key pressed, then two whole frames of the game waited for, so that the next key lands once this
    /// one has been read. The game lets quick presses out one a frame, in order, so none is lost; waiting
    /// keeps a test that reads the log after each key from racing ahead of the game.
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
