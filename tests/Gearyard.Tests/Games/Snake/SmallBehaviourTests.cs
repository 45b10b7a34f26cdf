/*
 * Puts the camera follower, the two spinners and the plain joystick driver on bare stages and
 * checks their movement against worked numbers. Each test sets the component's fields while the
 * stage is built, runs a known number of frames or seconds, and compares the transform. The
 * tolerances leave room for rounding and for physics steps that do not line up with the frames.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>The camera rig, the spinners and the plain joystick driver.</summary>
public sealed class SmallBehaviourTests
{
    [Fact]
    public void The_camera_keeps_its_angle_and_distance_and_stays_put_once_its_target_is_gone()
    {
        SceneObject target = null!;
        CameraFollow follow = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            target = new SceneObject("Target");
            target.Transform.Position = new Vector3(3f, 0f, 1f);
            follow = new SceneObject("Camera").AddComponent<CameraFollow>();
            (follow.target, follow.distance, follow.rotation, follow.offset) = (target, 10f, new Vector3(90f, 0f, 0f), new Vector3(1f, 0f, 0f));
        });
        game.RunFrames(1);
        // Looking straight down from 10 units above the target's point plus the offset.
        AssertNear(new Vector3(4f, 10f, 1f), follow.Transform.Position, 1e-3f);
        game.Within(() => target.Transform.Position = new Vector3(0f, 0f, 5f));
        game.RunFrames(1);
        // One frame is enough to arrive exactly at (0, 0, 5) plus the offset and the height, so
        // the camera follows without smoothing.
        AssertNear(new Vector3(1f, 10f, 5f), follow.Transform.Position, 1e-3f);
        game.Within(() => game.Process.Objects.Destroy(target));
        // Several frames run with the target destroyed, so that the follower has to cope with its
        // absence more than once.
        game.RunFrames(3);
        AssertNear(new Vector3(1f, 10f, 5f), follow.Transform.Position, 1e-3f);
    }

    [Fact]
    public void The_spinners_turn_a_hundred_times_their_speed_in_degrees_per_second_about_their_own_axis()
    {
        RotatorX x = null!;
        RotatorZ z = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            x = new SceneObject("X").AddComponent<RotatorX>();
            z = new SceneObject("Z").AddComponent<RotatorZ>();
            // Only this speed is set; the other spinner keeps its default, which the 30 degrees
            // below confirm as 3: 3 × 100 × 0.1 s.
            z.speed = 0.5f;
        });
        game.RunFrames(6);
        // Six frames of 1/60 s: 30 degrees at speed 3, 5 degrees at speed 0.5.
        Assert.Equal(30f, Rotations.Angle(Quaternion.Identity, x.Transform.Rotation), 2);
        // A rotation leaves its own axis unmoved, so an unchanged unit vector proves which axis is
        // used; the angle alone would not.
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, x.Transform.Rotation));
        Assert.Equal(5f, Rotations.Angle(Quaternion.Identity, z.Transform.Rotation), 2);
        AssertNear(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, z.Transform.Rotation));
    }

    [Fact]
    public void The_plain_driver_goes_where_the_stick_points_and_stops_when_it_is_released()
    {
        LoaderMovementSnake driver = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var stick = Ui.Joystick(Ui.Canvas(), "Joystick", Place.Centre(220f, 220f));
            driver = new SceneObject("Loader").AddComponent<LoaderMovementSnake>();
            driver._rigidbody = driver.Owner.AddComponent<RigidBody>();
            // The stage has no ground, so with gravity on the body would fall while it is being
            // measured.
            driver._rigidbody.UseGravity = false;
            driver.Owner.AddComponent<SphereCollider>();
            (driver._joystick, driver._moveSpeed) = (stick, 4f);
        });
        game.Input.SetAxis("Horizontal", 1f);
        game.RunSeconds(1);
        // Right on the stick is world +x here.
        Assert.InRange(driver.Transform.Position.X, 3.8f, 4.1f);
        // A yaw of 90 faces +x, so the loader has turned towards its direction of travel.
        Assert.Equal(90f, driver.Transform.EulerAngles.Y, 1);
        game.Input.SetAxis("Horizontal", 0f);
        // The release gets two frames to reach the body before the resting position is sampled.
        game.RunFrames(2);
        var at = driver.Transform.Position;
        game.RunSeconds(1);
        AssertNear(at, driver.Transform.Position, 1e-3f);
        // A centred stick gives no direction, and the last heading must be kept rather than reset
        // to 0.
        Assert.Equal(90f, driver.Transform.EulerAngles.Y, 1);
    }
}
