using Gearyard.Engine;
using Xunit;

namespace Gearyard.Tests.Arcade.Play;

public sealed class PathReachTests
{
    // Passed platforms go only once far off the view's left, which depends on the window's shape:
    // on none may the path run short ahead of the runner.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void The_path_keeps_reaching_well_ahead_of_the_runner_in_any_window(int width, int height)
    {
        var game = GameRun.Open("PlatformStop", new HeadlessOptions { Seed = 3, ScreenWidth = width, ScreenHeight = height });
        var player = new ArcadePlayer(game);
        player.Start();
        var shortest = float.MaxValue;
        Assert.True(player.PlayUntil(() =>
        {
            var m = player.Manager;
            var r = m.playerController!.Transform.Position;
            // How far the path reaches along the zigzag: forward plus leftward from the runner.
            var reach = 0f;
            foreach (var c in m.Transform.Children)
                reach = MathF.Max(reach, c.Position.Z - r.Z - (c.Position.X - r.X));
            shortest = MathF.Min(shortest, reach);
            return player.Score >= 100;
        }), $"score {player.Score}");
        // Two seconds of running at the least.
        Assert.True(shortest >= 26f, $"the path reached only {shortest} ahead at one time");
    }
}
