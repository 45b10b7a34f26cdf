using System.Numerics;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

public sealed partial class WheelCollider
{
    private float spin;
    private float spinAngle;
    private float extension;
    private RaycastHit ground;

    internal RigidBody? Body { get; private set; }

    /// <summary>Finds the wheel's body and counts it there, before the wheels push.</summary>
    internal void Attach()
    {
        Body = FindBody();
        if (Body is not null)
            Body.WheelCount++;
    }

    /// <summary>
    /// Pushes the body for one step: the spring and damper along the suspension, then tyre impulses
    /// that take out the sliding across the wheel and drive or brake along it, within the grip the
    /// load allows. Gravity of the coming step is counted in, so a braked vehicle holds on a slope.
    /// </summary>
    internal void Simulate(PhysicsWorld world, float dt)
    {
        IsGrounded = false;
        var body = Body;
        if (body is null || body.IsKinematic || body.Jitter is not { } j)
        {
            FreeSpin(dt);
            return;
        }
        var t = Transform;
        var up = t.Up;
        var mount = t.TransformPoint(Center);
        var travel = MathF.Max(SuspensionDistance, 0f);
        var radius = MathF.Max(Radius, 1e-3f);
        if (!world.CastIgnoring(mount, -up, travel + radius, j, out var hit))
        {
            FreeSpin(dt);
            return;
        }
        IsGrounded = true;
        ground = hit;
        extension = Math.Clamp(hit.Distance - radius, 0f, travel);
        var compression = travel - extension;

        var share = body.Mass / Math.Max(body.WheelCount, 1);
        var gravity = world.Gravity;
        var groundVelocity = Vector3.Zero;
        if (hit.Collider.Host is { } gj)
            groundVelocity = gj.Velocity.ToN() + Vector3.Cross(gj.AngularVelocity.ToN(), hit.Point - gj.Position.ToN());
        var centre = mount - up * extension;
        var relative = PointVelocity(j, centre) - groundVelocity;

        var compressing = -Vector3.Dot(relative, up);
        var load = share * gravity.Length() + Spring * (compression - travel * TargetPosition) + Damper * compressing;
        load = MathF.Max(load, 0f);
        if (load > 0f)
            j.ApplyImpulse((up * (load * dt)).ToJ(), centre.ToJ(), true);

        var n = hit.Normal == Vector3.Zero ? up : hit.Normal;
        var steer = Quaternion.CreateFromAxisAngle(up, SteerAngle * Rotations.Deg2Rad);
        var forward = Vector3.Transform(t.Forward, steer);
        forward -= n * Vector3.Dot(forward, n);
        if (forward.LengthSquared() < 1e-8f)
            return;
        forward = Vector3.Normalize(forward);
        var side = Vector3.Normalize(Vector3.Cross(n, forward));

        // The tangential speed the contact would have after this step if nothing held it.
        var ahead = relative + gravity * dt;
        var vForward = Vector3.Dot(ahead, forward);
        var vSide = Vector3.Dot(ahead, side);

        var drive = MotorTorque / radius * dt;
        // A little rolling resistance, so that a coasting vehicle slows down in the end.
        var brakeLimit = MathF.Max(BrakeTorque, 0f) / radius * dt + 0.01f * share * gravity.Length() * dt;
        var stop = -vForward * share;
        var along = drive + Math.Clamp(stop, -brakeLimit, brakeLimit);
        var across = -vSide * share;

        var longGrip = ForwardFriction * load * dt;
        var sideGrip = SidewaysFriction * load * dt;
        along = Math.Clamp(along, -longGrip, longGrip);
        if (sideGrip > 0f && longGrip > 0f)
        {
            // Friction ellipse: what drives or brakes leaves less grip across.
            var used = (along / longGrip) * (along / longGrip) + (across / sideGrip) * (across / sideGrip);
            if (used > 1f)
            {
                var k = 1f / MathF.Sqrt(used);
                along *= k;
                across *= k;
            }
        }
        else
        {
            across = 0f;
        }
        var impulse = forward * along + side * across;
        j.ApplyImpulse(impulse.ToJ(), centre.ToJ(), true);
        if (hit.Collider.Host is { MotionType: MotionType.Dynamic } other)
            other.ApplyImpulse((-impulse - up * (load * dt)).ToJ(), hit.Point.ToJ(), true);

        var rolling = Vector3.Dot(relative, forward) / radius;
        spin = BrakeTorque > 0f && MathF.Abs(rolling) < 0.05f ? 0f : rolling;
        spinAngle = (spinAngle + spin * dt) % (2f * MathF.PI);
    }

    private static Vector3 PointVelocity(Jitter2.Dynamics.RigidBody j, Vector3 point) =>
        j.Velocity.ToN() + Vector3.Cross(j.AngularVelocity.ToN(), point - j.Position.ToN());

    private void FreeSpin(float dt)
    {
        var radius = MathF.Max(Radius, 1e-3f);
        var inertia = MathF.Max(0.5f * Mass * radius * radius, 1e-3f);
        spin += MotorTorque / inertia * dt;
        var brake = MathF.Max(BrakeTorque, 0f) / inertia * dt;
        spin = MathF.Abs(spin) <= brake ? 0f : spin - MathF.Sign(spin) * brake;
        spin *= 0.99f;
        spinAngle = (spinAngle + spin * dt) % (2f * MathF.PI);
    }
}
