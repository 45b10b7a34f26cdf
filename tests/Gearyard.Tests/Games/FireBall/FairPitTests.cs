using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>
/// A fair course for a first-time player: nothing stands on the ball's start line at first, a
/// pit's edge can be brushed, and the ball's shadow shows where it is against the pits' outlines.
/// </summary>
public sealed class FairPitTests
{
    [Fact]
    public void On_the_first_level_a_ball_left_alone_rolls_past_the_first_two_pits()
    {
        var game = FireBallGame.Open(1);
        game.RunUntil(() => game.Outcome() is not null || game.BallAt().Z > 45f, 20);
        Assert.Null(game.Outcome());
        Assert.True(game.BallAt().Z > 45f, $"the ball stands at {game.BallAt()}");
        Assert.True(game.Time.Now > 9, $"only {game.Time.Now:0.0} s of play");
    }

    // The first pit of level 1 stands at x = 2.7, 3.6 across: its rim's near edge is at x = 0.9.
    [Theory]
    [InlineData(0.65f, false)]
    [InlineData(0.8f, false)]
    [InlineData(1.4f, true)]
    [InlineData(2.7f, true)]
    public void Only_a_ball_clearly_in_a_pit_burns_one_that_brushes_the_rim_rolls_on(float x, bool burns)
    {
        var game = FireBallGame.Open(1);
        game.Within(() =>
        {
            var ball = game.Ball();
            ball.Transform.Position = new Vector3(x, FireBallScene.BallRadius, ball.Transform.Position.Z);
        });
        game.RunUntil(() => game.Outcome() is not null || game.BallAt().Z > 23f, 10);
        Assert.Equal(burns ? false : null, game.Outcome());
        if (!burns)
            Assert.InRange(game.BallAt().X, x - 0.05f, x + 0.05f);
    }

    [Fact]
    public void The_balls_shadow_lies_on_the_ground_under_it_and_goes_with_it()
    {
        var game = FireBallGame.Open(1);
        game.Input.HoldPointer(new Vector2(640f, 300f));
        game.Step();
        game.Input.MovePointer(new Vector2(700f, 300f));
        game.RunFrames(20);
        var (shadow, shown) = game.Within(() => (game.Find("BallShadow")!.Transform.Position, game.Find("BallShadow")!.GetComponent<MeshRenderer>()!.Enabled));
        var ball = game.BallAt();
        Assert.True(shown);
        Assert.Equal(ball.X, shadow.X, 2);
        Assert.Equal(ball.Z, shadow.Z, 2);
        Assert.InRange(shadow.Y, 0f, 0.02f);
        // The run ends: the ball is hidden, and its shadow with it.
        game.Input.ReleasePointer();
        Assert.True(game.RunUntil(() => game.Outcome() is not null, 60));
        game.RunFrames(2);
        Assert.False(game.Within(() => game.Find("BallShadow")!.GetComponent<MeshRenderer>()!.Enabled));
    }
}
