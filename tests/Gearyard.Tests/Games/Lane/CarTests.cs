using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>The car in the real scene: the hint, the step per physics step with no coasting, and the follow camera.</summary>
public sealed class CarTests
{
    // What the game promises, as numbers: 0.15 forward per physics step (7.5 a second at 0.02 s),
    // a crash throws the car 0.7 back, and the car turns round at the gate within 0.6 s.
    private const float DriveStep = 0.15f, KnockBack = 0.7f;
    private const double TurnSeconds = 0.6;

    private static float Z(HeadlessGame game) => game.Within(() => game.Car().Transform.Position.Z);

    private static int StepsOver(HeadlessGame game, Action frame)
    {
        var before = game.Time.FixedNow;
        frame();
        return (int)Math.Round((game.Time.FixedNow - before) / game.Time.FixedDelta);
    }

    [Fact]
    public void The_hint_shows_until_the_first_hold_and_stays_hidden_once_let_go()
    {
        var game = LaneGame.Open(1);
        var hint = game.Car()._txtTapMove!;
        Assert.Equal("Hold to drive", game.Within(() => hint.GetComponentInChildren<Text>()!.Value));
        var z = Z(game);
        game.RunFrames(60);
        Assert.True(hint.ActiveInHierarchy);
        Assert.Equal(z, Z(game));

        game.Input.HoldPointer();
        game.RunUntil(() => Z(game) > z, 1);
        Assert.False(hint.ActiveSelf);
        game.Input.ReleasePointer();
        game.RunFrames(60);
        Assert.False(hint.ActiveSelf);
    }

    [Fact]
    public void Held_from_the_first_physics_step_the_car_moves_one_step_and_the_hint_goes_at_once()
    {
        var game = GameRun.Start();
        // Already held when the lane opens, so its very first physics step sees the hold.
        game.Input.HoldPointer();
        game.RunFrames(1);
        game.LoadScene(Gearyard.App.SceneNames.LaneDrive);
        var steps = 0;
        while (steps == 0)
            steps = StepsOver(game, game.Step);
        Assert.Equal(1, steps);
        Assert.False(game.Car()._txtTapMove!.ActiveSelf);
        Assert.Equal(LaneScene.CarStart.Z + DriveStep, Z(game), 5);
        // The camera took its offset before the car moved.
        var (cam, car) = game.Within(() => (Camera.Main!.Transform.Position, game.Car().Transform.Position));
        AssertNear(LaneScene.CameraOffset, cam - car, 1e-4f, "camera offset");
    }

    [Theory]
    [InlineData(1.0 / 50.0)]
    [InlineData(1.0 / 20.0)]
    public void A_hold_begun_in_a_frame_moves_the_car_in_that_frames_physics_steps(double frame)
    {
        // Frames of at least one step each, so the frame the press begins in has a step to drive.
        var game = LaneGame.Open(1, new HeadlessOptions { FrameTime = frame });
        game.RunFrames(30);
        var z = Z(game);
        game.Input.HoldPointer();
        var steps = StepsOver(game, game.Step);
        Assert.True(steps >= 1);
        Assert.Equal(z + steps * DriveStep, Z(game), 4);
    }

    [Theory]
    [InlineData(1.0 / 60.0, 0.02f)]
    [InlineData(1.0 / 30.0, 0.02f)]
    [InlineData(1.0 / 60.0, 0.01f)]
    public void The_car_moves_a_fixed_step_per_physics_step_while_held_and_stops_dead_when_let_go(double frame, float fixedStep)
    {
        var game = LaneGame.Open(1, new HeadlessOptions { FrameTime = frame });
        game.Time.FixedDelta = fixedStep;
        var driven = 0;
        void Frames(int n, bool held)
        {
            for (var i = 0; i < n; i++)
            {
                if (held)
                    game.Input.HoldPointer();
                else
                    game.Input.ReleasePointer();
                // Input is read before the steps, so every step of this frame sees this frame's pointer.
                var seen = held;
                var z = Z(game);
                var steps = StepsOver(game, game.Step);
                var moved = Z(game) - z;
                Assert.Equal(seen ? steps * DriveStep : 0f, moved, 4);
                if (steps > 0)
                    Assert.Equal(seen ? DriveStep : 0f, game.Car()._speed);
                driven += seen ? steps : 0;
            }
        }
        Frames(20, held: true);
        Assert.True(driven >= 15, $"only {driven} steps driven");
        Frames(20, held: false);
        Frames(5, held: true);
        Assert.Equal(LaneScene.CarStart.Z + driven * DriveStep, Z(game), 3);
        Assert.False(game.Car()._levelOver);
    }

    [Fact]
    public void A_crash_throws_the_car_0_7_back_and_it_rests_there()
    {
        var game = LaneGame.OpenWithBarrier(47);
        game.Input.HoldPointer();
        Assert.True(game.RunUntil(() => game.Car()._levelOver, 30));
        // The bump begins where the car met the barrier, with no throw yet.
        var hit = game.Within(() => game.Car().Transform.Position);
        game.RunSeconds(1);
        var rest = game.Within(() => game.Car().Transform.Position);
        Assert.Equal(hit.Z - KnockBack, rest.Z, 3);
        Assert.Equal(hit.X, rest.X, 3);
    }

    [Fact]
    public void The_camera_keeps_its_start_offset_after_every_frame_and_after_the_car_turns_at_the_gate()
    {
        var game = LaneGame.OpenWithBarrier(0);
        var camera = game.Within(() => Camera.Main!.Transform);
        var car = game.Car().Transform;
        var look = game.Within(() => camera.Rotation);
        void Check() => game.Within(() =>
        {
            AssertNear(LaneScene.CameraOffset, camera.Position - car.Position, 1e-4f, "camera offset");
            Assert.Equal(look, camera.Rotation);
        });
        var facing = game.Within(() => car.Forward);
        Assert.True(new LanePlayer(game).Drive(120, Check));
        for (var i = 0; i < TurnSeconds * 60 + 5; i++)
        {
            game.Step();
            Check();
        }
        // The car has turned round to face back; the camera has not swung with it.
        Assert.Equal(-1f, Vector3.Dot(facing, game.Within(() => car.Forward)), 3);
    }
}
