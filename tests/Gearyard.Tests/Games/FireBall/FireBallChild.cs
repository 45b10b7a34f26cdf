using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.FireBall;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>
/// A child playing the fire ball run with a finger: it looks at what lies ahead on the screen now,
/// picks the nearest way round the next obstacle, and drags sideways toward it at a steady pace,
/// through a child's hands (everything it does lands a reaction after the look that chose it). It
/// knows nothing of the level's table or of how things will move; it remembers only how far it has
/// seen each log roll and each block swing.
/// </summary>
public sealed partial class FireBallChild : LevelChild
{
    // How many pixels a second of finger travel keep the ball drifting one unit a second sideways:
    // a pixel is one unit of impulse, on a ball of 25 with a drag of 2.5.
    private const float PixelsPerUnit = FireBallScene.BallMass * FireBallScene.BallDrag;

    // How hard the child steers for a unit off its aim (per second), and the quickest drift it asks for.
    private const float Gain = 1.4f, MostDrift = 3f;

    private static readonly Rect Reach = new(220f, 140f, 840f, 420f);

    private HeadlessGame? game;
    private BallControll? ball;
    private Vector2 finger;
    private bool down;

    public override string Game => "fireball";

    protected override ChildTry Try(int level, int seed)
    {
        game = FireBallGame.Open(level, new HeadlessOptions { Hands = Hands.Child(seed) });
        ball = game.Ball();
        (down, seen) = (false, new());
        var frames = (int)(60 / game.Options.FrameTime);
        for (var i = 0; i < frames && game.Outcome() is null; i++)
        {
            BeforeFrame();
            game.Step();
        }
        game.Input.ReleasePointer();
        var outcome = game.Outcome();
        var seconds = game.Time.Now;
        game.RunSeconds(1.0);
        var end = outcome switch
        {
            true => "won",
            false => ball.panels!.LoseCaption!.Value,
            null => "still rolling after a minute",
        };
        return new ChildTry("level " + level, outcome == true, seconds, end);
    }

    private void BeforeFrame()
    {
        var g = game!;
        if (!down)
        {
            finger = g.Input.Centre;
            g.Input.HoldPointer(finger);
            down = true;
            return;
        }
        var (x, z) = g.Within(() => (ball!.Transform.Position.X, ball.Transform.Position.Z));
        var aim = g.Within(() => Aim(x, z));
        // A steady drag toward the aim, gentler as the ball nears it.
        var drift = Math.Clamp((aim - x) * Gain, -MostDrift, MostDrift);
        var next = finger + new Vector2(drift * PixelsPerUnit * (float)g.Options.FrameTime, 0f);
        if (!Reach.Contains(next))
        {
            // Out of room: lift the finger and put it down in the middle again.
            g.Input.ReleasePointer();
            down = false;
            return;
        }
        finger = next;
        g.Input.MovePointer(finger);
    }
}
