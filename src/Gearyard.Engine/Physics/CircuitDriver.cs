using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// Drives the <see cref="CarPhysics"/> on its object round a <see cref="WaypointCircuit"/>: it steers
/// toward a point a little way ahead on the route (further ahead the faster it goes) and eases off
/// for sharp turns coming up. The car's top speed stays the limit, so a top speed of 0 keeps it still.
/// </summary>
/// <remarks>
/// Switched off (<see cref="Component.Enabled"/> false) it lets go of the car: straight wheels, no
/// throttle, no brake, so the car rolls on by itself until something else drives it.
/// </remarks>
public sealed class CircuitDriver : Component
{
    private bool tracking;

    /// <summary>The circuit to follow.</summary>
    public WaypointCircuit? Circuit { get; set; }

    /// <summary>How far ahead on the route the car aims, at a standstill, in metres.</summary>
    public float LookAhead { get; set; } = 5f;

    /// <summary>Extra aim ahead per metre per second of speed (seconds).</summary>
    public float LookAheadPerSpeed { get; set; } = 0.4f;

    /// <summary>The share of the top speed the car slows to for the sharpest turns (1 never slows).</summary>
    public float CautiousSpeedFactor { get; set; } = 0.5f;

    /// <summary>
    /// The share of the top speed the driver asks for, bends or no bends (1 all of it). It paces a
    /// car without touching its top speed, which stays the hard limit.
    /// </summary>
    public float SpeedFactor { get; set; } = 1f;

    /// <summary>The bend ahead, in degrees, at which the car is fully cautious.</summary>
    public float CautiousAngle { get; set; } = 50f;

    /// <summary>How far ahead the driver looks for bends, in seconds of travel at the current speed (at least 10 metres).</summary>
    public float CautiousTime { get; set; } = 1.5f;

    /// <summary>How far the car has come along the circuit since the driver took it over, laps included (metres).</summary>
    public float Progress { get; private set; }

    /// <summary>The full laps driven since the driver took the car over.</summary>
    public int Laps => Circuit is { } c && c.Length > 0f ? (int)MathF.Floor(Progress / c.Length) : 0;

    /// <summary>The point on the route the car steered toward in the last step.</summary>
    public Vector3 Target { get; private set; }

    /// <summary>Where on the lap the driver took the car over (distance along the circuit).</summary>
    public float StartDistance { get; private set; }

    /// <summary>Steers and drives the car for this step.</summary>
    protected internal override void FixedUpdate()
    {
        if (GetComponent<CarPhysics>() is not { } car || Circuit is not { } circuit || circuit.Length <= 0f)
            return;
        var length = circuit.Length;
        var position = Transform.Position;
        var here = circuit.NearestDistance(position);
        if (!tracking)
        {
            tracking = true;
            StartDistance = here;
            Progress = 0f;
        }
        var moved = Wrap(here - (StartDistance + Progress), length);
        Progress += moved;
        var along = StartDistance + Progress;

        var speed = car.CurrentSpeed / 3.6f;
        Target = circuit.PositionAt(along + LookAhead + LookAheadPerSpeed * speed);
        var local = Vector3.Transform(Target - position, Quaternion.Conjugate(Transform.Rotation));
        var aim = MathF.Atan2(local.X, local.Z) * Rotations.Rad2Deg;
        var steering = car.MaxSteerAngle > 0f ? aim / car.MaxSteerAngle : 0f;

        var bendAt = along + MathF.Max(10f, CautiousTime * speed);
        var bend = Angle(circuit.DirectionAt(along), circuit.DirectionAt(bendAt));
        var cautious = Math.Clamp(MathF.Max(bend, MathF.Abs(aim)) / MathF.Max(CautiousAngle, 1f), 0f, 1f);
        var factor = 1f + (Math.Clamp(CautiousSpeedFactor, 0f, 1f) - 1f) * cautious;
        var wanted = MathF.Max(car.TopSpeed, 0f) * factor * Math.Clamp(SpeedFactor, 0f, 1f);
        var current = car.CurrentSpeed;
        float acceleration;
        if (current < wanted)
            acceleration = Math.Clamp((wanted - current) / 5f + 0.2f, 0f, 1f);
        else if (current > wanted + 3f)
            acceleration = -Math.Clamp((current - wanted) / 10f, 0f, 1f);
        else
            acceleration = 0f;
        car.Move(steering, acceleration, 0f, 0f);
    }

    /// <summary>Lets go of the car; the next time it is switched on it takes over from where the car is then.</summary>
    protected internal override void OnDisable()
    {
        tracking = false;
        if (GetComponent<CarPhysics>() is { } car && SceneObject.Exists(car))
            car.Move(0f, 0f, 0f, 0f);
    }

    private static float Wrap(float d, float length)
    {
        d %= length;
        if (d > length / 2f)
            d -= length;
        else if (d < -length / 2f)
            d += length;
        return d;
    }

    private static float Angle(Vector3 a, Vector3 b)
    {
        a.Y = 0f;
        b.Y = 0f;
        var la = a.Length();
        var lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f)
            return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / (la * lb), -1f, 1f)) * Rotations.Rad2Deg;
    }
}
