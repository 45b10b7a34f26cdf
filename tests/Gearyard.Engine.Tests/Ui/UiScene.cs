namespace Gearyard.Engine.Tests.UiTests;

/// <summary>A headless game whose one scene is built by the test.</summary>
internal static class UiScene
{
    public static HeadlessGame Start(Action build, int width = 1280, int height = 720)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("ui", _ => build());
        catalogue.Add("other", _ => { });
        var game = new HeadlessGame(catalogue, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        game.LoadScene("ui");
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
