using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Turns toward one goal and moves forward, every frame after every other update; it never stops.</summary>
public sealed class FollowGoal : Behaviour
{
    public Transform? goal;
    public float speed = 8f;
    public float rotSpeed = 5f;

    protected override void LateUpdate()
    {
        if (goal is null)
            return;
        Steering.Toward(Transform, goal.Position, rotSpeed * Time.Delta);
        Transform.Translate(Vector3.UnitZ * (speed * Time.Delta));
    }
}
