using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>
/// Plays the fire ball run as a watching child would, with pointer drags only: it looks at the
/// obstacles ahead, picks a way between them for the next few seconds, and drags the finger
/// sideways (and a little up or down, to keep the ball mid-way ahead of the camera) to follow it.
/// When the finger nears the edge of the window it lifts it and puts it down in the middle again.
/// </summary>
internal sealed partial class FireBallPlayer
{
    // A quick child's finger moves at most this many pixels in a frame.
    private const float MaxPixelsPerFrame = 40f;

    private static readonly Rect Reach = new(220f, 140f, 840f, 420f);

    private readonly HeadlessGame game;
    private readonly BallControll ball;
    private readonly Vector2 centre;
    private Vector2 finger;
    private bool down;

    public FireBallPlayer(HeadlessGame game)
    {
        this.game = game;
        ball = game.Ball();
        centre = game.Input.Centre;
        game.Within(ReadObstacles);
    }

    /// <summary>Finger lifts, to get back to the middle of the window.</summary>
    public int Regrips { get; private set; }

    /// <summary>Plays until the run ends or <paramref name="maxSeconds"/> pass; true when it was won.</summary>
    public bool Play(double maxSeconds = 120)
    {
        var frames = (int)(maxSeconds / game.Options.FrameTime);
        for (var i = 0; i < frames && game.Outcome() is null; i++)
        {
            BeforeFrame();
            game.Step();
        }
        // The finger comes off the screen, as a person's would before pressing a panel button.
        game.Input.ReleasePointer();
        game.Step();
        return game.Outcome() == true;
    }

    /// <summary>Sets this frame's finger from what the course shows; call before each frame.</summary>
    public void BeforeFrame()
    {
        if (!down)
        {
            finger = centre;
            game.Input.HoldPointer(finger);
            down = true;
            return;
        }
        var (pos, vel, camZ, now) = game.Within(() => (ball.Transform.Position, ball.rigidbodyBall!.Velocity, Camera.Main!.Transform.Position.Z, game.Time.Now));
        // How fast the course comes is plain to see: the ball rolls at the level's speed.
        var wantX = NextX(pos.X, pos.Z - camZ, camZ, now, ball.AutoMovementSpeed);
        var wantVx = Math.Clamp((wantX - pos.X) / 0.3f, -3.5f, 3.5f);
        var wantVz = Math.Clamp((Ahead - (pos.Z - camZ)) * 3f, -2f, 2f);
        // One pixel in a frame is one unit of impulse: ThrustSpeed × the physics step.
        var perPixel = ball.ThrustSpeed * game.Time.FixedDelta;
        var move = new Vector2(
            Math.Clamp(MathF.Round((wantVx - vel.X) * FireBallScene.BallMass / perPixel), -MaxPixelsPerFrame, MaxPixelsPerFrame),
            Math.Clamp(MathF.Round((wantVz - vel.Z) * FireBallScene.BallMass / perPixel), -MaxPixelsPerFrame, MaxPixelsPerFrame));
        var next = finger + move;
        if (!Reach.Contains(next))
        {
            // Lift the finger for a frame; it comes down in the middle next time.
            game.Input.ReleasePointer();
            down = false;
            Regrips++;
            return;
        }
        finger = next;
        game.Input.MovePointer(finger);
    }
}
