using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The ◀ ▶ buttons under the course: held, they steer the ball that way; tapped, they nudge it.</summary>
public sealed class BallArrowsTests
{
    [Theory]
    [InlineData("SteerRight", 1f)]
    [InlineData("SteerLeft", -1f)]
    public void A_finger_held_on_an_arrow_steers_the_ball_that_way_as_a_held_key_does(string arrow, float side)
    {
        var (game, still) = (FireBallGame.Open(1), FireBallGame.Open(1));
        var keyed = FireBallGame.Open(1);
        foreach (var g in (HeadlessGame[])[game, still, keyed])
        {
            g.RunFrames(10);
            g.Input.Tap(new Vector2(20f, 360f));
        }
        game.Input.HoldPointer(game.Input.ScreenPointOf(game.Find(arrow)!.GetComponent<Button>()!));
        keyed.Input.HoldKey(side > 0f ? Key.Right : Key.Left);
        foreach (var g in (HeadlessGame[])[game, still, keyed])
            g.RunSeconds(1);
        var shift = side * (game.BallAt().X - still.BallAt().X);
        // Far enough to clear a pit in the middle of the course, and no less than the key's own push.
        Assert.True(shift > 1.5f, $"{arrow}: moved {shift:0.00} to its side");
        Assert.True(shift >= side * (keyed.BallAt().X - still.BallAt().X) - 0.01f, $"{arrow}: {shift:0.00} against the key's {keyed.BallAt().X - still.BallAt().X:0.00}");
        game.Input.ReleasePointer();
        Assert.Null(game.Outcome());
    }

    [Theory]
    [InlineData("SteerRight", 1f)]
    [InlineData("SteerLeft", -1f)]
    public void A_tap_on_an_arrow_nudges_the_ball_a_little_that_way(string arrow, float side)
    {
        var (tapped, still) = (FireBallGame.Open(1), FireBallGame.Open(1));
        foreach (var g in (HeadlessGame[])[tapped, still])
        {
            g.RunFrames(10);
            g.Input.Tap(new Vector2(20f, 360f));
        }
        tapped.Input.Tap(tapped.Input.ScreenPointOf(tapped.Find(arrow)!.GetComponent<Button>()!));
        still.RunFrames(2);
        foreach (var g in (HeadlessGame[])[tapped, still])
            g.RunSeconds(0.6);
        var nudge = side * (tapped.BallAt().X - still.BallAt().X);
        Assert.True(nudge > 0.1f, $"{arrow}: a tap moved it {nudge:0.00}");
        // A little: well short of a lane's width.
        Assert.True(nudge < 1.5f, $"{arrow}: a tap moved it {nudge:0.00}");
        // Three taps go further than one, so the child can step the ball across.
        var three = FireBallGame.Open(1);
        three.RunFrames(10);
        three.Input.Tap(new Vector2(20f, 360f));
        var at = three.Input.ScreenPointOf(three.Find(arrow)!.GetComponent<Button>()!);
        for (var i = 0; i < 3; i++)
        {
            three.Input.Tap(at);
            three.RunFrames(4);
        }
        three.RunSeconds(0.6 - 14.0 / 60.0);
        Assert.True(side * (three.BallAt().X - still.BallAt().X) > nudge + 0.1f, $"{arrow}: three taps {three.BallAt().X:0.00}, one {nudge:0.00}");
    }
}
