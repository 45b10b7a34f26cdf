/*
 * Plays a whole arcade run headlessly through ArcadePlayer, from the start tap to a deliberate
 * fall, then opens a second game on the same data folder to see that the best score outlives the
 * first.
 */
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Gearyard.Tests.Players;
using Xunit;
using Xunit.Abstractions;

namespace Gearyard.Tests.Arcade.Play;

public sealed class ArcadePlayerTests
{
    [Fact]
    public void A_watching_player_scores_60_with_perfect_stops_then_falls_and_the_best_score_is_kept()
    {
        var folder = Directory.CreateTempSubdirectory("gearyard-arcade-").FullName;
        try
        {
            var game = GameRun.Open("PlatformStop", new HeadlessOptions { Seed = 7, DataFolder = folder });
            var player = new ArcadePlayer(game);
            player.Start();
            // Both goals must hold at once; PlayUntil returns false if the runner falls or time
            // runs out first, and the message then tells how far it got.
            Assert.True(player.PlayUntil(() => player.Score >= 60 && player.Perfects >= 5),
                $"score {player.Score}, perfect stops {player.Perfects}, taps {player.Taps}");

            var fell = 0;
            // Subscribed before the deliberate miss, so the count of 1 shows that a fall is
            // announced once, not on each frame after it.
            game.Within(() => PlayerController.PlayerDie += () => fell++);
            player.MissOnPurpose();
            var manager = player.Manager;
            Assert.True(manager.gameOver);
            Assert.Equal(GameState.GameOver, manager.GameState);
            Assert.Equal(1, fell);
            var score = player.Score;
            var child = game.Find("PlayerChild")!;
            // Taken before the 1.5 seconds run, as the height the drop is measured from.
            var standing = child.Transform.Position.Y;
            game.RunSeconds(1.5);
            Assert.True(child.Transform.Position.Y < standing - 5f, "the runner drops once let go");
            Assert.Equal(score, game.Within(() => ArcadeKit.Of(game.Process).Score.HighScore));
            // What the window does at exit.
            game.Prefs.Save();

            var again = GameRun.Open("PlatformStop", new HeadlessOptions { Seed = 8, DataFolder = folder });
            Assert.Equal(score, again.Within(() => ArcadeKit.Of(again.Process).Score.HighScore));
            Assert.Equal(0, again.Within(() => ArcadeKit.Of(again.Process).Score.Score));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
