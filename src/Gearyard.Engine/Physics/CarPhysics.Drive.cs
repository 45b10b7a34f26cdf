using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class CarPhysics
{
    // Below this speed (metres per second) a throttle against the motion drives instead of braking.
    private const float TurnAroundSpeed = 0.5f;

    // Motor torque fades out over this share of the top speed as the car nears it.
    private const float TopSpeedBand = 0.05f;

    private float lastYaw = float.NaN;

    /// <summary>
    /// Drives the car for this physics step. Steering (−1 left to 1 right) turns the front wheels up to
    /// <see cref="MaxSteerAngle"/>; acceleration (−1 to 1) drives the motor, and a negative one while
    /// the car still rolls forward brakes first and reverses once it has stopped (and the same the
    /// other way round); the foot brake (0 to 1) brakes all four wheels; the hand brake (0 to 1) locks
    /// the rear wheels. Inputs outside their ranges are clamped, and a missing one (NaN) counts as 0.
    /// </summary>
    /// <remarks>
    /// A throttle pressed together with the foot brake wins over it: the race's axis driver feeds one
    /// stick to both, so that pulling it back brakes and pushing it forward drives.
    /// </remarks>
    public void Move(float steering, float acceleration, float footBrake, float handBrake)
    {
        steering = Clamp(steering, -1f, 1f);
        acceleration = Clamp(acceleration, -1f, 1f);
        footBrake = Clamp(footBrake, 0f, 1f);
        handBrake = Clamp(handBrake, 0f, 1f);
        AccelerationInput = acceleration;
        HandBrakeInput = handBrake;
        if (!FindWheels() || Body is null)
            return;

        CurrentSteerAngle = steering * MaxSteerAngle;
        wheels[0]!.SteerAngle = CurrentSteerAngle;
        wheels[1]!.SteerAngle = CurrentSteerAngle;

        var along = ForwardSpeed / KmhPerMetrePerSecond;
        var motor = 0f;
        var brake = acceleration > 0f ? 0f : footBrake;
        if (acceleration > 0f)
        {
            if (along < -TurnAroundSpeed)
                brake = acceleration;
            else
                motor = acceleration * MathF.Max(FullTorque, 0f);
        }
        else if (acceleration < 0f)
        {
            if (along > TurnAroundSpeed)
                brake = MathF.Max(brake, -acceleration);
            else
                motor = acceleration * MathF.Max(ReverseTorque, 0f);
        }

        if (TopSpeed <= 0f)
        {
            motor = 0f;
            brake = 1f;
        }
        else
        {
            motor *= Clamp((TopSpeed - CurrentSpeed) / (TopSpeed * TopSpeedBand), 0f, 1f);
        }
        BrakeInput = brake;

        var perWheel = motor / 4f;
        var brakeTorque = brake * MathF.Max(BrakeTorque, 0f);
        for (var i = 0; i < 4; i++)
        {
            var w = wheels[i]!;
            var rear = i >= 2;
            var locked = rear && handBrake > 0f;
            w.MotorTorque = locked ? 0f : perWheel;
            w.BrakeTorque = brakeTorque + (rear ? handBrake * MathF.Max(HandBrakeTorque, 0f) : 0f);
        }
    }

    /// <summary>Holds the car to its top speed, pushes it down with its speed and helps it through turns.</summary>
    protected internal override void FixedUpdate()
    {
        if (Body is not { } b || !FindWheels())
            return;
        if (TopSpeed <= 0f)
        {
            for (var i = 0; i < 4; i++)
            {
                wheels[i]!.MotorTorque = 0f;
                wheels[i]!.BrakeTorque = MathF.Max(wheels[i]!.BrakeTorque, MathF.Max(BrakeTorque, 0f));
            }
        }
        var velocity = b.Velocity;
        var planar = Planar(velocity);
        var speed = planar.Length();
        var top = MathF.Max(TopSpeed, 0f) / KmhPerMetrePerSecond;
        if (speed > top + 0.01f)
        {
            // Over the top speed (it was lowered, or a slope pulls): cut back to it at once.
            planar *= top / speed;
            velocity = new Vector3(planar.X, velocity.Y, planar.Z);
            b.Velocity = velocity;
            speed = top;
        }
        var grounded = Grounded();
        if (grounded > 0 && Downforce > 0f && speed > 0f)
            b.AddForce(-Transform.Up * (Downforce * speed));
        HelpSteer(b, velocity, speed, grounded);
    }

    /// <summary>Turns the car's motion with the car, by <see cref="SteerHelper"/> of this step's turn.</summary>
    private void HelpSteer(RigidBody b, Vector3 velocity, float speed, int grounded)
    {
        var f = Transform.Forward;
        var yaw = MathF.Atan2(f.X, f.Z);
        var previous = lastYaw;
        lastYaw = yaw;
        if (grounded < 4 || float.IsNaN(previous) || speed < 1f || SteerHelper <= 0f)
            return;
        var turn = yaw - previous;
        if (turn > MathF.PI)
            turn -= 2f * MathF.PI;
        else if (turn < -MathF.PI)
            turn += 2f * MathF.PI;
        if (MathF.Abs(turn) > 0.2f || turn == 0f)
            return;
        var turned = Vector3.Transform(velocity, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * Clamp(SteerHelper, 0f, 1f)));
        b.Velocity = turned;
    }

    private int Grounded()
    {
        var n = 0;
        for (var i = 0; i < 4; i++)
        {
            if (wheels[i]!.IsGrounded)
                n++;
        }
        return n;
    }

    private static float Clamp(float v, float min, float max) => float.IsNaN(v) ? 0f : Math.Clamp(v, min, max);
}
