using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A car on four wheel colliders: front wheels that steer, four driven wheels, brakes on all four and
/// a hand brake on the rear pair, with a top speed it never goes beyond. Drive it with
/// <see cref="Move"/> every physics step. Speeds are in kilometres per hour (one unit is one metre).
/// </summary>
/// <remarks>
/// The car needs a <see cref="RigidBody"/> on its object. Its wheels are given with
/// <see cref="SetWheels"/>, or else found among the wheel colliders on the object and its children
/// (the two furthest forward are the front wheels). A top speed of 0 or less holds the car still.
/// </remarks>
public sealed partial class CarPhysics : Component
{
    private const float KmhPerMetrePerSecond = 3.6f;

    private readonly WheelCollider?[] wheels = new WheelCollider?[4];
    private RigidBody? body;

    /// <summary>The speed the car is held to; 0 or less keeps it still.</summary>
    public float TopSpeed { get; set; } = 120f;

    /// <summary>The front wheels' steering angle at full steering, in degrees.</summary>
    public float MaxSteerAngle { get; set; } = 30f;

    /// <summary>Motor torque at full throttle, shared by the four wheels (newton-metres).</summary>
    public float FullTorque { get; set; } = 2500f;

    /// <summary>Motor torque at full reverse, shared by the four wheels.</summary>
    public float ReverseTorque { get; set; } = 1200f;

    /// <summary>Brake torque on each wheel at a full press of the brake.</summary>
    public float BrakeTorque { get; set; } = 5000f;

    /// <summary>Brake torque on each rear wheel at a full pull of the hand brake: enough to lock them.</summary>
    public float HandBrakeTorque { get; set; } = 1e6f;

    /// <summary>Extra push down on the wheels, in newtons per metre per second of speed, so a fast car keeps its grip.</summary>
    public float Downforce { get; set; } = 50f;

    /// <summary>
    /// How much of the car's turn is given to its motion at once (0 none, 1 all), so the car goes where
    /// it points instead of sliding wide in a turn.
    /// </summary>
    public float SteerHelper { get; set; } = 0.3f;

    /// <summary>The car's speed over the ground (any direction in the horizontal plane).</summary>
    public float CurrentSpeed => Planar(Body?.Velocity ?? Vector3.Zero).Length() * KmhPerMetrePerSecond;

    /// <summary>The car's speed along its own forward axis: negative while it rolls backward.</summary>
    public float ForwardSpeed => Vector3.Dot(Body?.Velocity ?? Vector3.Zero, Transform.Forward) * KmhPerMetrePerSecond;

    /// <summary>The front wheels' steering angle after the last <see cref="Move"/>, in degrees.</summary>
    public float CurrentSteerAngle { get; private set; }

    /// <summary>The throttle of the last <see cref="Move"/> after clamping (−1 full reverse, 1 full ahead).</summary>
    public float AccelerationInput { get; private set; }

    /// <summary>The brake that acted in the last <see cref="Move"/>, 0 to 1, foot brake or braking by reverse throttle.</summary>
    public float BrakeInput { get; private set; }

    /// <summary>The hand brake of the last <see cref="Move"/>, 0 to 1.</summary>
    public float HandBrakeInput { get; private set; }

    /// <summary>The rigid body the car moves (on its own object).</summary>
    public RigidBody? Body => body is not null && SceneObject.Exists(body) ? body : body = GetComponent<RigidBody>();

    /// <summary>The car's four wheels: front left, front right, rear left, rear right.</summary>
    public void SetWheels(WheelCollider frontLeft, WheelCollider frontRight, WheelCollider rearLeft, WheelCollider rearRight)
    {
        wheels[0] = frontLeft;
        wheels[1] = frontRight;
        wheels[2] = rearLeft;
        wheels[3] = rearRight;
    }

    /// <summary>Wheel <paramref name="index"/> (0 front left, 1 front right, 2 rear left, 3 rear right), or null.</summary>
    public WheelCollider? GetWheel(int index) => FindWheels() ? wheels[index] : null;

    private static Vector3 Planar(Vector3 v) => new(v.X, 0f, v.Z);

    // Called every step: the search sits in its own method, because its sort's captured locals would
    // otherwise be allocated on each call, before the early return.
    private bool FindWheels() => wheels[0] is not null || SearchWheels();

    private bool SearchWheels()
    {
        var found = Owner.GetComponentsInChildren<WheelCollider>();
        if (found.Count < 4)
            return false;
        var inverse = Quaternion.Conjugate(Transform.Rotation);
        var origin = Transform.Position;
        found.Sort((a, b) => Local(b).CompareTo(Local(a)));
        float Local(WheelCollider w) => Vector3.Transform(w.Transform.Position - origin, inverse).Z;
        float Side(WheelCollider w) => Vector3.Transform(w.Transform.Position - origin, inverse).X;
        var (fl, fr) = Side(found[0]) <= Side(found[1]) ? (found[0], found[1]) : (found[1], found[0]);
        var (rl, rr) = Side(found[2]) <= Side(found[3]) ? (found[2], found[3]) : (found[3], found[2]);
        SetWheels(fl, fr, rl, rr);
        return true;
    }
}
