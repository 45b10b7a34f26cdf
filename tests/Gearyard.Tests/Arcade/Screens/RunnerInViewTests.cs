/*
 * Checks in several window shapes that the start and game-over screens leave the runner uncovered.
 * Its box on the screen is measured first, and then nothing may be found covering that box.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Tests.Arcade.Play;

namespace Gearyard.Tests.Arcade;

public sealed class RunnerInViewTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Nothing_on_the_start_or_the_game_over_screen_covers_the_runner(int width, int height)
    {
        var game = GameRun.Open(SceneNames.Arcade, new HeadlessOptions { Seed = 7, ScreenWidth = width, ScreenHeight = height }, ArcadePlayer.Shown);
        game.RunFrames(2);
        var runner = game.Find("PlayerChild")!;
        var standing = ScreenBoxes.Of(game, runner);
        Assert.Empty(ScreenBoxes.Covering(game, standing));

        var player = new ArcadePlayer(game);
        player.Start();
        // Nobody taps: it runs into the first gap, and the game-over screen comes up as it drops.
        Assert.True(game.RunUntil(() => player.Manager.gameOver, 20));
        // Measured at the moment of the fall and compared 0.55 s later, so it is the place where
        // the runner stood that must stay clear.
        var falling = ScreenBoxes.Of(game, runner);
        game.RunSeconds(0.55);
        // Shows that the game-over screen is really up; before it appears, finding nothing over
        // the runner would mean little.
        Assert.NotNull(game.Find("Restart"));
        Assert.Empty(ScreenBoxes.Covering(game, falling));
    }
}
