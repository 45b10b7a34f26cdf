/*
 * Checks how a Hands setting turns a wished gesture into raw pointer and joystick input. Stage
 * starts a headless game with the given hands, the test asks for a tap, press, drag or stick
 * position through game.Input, and the result is read from the raw input, the widget or a
 * PointerLog. Input calls such as Tap and Drag run frames themselves, so a log or a Stepped
 * handler has to be attached before the gesture. Child hands take a seed, and times are compared
 * with the Hands limits plus some slack for whole frames.
 */
using System.Numerics;
using Gearyard.Engine.Tests.UiTests;

namespace Gearyard.Engine.Tests.Headless;

/// <summary>A child's hands: slow to react, a little off, late to let go; an expert's act at once, on the pixel.</summary>
public sealed class HandsTests
{
    /// <summary>Records, frame by frame, when the pointer went down and where.</summary>
    private sealed class PointerLog
    {
        public readonly List<(double At, Vector2 Where)> Downs = new();
        public readonly List<double> Ups = new();
        private bool was;

        /// <summary>
        /// The handler runs once per step and turns the pointer's state into events: a press held
        /// over many frames adds one entry to Downs, and one to Ups when it ends.
        /// </summary>
        public PointerLog(HeadlessGame game) => game.Stepped += () =>
        {
            var raw = game.Process.RawInput;
            if (raw.PointerDown && !was)
                Downs.Add((game.Input.Elapsed, raw.PointerPosition));
            if (!raw.PointerDown && was)
                Ups.Add(game.Input.Elapsed);
            // Must stay last, since both tests above compare with the state of the step before.
            was = raw.PointerDown;
        };
    }

    private static HeadlessGame Stage(Hands hands, int width = 1280, int height = 720, Action? build = null) =>
        HeadlessGame.OnStage(build ?? (static () => { }), new HeadlessOptions { ScreenWidth = width, ScreenHeight = height, Hands = hands });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1440)]
    public void A_childs_tap_comes_a_reaction_later_and_lands_within_the_aim_radius(int width, int height)
    {
        // The aim radius is 24 px at 1280 by 720 and grows with the tighter side: 800 by 600 gives
        // min(0.625, 0.833) = 0.625 and so 15 px, 2560 by 1440 gives 48 px.
        var scale = MathF.Min(width / 1280f, height / 720f);
        var aim = new Vector2(width / 2f, height / 2f);
        var offsets = new List<float>();
        for (var seed = 1; seed <= 40; seed++)
        {
            var game = Stage(Hands.Child(seed), width, height);
            var log = new PointerLog(game);
            var asked = game.Input.Elapsed;
            game.Input.Tap(aim);
            var (at, where) = Assert.Single(log.Downs);
            // One frame of slack on either side, because a press can only be seen at a step.
            Assert.InRange(at - asked, Hands.ReactionMin - 1.0 / 60, Hands.ReactionMax + 1.0 / 60);
            offsets.Add(Vector2.Distance(where, aim));
        }
        Assert.All(offsets, d => Assert.True(d <= 24f * scale + 1e-3f, $"a tap landed {d:0.0} px off"));
        // Off, but not always by the same: some land near the aim, some near the edge of the radius.
        Assert.Contains(offsets, d => d < 10f * scale);
        Assert.Contains(offsets, d => d > 14f * scale);
    }

    [Fact]
    public void An_experts_tap_is_in_the_same_frame_on_the_pixel()
    {
        var game = Stage(Hands.Expert);
        var log = new PointerLog(game);
        game.Input.Tap(new Vector2(100, 200));
        var (at, where) = Assert.Single(log.Downs);
        // The clock starts at 0 and the press shows in the first step, so it is stamped one frame
        // in.
        Assert.Equal(1.0 / 60, at, 6);
        Assert.Equal(new Vector2(100, 200), where);
    }

    [Fact]
    public void The_same_seed_slips_the_same_way()
    {
        Vector2 Landed(int seed)
        {
            var game = Stage(Hands.Child(seed));
            var log = new PointerLog(game);
            game.Input.Tap(new Vector2(640, 360));
            return log.Downs[0].Where;
        }
        // Exact equality is meant: a seed has to repeat its slip to the last bit, in a fresh game.
        Assert.Equal(Landed(7), Landed(7));
        Assert.NotEqual(Landed(7), Landed(8));
    }

    [Theory]
    [InlineData(200, 40, 0)]
    [InlineData(16, 20, 20)]
    public void A_child_misses_a_small_button_now_and_then_and_never_a_big_one(int size, int tries, int minMisses)
    {
        var misses = 0;
        var clicks = 0;
        for (var seed = 1; seed <= tries; seed++)
        {
            Button button = null!;
            var game = Stage(Hands.Child(seed), build: () =>
            {
                var canvas = Ui.Canvas();
                // Pulled back by half its size, so the button's centre is the screen's centre. At
                // 200 px its edge is 100 px from there, beyond any 24 px slip; at 16 px even a
                // corner is only about 11 px away, so many taps fall outside.
                button = Ui.Button(canvas, "B", Place.At(Anchor.BottomLeft, 640 - size / 2, 360 - size / 2, size, size), onClick: () => clicks++);
            });
            game.RunFrames(1);
            // clicks runs on over all seeds, so one press is judged by its change and not by its
            // value.
            var before = clicks;
            var landed = game.Input.Press(button);
            Assert.Equal(landed, clicks > before);
            if (!landed)
                misses++;
        }
        // The big button allows no miss at all; the small one needs half of minMisses, 10 of 20
        // taps, which leaves room for lucky seeds.
        if (minMisses == 0)
            Assert.Equal(0, misses);
        else
            Assert.True(misses >= minMisses / 2, $"only {misses} of {tries} taps missed a {size} px button");
    }

    [Fact]
    public void A_childs_stick_follows_the_wish_a_reaction_later_and_lets_go_late()
    {
        Joystick stick = null!;
        var game = Stage(Hands.Child(3), build: () =>
        {
            var canvas = Ui.Canvas();
            stick = Ui.Joystick(canvas, "Stick", Place.At(Anchor.BottomLeft, 100, 100, 220, 220), 220f);
        });
        game.RunFrames(1);
        var start = game.Input.Elapsed;
        double? moved = null;
        // SetJoystick is what moves the clock on here, so the loop has no step of its own. It runs
        // the full second even after the stick has moved, so the release below starts from a held
        // stick.
        while (game.Input.Elapsed - start < 1.0)
        {
            game.Input.SetJoystick(stick, 1f, 0f);
            if (moved is null && stick.Horizontal > 0.5f)
                moved = game.Input.Elapsed - start;
        }
        Assert.NotNull(moved);
        Assert.InRange(moved!.Value, Hands.ReactionMin, Hands.ReactionMax + 0.1);

        var letGo = game.Input.Elapsed;
        double? released = null;
        while (game.Input.Elapsed - letGo < 1.5 && released is null)
        {
            game.Input.SetJoystick(stick, 0f, 0f);
            if (stick.Horizontal == 0f)
                released = game.Input.Elapsed - letGo;
        }
        Assert.NotNull(released);
        // Letting go costs the reaction and the overrun on top, so the limits are sums; the 0.1 s
        // covers frames and the stick's travel.
        Assert.InRange(released!.Value, Hands.ReactionMin + Hands.OverrunMin, Hands.ReactionMax + Hands.OverrunMax + 0.1);
    }

    [Fact]
    public void A_childs_hold_starts_a_reaction_late_and_ends_later_still()
    {
        var game = Stage(Hands.Child(5));
        var log = new PointerLog(game);
        var asked = game.Input.Elapsed;
        game.Input.HoldPointer(new Vector2(640, 360));
        game.RunSeconds(1.0);
        var release = game.Input.Elapsed;
        game.Input.ReleasePointer();
        game.RunSeconds(1.0);
        var (down, _) = Assert.Single(log.Downs);
        var up = Assert.Single(log.Ups);
        var lag = down - asked;
        Assert.InRange(lag, Hands.ReactionMin - 0.02, Hands.ReactionMax + 0.02);
        // Taking off the lag measured at the press leaves the overrun alone, which holds only if
        // the release waits for the same reaction as the press did.
        Assert.InRange(up - release - lag, Hands.OverrunMin - 0.02, Hands.OverrunMax + 0.02);
    }

    [Fact]
    public void A_childs_drag_goes_no_faster_than_a_hand_and_ends_near_its_aim()
    {
        var game = Stage(Hands.Child(9));
        var path = new List<Vector2>();
        game.Stepped += () =>
        {
            if (game.Process.RawInput.PointerDown)
                path.Add(game.Process.RawInput.PointerPosition);
        };
        var from = new Vector2(100, 100);
        var to = new Vector2(1100, 600);
        // The 0.1 s asked for is far too short for about 1118 px, so the hand's own top speed has
        // to stretch the drag.
        game.Input.Drag(from, to, 0.1);
        // path gets one point per frame with the pointer down, and 60 frames make a second.
        var seconds = path.Count / 60.0;
        Assert.True(seconds >= Vector2.Distance(from, to) / Hands.DragSpeed * 0.9, $"a {Vector2.Distance(from, to):0} px drag took {seconds:0.00} s");
        Assert.InRange(Vector2.Distance(path[0], from), 0f, 24f);
        Assert.InRange(Vector2.Distance(path[^1], to), 0f, 24f);
        // It wanders off the straight line on the way.
        var line = Vector2.Normalize(to - from);
        // The dot product with the line's normal is the distance from the line: the point (600,
        // 360) is (500, 260) from the start and gives about 8.9 px.
        var most = path.Max(p => MathF.Abs(Vector2.Dot(p - from, new Vector2(-line.Y, line.X))));
        Assert.True(most > 2f, $"the drag kept to a ruler's line ({most:0.0} px)");
    }
}
