/*
 * Starts a headless game around a scene built by a callback, and lists what it draws for the
 * layout tests.
 */
namespace Gearyard.Engine.Tests.UiTests;

/// <summary>A headless game whose one scene is built by the test.</summary>
internal static class UiScene
{
    public static HeadlessGame Start(Action build, int width = 1280, int height = 720)
    {
        var game = HeadlessGame.OnStage(build, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        // Runs one frame so that callers can read laid-out rectangles as soon as this returns.
        game.RunFrames(1);
        return game;
    }

    public static string[] DrawnNames(HeadlessGame game)
    {
        var names = new List<string>();
        foreach (var g in game.Process.Controls.Drawn)
            names.Add(g.Name);
        return names.ToArray();
    }
}
