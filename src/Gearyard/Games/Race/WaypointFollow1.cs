using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Drives its object round a waypoint circuit for ever, every physics step.</summary>
public sealed class WaypointFollow1 : Behaviour
{
    public WaypointCircuit? circuit;
    public int currentWP;
    public float speed = 16f;
    public float accuracy = 1f;
    public float rotSpeed = 8f;

    protected override void FixedUpdate()
    {
        if (circuit is null || circuit.Count == 0)
            return;
        currentWP = Steering.Follow(Transform, circuit.GetWaypoint(currentWP).Position, currentWP, circuit.Count, accuracy, rotSpeed, speed, Time.FixedDelta);
    }
}
