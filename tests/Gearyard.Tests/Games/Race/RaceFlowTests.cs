/*
 * Drives the race controller, CarUserControl, through countdown, speed, places, laps, loss and
 * win, and reads the results from its fields, the scene and the log. Tests that need the real
 * start use RaceGame.Open and WaitForGo; those that need one rule alone use Stage, mostly with the
 * countdown off, take one Step, and then call the controller's methods directly inside Within. The
 * flag levelOver is also true before GO!, so here it means that the race is not running. A reload
 * makes a new controller, so a test must call Race() again after one.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Race;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.Race;

/// <summary>The race controller's throttle, gas and brake, places, laps, walls and win, on the real scene.</summary>
public sealed class RaceFlowTests
{
    /// <summary>
    /// The race scene at level 1, changed by <paramref name="change"/> before any of it runs, its world
    /// watched with the race's rules.
    /// </summary>
    private static HeadlessGame Stage(Action<CarUserControl> change) => HeadlessGame.OnStage(() =>
    {
        // The scene has to be built first, because the next line looks up the controller in it.
        // The change then lands before the first step, in time for settings such as CountDown to
        // be read at the start.
        RaceScene.Build(GameProcess.Current!);
        change(GameProcess.Current!.Objects.FindObjectOfType<CarUserControl>()!);
    }, prepare: g => WorldWatch.Attach(g, _ => SceneWorlds.For(g, SceneNames.Race)));

    /// <summary>
    /// The two rows break the countdown in different ways: switched off with its text present, or
    /// switched on with the text missing. Only the second must log the setup message, which is why
    /// the log check compares with !withText.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_working_countdown_holding_never_raises_the_top_speed(bool countDown, bool withText)
    {
        var game = Stage(r =>
        {
            r.CountDown = countDown;
            if (!withText)
                r.CountDownText = null;
        });
        var race = game.Race();
        game.Input.HoldPointer();
        game.RunSeconds(6);
        Assert.True(race.levelOver);
        Assert.True(race._carController!.TopSpeed <= 0f);
        Assert.Equal(!withText, game.Log.Lines.Any(l => l.Text == "You have not set up Vorn Countdown correctly"));
    }

    /// <summary>
    /// The times add up: half a second in, the count shows 3, and one second later 2. The finger is
    /// already down during that second, yet the top speed must still be 0 until GO!.
    /// </summary>
    [Fact]
    public void Countdown_freezes_the_computer_cars_then_holding_climbs_to_160_and_letting_go_at_half_shows_0_and_the_hint()
    {
        var game = RaceGame.Open(1);
        var race = game.Race();
        var count = race.CountDownText!;
        var bot = game.Within(() => race.CarBot[0].GetComponent<RigidBody>()!);
        game.RunSeconds(0.5);
        Assert.Equal("3", count.Value);
        Assert.True(bot.IsKinematic);
        game.Input.HoldPointer();
        game.RunSeconds(1);
        Assert.Equal("2", count.Value);
        Assert.Equal(0f, race._carController!.TopSpeed);
        game.WaitForGo();
        Assert.Equal("GO!", count.Value);
        Assert.False(bot.IsKinematic);
        Assert.Equal(160, race._botSpeed);

        // Seven seconds are enough to reach the top, and the exact 160 shows that the climb stops
        // there although the finger is still down.
        game.RunSeconds(7);
        Assert.Equal(160f, race._carController.TopSpeed);
        Assert.False(count.Owner.ActiveSelf);

        // A value this close to 0 shows the lower bound: letting go for a single step must land on
        // exactly 0, not below it, and that also brings the hint back.
        game.Within(() => race._carController.TopSpeed = 0.5f);
        game.Input.ReleasePointer();
        MoverTests.OneStep(game);
        Assert.Equal(0f, race._carController.TopSpeed);
        Assert.Equal("0", race._scoreText!.Value);
        Assert.True(race._tap_move!.ActiveSelf);
    }

    [Fact]
    public void A_finger_held_on_plus_drives_like_one_on_the_road()
    {
        var game = RaceGame.Open(1);
        var race = game.Race();
        game.WaitForGo();
        var plus = game.Find("Gas")!.GetComponent<Button>()!;
        game.Input.HoldPointer(game.Input.ScreenPointOf(plus));
        game.RunSeconds(3);

        // One press adds only 10, so a figure of 60 or more after three seconds shows that the
        // finger on the button keeps raising the speed.
        Assert.InRange(race._carController!.TopSpeed, 60f, 80f);
        Assert.True(game.Within(() => race._carController.CurrentSpeed) > 30f, "the car does not move");
    }

    [Fact]
    public void A_tap_of_plus_keeps_its_ten_and_minus_takes_it_back_and_the_figure_never_shows_below_0()
    {
        var game = RaceGame.Open(1);
        var race = game.Race();
        game.WaitForGo();
        // The set gathers each figure seen while the game runs, so a negative one that shows only
        // briefly is caught as well. The conditions return false to let the runs last their full
        // time.
        var figures = new HashSet<string>();
        game.Input.Press(game.Find("Gas")!.GetComponent<Button>()!);
        game.RunUntil(() => { figures.Add(race._scoreText!.Value); return false; }, 3);

        Assert.Equal(10f, race._carController!.TopSpeed);
        Assert.Equal("10", race._scoreText!.Value);
        Assert.True(game.Within(() => race._carController.CurrentSpeed) > 5f, "a tap of + does not move the car");
        game.Input.Press(game.Find("Brake")!.GetComponent<Button>()!);
        game.RunUntil(() => { figures.Add(race._scoreText!.Value); return false; }, 2);
        Assert.Equal(0f, race._carController.TopSpeed);
        Assert.DoesNotContain(figures, f => f.StartsWith('-'));
    }

    [Fact]
    public void An_advert_over_the_countdown_holds_it_and_the_count_starts_again_from_3_once_it_closes()
    {
        // In this mode the advert loads and closes only when the test says so, which lets it
        // arrive in the middle of the count.
        var game = RaceGame.Open(1, new HeadlessOptions { AdMode = ScriptedAdMode.Manual });
        // Next asks for an advert and opens the next race; the advert comes a moment later.
        game.Within(() => game.FindObjectOfType<NextLevelGame6>()!.NextLevevel());
        game.RunSeconds(1.5);
        // The next race has its own controller, so it is fetched only after the change of level.
        var race = game.Race();
        Assert.Equal("2", race.CountDownText!.Value);
        game.Ads.CompletePendingLoads();
        game.RunFrames(2);
        Assert.True(game.Within(() => game.Process.Ads.IsShowing));

        // Six seconds are longer than the whole count, so a countdown that ran on behind the
        // advert would have reached GO! by now.
        game.RunSeconds(6);
        Assert.True(race.levelOver, "the race started behind the advert");
        Assert.False(race.CountDownText.Owner.ActiveSelf);
        var bot = game.Within(() => race.CarBot[0].GetComponent<RigidBody>()!);
        Assert.True(bot.IsKinematic);

        game.Ads.CloseShowing();
        game.RunFrames(2);
        Assert.True(race.CountDownText.Owner.ActiveSelf);
        Assert.Equal("3", race.CountDownText.Value);
        // A count that starts again from 3 is not yet over after 2.5 seconds, while one that went
        // on from 2 would be.
        game.RunSeconds(2.5);
        Assert.True(race.levelOver);
        game.WaitForGo();
    }

    [Fact]
    public void A_tap_as_the_wall_panel_comes_in_does_not_press_Retry_and_a_tap_after_it_does()
    {
        var game = RaceGame.Open(1);
        var race = game.Race();
        game.WaitForGo();
        game.Within(race.OnСarBortik);
        // The tap must come as soon as the panel counts as open, while it is still moving in;
        // waiting a fixed time here could miss that moment.
        Assert.True(game.RunUntil(() => race.Panels!.IsOpen, 2));
        var retry = race.Panels!.Lost!.Transform.Find("Card/Retry")!.Owner.GetComponent<Button>()!;
        game.Input.Tap(game.Input.ScreenPointOf(retry));
        game.RunFrames(3);
        // Retry loads the race anew with another controller. The same object therefore means that
        // the tap was ignored, and a different one, below, that it worked.
        Assert.Same(race, game.Race());

        game.RunSeconds(LevelPanels.ComeInTime);
        game.Input.Press(retry);
        game.RunFrames(3);
        Assert.NotSame(race, game.Race());
    }

    [Fact]
    public void The_speed_readout_changes_with_every_brake_press_without_allocating()
    {
        var game = RaceGame.Open(1);
        var race = game.Race();
        game.WaitForGo();
        var car = race._carController!;
        long allocated = 0;
        game.Within(() =>
        {
            // Computer cars at 0 never follow the brake, so only the readout changes.
            race._botSpeed = 0;
            // This first press is made before the counter is read, so that one-time costs of the
            // first call stay out of the measurement.
            car.TopSpeed = 150f;
            race.PlayerBrake();
            // The counter covers only the calling thread, so both readings and the presses between
            // them belong in this one callback.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var lap = 0; lap < 3; lap++)
            {
                // Fifteen presses of 10 take 150.5 down to 0.5, so each one is a full step with a
                // new figure and none meets the lower bound. The readout drops the half and shows
                // 0.
                car.TopSpeed = 150.5f;
                for (var i = 0; i < 15; i++)
                    race.PlayerBrake();
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0.5f, car.TopSpeed);
        Assert.Equal("0", race._scoreText!.Value);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The limit is tested before the 10 is added: at 150 a press does nothing, but at 145 it still
    /// counts and gives 155.
    /// </summary>
    [Theory]
    [InlineData(0f, 3, 30f)]
    [InlineData(0f, 4, 40f)]
    [InlineData(150f, 1, 150f)]
    [InlineData(145f, 1, 155f)]
    public void Gas_presses_add_ten_below_150(float start, int presses, float expected)
    {
        // With the countdown off the race does not start, so holding and rolling play no part and
        // the direct calls alone change the speed.
        var game = Stage(r => r.CountDown = false);
        var race = game.Race();
        game.Step();
        game.Within(() =>
        {
            race._carController!.TopSpeed = start;
            for (var i = 0; i < presses; i++)
                race.PlayerGas();
        });
        Assert.Equal(expected, race._carController!.TopSpeed);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), race._scoreText!.Value);
    }

    [Fact]
    public void Computer_cars_follow_gas_and_brake_eight_at_a_time_and_the_brake_never_goes_below_0()
    {
        var game = Stage(r => r.CountDown = false);
        var race = game.Race();
        game.Step();
        var bot = game.Within(() => race.CarBot[0].GetComponent<CarPhysics>()!);
        game.Within(() =>
        {
            race.PlayerGas();
            race.PlayerGas();
        });
        Assert.Equal(16, race._botSpeed);
        Assert.Equal(16f, bot.TopSpeed);
        // The log holds the computer cars' speed after the first press, 8, on its way to 16.
        Assert.Contains(game.Log.Lines, l => l.Text == "8");
        // Two presses bring the player from 20 to 0 and the computer cars from 16 to 0. The third
        // finds both at 0 and must leave them there.
        game.Within(() =>
        {
            race.PlayerBrake();
            race.PlayerBrake();
            race.PlayerBrake();
        });
        Assert.Equal(0f, race._carController!.TopSpeed);
        Assert.Equal(0, race._botSpeed);
        Assert.Equal(0f, bot.TopSpeed);
    }

    [Theory]
    [InlineData(0, 1, true)]   // ahead of the computer cars' shared count
    [InlineData(1, 1, false)]  // a tie goes to the computer
    [InlineData(2, 1, false)]  // two computer cars, one checkpoint each: the player is second
    [InlineData(2, 3, true)]
    public void Places_follow_the_checkpoints_with_ties_to_the_computer_and_the_cup_and_stars_too(int bots, int mine, bool first)
    {
        var game = Stage(r => r.CountDown = false);
        var race = game.Race();
        game.Step();
        game.Within(() =>
        {
            // This count is static and shared by the computer cars, so it is set outright and does
            // not depend on what ran before.
            CarBotContact.cauntBotWaypoints = bots;
            // OnСarWaypoin adds one before it compares, so starting one lower makes the player's
            // count equal to mine at the moment the places are decided.
            race._cauntPlayerWaypoints = mine - 1;
            race.OnСarWaypoin();
        });
        // Find is used as a test of what is showing: of the two signs for each car, one must be
        // found and the other not.
        Assert.Equal(first, game.Find("Number_01_Player") is not null);
        Assert.Equal(!first, game.Find("Number_02_Player") is not null);
        Assert.Equal(!first, game.Find("Number_01_Bot") is not null);
        Assert.Equal(first, game.Find("Number_02_Bot") is not null);
        Assert.Contains(game.Log.Lines, l => l.Text == mine + "PlayerWaypoints");

        // The win is called with no further checkpoint, so the cup and the stars must follow from
        // the place just decided.
        game.Within(race.OnCarVictory);
        game.Step();
        Assert.True(race.Panels!.Won!.ActiveSelf);
        Assert.Equal(first, race._kubok1!.ActiveSelf);
        Assert.Equal(!first, race._kubok2!.ActiveSelf);
        // Second place still moves on, with one star fewer.
        var card = race.Panels.Won.Transform.Find("Card")!;
        // Stars are told apart by colour, since the card also holds those not won; only gold ones
        // count.
        var lit = 0;
        foreach (var child in card.Children)
        {
            if (child.Owner.Name == "Star" && child.Owner.GetComponent<Image>()!.Color == Gearyard.Content.Palette.Gold)
                lit++;
        }
        Assert.Equal(first ? 3 : 2, lit);
    }

    [Fact]
    public void The_win_sends_confetti_up_at_the_gate_and_seven_copies_every_5_units_beyond_it()
    {
        var game = Stage(r => r.CountDown = false);
        var race = game.Race();
        game.Step();
        game.Within(race.OnCarVictory);
        var gate = game.Find("Gate")!.Transform.Position;
        // Sorting by z gives a fixed order: the burst at the gate has the lowest z and comes
        // first, so copy i is found at index i.
        var confetti = game.Within(() => game.Process.Objects.FindObjectsOfType<ParticleEmitter>()
            .Where(e => e.Owner.Name.StartsWith("RaceConfetti", StringComparison.Ordinal))
            .Select(e => e.Transform.Position).OrderBy(p => p.Z).ToList());
        Assert.Equal(8, confetti.Count);
        AssertNear(gate, confetti[0]);
        // The copies stand 3 units higher than the gate, from 5 units beyond it for the first to
        // 35 for the seventh.
        for (var i = 1; i <= 7; i++)
            AssertNear(new Vector3(gate.X, gate.Y + 3f, gate.Z + 5f * i), confetti[i], 1e-3f, "copy " + i);
    }

    [Fact]
    public void The_fourth_gate_passage_moves_the_camera_at_once_and_shows_the_panel_a_second_later()
    {
        var game = Stage(r => r.CountDown = false);
        var race = game.Race();
        game.Step();
        // The first passage starts lap 1 and shows 1/3, and the third starts lap 3. Only a fourth
        // passage completes three laps, and the lap count stays at 3 after it.
        for (var lap = 1; lap <= 3; lap++)
        {
            game.Within(race.OnСarGate);
            Assert.Equal(lap + "/3", race.LapText!.Value);
        }
        game.Within(race.OnСarGate);
        var cam = race.moveCamera!;
        var gate = game.Find("Gate")!.Transform.Position;
        // No step is run between the passage and this check, so the camera must have been moved
        // within the call itself.
        AssertNear(new Vector3(0f, gate.Y + 8f, gate.Z + 35f), cam.Transform.Position);
        AssertNear(new Vector3(30f, 180f, 0f), Rotations.ToEuler(cam.Transform.Rotation), 0.01f);
        // The follower has to be off, or it would pull the camera back to the car and away from
        // the finish view.
        Assert.False(cam.GetComponent<CameraControlGame62>()!.Enabled);
        // The two waits, 0.9 and then 0.2 seconds, enclose the one-second delay from both sides.
        game.RunSeconds(0.9);
        Assert.False(race.Panels!.IsOpen);
        Assert.False(race.levelOver && race._carController!.TopSpeed != 0f);
        game.RunSeconds(0.2);
        Assert.True(race.Panels.Won!.ActiveSelf);
        Assert.True(race.levelOver);
        Assert.Equal(3, race._cauntLapFinish);
    }

    [Fact]
    public void A_wall_touched_during_the_countdown_loses_the_race()
    {
        var game = RaceGame.Open(1);
        // The car is put into a wall by hand, where it sleeps half inside it: no world to watch.
        game.Watch().Detach();
        var race = game.Race();
        game.RunSeconds(0.5);
        var car = game.Find("CarPlayer")!;
        game.Within(() =>
        {
            var wall = game.Process.Objects.FindWithTag("Bortik")!.Transform.Position;
            car.Transform.Position = wall + new Vector3(0f, 0.5f, 0f);
        });
        game.RunSeconds(1.5);
        Assert.Contains(game.Log.Lines, l => l.Text == "Bortik");
        Assert.True(race.Panels!.Lost!.ActiveSelf);
        Assert.True(race.levelOver);

        // "GO!" comes and goes without starting a lost race: holding raises nothing.
        game.Input.HoldPointer();
        // Together with the two seconds already run, this goes well past the end of the count, so
        // GO! has had its chance to start the race.
        game.RunSeconds(4);
        Assert.True(race.levelOver);
        Assert.True(race._carController!.TopSpeed <= 0f);
        Assert.False(race._tap_move!.ActiveSelf);
        // The saved level is still 1: a lost race does not move the player on.
        Assert.Equal(1, game.Process.Prefs.GetInt(ProgressKeys.RaceLevel));
    }
}
