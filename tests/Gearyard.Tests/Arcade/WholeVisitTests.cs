using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Gearyard.Tests.Arcade.Play;

namespace Gearyard.Tests.Arcade;

/// <summary>
/// A child's visit to the arcade, only through what the screen offers: finding the door in the hub,
/// a first run, the daily reward, a new machine bought with the coins, a second run that beats the
/// first, and the best score still there when the game is opened again.
/// </summary>
public sealed class WholeVisitTests
{
    [Fact]
    public void From_the_hub_door_to_a_beaten_best_score_with_a_new_machine()
    {
        var folder = Directory.CreateTempSubdirectory("gearyard-visit-").FullName;
        try
        {
            var game = GameRun.Open(SceneNames.BigMenu, new HeadlessOptions { Seed = 11, DataFolder = folder });
            var noon = new DateTime(2026, 12, 24, 12, 0, 0, DateTimeKind.Utc);
            game.Process.Options.WallClock = () => noon;
            for (var i = 0; i < 3; i++)
                Press(game, "ArcadeDoor");
            game.RunFrames(2);
            Assert.Equal(SceneNames.Arcade, game.ActiveScene);

            var first = PlayARun(game, 60);
            game.RunSeconds(0.6);
            var coinsAfterRun = Kit(game).Coins.Coins;
            Assert.True(coinsAfterRun > 0, "stopping platforms on the line pays coins");
            Assert.Equal("GRAB YOUR REWARD!", game.Find("DailyRewardBtn")!.GetComponentInChildren<Text>()!.Value);
            Press(game, "DailyRewardBtn");
            var reward = Kit(game).Coins.Coins - coinsAfterRun;
            Assert.InRange(reward, 20, 50);
            game.RunSeconds(2);
            Press(game, "Collect");

            Press(game, "MenuCharacters");
            game.RunFrames(2);
            Assert.Equal(SceneNames.CharacterSelection, game.ActiveScene);
            Press(game, "NextCharacter");
            Assert.Equal("Tractor", game.Find("Name")!.GetComponent<Text>()!.Value);
            Press(game, "UnlockCharacter");
            Press(game, "ConfirmCharacter");
            Press(game, "PlayCharacter");
            game.RunFrames(2);
            Assert.Equal(SceneNames.Arcade, game.ActiveScene);
            var tractor = Kit(game).Characters.Characters[1];
            Assert.Same(tractor.Mesh, game.Find("PlayerChild")!.GetComponent<MeshRenderer>()!.Mesh);

            var second = PlayARun(game, first + 1);
            Assert.True(second > first, $"the second run ({second}) beats the first ({first})");
            Assert.Equal(second, Kit(game).Score.HighScore);
            game.Prefs.Save();

            var again = GameRun.Open(SceneNames.Arcade, new HeadlessOptions { Seed = 12, DataFolder = folder });
            Assert.Equal(second, again.Within(() => ArcadeKit.Of(again.Process).Score.HighScore));
            Assert.Equal("Tractor", again.Within(() => ArcadeKit.Of(again.Process).Characters.Selected.Name));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    // Starts a run from the start screen, plays it to at least the given score, then misses on purpose.
    private static int PlayARun(HeadlessGame game, int atLeast)
    {
        var player = new ArcadePlayer(game);
        player.Start();
        Assert.True(player.PlayUntil(() => player.Score >= atLeast), $"score {player.Score}, taps {player.Taps}");
        player.MissOnPurpose();
        Assert.Equal(GameState.GameOver, player.Manager.GameState);
        return player.Score;
    }

    private static ArcadeKit Kit(HeadlessGame game) => game.Within(() => ArcadeKit.Of(game.Process));

    private static void Press(HeadlessGame game, string name) =>
        game.Input.Press((game.Find(name) ?? throw new InvalidOperationException($"no {name} on screen")).GetComponent<Button>()!);
}
