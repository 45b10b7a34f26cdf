/*
 * Checks the runner's turns, the camera and what follows a fall, in whole games opened with fixed
 * seeds. An ArcadePlayer starts each game and then either plays on, calling the test's callback as
 * it goes, or lets the runner fall. The state at the fall is noted first and compared with the
 * state after more time has run.
 */
using System.Numerics;
using Gearyard.Arcade.Play;
using Gearyard.Engine;
using Xunit;

namespace Gearyard.Tests.Arcade.Play;

public sealed class RunnerTests
{
    /// <summary>
    /// Half of the difference between depth and width: 2 by 4 gives (4 - 2) / 2 = 1, 4 by 6 also
    /// gives 1, and a square platform gives 0.
    /// </summary>
    [Theory]
    [InlineData(4f, 4f, 0f)]
    [InlineData(2f, 4f, 1f)]
    [InlineData(4f, 6f, 1f)]
    public void The_runner_changes_direction_half_the_depth_less_the_width_past_a_corner(float width, float depth, float expected) =>
        Assert.Equal(expected, PlayerController.FixDistance(width, depth));

    [Fact]
    public void Each_corner_turns_the_runner_once_onto_an_exact_heading_at_the_corner_centre()
    {
        var game = GameRun.Open("PlatformStop", new HeadlessOptions { Seed = 7 });
        var player = new ArcadePlayer(game);
        player.Start();
        var runner = player.Manager.playerController!;
        var turns = 0;
        var heading = runner.dir;
        var turning = false;
        Assert.True(player.PlayUntil(() =>
        {
            // The two flags are taken as one: once either is set, one of them must stay set while
            // the runner goes from corner to corner.
            var started = runner.isRotateLeft || runner.isRotateForward;
            if (runner.dir != heading)
            {
                turns++;
                heading = runner.dir;
                // Square platforms: the runner changes direction exactly on the corner's centre line.
                var p = runner.Transform.Position;
                // A turn to the left must happen on the z of a corner and a turn forward on its x,
                // both exact multiples of 4. The remainder also works for the negative x of
                // leftward runs, as -8 % 4 equals 0.
                Assert.True(heading.X < 0f ? p.Z % 4f == 0f : p.X % 4f == 0f, $"turned at {p}");
            }
            if (started != turning && !started)
                Assert.Fail("a turn flag was cleared before the next corner");
            turning = started;
            return turns >= 4;
        }));
        // The body's yaw may lag behind dir, so it gets 0.4 s to settle. It must then be exactly 0
        // for forward or 270 for left.
        game.RunSeconds(0.4);
        var yaw = game.Within(() => runner.Transform.EulerAngles.Y);
        Assert.True(yaw is 0f or 270f, $"heading {yaw}");
    }

    [Fact]
    public void The_camera_stands_still_before_the_start_and_after_the_fall_which_stops_the_next_platform()
    {
        var game = GameRun.Open("PlatformStop", new HeadlessOptions { Seed = 7 }, ArcadePlayer.Shown);
        var player = new ArcadePlayer(game);
        var cam = game.Find("Main Camera")!.Transform;
        var before = cam.Position;
        game.RunSeconds(1);
        Assert.Equal(before, cam.Position);

        player.Start();
        // Nobody taps: the runner runs into the first gap.
        Assert.True(game.RunUntil(() => player.Manager.gameOver, 20));
        var m = player.Manager;
        // The platform at listIndex is the one the next tap would have stopped; the fall has to
        // stop it instead.
        var next = m.listMovingPlane[m.listIndex];
        Assert.True(next.GetComponent<PlaneController>()!.stopMoving);
        var held = next.Transform.Position;
        var still = cam.Position;
        // Shows that the camera did follow the run, without which standing still afterwards would
        // prove nothing.
        Assert.NotEqual(before, still);
        game.RunSeconds(1);
        Assert.Equal(still, cam.Position);
        Assert.Equal(held, next.Transform.Position);
        Assert.Equal(GameState.GameOver, m.GameState);
        Assert.False(m.playerController!.isRunning);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(1)]
    [InlineData(2)]
    public void Platforms_stopped_at_the_far_end_of_their_sweep_drop_the_runner_half_a_second_after_the_fall(int seed)
    {
        var game = GameRun.Open("PlatformStop", new HeadlessOptions { Seed = seed }, ArcadePlayer.Shown);
        var player = new ArcadePlayer(game);
        player.Start();
        player.MissOnPurpose();
        var child = game.Find("PlayerChild")!;
        var standing = child.Transform.Position.Y;

        // Let go after 0.5 s at 13 units a second: it is well down a second after the fall.
        game.RunSeconds(0.45);
        // At 0.45 s the runner is still held, just short of the release at 0.5 s.
        Assert.Equal(standing, child.Transform.Position.Y, 0.01f);
        game.RunSeconds(0.55);
        // One second after the fall it has dropped for half a second: 0.5 x 13 = 6.5 units, which
        // clears the 5 asked for.
        Assert.True(child.Transform.Position.Y < standing - 5f, $"hangs at {child.Transform.Position.Y} (stood at {standing})");
    }
}
