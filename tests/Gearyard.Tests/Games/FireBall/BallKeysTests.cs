using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The ball at the keyboard: a held arrow key or WASD pushes it as a steady drag that way does.</summary>
public sealed class BallKeysTests
{
    public static TheoryData<Key, float, float> Keys() => new()
    {
        // key, and the drag it stands for on the screen (x right, y up)
        { Key.Right, 1f, 0f }, { Key.D, 1f, 0f }, { Key.Left, -1f, 0f }, { Key.A, -1f, 0f },
        { Key.Up, 0f, 1f }, { Key.W, 0f, 1f }, { Key.Down, 0f, -1f }, { Key.S, 0f, -1f },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_held_key_pushes_the_ball_as_a_steady_drag_that_way_does(Key key, float x, float y)
    {
        var dragged = FireBallGame.Open(1);
        var keyed = FireBallGame.Open(1);
        dragged.RunFrames(10);
        keyed.RunFrames(10);
        var perFrame = new Vector2(x, y) * keyed.FindObjectOfType<BallKeys>()!.DragSpeed * (float)keyed.Options.FrameTime;
        var finger = dragged.Input.Centre;
        // The drag's first held frame only notes the finger; the key waits that frame too.
        dragged.Input.HoldPointer(finger);
        dragged.Step();
        keyed.Step();
        keyed.Input.HoldKey(key);
        for (var i = 0; i < 20; i++)
        {
            finger += perFrame;
            dragged.Input.MovePointer(finger);
            dragged.Step();
            keyed.Step();
        }
        var velocity = keyed.Within(() => keyed.Ball().rigidbodyBall!.Velocity);
        AssertNear(dragged.Within(() => dragged.Ball().rigidbodyBall!.Velocity), velocity, 1e-3f);
        AssertNear(dragged.BallAt(), keyed.BallAt(), 1e-3f);
        // It went the key's way: sideways for left and right, faster or slower along the course for up and down.
        var still = FireBallGame.Open(1);
        still.RunFrames(31);
        var alone = still.Within(() => still.Ball().rigidbodyBall!.Velocity);
        Assert.True(x * (velocity.X - alone.X) > 0.5f || y * (velocity.Z - alone.Z) > 0.5f, $"{key}: {velocity} against {alone} untouched");
    }

    [Fact]
    public void An_arrow_held_from_play_through_the_end_does_not_move_the_panels_focus_until_pressed_again()
    {
        var game = FireBallGame.Open(1);
        // Hugging the left rail, the ball meets the pit along it; the arrow stays down as the panel comes in.
        game.Input.HoldKey(Key.Left);
        Assert.True(game.RunUntil(() => game.Outcome() is not null, 30));
        var panels = game.Ball().panels!;
        Assert.True(game.RunUntil(() => panels.IsOpen, 3));
        game.RunSeconds(1);
        var focus = game.Within(() => panels.Lost!.GetComponent<Gearyard.App.KeyFocus>()!);
        Assert.Equal(1, focus.Focused);
        // Let go and pressed again, it is the child's own choice on the panel.
        game.Input.ReleaseKey(Key.Left);
        game.RunFrames(2);
        game.Input.PressKey(Key.Left);
        game.RunFrames(2);
        Assert.Equal(0, focus.Focused);
    }
}
