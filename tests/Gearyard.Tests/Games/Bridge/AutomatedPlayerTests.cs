using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Bridge;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>
/// The automated player crosses every level with gas and brake presses and stop taps timed by what
/// the screen shows, and brings all the cargo home; a careless driver, full throttle all the way and no
/// stop taps, loses the load on every level.
/// </summary>
public sealed class AutomatedPlayerTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= BridgeLevels.All.Count; n++)
            data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Speed", "Slow")]
    public void The_player_crosses_with_all_cargo_and_next_level_moves_on(int level)
    {
        var game = BridgeGame.Open(level);
        var player = new BridgePlayer(game);
        var won = player.Play();
        var pos = game.Within(() => player.Truck.Transform.Position);
        output.WriteLine($"level {level}: won={won} in {game.Time.Now:0.0} s, {player.Presses} presses, {player.Taps} stop taps; truck at {pos}, lost {game.Level().Lost}");
        Assert.True(won, $"level {level} not won: truck at {pos}, {game.Level().Lost} lost");
        Assert.True(game.Time.Now < 120, $"level {level} took {game.Time.Now:0.0} s");
        Assert.Equal(LevelAdvance.CompletionTitle(level), game.TextOf("CompleteTitle"));
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Level().uiStartText!.Value);
        Assert.Equal(level == 18 ? "" : (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), game.Level().uiEndText!.Value);
        Assert.Equal(1f, game.Level().uiFillImage!.FillAmount, 0.02f);

        // The complete panel waits for the child: meanwhile nothing the truck does undoes the win.
        game.RunSeconds(25);
        StillWon(game, level);

        game.Input.Press(game.ButtonNamed("Next"));
        game.RunFrames(2);
        var next = level == 18 ? 1 : level + 1;
        Assert.Equal(next, game.Prefs.GetInt(ProgressKeys.BridgeLevel));
        Assert.Equal(SceneNames.Bridge, game.ActiveScene);
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    private static void StillWon(HeadlessGame game, int level)
    {
        var pos = game.Within(() => game.Truck().Transform.Position);
        Assert.True(game.Level().Lost == 0, $"level {level}: {game.Level().Lost} pieces lost after the win, truck at {pos}");
        Assert.DoesNotContain("Nepopal", game.Sounds);
        Assert.Null(game.Find("LevelRestart"));
        Assert.NotNull(game.Find("LevelComplete"));
        Assert.True(game.Level().Panels!.Outcome, "the level is no longer won");
    }

    public static TheoryData<int> PushedLevels()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= BridgeLevels.All.Count; n++)
        {
            if (BridgeLevels.All[n - 1].Road.Any(p => p.Kind == Span.Gate2))
                data.Add(n);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PushedLevels))]
    [Trait("Speed", "Slow")]
    public void After_the_second_gate_a_won_truck_stays_where_it_stopped_with_its_load(int level)
    {
        // Pushed on against its brakes after the win, the truck used to crawl off the road's end into
        // the river, or shake a piece off its bed, a minute or two after the complete panel came up.
        var game = BridgeGame.Open(level);
        Assert.True(new BridgePlayer(game).Play(), $"level {level} not won");
        var stopped = game.Within(() => game.Truck().Transform.Position);
        game.RunSeconds(200);
        var pos = game.Within(() => game.Truck().Transform.Position);
        output.WriteLine($"level {level}: stopped at {stopped}, 200 s later at {pos}");
        StillWon(game, level);
        Assert.True(Vector3.Distance(stopped, pos) < 1f, $"level {level}: the won truck moved from {stopped} to {pos}");
        Assert.Equal(BridgeLevels.All[level - 1].Load.Length, game.Within(() => game.Truck()._kuzov!.Aboard.Count));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Speed", "Slow")]
    public void Holding_the_gas_from_the_start_without_a_stop_tap_loses_the_load(int level)
    {
        var game = BridgeGame.Open(level);
        var run = CarelessDriver.Drive(game);
        output.WriteLine($"level {level}: lost={run.Lost} won={run.Won} at z {run.Z:0.0} after {run.Seconds:0.0} s");
        Assert.True(run.Lost, $"level {level} kept its load at full throttle: truck at z {run.Z:0.0}, won={run.Won}");
        Assert.False(game.Level().Finished, "the truck reached the finish first");
        game.RunUntil(() => game.Level().Panels!.IsOpen, 3);
        Assert.NotNull(game.Find("LevelRestart"));
        Assert.Null(game.Find("LevelComplete"));
    }

    [Fact]
    public void Full_throttle_onto_a_moving_lift_drops_the_truck_in_its_gap_and_the_level_is_lost()
    {
        // Level 11 opens with a blue lift that never stays at the top; at full throttle the truck
        // reaches it while it is on its way, whatever else it does.
        var game = BridgeGame.Open(11);
        game.RunSeconds(0.5);
        for (var i = 0; i < 20; i++)
        {
            game.Input.Press(game.ButtonNamed("GasButton"));
            game.RunFrames(BridgePlayer.PressFrames);
        }
        Assert.Equal("600", game.TextOf("Torque"));
        var lost = game.RunUntil(() => game.Level().Lost > 0, 30);
        var pos = game.Within(() => game.Truck().Transform.Position);
        output.WriteLine($"lost={lost} at {game.Time.Now:0.0} s, truck at {pos}");
        Assert.True(lost, $"the load stayed aboard; truck at {pos}");
        var lift = game.Within(() => game.FindObjectOfType<MoveDown>()!.Transform);
        var (liftZ, liftLength) = game.Within(() => (lift.Position.Z, lift.LocalScale.Z));
        Assert.True(MathF.Abs(pos.Z - liftZ) < liftLength / 2f + 3f, $"lost at z {pos.Z}, not at the lift at {liftZ}");
        Assert.True(pos.Y < TruckModel.RideHeight - 1f, $"the truck is not down in the lift's gap: y {pos.Y}");
        Assert.NotEqual(0f, game.Within(() => MoveDown.speed.Value));
        game.RunUntil(() => game.Level().Panels!.IsOpen, 3);
        Assert.True(game.Find("LevelRestart") is not null, "no restart panel");
        Assert.Null(game.Find("LevelComplete"));
        Assert.Contains("Nepopal", game.Sounds);
        Assert.False(game.Find("GasButton") is not null || game.Find("BrakeButton") is not null, "gas and brake still shown");
        Assert.True(game.Truck()._proigral);

        game.Input.Press(game.ButtonNamed("Retry"));
        game.RunFrames(2);
        Assert.Equal(11, game.Prefs.GetInt(ProgressKeys.BridgeLevel));
        Assert.Equal("0", game.TextOf("Torque"));
    }
}
