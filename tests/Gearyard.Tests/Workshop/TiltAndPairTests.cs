using System.Numerics;
using Gearyard.Engine;
using Gearyard.Testing;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The toggle tilts, the cylinder pairs and the pickup's steering knuckles.</summary>
public sealed class TiltAndPairTests
{
    [Fact]
    public void Each_press_of_the_tilt_key_flips_the_part_between_its_two_attitudes()
    {
        liftequipment? tilt = null;
        var game = HeadlessGame.OnStage(() =>
        {
            tilt = new SceneObject("Bed").AddComponent<liftequipment>();
            (tilt.key, tilt.angelFB) = (Key.R, 40f);
        });
        game.RunFrames(1);
        float Tilt() => game.Within(() => Rotations.Angle(Quaternion.Identity, tilt!.Transform.LocalRotation));
        foreach (var expected in (ReadOnlySpan<float>)[40f, 0f, 40f])
        {
            // Holding the key is one press; the part follows smoothly, not at once.
            game.Input.HoldKey(Key.R);
            game.RunSeconds(0.1);
            Assert.InRange(MathF.Abs(Tilt() - expected), 1f, 40f);
            game.RunSeconds(4.0);
            game.Input.ReleaseKey(Key.R);
            game.Step();
            Assert.Equal(expected, Tilt(), 1);
        }
        // Tilted about the part's left (−x): its front comes up.
        Assert.True(game.Within(() => tilt!.Transform.Forward.Y) > 0.6f);
    }

    [Fact]
    public void The_stick_tilt_flips_once_per_push_on_each_axis()
    {
        liftequipme? tilt = null;
        Joystick? stick = null;
        var game = HeadlessGame.OnStage(() =>
        {
            stick = Ui.Joystick(Ui.Canvas("Canvas", 0), "Stick", Place.Centre(200f, 200f));
            tilt = new SceneObject("Boom").AddComponent<liftequipme>();
            (tilt.angelFB, tilt.angelGR, tilt._joystick) = (30f, 90f, stick);
        });
        game.RunFrames(1);
        float Angle() => game.Within(() => Rotations.Angle(Quaternion.Identity, tilt!.Transform.LocalRotation));
        game.Input.SetJoystick(stick!, 0f, 1f);
        game.RunSeconds(4.0);
        Assert.Equal(30f, Angle(), 1);
        Assert.False(tilt!.a);
        game.Input.SetJoystick(stick!, 0f, 0f);
        game.Input.SetJoystick(stick!, 0f, -1f);
        game.RunSeconds(4.0);
        Assert.Equal(0f, Angle(), 1);
        game.Input.SetJoystick(stick!, 1f, 0f);
        game.RunSeconds(4.0);
        Assert.Equal(90f, Angle(), 1);
        Assert.False(tilt.b);
    }

    [Fact]
    public void The_first_half_looks_at_the_second_then_the_second_at_the_first_where_it_now_is()
    {
        // The second half rides on the first, off its axis, so turning the first moves the second.
        var game = HeadlessGame.OnStage();
        game.Within(() =>
        {
            var first = new SceneObject("Barrel");
            var second = new SceneObject("Rod", first);
            second.Transform.LocalPosition = new Vector3(1f, 0f, 1f);
            var before = second.Transform.Position;
            CylinderPair.Face(first, second);
            Vectors.AssertNear(Vector3.Normalize(before), first.Transform.Forward, 1e-5f, "the first half looks where the second was");
            var toFirst = Vector3.Normalize(first.Transform.Position - second.Transform.Position);
            Vectors.AssertNear(toFirst, second.Transform.Forward, 1e-5f, "the second half looks at the first from where it went");
            // A pair with a missing half is left alone.
            var lone = new SceneObject("Lone");
            lone.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
            CylinderPair.Face(lone, null);
            CylinderPair.Face(null, lone);
            Assert.Equal(30f, lone.Transform.LocalEulerAngles.Y, 3);
        });
    }

    [Theory]
    // The steering point behind the wheel and to the left: the knuckle turns right, a share of 20 × the frame time at a time.
    [InlineData(-0.3f, -0.5f, 31f)]
    // The steering point straight above: no way to look, so the knuckle goes back to unturned.
    [InlineData(0f, 0f, 0f)]
    public void A_knuckle_turns_smoothly_to_look_away_from_its_steering_point(float x, float z, float yaw)
    {
        SceneObject? knuckle = null;
        var game = HeadlessGame.OnStage(() =>
        {
            var body = new SceneObject("Body");
            body.Transform.LocalEulerAngles = new Vector3(0f, 0f, 0f);
            var suspension = new SceneObject("Suspension", body);
            knuckle = new SceneObject("Knuckle", suspension);
            knuckle.Transform.LocalEulerAngles = new Vector3(0f, 10f, 0f);
            var look = new SceneObject("SteerPoint", body);
            look.Transform.LocalPosition = new Vector3(x, 0.4f, z);
            var k = new SceneObject("Kinematics").AddComponent<KinematicsTaillift>();
            (k.susLook_FL, k.wheelLook_FL, k.suspensionFL) = (knuckle, look, suspension);
        });
        game.Step();
        var goal = x == 0f && z == 0f ? Quaternion.Identity : Rotations.LookRotation(-new Vector3(x, 0f, z));
        var firstStep = game.Within(() => Rotations.Angle(knuckle!.Transform.Rotation, goal));
        var start = Rotations.Angle(Rotations.Euler(0f, 10f, 0f), goal);
        Assert.Equal(start * (1f - 20f / 60f), firstStep, 1);
        game.RunSeconds(1.0);
        Assert.Equal(yaw, game.Within(() => Rotations.ToEuler(knuckle!.Transform.Rotation).Y), 1);
    }
}
