using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The ◀ ▶ buttons under the course: a finger held on one pushes the ball that way as a steady drag
/// at <see cref="DragSpeed"/> pixels a second would, and a press first gives it a small nudge of
/// <see cref="NudgePixels"/>, so a quick tap moves it too. A drag made from the button adds to it.
/// </summary>
public sealed class BallArrows : Behaviour
{
    /// <summary>The ball the buttons push.</summary>
    public BallControll? Ball;

    /// <summary>The button that steers left.</summary>
    public Button? Left;

    /// <summary>The button that steers right.</summary>
    public Button? Right;

    /// <summary>The pace of the drag a held button stands for, in pixels a second: the same as a held arrow key.</summary>
    public float DragSpeed = 240f;

    /// <summary>The drag a press gives at once, in pixels: a tap shifts the ball a little, not across the course.</summary>
    public float NudgePixels = 30f;

    // The way held last frame (-1, 0, 1), so the nudge comes once per press.
    private int heldBefore;

    protected override void Update()
    {
        var way = (Right?.IsPressed == true ? 1 : 0) - (Left?.IsPressed == true ? 1 : 0);
        var was = heldBefore;
        heldBefore = way;
        if (way == 0 || Ball?.rigidbodyBall is not { } body || Ball.AutoMovementSpeed <= 0f)
            return;
        // A drag pushes with ThrustSpeed for every pixel moved in the frame.
        var pixels = DragSpeed * Time.Delta + (way != was ? NudgePixels : 0f);
        body.AddForce(new Vector3(way * pixels * Ball.ThrustSpeed, 0f, 0f), ForceMode.Force);
    }
}
