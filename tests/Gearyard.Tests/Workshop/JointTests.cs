/*
 * Tests four kinds of clamped joint on a bare stage holding one target, one joint and one
 * joystick. Stage builds and configures the joint, and Hold works whichever control that kind
 * obeys, so one test can cover all the kinds. The checks compare myRotation, the angle the joint
 * keeps, with the angle of the target's transform, because the two can differ.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The clamped joints: their limits, the angle they keep, and the stick's remembered push.</summary>
public sealed class JointTests
{
    /// <summary>A stage with a joint of kind <paramref name="kind"/> on a target resting at <paramref name="restX"/> degrees about x, and a stick for it.</summary>
    private static (HeadlessGame Game, ClampedJoint Joint, Joystick Stick) Stage(string kind, float min, float max, float restX = 0f, float speed = 40f)
    {
        // The stage callback fills these locals, so they are set only once OnStage has run it.
        ClampedJoint? joint = null;
        Joystick? stick = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var canvas = Ui.Canvas("Canvas", 0);
            stick = Ui.Joystick(canvas, "Stick", Place.Centre(200f, 200f));
            var target = new SceneObject("Target");
            target.Transform.LocalEulerAngles = new Vector3(restX, 0f, 0f);
            var o = new SceneObject("Joint");
            joint = kind switch
            {
                "RotateH_1" => o.AddComponent<RotateH_1>(),
                "RotateV" => o.AddComponent<RotateV>(),
                "RotateV1" => o.AddComponent<RotateV1>(),
                _ => o.AddComponent<RotateG>(),
            };
            switch (joint)
            {
                // This kind is driven by keys: Q must be held together with R to turn up or F to
                // turn down. The other kinds read the joystick.
                case RotateH_1 h:
                    (h.KeyAB, h.KeyFOR, h.KeyBAK) = (Key.Q, Key.R, Key.F);
                    break;
                case RotateV v:
                    v._joystick = stick;
                    break;
                case RotateV1 v1:
                    v1._joystick = stick;
                    break;
                case RotateG g:
                    g._joystick = stick;
                    break;
            }
            (joint.target, joint.minValue, joint.maxValue, joint.speed, joint.myRotAxis) = (target, min, max, speed, RotAxis.XAxis);
        });
        // The first frame runs after the target, limits and speed are assigned, so the joint
        // starts out with its full settings.
        game.RunFrames(1);
        return (game, joint!, stick!);
    }

    /// <summary>Holds the control that turns the joint up (+1) or down (−1) for a while, as a person would.</summary>
    private static void Hold(HeadlessGame game, string kind, Joystick stick, int way, double seconds)
    {
        if (kind == "RotateH_1")
        {
            game.Input.HoldKey(Key.Q);
            game.Input.HoldKey(way > 0 ? Key.R : Key.F);
            game.RunSeconds(seconds);
            game.Input.ReleaseKey(Key.Q);
            game.Input.ReleaseKey(Key.R);
            game.Input.ReleaseKey(Key.F);
            return;
        }
        // The kinds read the stick differently: RotateV turns up on a push of -1 along the
        // vertical, RotateV1 on +1, and RotateG uses the horizontal.
        var (h, v) = kind switch
        {
            "RotateV" => (0f, -way),
            "RotateV1" => (0f, way),
            _ => ((float)way, 0f),
        };
        game.Input.SetJoystick(stick, h, v);
        game.RunSeconds(seconds);
        game.Input.SetJoystick(stick, 0f, 0f);
    }

    public static TheoryData<string> Kinds() => ["RotateH_1", "RotateV", "RotateV1", "RotateG"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Limits_given_the_wrong_way_round_are_swapped_and_hold_both_ways(string kind)
    {
        // The limits are passed as 30 and -30 on purpose, and the joint must have exchanged them
        // by the time they are read.
        var (game, joint, stick) = Stage(kind, 30f, -30f);
        // Two seconds at speed 40 allow about 80 degrees, enough to reach 30 from rest and later
        // to cross the 60 degrees down to -30.
        Hold(game, kind, stick, 1, 2.0);
        Assert.Equal((-30f, 30f), (joint.minValue, joint.maxValue));
        Assert.Equal(30f, joint.myRotation.X);
        // The stick's remembered push is replaced by the push the other way.
        Hold(game, kind, stick, -1, 2.0);
        Assert.Equal(-30f, joint.myRotation.X);
        // The kept angle is -30, but the transform reports angles from 0 to 360, so the same pose
        // reads as 330 there.
        Assert.Equal(330f, game.Within(() => joint.target!.Transform.LocalEulerAngles.X), 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_start_below_zero_reads_as_its_0_to_360_angle_and_jumps_to_the_upper_limit_on_the_first_move(int way)
    {
        var (game, joint, _) = Stage("RotateH_1", -30f, 30f, restX: -10f);
        Assert.Equal(350f, joint.myRotation.X, 3);
        game.Input.HoldKey(Key.Q);
        game.Input.HoldKey(way > 0 ? Key.R : Key.F);
        // One step moves the angle only slightly from 350, up or down, and either result lies far
        // above the limit of 30. The clamp therefore gives 30 for both keys.
        game.Step();
        Assert.Equal(30f, joint.myRotation.X);
    }

    [Fact]
    public void A_joint_writes_its_angle_only_in_frames_its_control_asks()
    {
        var (game, joint, _) = Stage("RotateH_1", -30f, 30f);
        // The target is turned behind the joint's back. If the joint wrote its angle in idle
        // frames, the 12 degrees would be lost.
        game.Within(() => joint.target!.Transform.LocalEulerAngles = new Vector3(12f, 0f, 0f));
        game.RunFrames(3);
        Assert.Equal(12f, game.Within(() => joint.target!.Transform.LocalEulerAngles.X), 3);
        // The key of the pair alone does nothing.
        game.Input.HoldKey(Key.R);
        game.RunFrames(3);
        Assert.Equal(0f, joint.myRotation.X);
    }

    [Fact]
    public void The_swing_keeps_turning_after_a_push_until_its_limit_and_a_small_push_stops_it()
    {
        var (game, joint, stick) = Stage("RotateG", 0f, 90f, speed: 30f);
        // The stick is back at zero at once, so the turning that follows comes from the remembered
        // push of 0.8.
        game.Input.SetJoystick(stick, 0.8f, 0f);
        game.Input.SetJoystick(stick, 0f, 0f);
        game.RunSeconds(1.0);
        var turning = joint.myRotation.X;
        // One second at speed 30 gives about 30 degrees. A rate scaled by the push would give 24
        // and fall outside this range.
        Assert.InRange(turning, 25f, 35f);
        var g = (RotateG)joint;
        Assert.Equal(0.8f, g.horizontallMove, 3);
        // The small push replaces the remembered 0.8 with 0.1, which is too weak to turn the
        // joint, so the angle stays put.
        game.Input.SetJoystick(stick, 0.1f, 0f);
        game.Input.SetJoystick(stick, 0f, 0f);
        var stopped = joint.myRotation.X;
        game.RunSeconds(1.0);
        Assert.Equal(stopped, joint.myRotation.X);
        Assert.Equal(0.1f, g.horizontallMove, 3);
        // Pushed and let go again, it runs to its limit and stays there.
        game.Input.SetJoystick(stick, 0.8f, 0f);
        game.Input.SetJoystick(stick, 0f, 0f);
        // Four seconds at speed 30 would cover 120 degrees, more than what is left to 90, so the
        // limit is what stops it.
        game.RunSeconds(4.0);
        Assert.Equal(90f, joint.myRotation.X);
    }
}
