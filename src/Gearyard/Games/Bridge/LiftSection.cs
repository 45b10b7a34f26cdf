using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// A bridge section that rises and sinks by itself through its own height, pausing a quarter of a
/// second at each end and, when allowed, now and then staying a while at the top. Every section of
/// one kind shares one speed, which that kind's stop button sets to 0.
/// </summary>
public abstract partial class LiftSection : Behaviour
{
    /// <summary>Seconds the section waits at each end before it turns.</summary>
    public const float TurnWait = 0.25f;

    /// <summary>The first and the further random holds at the top, in seconds.</summary>
    public const float FirstHold = 1.5f, FurtherHold = 1.25f;

    /// <summary>True while rising; at creation, true means it stands at its lower position.</summary>
    public bool isDown = true;

    /// <summary>Allows random holds at the top.</summary>
    public bool isRandom = true;

    /// <summary>Travel height: the section's own local scale along y.</summary>
    public float height;

    /// <summary>World y of the lower position.</summary>
    public float posYDown;

    /// <summary>A turn-around wait is running.</summary>
    public bool isWaiting;

    /// <summary>False while a random hold keeps the section at the top.</summary>
    public bool canChange = true;

    /// <summary>The kind's shared speed.</summary>
    protected abstract float Speed { get; }

    protected override void Awake()
    {
        height = Transform.LocalScale.Y;
        posYDown = isDown ? Transform.Position.Y : Transform.Position.Y - height;
    }

    protected override void Update()
    {
        Move();
        // The waits end after the move, as a routine's wait would resume after the frame's updates.
        var now = Time.Now;
        if (isWaiting && now >= turnAt - Slack)
            Turn();
        if (holding && now >= holdUntil - Slack)
            EndHold();
    }

    private void Move()
    {
        var y = Transform.Position.Y;
        var step = new Vector3(0f, Speed * Time.Delta, 0f);
        if (isDown)
        {
            if (y < posYDown + height)
            {
                Transform.Position += step;
                return;
            }
        }
        else
        {
            if (!canChange)
                return;
            if (y > posYDown)
            {
                Transform.Position -= step;
                return;
            }
        }
        if (!isWaiting)
            WaitToChange(TurnWait);
    }
}
