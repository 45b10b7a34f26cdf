/*
 * Checks how the follow cameras move, turn and lean, and what the race camera and the rival marker
 * do on the real track. The camera rules are tried on small stages: a test places a target and a
 * camera with At inside OnStage, keeps references through captured locals, advances time and
 * compares poses. The AutoCamGame6 tests that call FollowTarget themselves disable the component
 * first, so that their own 0.02 s calls are the ones that count. The last tests open level 1 with
 * RaceGame.Open and look at Camera.Main there.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>The race's three cameras.</summary>
public sealed class CameraTests
{
    /// <summary>
    /// The yaw is in degrees about the vertical axis, with pitch and roll at zero, so a yaw of 90
    /// makes the object face +x.
    /// </summary>
    private static SceneObject At(string name, Vector3 p, float yaw = 0f)
    {
        var o = new SceneObject(name);
        o.Transform.Position = p;
        o.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        return o;
    }

    /// <summary>
    /// The side is the sign along the target's facing: −1 puts the camera at x = 5 − 6 = −1, +1 at
    /// x = 5 + 6 = 11, both at height 2.
    /// </summary>
    [Theory]
    [InlineData(true, -1f)]
    [InlineData(false, 1f)]
    public void Smooth_follower_settles_behind_or_ahead_at_height_looking_at_the_target(bool behind, float side)
    {
        CameraControlGame62 cam = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var target = At("target", new Vector3(5f, 0f, 5f), 90f);
            cam = At("cam", Vector3.Zero).AddComponent<CameraControlGame62>();
            (cam.target, cam.distance, cam.height, cam.followBehind) = (target.Transform, 6f, 2f, behind);
        });
        // The follower eases in, so it needs time to settle before a tolerance of one hundredth of
        // a unit can hold.
        game.RunSeconds(4);
        // The target faces +x: behind is −x, ahead +x.
        AssertNear(new Vector3(5f + side * 6f, 2f, 5f), cam.Transform.Position, 1e-2f);
        // Both vectors have length 1, so a dot product above 0.999 means the view is within about
        // 2.6 degrees of the target.
        var look = Vector3.Normalize(new Vector3(5f, 0f, 5f) - cam.Transform.Position);
        Assert.True(Vector3.Dot(look, cam.Transform.Forward) > 0.999f, "not looking at the target");
    }

    [Fact]
    public void Offset_follower_eases_to_the_car_plus_its_offset_without_turning()
    {
        CameraControlGame6 cam = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            At("CarPlayer", new Vector3(10f, 0f, 0f));
            // The camera starts with a yaw of 30 so that turning toward the car would show; the
            // last assertion wants that yaw unchanged.
            cam = At("cam", Vector3.Zero, 30f).AddComponent<CameraControlGame6>();
            cam.offset = new Vector3(0f, 5f, -7f);
        });
        MoverTests.OneStep(game);
        // One step covers 8 × 0.02 of the way.
        AssertNear(new Vector3(10f, 5f, -7f) * 0.16f, cam.Transform.Position, 1e-3f);
        // Each step leaves 84% of the gap, so after three seconds of such steps practically
        // nothing of it remains.
        game.RunSeconds(3);
        AssertNear(new Vector3(10f, 5f, -7f), cam.Transform.Position, 1e-2f);
        Assert.Equal(30f, Rotations.ToEuler(cam.Transform.Rotation).Y, 0.01f);
    }

    /// <summary>
    /// The rows describe a straight fall: full turning up to three quarters of the limit, none at
    /// the limit. With a limit of 90, 1.575 degrees in 0.02 s is 78.75 a second, halfway between
    /// 67.5 and 90, hence 0.5.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f, 0.02f, 90f, 0f)]   // 20 degrees in a step is 1000 degrees a second: far over the limit
    [InlineData(10f, 350f, -20f, 0.02f, 90f, 0f)]
    [InlineData(0f, 1.8f, 1.8f, 0.02f, 90f, 0f)]  // exactly the limit
    [InlineData(0f, 1.35f, 1.35f, 0.02f, 90f, 1f)] // three quarters of it
    [InlineData(0f, 1.575f, 1.575f, 0.02f, 90f, 0.5f)]
    [InlineData(0f, 0f, 0f, 0.02f, 90f, 1f)]
    public void Spin_limit_sets_the_wanted_turn_amount(float from, float to, float change, float step, float limit, float desired)
    {
        // The headings are subtracted without wrapping, so 350 to 10 goes in as −340, while the
        // next assertion passes the short way round, 20.
        Assert.Equal(desired, AutoCamGame6.DesiredTurnAmount(to - from, step, limit), 1e-3f);
        Assert.Equal(MathF.Abs(change) / step >= limit ? 0f : desired, AutoCamGame6.DesiredTurnAmount(change, step, limit), 1e-3f);
    }

    [Theory]
    [InlineData(true, 0.1f)]   // spinning fast: the amount falls fast
    [InlineData(false, 1f)]    // turning gently: it rises slowly
    public void Turn_amount_is_smoothed_quickly_down_and_slowly_up(bool spinning, float smoothTime)
    {
        AutoCamGame6 cam = null!;
        Transform target = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            target = At("target", Vector3.Zero).Transform;
            cam = At("cam", Vector3.Zero).AddComponent<AutoCamGame6>();
            cam.m_Target = target;
            // Left enabled, the component could also follow during the stage's own updates, and
            // the smoothing would take more steps than the ten mirrored below.
            cam.Enabled = false;
        });
        var start = spinning ? 1f : 0f;
        var goal = spinning ? 0f : 1f;
        // SmoothDamp keeps its speed between calls through this variable. It starts at zero and is
        // carried through the loop, so that the expected value follows the same curve as the
        // camera's.
        var velocity = 0f;
        var expected = start;
        game.Within(() =>
        {
            cam.m_CurrentTurnAmount = start;
            for (var i = 1; i <= 10; i++)
            {
                // Five degrees in each 0.02 s step is 250 degrees a second, fast enough for the
                // wanted amount to be 0; a target that stands still wants 1.
                target.Rotation = Rotations.Euler(0f, spinning ? i * 5f : 0f, 0f);
                cam.FollowTarget(0.02f);
                expected = MathEx.SmoothDamp(expected, goal, ref velocity, smoothTime, float.PositiveInfinity, 0.02f);
            }
        });
        Assert.Equal(expected, cam.m_CurrentTurnAmount, 1e-4f);
        // Without this, the test could pass with the amount never having moved from its start.
        Assert.NotEqual(start, cam.m_CurrentTurnAmount);
    }

    [Fact]
    public void No_roll_speed_keeps_world_up_and_no_tilt_with_a_target_pointing_up_keeps_the_own_forward()
    {
        AutoCamGame6 cam = null!;
        Transform target = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            target = At("target", new Vector3(0f, 0f, 10f)).Transform;
            target.Rotation = Rotations.Euler(0f, 0f, 40f);
            cam = At("cam", Vector3.Zero, 45f).AddComponent<AutoCamGame6>();
            (cam.m_Target, cam.m_RollSpeed, cam.m_TurnSpeed) = (target, 0f, 5f);
            cam.Enabled = false;
        });
        game.Within(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                cam.FollowTarget(0.02f);
                // The comparison is exact: with a roll speed of 0, the target's 40 degree roll
                // must not leak into the up direction at all, even over twenty steps.
                Assert.Equal(Vector3.UnitY, cam.m_RollUp);
            }
            // Pitched by −90 the target faces straight up, so its forward has no horizontal part
            // left to turn toward once tilt is not followed.
            target.Rotation = Rotations.Euler(-90f, 0f, 0f);
            cam.m_FollowTilt = false;
            // Turning is set to full strength, so that a wrong direction would show within the
            // single step that follows.
            cam.m_CurrentTurnAmount = 1f;
            var before = cam.Transform.Forward;
            cam.FollowTarget(0.02f);
            Assert.True(Vector3.Dot(before, cam.Transform.Forward) > 0.9999f, "the camera turned away from its own forward");
        });
        // And with a roll speed, the up direction leans toward the target's.
        game.Within(() =>
        {
            target.Rotation = Rotations.Euler(0f, 0f, 40f);
            cam.m_RollSpeed = 5f;
            cam.FollowTarget(0.02f);
        });
        // Either sign passes: only the size of the sideways lean is checked, not its direction.
        Assert.True(cam.m_RollUp.X < -0.01f || cam.m_RollUp.X > 0.01f, $"up did not lean: {cam.m_RollUp}");
    }

    [Fact]
    public void The_follow_camera_passes_under_the_gantry_never_inside_it()
    {
        var game = RaceGame.Open(1);
        var beam = game.Find("Gate")!.Transform.Find("Beam")!.Owner.GetComponent<MeshRenderer>()!;
        var bounds = game.Within(() => beam.WorldBounds);
        var camera = game.Within(() => Camera.Main!);
        // Infinity stands until the camera comes within 3 units of the beam's centre, seen from
        // above. If it never does, the range check at the end fails.
        var lowest = float.PositiveInfinity;
        game.WaitForGo();
        game.Input.HoldPointer();
        // The condition returns false every time, so the run lasts its full 12 seconds and serves
        // as a check made over and over while driving.
        game.RunUntil(() =>
        {
            var p = camera.Transform.Position;
            Assert.False(bounds.Contains(p), $"the camera at {p} is inside the gantry's beam");
            if (new Vector2(p.X - bounds.Center.X, p.Z - bounds.Center.Z).Length() < 3f)
                lowest = MathF.Min(lowest, bounds.Min.Y - p.Y);
            return false;
        }, 12);
        // The camera did pass the gantry, with room to spare above it.
        Assert.InRange(lowest, 1f, 10f);
    }

    [Fact]
    public void The_rival_disc_shows_at_the_bottom_edge_while_the_computer_car_is_behind_the_camera_and_goes_when_it_is_in_view()
    {
        var game = RaceGame.Open(1);
        var marker = game.FindObjectOfType<RivalMarker>()!;
        game.RunFrames(5);
        Assert.False(marker.Showing, "the computer car beside the player is in view");

        var race = game.Race();
        game.Watch().Detach(); // the computer car is put behind the camera by hand, off its lane
        game.Within(() =>
        {
            var cam = Camera.Main!.Transform;
            var bot = race.CarBot[0].GetComponent<RigidBody>()!;
            // A kinematic body is not moved by forces or gravity, so the car stays where the next
            // line puts it.
            bot.IsKinematic = true;
            race.CarBot[0].Transform.Position = cam.Position - cam.Forward * 15f;
        });
        game.RunFrames(2);
        Assert.True(marker.Showing);
        var at = marker.Marker!.AnchoredPosition;
        Assert.True(at.Y < -200f, $"the disc is at {at}, not at the bottom edge");
    }
}
