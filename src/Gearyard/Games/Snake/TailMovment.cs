using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>A tail piece of the chasing-tail snake: it chases the element before it in the tail.</summary>
public sealed class TailMovment : Behaviour
{
    /// <summary>Follow rate per second.</summary>
    public float SpeedTail;

    /// <summary>The point being chased.</summary>
    public Vector3 tailTarget;

    /// <summary>The element chased.</summary>
    public SceneObject? tailTargetObj;

    /// <summary>The head.</summary>
    public SnakeMovment? mainSnake;

    protected override void Start()
    {
        mainSnake = FindWithTag("Player")?.GetComponent<SnakeMovment>();
        if (mainSnake is null)
            return;
        SpeedTail = mainSnake.SpeedSnake + 2f;
        // The element just before this piece: two pieces hooked on in the same step chase one
        // another in turn instead of the first one chasing itself.
        var tail = mainSnake.tailObjects;
        var at = tail.IndexOf(Owner);
        if (at < 0)
            at = tail.Count - 1;
        if (at >= 1)
            tailTargetObj = tail[at - 1];
    }

    protected override void FixedUpdate()
    {
        if (!SceneObject.Exists(tailTargetObj))
            return;
        tailTarget = tailTargetObj!.Transform.Position;
        var toward = tailTarget - Transform.Position;
        if (toward.LengthSquared() > 1e-10f)
            Transform.Rotation = Rotations.LookRotation(toward);
        Transform.Position += toward * MathF.Min(Time.FixedDelta * SpeedTail, 1f);
    }
}
