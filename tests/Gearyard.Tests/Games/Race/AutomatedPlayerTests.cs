using System.Globalization;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Race;
using Gearyard.Tests.Players;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Race;

/// <summary>
/// The automated players race every track from the countdown to the cup with one finger: the
/// expert beats the computer car everywhere, a child who just holds gets round the first two
/// tracks, one who lets go while the bend sign shows gets round the others, a player who only keeps
/// to a safe speed is beaten on the harder tracks, and from track 3 one who never lets go meets the wall.
/// </summary>
public sealed class AutomatedPlayerTests(ITestOutputHelper output)
{

    public static TheoryData<int> Levels() => [1, 2, 3, 4, 5, 6, 7, 8, 9];

    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Speed", "Slow")]
    public void Player_easing_off_for_the_bends_beats_the_computer_car_over_three_laps_and_moves_on(int level)
    {
        var game = RaceGame.Open(level);
        game.WaitForGo();
        var go = game.Time.Now;
        var race = game.Race();
        var player = new RacePlayer(game);

        Assert.True(player.Race(), $"track {level} undecided after four minutes: lap {race._cauntLapFinish}/3");
        var seconds = game.Time.Now - go;
        game.RunSeconds(1.5);

        Assert.True(race.Panels!.Won!.ActiveSelf, $"track {level} lost on lap {race._cauntLapFinish}");
        Assert.False(race.Panels.Lost!.ActiveSelf);
        Assert.Equal(3, race._cauntLapFinish);
        var (bots, mine, lead) = game.Within(() => (CarBotContact.cauntBotWaypoints, race._cauntPlayerWaypoints, race.CarBot[0].GetComponent<BotPace>()!.Lead));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"track {level}: won {seconds:0.0} s after GO!, the computer car {-lead:0} m behind"));
        Assert.True(bots < mine, $"track {level}: the computer car finished level or ahead ({bots} checkpoints to {mine})");
        Assert.True(race._kubok1!.ActiveSelf, "no gold cup");
        Assert.False(race._kubok2!.ActiveSelf);
        Assert.Equal(LevelAdvance.CompletionTitle(level), race.Panels.WinCaption!.Value);
        // The bar at the top has filled with the three laps; its ends show this level and the next (the finish on 9).
        var bar = game.FindObjectOfType<LevelProgressGame6>()!;
        Assert.InRange(bar.uiFillImage!.FillAmount, 0.97f, 1f);
        Assert.Equal(level.ToString(CultureInfo.InvariantCulture), bar.uiStartText!.Value);
        Assert.Equal(level == 9 ? "" : (level + 1).ToString(CultureInfo.InvariantCulture), bar.uiEndText!.Value);

        // The race over, the computer car's top speed of 0 brings it to a stop on the road.
        game.RunSeconds(4);
        var (stopped, height) = game.Within(() => (race.CarBot[0].GetComponent<CarPhysics>()!.CurrentSpeed, race.CarBot[0].Transform.Position.Y));
        Assert.True(stopped < 1f, $"the computer car still goes {stopped:0} km/h after the race");
        Assert.InRange(height, 0.3f, 1.2f);
        // No wall was touched, by the player or by the computer car, racing or stopping.
        Assert.DoesNotContain(game.Log.Lines, l => l.Text == "Bortik");

        game.Input.Press(game.Find("Next")!.GetComponent<Button>()!);
        game.RunFrames(3);
        Assert.Equal(level == 9 ? 1 : level + 1, game.Process.Prefs.GetInt(ProgressKeys.RaceLevel));
        Assert.Equal(SceneNames.Race, game.ActiveScene);
        Assert.Equal(game.Race().Level, level == 9 ? 1 : level + 1);
    }

    public static TheoryData<int> HarderLevels() => [2, 3, 4, 5, 6, 7, 8, 9];

    [Theory]
    [MemberData(nameof(HarderLevels))]
    [Trait("Speed", "Slow")]
    public void Player_keeping_to_a_safe_speed_finishes_behind_the_computer_car_with_the_silver_cup(int level)
    {
        // Safe everywhere: the speed the expert takes the track's tightest bend at, 15·√r km/h.
        var tightest = RaceTracks.ForLevel(level).Corners.Min(c => c.Radius);
        var safe = 15f * MathF.Sqrt(tightest);
        var game = RaceGame.Open(level);
        game.WaitForGo();
        var race = game.Race();
        var car = game.PlayerCar();
        game.Input.HoldPointer();
        var held = true;
        Assert.True(game.RunUntil(() =>
        {
            var hold = car.TopSpeed < safe;
            if (hold != held)
            {
                held = hold;
                if (hold)
                    game.Input.HoldPointer();
                else
                    game.Input.ReleasePointer();
            }
            return race.Panels!.IsDecided;
        }, 240), "undecided after four minutes");
        game.Input.ReleasePointer();
        game.RunSeconds(1.5);

        Assert.True(race.Panels!.Won!.ActiveSelf, $"a steady {safe:0} km/h met a wall on track {level}");
        Assert.True(race._kubok2!.ActiveSelf, "no silver cup");
        Assert.False(race._kubok1!.ActiveSelf);
        Assert.True(race.number2Player!.ActiveSelf, "the player is not shown second");
        Assert.True(race.number1Bot!.ActiveSelf, "the computer car is not shown first");
    }

    public static TheoryData<int, int> HoldingChildren() => new() { { 1, 1 }, { 1, 2 }, { 2, 3 } };

    [Theory]
    [MemberData(nameof(HoldingChildren))]
    [Trait("Speed", "Slow")]
    public void A_child_who_holds_all_the_time_gets_round_the_first_tracks_within_a_minute(int level, int seed)
    {
        var game = RaceGame.Open(level, new HeadlessOptions { Hands = Hands.Child(seed) });
        var opened = game.Time.Now;
        var race = game.Race();
        // The finger goes down as the countdown shows and stays there.
        game.Input.HoldPointer();
        Assert.True(game.RunUntil(() => race.Panels!.IsDecided, 120), "undecided after two minutes");
        var seconds = game.Time.Now - opened;
        game.RunSeconds(1.5);

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"track {level}: finished {seconds:0.0} s after the race opened, {(race._kubok1!.ActiveSelf ? "first" : "second")}"));
        Assert.True(race.Panels!.Won!.ActiveSelf, $"holding met a wall on track {level}, lap {race._cauntLapFinish}");
        Assert.InRange(seconds, 0, 65);
        Assert.DoesNotContain(game.Log.Lines, l => l.Text == "Bortik");
    }

    public static TheoryData<int> SignedLevels() => [3, 4, 5, 6, 7, 8, 9];

    [Theory]
    [MemberData(nameof(SignedLevels))]
    [Trait("Speed", "Slow")]
    public void From_track_3_holding_all_the_way_ends_in_a_wall_after_the_bend_sign_came_up(int level)
    {
        var game = RaceGame.Open(level);
        game.WaitForGo();
        var race = game.Race();
        var sign = game.FindObjectOfType<BendSign>()!;
        var warned = false;
        game.Input.HoldPointer();

        Assert.True(game.RunUntil(() => (warned |= sign.Showing) && race.Panels!.IsDecided, 120), "full throttle finished undecided");
        game.RunSeconds(1.5);

        Assert.True(warned, "no sign before the wall");
        Assert.True(race.Panels!.Lost!.ActiveSelf, $"full throttle won track {level}");
        Assert.Contains(game.Log.Lines, l => l.Text == "Bortik");
        Assert.Equal(0f, race._carController!.TopSpeed);
        Assert.Equal(level, game.Process.Prefs.GetInt(ProgressKeys.RaceLevel));
    }

    [Theory]
    [MemberData(nameof(SignedLevels))]
    [Trait("Speed", "Slow")]
    public void A_child_who_lets_go_while_the_bend_sign_shows_gets_round(int level)
    {
        var game = RaceGame.Open(level, new HeadlessOptions { Hands = Hands.Child(level) });
        game.WaitForGo();
        var go = game.Time.Now;
        var race = game.Race();

        Assert.True(new RaceChild.SignReader(game, 0).Race(), "undecided after four minutes");
        var seconds = game.Time.Now - go;
        game.RunSeconds(1.5);

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"track {level}: finished {seconds:0.0} s after GO!, {(race._kubok1!.ActiveSelf ? "first" : "second")}"));
        Assert.True(race.Panels!.Won!.ActiveSelf, $"following the sign met a wall on track {level}, lap {race._cauntLapFinish}");
    }
}
