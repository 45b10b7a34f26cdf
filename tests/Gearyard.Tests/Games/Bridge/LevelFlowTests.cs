/*
 * Runs the bridge crossing without a screen and checks its rules, from reading the stored level to
 * a finish, a cargo loss or a stuck truck. Tests of real levels open them with BridgeGame.Open,
 * send taps and keys or let BridgePlayer drive, then read the labels, sounds and objects. The
 * tests of gate 2, the push and the mud use a bare stage instead, built by GateAndMud or
 * PushedToTheFinish, which both place their triggers with Trigger. Scene state is mostly reached
 * through game.Within, and game time passes only when a test runs frames or seconds, so each check
 * depends on the run before it.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Games.Bridge;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>The level's set-up, texts, cargo losses, the finish and the mended stop taps.</summary>
public sealed class LevelFlowTests
{
    /// <summary>
    /// Levels 1 to 18 are kept as they are, and a number outside that range, such as -3 or 25, is
    /// read as 1. The right-hand number is the next level, so it is empty at 18, the last one.
    /// </summary>
    public static TheoryData<int, int, string, string> Stored => new()
    {
        // stored level, level read, left and right numbers
        { 0, 1, "1", "2" },
        { -3, 1, "1", "2" },
        { 7, 7, "7", "8" },
        { 18, 18, "18", "" },
        { 25, 1, "1", "2" },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void The_stored_level_is_mended_and_chooses_the_layout_and_the_numbers(int stored, int level, string left, string right)
    {
        var game = BridgeGame.Open(stored);
        game.RunFrames(2);
        // The mended level is also written back: with 25 stored, the preference itself holds 1
        // after the opening, not just the layout chosen from it.
        Assert.Equal(level, game.Prefs.GetInt(ProgressKeys.BridgeLevel));
        Assert.Equal(left, game.Level().uiStartText!.Value);
        Assert.Equal(right, game.Level().uiEndText!.Value);
        Assert.NotNull(game.Find("Layout" + level));
        Assert.NotNull(game.Find("Load" + level));
        // BridgeLevels.All counts from zero while levels count from one, hence level - 1. Each
        // entry of Load must have become one Gruz in the scene.
        Assert.Equal(BridgeLevels.All[level - 1].Load.Length, game.Within(() => game.Process.Objects.FindObjectsOfType<Gruz>().Count));
        Assert.Equal(0f, game.Level().uiFillImage!.FillAmount, 0.01f);
        // ButtonCameraTop is the button shown during the top view, and pressing it leads to the
        // cab. Find gives null for the view and the button that are switched off.
        Assert.NotNull(game.Find("ButtonCameraTop"));
        Assert.Null(game.Find("ButtonCameraKabina"));
        Assert.NotNull(game.Find("CameraTop"));
        Assert.Null(game.Find("CameraKabina"));
    }

    [Fact]
    public void A_stop_tap_does_not_carry_into_a_restart_or_the_next_level()
    {
        var game = BridgeGame.Open(3);
        game.RunSeconds(0.5);
        game.Input.Press(game.ButtonNamed("StopMoveTop"));
        Assert.Equal(0f, game.Within(() => MoveTop.speed.Value));
        // The speed belongs to the type MoveTop and not to one lift, so a zero left by the stop
        // tap could outlive the scene unless loading it sets StartSpeed again.
        game.LoadScene(SceneNames.Bridge);
        game.RunFrames(2);
        Assert.Equal(MoveTop.StartSpeed, game.Within(() => MoveTop.speed.Value));
        // The right speed value alone would not prove that the lift moves, so its height is
        // compared across ten frames.
        var lift = game.Within(() => game.FindObjectOfType<MoveTop>()!.Transform);
        var y = game.Within(() => lift.Position.Y);
        game.RunFrames(10);
        Assert.NotEqual(y, game.Within(() => lift.Position.Y));
    }

    [Fact]
    public void The_keys_step_the_gas_and_the_brake_and_press_the_stop_buttons_shown()
    {
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        // Up and W are both gas keys and each press adds 30, so the label goes from 0 to 60; one
        // press of Down then takes it back to 30.
        game.Input.PressKey(Key.Up);
        game.Input.PressKey(Key.W);
        Assert.Equal("60", game.TextOf("Torque"));
        game.Input.PressKey(Key.Down);
        Assert.Equal("30", game.TextOf("Torque"));
        // Level 1 has only blue lifts: the first stop button is theirs, the others are not shown.
        game.Input.PressKey(Key.Digit2);
        // A key whose button is not shown must do nothing, so MoveTop keeps its starting speed.
        Assert.Equal(MoveTop.StartSpeed, game.Within(() => MoveTop.speed.Value));
        game.Input.PressKey(Key.Digit1);
        Assert.Equal(0f, game.Within(() => MoveDown.speed.Value));
        Assert.Contains("clik", game.Sounds);
    }

    [Fact]
    public void The_view_buttons_swap_the_top_view_and_the_cab_view()
    {
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        game.Input.Press(game.ButtonNamed("ButtonCameraTop"));
        Assert.NotNull(game.Find("CameraKabina"));
        Assert.Null(game.Find("CameraTop"));
        Assert.Null(game.Find("ButtonCameraTop"));
        game.Input.Press(game.ButtonNamed("ButtonCameraKabina"));
        Assert.NotNull(game.Find("CameraTop"));
        Assert.Null(game.Find("CameraKabina"));
    }

    [Fact]
    public void Every_piece_that_falls_off_buzzes_again_and_a_loss_after_the_finish_shows_both_panels()
    {
        var game = BridgeGame.Open(3);
        var player = new BridgePlayer(game);
        Assert.True(player.Play());
        var pieces = game.Within(() => game.Process.Objects.FindObjectsOfType<Gruz>());
        // The losses come after a won crossing. Each piece is thrown 40 units back, clear of the
        // truck, and the 0.2 s between them lets the first loss register before the second, so two
        // separate buzzes can be counted.
        foreach (var piece in pieces.Take(2))
        {
            game.Within(() => piece.Transform.Position += new Vector3(0f, 0f, -40f));
            game.RunSeconds(0.2);
        }
        // The restart panel opens only after LoseDelay, so the check has to wait a little longer
        // than that.
        game.RunSeconds(LevelPanels.LoseDelay + 0.2);
        Assert.Equal(2, game.Level().Lost);
        Assert.Equal(2, game.Sounds.Count(s => s == "Nepopal"));
        Assert.True(game.Level()._levelComplete!.ActiveSelf, "the finish's panel went");
        Assert.True(game.Level()._levelRestart!.ActiveSelf, "no restart panel");
        Assert.True(game.Truck()._proigral);
    }

    [Fact]
    public void A_truck_stuck_at_a_step_below_the_road_ends_the_crossing_with_the_restart_panel()
    {
        // Level 1's lift stopped a metre under the road: the truck drives down onto it and cannot
        // climb out, and no piece falls off.
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        game.Within(() =>
        {
            var lift = game.FindObjectOfType<MoveDown>()!.Transform;
            // The speed is zeroed first so that the lift stays where the next line puts it. Its
            // centre goes half its height plus one below zero: a lift 2 high is centred at -2 and
            // has its top at -1.
            MoveDown.speed.Value = 0f;
            lift.Position = new Vector3(lift.Position.X, -lift.LocalScale.Y / 2f - 1f, lift.Position.Z);
        });
        for (var i = 0; i < 6; i++)
            game.Input.Press(game.ButtonNamed("GasButton"));
        // RunUntil returns false when the 60 s run out first, which fails the test here.
        Assert.True(game.RunUntil(() => game.Level().Stuck, 60), "the stuck truck never ended the crossing");
        var at = game.Within(() => game.Truck().Transform.Position);
        // The range ties the halt to the lift's stretch of road, so a truck stopped somewhere else
        // does not pass.
        Assert.InRange(at.Z, 30f, 50f);
        game.RunUntil(() => game.Level().Panels!.IsOpen, 3);
        Assert.NotNull(game.Find("LevelRestart"));
        Assert.Equal("The truck is stuck.", game.TextOf("Why"));
        Assert.Contains("Nepopal", game.Sounds);
        Assert.True(game.Truck()._proigral);
        // With no cargo lost, the restart panel can only have come from the truck being stuck.
        Assert.Equal(0, game.Level().Lost);
    }

    [Fact]
    public void A_truck_waiting_on_its_holding_brake_is_not_stuck()
    {
        var game = BridgeGame.Open(1);
        // No pedal is touched for half a minute. Standing still is not enough to count as stuck,
        // or a child who waits before starting would lose the level.
        game.RunSeconds(30);
        Assert.False(game.Level().Stuck);
        Assert.False(game.Level().Panels!.IsDecided);
    }

    [Fact]
    public void The_finish_stops_the_truck_on_its_brakes_and_hides_gas_and_brake()
    {
        var game = BridgeGame.Open(1);
        Assert.True(new BridgePlayer(game).Play());
        var truck = game.Truck();
        Assert.Equal(0f, truck._speed);
        Assert.Equal("0", truck._scoreText!.Value);
        Assert.Null(game.Find("GasButton"));
        Assert.Null(game.Find("BrakeButton"));
        Assert.Null(game.Find("ButtonCameraTop"));
        Assert.NotNull(game.Find("VictoryEffect"));
        // The throttle reads 0 at once, but the body needs a moment to roll out, so its velocity
        // is checked two seconds later.
        game.RunSeconds(2);
        Assert.True(game.Within(() => truck.rb!.Velocity.Length()) < 0.1f);
    }

    /// <summary>A truck on flat ground inside a "Gate2" trigger, with a mud patch ahead of it.</summary>
    private static (HeadlessGame Game, CarScriptMove Truck) GateAndMud()
    {
        // The car is created inside the stage callback and handed out through this variable, so
        // the return relies on OnStage having run the callback by then.
        CarScriptMove car = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var ground = new SceneObject("Ground");
            // The ground is 1 thick and centred at -0.5, so its top lies at height 0, from which
            // the truck's ride height is measured.
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 400f);
            // The gate covers z -0.3 to 0.3, around the truck's starting point, so it is entered
            // without driving. The mud covers z 5 to 7.
            Trigger("Gate2", 0f, 0.6f);
            Trigger("graz_contact", 6f, 2f);
            var o = new SceneObject("CarPlayer");
            car = o.AddComponent<CarScriptMove>();
            TruckModel.Build("CarPlayer", new Vector3(0f, TruckModel.RideHeight, 0f), 0f, Palette.MachineYellow, car, out _);
            car.vehicleContainer = o.Transform;
        });
        return (game, car);
    }

    /// <summary>A truck with a crate in its bed just past a "Gate2" trigger, on its holding brake, the finish gate 8 ahead.</summary>
    private static (HeadlessGame Game, CarScriptMove Truck, RigidBody Crate) PushedToTheFinish()
    {
        CarScriptMove car = null!;
        RigidBody crate = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var ground = new SceneObject("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 400f);
            Trigger("Gate2", 0f, 0.6f);
            Trigger("Finish", 8f, 0.6f).AddComponent<Gate>();
            var o = new SceneObject("CarPlayer");
            car = o.AddComponent<CarScriptMove>();
            TruckModel.Build("CarPlayer", new Vector3(0f, TruckModel.RideHeight, 0f), 0f, Palette.MachineYellow, car, out _);
            car.vehicleContainer = o.Transform;
            var bed = new SceneObject("Kuzov", o);
            // The volume is 1.5 high and centred 0.75 above the bed's centre, so it starts at the
            // bed and reaches upwards to hold the load.
            bed.Transform.LocalPosition = TruckModel.BedCentre + new Vector3(0f, 0.75f, 0f);
            var volume = bed.AddComponent<BoxCollider>();
            (volume.Size, volume.IsTrigger) = (new Vector3(TruckModel.BedWidth, 1.5f, TruckModel.BedLength), true);
            car._kuzov = bed.AddComponent<KuzovControlGruz>();
            // The crate is 0.8 high and centred 0.45 above the bed's centre, so it starts 0.05
            // clear of it and drops into place. It has its own rigid body, so it can slide or fall
            // off.
            var box = World.Shape(null, "Crate", Mesh.Box, o.Transform.TransformPoint(TruckModel.BedCentre + new Vector3(0f, 0.45f, 0f)), new Vector3(0.8f), Palette.Wood);
            box.Owner.AddComponent<BoxCollider>();
            crate = box.Owner.AddComponent<RigidBody>();
            crate.Mass = 40f;
            box.Owner.AddComponent<Gruz>();
        });
        return (game, car, crate);
    }

    [Fact]
    public void The_push_takes_the_load_along_and_ends_at_the_finish_gate()
    {
        var (game, truck, crate) = PushedToTheFinish();
        var lost = 0;
        game.Within(() => truck._kuzov!.ControlGruz += () => lost++);
        // This second lets the crate settle and the gate trigger fire before the offset is
        // measured.
        game.RunSeconds(1);
        Assert.True(truck._moveGate2);
        // With the throttle at zero the wheels are braked, so only the push can bring the truck to
        // the gate.
        game.Within(() => truck._speed = 0f);
        var offset = game.Within(() => crate.Transform.Position.Z - truck.Transform.Position.Z);
        var finished = false;
        game.Within(() => truck.CarPlayerGate += () => finished = true);
        // Even the full 8 units at half a unit a second take 16 s, so 40 s leaves room for the
        // slower creep on braked wheels.
        Assert.True(game.RunUntil(() => finished, 40), "the push never brought the truck to the finish gate");
        // Ten seconds and more of pushing: a load left standing would have slid a metre and more back.
        Assert.Equal(offset, game.Within(() => crate.Transform.Position.Z - truck.Transform.Position.Z), 0.3f);
        game.RunSeconds(2);
        var stopped = game.Within(() => truck.Transform.Position);
        game.RunSeconds(30);
        // A push still running would add up to 15 units in these 30 s, far beyond the 0.05
        // allowed.
        Assert.True(Vector3.Distance(stopped, game.Within(() => truck.Transform.Position)) < 0.05f, "the push went on after the finish");
        Assert.Equal(0, lost);
        Assert.Single(truck._kuzov!.Aboard);
    }

    /// <summary>
    /// Lays a trigger across the full road width, standing on height 0 and centred at z, with
    /// length measured along the road. It returns the object so that a caller can add to it, as the
    /// finish does with Gate.
    /// </summary>
    private static SceneObject Trigger(string name, float z, float length)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(0f, BridgeTemplates.TriggerHeight / 2f, z);
        var box = o.AddComponent<BoxCollider>();
        (box.Size, box.IsTrigger) = (new Vector3(BridgeTemplates.RoadWidth, BridgeTemplates.TriggerHeight, length), true);
        return o;
    }

    [Fact]
    public void After_gate_2_the_truck_is_pushed_on_at_half_a_unit_a_second_even_on_its_holding_brake()
    {
        var (game, truck) = GateAndMud();
        game.RunSeconds(0.5);
        Assert.True(truck._moveGate2);
        Assert.Equal(0.01f, truck._speed);
        Assert.Equal(1.2f, truck.rb!.Drag);
        // The throttle starts at 0.01, not at zero, and these calls bring it to exactly 0, the
        // holding brake.
        game.Within(() => truck.PlayerBrake());
        game.Within(() => truck.PlayerBrake());
        Assert.Equal(0f, truck._speed);
        var z0 = game.Within(() => truck.Transform.Position.Z);
        game.RunSeconds(2);
        var z1 = game.Within(() => truck.Transform.Position.Z);
        // The push moves the truck's transform by half a unit a second; its braked wheels keep to
        // the spot where they stopped and take back part of each move, so it creeps on a little slower.
        Assert.InRange(z1 - z0, 0.5f, 1.05f);

        // The handler is called directly, without a real loss, and must end the push: in the next
        // second the truck may move 0.05 at most, where the push could have added half a unit.
        game.Within(() => truck.OnKuzovGruz());
        game.RunSeconds(1);
        Assert.Equal(z1, game.Within(() => truck.Transform.Position.Z), 0.05f);
    }

    [Fact]
    public void Leaving_mud_sets_the_drag_to_0_also_after_gate_2()
    {
        var (game, truck) = GateAndMud();
        var drags = new List<float>();
        // The condition also serves as a recorder: it notes the drag whenever it differs from the
        // last one noted. It ends at z 14, well past the mud.
        game.RunUntil(() =>
        {
            var d = truck.rb!.Drag;
            if (drags.Count == 0 || drags[^1] != d)
                drags.Add(d);
            return truck.Transform.Position.Z > 14f;
        }, 60);
        // The steps are the start, gate 2, the mud and the road after it. The last is 0 and not
        // the gate's 1.2, so leaving the mud does not restore the earlier drag.
        Assert.Equal([0f, 1.2f, 0.8f, 0f], drags);
    }

    [Fact]
    public void No_crossing_opens_with_a_long_crawl_a_little_gas_reaches_the_first_deck_within_nine_seconds()
    {
        // Level 18 once opened on ten metres of mud: on four taps of gas the truck crawled for
        // twenty seconds before anything happened.
        for (var level = 1; level <= BridgeLevels.All.Count; level++)
        {
            var game = BridgeGame.Open(level);
            game.RunFrames(2);
            for (var i = 0; i < 4; i++)
                game.Input.Press(game.ButtonNamed("GasButton"));
            var first = game.Within(() =>
            {
                // Finds the near edge of the first deck, lift or slide: one centred at z 40 and 20
                // long begins at 30. A level without decks would keep MaxValue and fail the wait
                // below.
                var z = float.MaxValue;
                foreach (var deck in game.Process.Objects.FindObjectsOfType<LiftSection>())
                    z = MathF.Min(z, deck.Transform.Position.Z - deck.Transform.LocalScale.Z / 2f);
                foreach (var deck in game.Process.Objects.FindObjectsOfType<SlideSection>())
                    z = MathF.Min(z, deck.Transform.Position.Z - deck.Transform.LocalScale.Z / 2f);
                return z;
            });
            const float nose = 3f; // from the truck's middle to its front
            Assert.True(game.RunUntil(() => game.Truck().Transform.Position.Z + nose >= first, 9), $"level {level}: the truck was not at its first deck, at z {first}, after 9 s");
        }
    }
}
