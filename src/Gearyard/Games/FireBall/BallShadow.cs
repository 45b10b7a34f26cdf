using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// A dark disc on the ground right under the ball, so that a child sees where along the course and
/// across it the ball is, against the pits' outlines. It goes when the ball is hidden at the end of a run.
/// </summary>
public sealed class BallShadow : Behaviour
{
    /// <summary>The ball whose place the shadow marks.</summary>
    public Transform? ball;

    /// <summary>The ball's look: while it is hidden, so is the shadow.</summary>
    public MeshRenderer? ballLook;

    /// <summary>The height of the ground the shadow lies on.</summary>
    public float groundY;

    private MeshRenderer? own;

    protected override void Awake() => own = GetComponent<MeshRenderer>();

    protected override void LateUpdate()
    {
        if (ball is null)
            return;
        var at = ball.Position;
        Transform.Position = new Vector3(at.X, groundY, at.Z);
        if (own is not null && ballLook is not null)
            own.Enabled = ballLook.Enabled;
    }
}
