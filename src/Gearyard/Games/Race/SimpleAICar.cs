using System.Globalization;
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// A computer car that steers toward its goal and slows down while the goal's heading differs from
/// its own by more than the brake angle. Its speed is a distance per physics step.
/// </summary>
public sealed class SimpleAICar : Behaviour
{
    public Transform? goal;
    public Text? readout;
    public float acceleration = 5f;
    public float minSpeed;
    public float maxSpeed = 50f;
    public float brakeAngle = 20f;
    public float speed = 1f;
    public float rotSpeed;

    protected override void FixedUpdate()
    {
        if (goal is null)
            return;
        var dt = Time.FixedDelta;
        Steering.Toward(Transform, goal.Position, rotSpeed * dt);
        var a = HeadingDifference(goal.Forward, Transform.Forward);
        speed += a > brakeAngle ? -acceleration * dt : acceleration * dt;
        speed = Math.Clamp(speed, minSpeed, maxSpeed);
        Transform.Translate(Vector3.UnitZ * speed);
        if (readout is not null)
            readout.Value = ((int)MathF.Truncate(speed)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The angle between two directions in degrees, 0 when either has no length.</summary>
    public static float HeadingDifference(Vector3 a, Vector3 b) =>
        a.LengthSquared() < 1e-12f || b.LengthSquared() < 1e-12f ? 0f : Rotations.Angle(a, b);
}
