using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// The truck: it stands while the road is unfinished, then drives itself from waypoint to
/// waypoint (the objects tagged "WayPoint", in the order of their names as text), turning toward
/// each at 100 degrees per second and moving 20 units per second; within 2 units of the last one
/// it stops and the level is complete.
/// </summary>
public sealed class MoveTruckPetnashki : Behaviour
{
    /// <summary>Driving speed in units per second, turning rate in degrees per second, and how near a waypoint counts as reached.</summary>
    public const float DriveSpeed = 20f, TurnRate = 100f, Reach = 2f;

    private static readonly ProcessValue<float> speed = new(0f);

    /// <summary>The waypoint being driven to.</summary>
    public Transform? CurrentWaypoint;

    /// <summary>The waypoints in route order.</summary>
    public SceneObject[] _waypoints = [];

    /// <summary>Their transforms, in the same order.</summary>
    public Transform[] Waypoints = [];

    /// <summary>Index of <see cref="CurrentWaypoint"/>.</summary>
    public int WaypointIndex;

    /// <summary>The level controller told at the end of the road.</summary>
    public ControllerGame8? _controllerGame8;

    /// <summary>The truck's current speed: 20 while driving, else 0. Shared by the whole process.</summary>
    public static float SpeedTankTrack
    {
        get => speed.Value;
        set => speed.Value = value;
    }

    protected override void Start()
    {
        _controllerGame8 = Find("LevelController")?.GetComponent<ControllerGame8>();
        FindWaypoints();
        SpeedTankTrack = 0f;
    }

    protected override void FixedUpdate()
    {
        if (ControllerGame8.moveTruckPlayer)
        {
            SpeedTankTrack = DriveSpeed;
            Moving();
        }
        else
        {
            SpeedTankTrack = 0f;
        }
    }

    /// <summary>Collects the waypoints and sorts them by name, compared as text.</summary>
    public void FindWaypoints()
    {
        var found = Process.Objects.FindAllWithTag("WayPoint").ToArray();
        Array.Sort(found, static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        _waypoints = found;
        Waypoints = new Transform[found.Length];
        for (var i = 0; i < found.Length; i++)
            Waypoints[i] = found[i].Transform;
        CurrentWaypoint = WaypointIndex >= 0 && WaypointIndex < Waypoints.Length ? Waypoints[WaypointIndex] : null;
    }

    /// <summary>One physics step of driving: turn toward the waypoint, move forward, and check the reach.</summary>
    public void Moving()
    {
        var step = Time.Delta;
        if (CurrentWaypoint is not null)
        {
            var toward = CurrentWaypoint.Position - Transform.Position;
            if (toward.LengthSquared() > 1e-8f)
            {
                var wanted = Rotations.LookRotation(toward, Transform.Up);
                Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, wanted, TurnRate * step);
            }
        }
        Transform.Position += Transform.Forward * (SpeedTankTrack * step);
        if (CurrentWaypoint is null || System.Numerics.Vector3.Distance(Transform.Position, CurrentWaypoint.Position) >= Reach)
            return;
        if (WaypointIndex < Waypoints.Length - 1)
        {
            NextWaypoint();
        }
        else
        {
            Deactivating();
            _controllerGame8?.LevelComplete();
        }
    }

    /// <summary>Moves on to the next waypoint.</summary>
    public void NextWaypoint()
    {
        WaypointIndex += 1;
        CurrentWaypoint = Waypoints[WaypointIndex];
    }

    /// <summary>Stops the truck.</summary>
    public void Deactivating()
    {
        SpeedTankTrack = 0f;
        ControllerGame8.moveTruckPlayer = false;
    }
}
