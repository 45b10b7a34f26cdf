/*
 * Opens the bridge crossing headless at a chosen level and checks what the player then sees and
 * hears. A test starts its own game through BridgeGame.Open, runs a few frames, acts through
 * button or key presses, and reads scene objects back, mostly inside game.Within. Picture and
 * Shown reach a named part below a button, so the names of those parts in the scene are what these
 * checks hang on. Where an end panel is needed, BridgePlayer drives to a win and CarelessDriver to
 * a loss.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Bridge;
using Gearyard.Vehicle;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>What the bridge shows: the stop buttons and their keys, the held look, the views, the end panels and the oncoming trucks.</summary>
public sealed class InterfaceTests
{
    /// <summary>
    /// Walks from the button to its named part and that part's Image. The null-forgiving marks
    /// check nothing at run time, so a missing button or part ends the test with an exception here,
    /// before any sprite is compared.
    /// </summary>
    private static Image Picture(HeadlessGame game, string button, string part) =>
        game.Within(() => game.Find(button)!.Transform.Find(part)!.Owner.GetComponent<Image>()!);

    [Fact]
    public void Every_stop_button_shows_its_decks_colour_motion_barrier_and_number_and_the_brake_a_picture_of_its_own()
    {
        // Level 18 is used because all four stop buttons are on screen there, so one run covers
        // every row.
        var game = BridgeGame.Open(18);
        game.RunFrames(2);
        // button, deck kind, the two motion pictures, the number in its corner
        (string Name, Span Kind, string First, string Second, string Number)[] row =
        [
            ("StopMoveDown", Span.LiftDown, "arrowUp", "arrowDown", "1"),
            ("StopMoveTop", Span.LiftTop, "arrowUp", "arrowDown", "2"),
            ("StopGorizontLeft", Span.SlideLeft, "back", "play", "3"),
            ("StopGorizontRight", Span.SlideRight, "back", "play", "4"),
        ];
        // Starts at the lowest float so the first button passes; from then on each must lie
        // strictly right of the one before, which ties the numbers 1 to 4 to left-to-right order.
        var lastX = float.MinValue;
        foreach (var (name, kind, first, second, number) in row)
        {
            var button = game.ButtonNamed(name);
            Assert.Equal(BridgeColors.For(kind), game.Within(() => button.Owner.GetComponent<Image>()!.Color));
            // Lifts name their two motion pictures Up and Down, slides Left and Right, so the deck
            // kind decides which parts to look up.
            var lift = kind is Span.LiftDown or Span.LiftTop;
            Assert.Equal(first, Picture(game, name, lift ? "Up" : "Left").Sprite);
            Assert.Equal(second, Picture(game, name, lift ? "Down" : "Right").Sprite);
            Assert.NotNull(game.Within(() => button.Transform.Find("Barrier")));
            Assert.Equal(number, game.Within(() => button.Transform.Find("Number")!.Find("Digit")!.Owner.GetComponent<Text>()!.Value));
            var x = game.Within(() => button.Owner.GetComponent<RectControl>()!.ScreenRect.X);
            Assert.True(x > lastX, $"{name} is not right of the button before it");
            lastX = x;
        }
        Assert.Equal("pause", Picture(game, "BrakeButton", "Icon").Sprite);
        Assert.Equal("play", Picture(game, "GasButton", "Icon").Sprite);
        // The barrier belongs to the stop buttons; finding none here keeps the brake
        // distinguishable from them.
        Assert.Null(game.Within(() => game.Find("BrakeButton")!.Transform.Find("Barrier")));
    }

    [Fact]
    public void A_pressed_stop_button_shows_held_until_its_decks_run_again()
    {
        // Level 3 shows two stop buttons, for a lift and a slide, so one can be held while the
        // other proves it was left alone.
        var game = BridgeGame.Open(3);
        game.RunFrames(2);
        var top = game.Within(() => game.Find("StopMoveTop")!.GetComponent<StopButtonLook>()!);
        var left = game.Within(() => game.Find("StopGorizontLeft")!.GetComponent<StopButtonLook>()!);
        Assert.False(top.Held);
        game.Input.Press(game.ButtonNamed("StopMoveTop"));
        game.RunFrames(1);
        Assert.True(top.Held);
        Assert.False(left.Held);
        Assert.True(Shown(game, "StopMoveTop", "Held"), "no ring round the held button");
        // Holding swaps the pictures: the ring part is switched on and the arrow part off, while
        // the untouched slide button keeps the reverse.
        Assert.False(Shown(game, "StopMoveTop", "Up"), "a held lift's button still shows it moving");
        Assert.True(Shown(game, "StopGorizontLeft", "Left"));
        Assert.False(Shown(game, "StopGorizontLeft", "Held"));
        var tint = game.Within(() => game.ButtonNamed("StopMoveTop").CurrentTint);
        Assert.True(tint.R < 0.8f, $"a held button looks like a free one: {tint}");

        // Still held seconds later, and still after the truck has moved on.
        game.RunSeconds(3);
        Assert.True(top.Held);

        // The decks run again when the crossing starts again.
        game.LoadScene(Gearyard.App.SceneNames.Bridge);
        game.RunFrames(2);
        // The look is fetched afresh because the one in top was found before the scene was loaded
        // again and says nothing about the new button.
        var again = game.Within(() => game.Find("StopMoveTop")!.GetComponent<StopButtonLook>()!);
        Assert.False(again.Held);
        Assert.True(Shown(game, "StopMoveTop", "Up"));
        Assert.False(Shown(game, "StopMoveTop", "Held"));
    }

    /// <summary>
    /// Reads the part's own active flag, not whether its parents are active. A part that doesn't
    /// exist throws rather than counting as hidden.
    /// </summary>
    private static bool Shown(HeadlessGame game, string button, string part) =>
        game.Within(() => game.Find(button)!.Transform.Find(part)!.Owner.ActiveSelf);

    /// <summary>
    /// Digits count the buttons on screen, not the deck kinds. SlideRight is stopped by 1 on level
    /// 2, where its button stands alone, but by 4 on level 18, where three others stand to its
    /// left.
    /// </summary>
    public static TheoryData<int, Key, Span?> KeyRows => new()
    {
        // level, key, the kind of deck it stops (none: the key does nothing)
        { 2, Key.Digit1, Span.SlideRight },
        { 2, Key.Digit2, null },
        { 2, Key.Digit4, null },
        { 18, Key.Digit1, Span.LiftDown },
        { 18, Key.Digit2, Span.LiftTop },
        { 18, Key.Digit3, Span.SlideLeft },
        { 18, Key.Digit4, Span.SlideRight },
        { 3, Key.Digit1, Span.LiftTop },
        { 3, Key.Digit2, Span.SlideLeft },
        { 3, Key.Digit3, null },
    };

    [Theory]
    [MemberData(nameof(KeyRows))]
    public void Keys_1_to_4_press_the_stop_buttons_shown_left_to_right(int level, Key key, Span? stops)
    {
        var game = BridgeGame.Open(level);
        game.RunFrames(2);
        game.Input.PressKey(key);
        game.RunFrames(1);
        // All four kinds are checked, so a key that stops a second kind fails too. When stops is
        // null, kind == stops is false for each kind, and the row demands that nothing stopped.
        foreach (var kind in (Span[])[Span.LiftDown, Span.LiftTop, Span.SlideLeft, Span.SlideRight])
        {
            var stopped = game.Within(() => StopButtonLook.Stopped(kind));
            Assert.True(stopped == (kind == stops), $"level {level}, key {key}: {kind} stopped={stopped}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_driving_controls_are_gone_under_an_end_panel(bool win)
    {
        var game = BridgeGame.Open(1);
        if (win)
            Assert.True(new BridgePlayer(game).Play());
        else
            Assert.True(CarelessDriver.Drive(game).Lost);
        // Drive returns as soon as a piece is lost, which can be before the panel opens, so the
        // game gets up to three more seconds.
        game.RunUntil(() => game.Level().Panels!.IsOpen, 3);
        foreach (var name in (string[])["Driving", "TorquePlate", "StopMoveDown", "GasButton", "BrakeButton", "DeckTags"])
            Assert.True(game.Find(name) is null, $"{name} still shows under the {(win ? "win" : "lose")} panel");
        Assert.NotNull(game.Find(win ? "LevelComplete" : "LevelRestart"));
        // The drive may already have logged clicks of its own, so the count before the key press
        // is compared with the count after it.
        var clicks = game.Sounds.Count(s => s == "clik");
        game.Input.PressKey(Key.Digit1);
        Assert.Equal(clicks, game.Sounds.Count(s => s == "clik"));
    }

    [Theory]
    [InlineData(1, "CameraTop")]
    [InlineData(1, "CameraKabina")]
    [InlineData(18, "CameraTop")]
    [InlineData(18, "CameraKabina")]
    public void In_both_views_every_cargo_piece_shows_clear_of_the_controls(int level, string view)
    {
        var game = BridgeGame.Open(level);
        game.RunFrames(2);
        // Play begins in the CameraTop view, so only the cab view needs a press. ButtonCameraTop
        // is the button shown in the top view, and pressing it turns to the other one.
        if (view == "CameraKabina")
            game.Input.Press(game.ButtonNamed("ButtonCameraTop"));
        game.RunSeconds(1);
        game.Within(() =>
        {
            var cam = game.Find(view)!.GetComponent<Camera>()!;
            // Collecting the buttons by type brings a newly added one into the check without a
            // change here; the torque plate is added by name.
            var controls = game.Process.Objects.FindObjectsOfType<Button>().Select(b => (b.Owner.Name, b.Owner.GetComponent<RectControl>()!.ScreenRect)).ToList();
            controls.Add(("TorquePlate", game.Find("TorquePlate")!.GetComponent<RectControl>()!.ScreenRect));
            foreach (var piece in game.Process.Objects.FindObjectsOfType<Gruz>())
            {
                // A piece is judged by the single point its position projects to. Z must be
                // positive because a point behind the camera can still yield X and Y within the
                // 1280 by 720 screen.
                var p = cam.WorldToScreenPoint(piece.Transform.Position);
                Assert.True(p.Z > 0f && p.X is > 0f and < 1280f && p.Y is > 0f and < 720f, $"{piece.Owner.Name} is off the screen in {view}: {p}");
                foreach (var (name, r) in controls)
                {
                    // The edges count as covered: a control at X 100 with width 50 takes in 100
                    // and 150 themselves.
                    var inside = p.X >= r.X && p.X <= r.X + r.Width && p.Y >= r.Y && p.Y <= r.Y + r.Height;
                    Assert.False(inside, $"{name} covers {piece.Owner.Name} in {view} at {p}");
                }
            }
        });
    }

    [Fact]
    public void The_oncoming_trucks_run_the_players_engine_sound_and_its_pitch_follows_their_speed()
    {
        var game = BridgeGame.Open(13);
        game.RunFrames(2);
        var player = game.Within(() => game.Truck().highAccel!);
        var trucks = game.Within(() => game.Process.Objects.FindObjectsOfType<CarGruzovikMove>());
        Assert.Equal(2, trucks.Count);
        // The trucks need time to get moving, since the pitch check below expects more than the
        // idle value.
        game.RunSeconds(4);
        foreach (var truck in trucks)
        {
            var engine = truck.highAccel;
            Assert.NotNull(engine);
            // Same compares references, so the oncoming truck must use the very clip object the
            // player's engine uses, not an equal one.
            Assert.Same(player.Clip, engine.Clip);
            Assert.True(engine.Loop && game.Within(() => engine.IsPlaying), $"{truck.Owner.Name}'s engine is silent");
            // Under way, the gearbox has lifted the pitch off its idle 0.25.
            Assert.True(game.Within(() => engine.Pitch) > 0.3f, $"{truck.Owner.Name} pitch {engine.Pitch} at {game.Within(() => truck.rb!.Velocity)}");
        }
    }

    /// <summary>
    /// Levels 10 and 11 sit on either side of the change, so a shift of the first level with
    /// oncoming trucks by one shows up here.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_side_road_is_there_only_for_the_oncoming_trucks(int level, bool road)
    {
        var game = BridgeGame.Open(level);
        game.RunFrames(2);
        Assert.Equal(road, game.Find("SideRoad") is not null);
        Assert.Equal(road, game.Within(() => game.Process.Objects.FindObjectsOfType<CarGruzovikMove>().Count) > 0);
    }

    [Fact]
    public void The_dial_beside_the_torque_figure_sweeps_with_the_gas_from_empty_to_full_and_back()
    {
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        var dial = game.Within(() => game.Find("Speedometer")!.GetComponent<Speedometer>()!);
        Assert.NotNull(game.Find("TorquePlate")!.Transform.Find("Speedometer"));
        var shares = new List<float> { game.Within(() => dial.Share) };
        // The steps build on each other. A gas press adds 0.005 to the truck's speed setting and
        // full throttle is 0.1, so 10 presses give 0.5, 10 more give 1, and 20 brake presses lead
        // back to 0.
        foreach (var (pedal, presses) in (ReadOnlySpan<(string, int)>)[("GasButton", 10), ("GasButton", 10), ("BrakeButton", 20)])
        {
            for (var i = 0; i < presses; i++)
                game.Input.Press(game.ButtonNamed(pedal));
            game.RunFrames(1);
            shares.Add(game.Within(() => dial.Share));
        }
        // Rounding to three places absorbs the small float error that repeated steps leave behind.
        Assert.Equal([0f, 0.5f, 1f, 0f], shares.Select(x => MathF.Round(x, 3)));
    }

    [Fact]
    public void Both_view_buttons_show_a_camera_with_the_view_they_turn_to_in_a_corner()
    {
        var game = BridgeGame.Open(1);
        game.RunFrames(2);
        Assert.Equal("camera", Picture(game, "ButtonCameraTop", "Icon").Sprite);
        Assert.NotNull(game.Within(() => game.Find("ButtonCameraTop")!.Transform.Find("Window")));
        game.Input.Press(game.ButtonNamed("ButtonCameraTop"));
        // The press has replaced the first view button with its counterpart, whose corner shows
        // the road where the first showed the window.
        Assert.Equal("camera", Picture(game, "ButtonCameraKabina", "Icon").Sprite);
        Assert.NotNull(game.Within(() => game.Find("ButtonCameraKabina")!.Transform.Find("Road")));
    }
}
