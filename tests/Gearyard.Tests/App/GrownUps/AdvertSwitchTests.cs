/*
 * Follows the adverts switch through to what the player gets. One test wins a box-clearing level
 * and presses its Next button with the switch on and off; the other adds the next-level components
 * to a bare panel and calls NextLevevel on them directly. Both count the adverts shown and also
 * check that the level or scene moved on, so a switch that stopped the flow along with the advert
 * would fail here.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Boxes;
using Gearyard.Tests.Games.Boxes;

namespace Gearyard.Tests.App.GrownUps;

/// <summary>The house adverts switch: off, the advert service fills nothing, and every level flow goes on as with an advert that did not come.</summary>
public sealed class AdvertSwitchTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void After_a_won_level_and_next_the_advert_card_shows_only_with_adverts_on(bool on, int shown)
    {
        var play = BoxesPlay.Open(1);
        var game = play.Game;
        game.Within(() => CornerSwitches.SetAdverts(game.Process, on));
        Assert.Equal(Outcome.Won, play.Play(BoxLevels.All[0].Order));
        game.RunFrames(20);
        game.Input.Press(game.Find("Next")!.GetComponent<Button>()!);
        game.RunFrames(10);
        // The advert count differs between the two cases, but the stored level must go from 1 to 2
        // in both.
        Assert.Equal(shown, game.Ads.ShownCount);
        Assert.Equal(2, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        Assert.Equal("LEVEL 2", game.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    public static TheoryData<int> Advances => new() { 4, 5, 6, 7, 8 };

    [Theory]
    [MemberData(nameof(Advances))]
    public void Off_no_next_level_button_shows_an_advert_and_each_still_moves_on_and_reloads(int number)
    {
        var game = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(CornerSwitches.AdvertsKey, 0));
        // The last arm takes 8 and anything else, so a number added to Advances needs its own arm
        // or it runs NextLevelGame8 again.
        LevelAdvance advance = number switch
        {
            4 => new NextLevelGame4(),
            5 => new NextLevelGame5(),
            6 => new NextLevelGame6(),
            7 => new NextLevelGame7(),
            _ => new NextLevelGame8(),
        };
        // Held from before the call: a reload destroys this object, so its absence later proves
        // the scene was opened anew.
        var marker = game.Find("Title");
        game.Within(() => new SceneObject("Panel").AddComponent(advance).NextLevevel());
        game.RunFrames(5);
        Assert.Equal(0, game.Ads.ShownCount);
        Assert.False(SceneObject.Exists(marker), "the scene was reloaded");
        Assert.True(advance.ad is { IsLoaded: false }, "the request was made and came back empty");

        // Back on, the next request is filled again.
        game.Within(() => CornerSwitches.SetAdverts(game.Process, true));
        // The reload took the first panel with it, so a new one carries this request.
        game.Within(() => new SceneObject("Panel").AddComponent(new NextLevelGame8()).NextLevevel());
        game.RunFrames(5);
        Assert.Equal(1, game.Ads.ShownCount);
    }
}
