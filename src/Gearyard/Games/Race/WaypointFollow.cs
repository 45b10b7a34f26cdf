using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Drives its object round the objects tagged "waypoint" for ever, once a frame after every other update.</summary>
public sealed class WaypointFollow : Behaviour
{
    public SceneObject[] waypoints = [];
    public int currentWP;
    public float speed = 8f;
    public float accuracy = 1f;
    public float rotSpeed = 5f;

    protected override void Start() => waypoints = [.. Process.Objects.FindAllWithTag("waypoint")];

    protected override void LateUpdate()
    {
        if (waypoints.Length == 0)
            return;
        currentWP = Steering.Follow(Transform, waypoints[currentWP].Transform.Position, currentWP, waypoints.Length, accuracy, rotSpeed, speed, Time.Delta);
    }
}
