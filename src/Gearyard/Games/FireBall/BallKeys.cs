using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The fire ball at the keyboard: a held arrow key (or WASD) pushes the ball as a finger dragging
/// that way at <see cref="DragSpeed"/> pixels a second would, left and right to steer, up to hurry
/// it and down to hold it back. It adds to a drag, as a second finger would.
/// </summary>
public sealed class BallKeys : Behaviour
{
    /// <summary>The ball the keys push.</summary>
    public BallControll? Ball;

    /// <summary>The pace of the drag a held key stands for, in pixels a second: a steady finger, not a flick.</summary>
    public float DragSpeed = 240f;

    protected override void Update()
    {
        if (Ball?.rigidbodyBall is not { } body)
            return;
        var keys = Input.KeyDirection;
        if (keys == Vector2.Zero)
            return;
        // A drag pushes with ThrustSpeed for every pixel moved in the frame.
        var pixels = keys * (DragSpeed * Time.Delta);
        body.AddForce(new Vector3(pixels.X, 0f, pixels.Y) * Ball.ThrustSpeed, ForceMode.Force);
    }
}
