using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Race;
using Gearyard.Tests.Players;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Race;

/// <summary>The automated player races every track from the countdown to the cup with one finger.</summary>
public sealed class AutomatedPlayerTests(ITestOutputHelper output)
{
    [Fact]
    public void A_child_meets_its_row() => ChildJudge.Judge(new RaceChild().Play(seed: 1), output);

    public static TheoryData<int> Levels() => [1, 2, 3, 4, 5, 6, 7, 8, 9];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Player_easing_off_for_the_bends_wins_three_laps_and_moves_on(int level)
    {
        var game = RaceGame.Open(level);
        game.WaitForGo();
        var race = game.Race();
        var player = new RacePlayer(game);

        Assert.True(player.Race(), $"track {level} undecided after four minutes: lap {race._cauntLapFinish}/3");
        game.RunSeconds(1.5);

        Assert.True(race.Panels!.Won!.ActiveSelf, $"track {level} lost on lap {race._cauntLapFinish}");
        Assert.False(race.Panels.Lost!.ActiveSelf);
        Assert.Equal(3, race._cauntLapFinish);
        var (bots, mine) = game.Within(() => (CarBotContact.cauntBotWaypoints, race._cauntPlayerWaypoints));
        Assert.True(mine > 0, "no checkpoint counted");
        Assert.Equal(bots < mine, race._kubok1!.ActiveSelf);
        Assert.Equal(bots >= mine, race._kubok2!.ActiveSelf);
        Assert.Equal(LevelAdvance.CompletionTitle(level), race.Panels.WinCaption!.Value);
        // The bar at the top has filled with the three laps; its ends show this level and the next (9 wraps to 1).
        var bar = game.FindObjectOfType<LevelProgressGame6>()!;
        Assert.InRange(bar.uiFillImage!.FillAmount, 0.97f, 1f);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), bar.uiStartText!.Value);
        Assert.Equal((level == 9 ? 1 : level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), bar.uiEndText!.Value);

        game.Input.Press(game.Find("Next")!.GetComponent<Button>()!);
        game.RunFrames(3);
        Assert.Equal(level == 9 ? 1 : level + 1, game.Process.Prefs.GetInt(ProgressKeys.RaceLevel));
        Assert.Equal(SceneNames.Race, game.ActiveScene);
        Assert.Equal(game.Race().Level, level == 9 ? 1 : level + 1);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Holding_full_throttle_all_the_way_ends_in_a_wall(int level)
    {
        var game = RaceGame.Open(level);
        game.WaitForGo();
        var race = game.Race();
        game.Input.HoldPointer();

        Assert.True(game.RunUntil(() => race.Panels!.IsDecided, 120), "full throttle finished undecided");
        game.RunSeconds(1.5);

        Assert.True(race.Panels!.Lost!.ActiveSelf, "full throttle won the hardest tracks");
        Assert.False(race.Panels.Won!.ActiveSelf);
        Assert.Contains(game.Log.Lines, l => l.Text == "Bortik");
        Assert.Equal(0f, race._carController!.TopSpeed);
        Assert.Equal(level, game.Process.Prefs.GetInt(ProgressKeys.RaceLevel));
    }
}
