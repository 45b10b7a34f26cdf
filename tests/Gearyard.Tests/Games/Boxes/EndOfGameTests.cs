/*
 * Plays real headless games to check what happens to the stored level number and the screen after
 * a win. WonLastLevel plays level 20 to its win panel, and the theory goes on from there through
 * two confirmations, once by button and once by the Enter key. The stored number must stay 20
 * after the first and become 1 only after the second. Level 19 is the contrast: one press stores
 * 20 and opens it.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Boxes;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>The end of the game: the last level's Next brings a trophy card before the levels start again.</summary>
public sealed class EndOfGameTests
{
    private static BoxesPlay WonLastLevel()
    {
        var play = BoxesPlay.Open(20);
        Assert.Equal(Outcome.Won, play.Play(BoxLevels.All[19].Order));
        // Half a second passes with no input, so a card that came up by itself after the win would
        // be caught here.
        play.Game.RunSeconds(0.5);
        Assert.Null(play.Game.Find("TrophyCard"));
        return play;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_levels_next_brings_the_trophy_card_and_only_its_button_starts_again(bool keys)
    {
        var play = WonLastLevel();
        var game = play.Game;
        // Winning has already played this clip, so the test counts plays and expects exactly one
        // more; checking only that it was heard would prove nothing.
        var sounds = game.Sounds.Count(s => s == "Level_complete");
        if (keys)
            game.Input.PressKey(Key.Enter);
        else
            game.Input.Press(game.Find("Next")!.GetComponent<Button>()!);
        game.RunFrames(3);
        // The card stands in place of the win panel, with a fanfare and confetti; the level is still the last.
        Assert.NotNull(game.Find("TrophyCard"));
        Assert.Null(game.Find("LevelComplete"));
        Assert.Equal(BoxesScene.TrophyWords, game.Find("TrophyWords")!.GetComponent<Text>()!.Value);
        Assert.Equal(sounds + 1, game.Sounds.Count(s => s == "Level_complete"));
        Assert.NotNull(game.Find("TrophyConfetti"));
        Assert.Equal(20, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        Assert.Equal(SceneNames.Boxes, game.ActiveScene);

        // A second without input shows that the card waits for the player.
        game.RunSeconds(1);
        Assert.NotNull(game.Find("TrophyCard"));
        if (keys)
            game.Input.PressKey(Key.Enter);
        else
            game.Input.Press(game.Find("OnToLevelOne")!.GetComponent<Button>()!);
        game.RunFrames(3);
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        Assert.Equal("LEVEL 1", game.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.Null(game.Find("TrophyCard"));
    }

    [Fact]
    public void Any_other_levels_next_goes_straight_on()
    {
        var play = BoxesPlay.Open(19);
        // The table counts from zero, so index 18 holds level 19.
        Assert.Equal(Outcome.Won, play.Play(BoxLevels.All[18].Order));
        play.Game.RunSeconds(0.5);
        play.Game.Input.Press(play.Game.Find("Next")!.GetComponent<Button>()!);
        play.Game.RunFrames(3);
        Assert.Equal(20, play.Game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        Assert.Equal("LEVEL 20", play.Game.Find("Title")!.GetComponent<Text>()!.Value);
    }
}
