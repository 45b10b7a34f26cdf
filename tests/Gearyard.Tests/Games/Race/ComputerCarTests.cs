using System.Globalization;
using Gearyard.Engine;
using Gearyard.Games.Race;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Race;

/// <summary>The computer cars really race: they keep to the road, pass the checkpoints and drive their laps.</summary>
public sealed class ComputerCarTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels() => [1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>How far below the road a car's middle may be before it has left the world.</summary>
    private const float BelowRoad = -1f;

    /// <summary>How far off the lead measured across two lanes may be, in metres.</summary>
    private const float LaneSlack = 8f;

    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Speed", "Slow")]
    public void Computer_cars_stay_on_the_road_and_drive_three_clean_laps_through_every_checkpoint(int level)
    {
        var game = RaceGame.Open(level);
        var race = game.Race();
        var (bots, tallies, checkpoints) = game.Within(() =>
        {
            var cars = race.CarBot;
            var t = new CarTally[cars.Length];
            for (var i = 0; i < cars.Length; i++)
            {
                t[i] = cars[i].AddComponent<CarTally>();
                // Never easing off for the player left on the grid: the car races at its own pace.
                cars[i].GetComponent<BotPace>()!.Near = float.PositiveInfinity;
            }
            return (cars, t, game.Process.Objects.FindObjectsOfType<ChekpointSingle>().Count);
        });
        Assert.NotEmpty(bots);
        game.WaitForGo();
        var go = game.Time.Now;

        // The player's car stays on the grid: the computer cars race on their own, at their own pace.
        var done = false;
        while (!done)
        {
            game.Step();
            var racing = game.Time.Now - go;
            done = true;
            for (var i = 0; i < bots.Length; i++)
            {
                var y = game.Within(() => bots[i].Transform.Position.Y);
                Assert.True(y > BelowRoad, $"{bots[i].Name} on track {level} is {y:0.0} m below the road {racing:0.0} s after GO!");
                if (racing >= 10)
                    Assert.True(tallies[i].Checkpoints >= 1, $"{bots[i].Name} on track {level} has raced 10 s without passing a checkpoint");
                done &= tallies[i].Laps >= 3;
            }
            Assert.True(racing < 240, $"track {level}: laps after 4 minutes {string.Join(", ", tallies.Select(t => t.Laps))}");
        }

        for (var i = 0; i < bots.Length; i++)
        {
            var times = tallies[i].GateTimes;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"track {level} {bots[i].Name}: laps {times[1] - times[0]:0.0} {times[2] - times[1]:0.0} {times[3] - times[2]:0.0} s, finished {times[3] - go:0.0} s after GO!"));
            // The grid stands behind the last checkpoint of the lap: that one, then three laps of them all.
            Assert.Equal(1 + 3 * checkpoints, tallies[i].Checkpoints);
        }
        Assert.Equal(tallies.Sum(t => t.Checkpoints), game.Within(() => CarBotContact.cauntBotWaypoints));
        // They drive clean laps: no border wall touched (only the computer cars are moving).
        Assert.DoesNotContain(game.Log.Lines, l => l.Text == "Bortik");
    }

    [Theory]
    [InlineData(true)]   // frozen where it stands, as a car caught on something would be
    [InlineData(false)]  // its driver switched off: it rolls to a stop off its line
    public void The_world_watch_fails_a_race_whose_computer_car_stops_racing(bool frozen)
    {
        var game = RaceGame.Open(1);
        var race = game.Race();
        game.WaitForGo();
        game.RunSeconds(3);
        game.Within(() =>
        {
            var bot = race.CarBot[0];
            if (frozen)
                bot.GetComponent<RigidBody>()!.IsKinematic = true;
            else
                bot.GetComponent<CircuitDriver>()!.Enabled = false;
        });

        var fault = Assert.Throws<WorldFaultException>(() => game.RunSeconds(15)).Fault;

        Assert.Equal(WorldWatch.SceneCheck, fault.Kind);
        Assert.Equal("CarBot1", fault.Name);
        Assert.Equal("level 1", fault.Where);
    }

    [Fact]
    public void The_places_change_when_the_computer_car_passes_the_player_and_when_it_is_passed_back()
    {
        var game = RaceGame.Open(1);
        var race = game.Race();
        game.WaitForGo();
        var player = new RacePlayer(game);
        var (first, second) = (race.number1Player!, race.number2Player!);
        var pace = game.Within(() => race.CarBot[0].GetComponent<BotPace>()!);
        var car = game.PlayerCar();

        // Away at the expert's pace: the player pulls ahead and is shown first.
        Assert.True(game.RunUntilPlaying(player.Frame, () => first.ActiveSelf && pace.Lead < -10f, 50), "the player never got clear ahead");
        Assert.False(second.ActiveSelf);

        // Crawling at 30 km/h: the computer car comes by, and the next checkpoint shows the player second.
        var crawl = () =>
        {
            if (car.TopSpeed < 30f)
                game.Input.HoldPointer();
            else
                game.Input.ReleasePointer();
            game.Step();
        };
        Assert.True(game.RunUntilPlaying(crawl, () => second.ActiveSelf, 60), $"still shown first with the computer car {pace.Lead:0} m ahead");
        // The lead is read across two lanes of different lengths: good to a few metres.
        Assert.True(pace.Lead > -LaneSlack, $"shown second while {-pace.Lead:0} m ahead");
        Assert.False(first.ActiveSelf);
        Assert.True(race.number1Bot!.ActiveSelf);

        // At the expert's pace again: past it, and first once more.
        Assert.True(game.RunUntilPlaying(player.Frame, () => first.ActiveSelf, 60), $"never first again: the computer car {pace.Lead:0} m ahead");
        Assert.True(pace.Lead < LaneSlack, $"shown first while {pace.Lead:0} m behind");
        Assert.True(race.number2Bot!.ActiveSelf);
        Assert.False(race.Panels!.IsDecided);
    }

    [Fact]
    public void Far_ahead_of_a_player_still_on_the_grid_the_computer_car_eases_to_a_crawl_in_sight_and_races_on()
    {
        var game = RaceGame.Open(1);
        var race = game.Race();
        game.WaitForGo();
        var (bot, pace, driver) = game.Within(() =>
        {
            var b = race.CarBot[0];
            return (b, b.GetComponent<BotPace>()!, b.GetComponent<CircuitDriver>()!);
        });

        game.RunSeconds(10);

        Assert.InRange(pace.Lead, pace.Far, 130f);
        Assert.Equal(pace.Pace * pace.Least, driver.SpeedFactor, 1e-4f);
        Assert.True(game.Within(() => Camera.Main!.CanSee(bot.Transform.Position)), $"the computer car {pace.Lead:0} m ahead is out of sight");
        var checkpoints = game.Within(() => CarBotContact.cauntBotWaypoints);
        // Half a minute more under the world watch: it never stops.
        game.RunSeconds(30);
        Assert.True(game.Within(() => CarBotContact.cauntBotWaypoints) >= checkpoints + 5, "the computer car stopped racing");
    }
}
