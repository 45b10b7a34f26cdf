using System.Numerics;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

public sealed partial class WheelCollider
{
    private float spin;
    private float spinAngle;
    private float extension;
    private RaycastHit ground;

    // This step's contact, filled by Prepare and used by the friction passes.
    private Vector3 contactPoint;
    private Vector3 forward;
    private Vector3 side;
    private Vector3 predictedGravity;
    private float massAlong;
    private float massAcross;
    private float brakeLimit;
    private float sideLimit;
    private float alongSum;
    private float acrossSum;
    private float holdBias;
    private float holdBiasSide;
    private bool anchored;
    private Vector3 anchor;
    private Transform? anchorGround;

    // Kept for this step's friction passes: the impulses change only velocities, so the bodies'
    // poses, and the contact's arms from their centres, hold until Jitter2 steps.
    private JBody? pushed;
    private JBody? groundHost;
    private bool groundPushed;
    private Vector3 arm;
    private Vector3 groundArm;

    internal RigidBody? Body { get; private set; }

    /// <summary>Finds the wheel's body, before the wheels are counted and push.</summary>
    internal void Attach() => Body = FindBody();

    /// <summary>
    /// Casts the suspension ray and pushes the body with the spring and damper, then drives along the
    /// wheel within the grip the load allows. The friction passes that follow take out the sliding.
    /// </summary>
    internal void Prepare(PhysicsWorld world, float dt)
    {
        IsGrounded = false;
        pushed = null;
        var body = Body;
        if (body is null || body.IsKinematic || body.Jitter is not { } j)
        {
            FreeSpin(dt);
            return;
        }
        var t = Transform;
        var rotation = t.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var mount = t.TransformPoint(Center);
        var travel = MathF.Max(SuspensionDistance, 0f);
        var radius = MathF.Max(Radius, 1e-3f);
        if (!world.CastIgnoring(mount, -up, travel + radius, j, body.Owner.Layer, out var hit))
        {
            FreeSpin(dt);
            return;
        }
        IsGrounded = true;
        ground = hit;
        extension = Math.Clamp(hit.Distance - radius, 0f, travel);
        var compression = travel - extension;
        var gravity = world.Gravity;
        var share = body.Mass / Math.Max(body.WheelCount, 1);
        contactPoint = mount - up * extension;
        pushed = j;
        ref readonly var data = ref j.Data;
        arm = contactPoint - data.Position.ToN();
        groundHost = hit.Collider.Host;
        groundPushed = groundHost is { MotionType: MotionType.Dynamic } && groundHost != j;
        if (groundHost is { } g)
            groundArm = hit.Point - g.Position.ToN();
        var relative = RelativeVelocity(j);

        var compressing = -Vector3.Dot(relative, up);
        var load = share * gravity.Length() + Spring * (compression - travel * TargetPosition) + Damper * compressing;
        load = MathF.Max(load, 0f);
        Push(j, up * (load * dt), hit.Point);

        var n = hit.Normal == Vector3.Zero ? up : hit.Normal;
        forward = Vector3.Transform(Vector3.UnitZ, rotation);
        // An unsteered wheel (most of them) needs no turn, and so no sine and cosine.
        if (SteerAngle != 0f)
            forward = Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(up, SteerAngle * Rotations.Deg2Rad));
        forward -= n * Vector3.Dot(forward, n);
        if (forward.LengthSquared() < 1e-8f)
        {
            IsGrounded = false;
            pushed = null;
            return;
        }
        forward = Vector3.Normalize(forward);
        side = Vector3.Normalize(Vector3.Cross(n, forward));
        // The impulses of the friction passes change only velocities: the body's pose and inertia,
        // and so the contact's effective masses, hold for the whole step.
        var inverseInertia = j.InverseInertia.ToMatrix();
        var inverseMass = 1f / j.Mass;
        massAlong = EffectiveMass(data.Orientation, inverseInertia, inverseMass, forward);
        massAcross = EffectiveMass(data.Orientation, inverseInertia, inverseMass, side);
        predictedGravity = gravity * dt;

        var longGrip = MathF.Max(ForwardFriction, 0f) * load * dt;
        var drive = Math.Clamp(MotorTorque / radius * dt, -longGrip, longGrip);
        Push(j, forward * drive, contactPoint);
        // A little rolling resistance, so that a coasting vehicle slows down in the end.
        var resist = MathF.Max(BrakeTorque, 0f) / radius * dt + 0.01f * load * dt;
        brakeLimit = MathF.Min(resist, MathF.Max(longGrip - MathF.Abs(drive), 0f));
        var usedAlong = longGrip > 0f ? MathF.Abs(drive) / longGrip : 1f;
        sideLimit = MathF.Max(SidewaysFriction, 0f) * load * dt * MathF.Sqrt(MathF.Max(1f - usedAlong * usedAlong, 0.1f));
        alongSum = 0f;
        acrossSum = 0f;
        Hold(j, dt);

        var rolling = Vector3.Dot(relative, forward) / radius;
        spin = BrakeTorque > 0f && MathF.Abs(rolling) < 0.05f ? 0f : rolling;
        spinAngle = Turn(spinAngle + spin * dt);
    }

    /// <summary>
    /// One friction pass: the impulse along and across the wheel that stops the contact sliding by the
    /// end of the step (gravity of the step counted in), within the brake and grip limits. Passes over
    /// all wheels repeat, so the wheels share the work as the body's motion changes under them.
    /// </summary>
    internal void SolveFriction()
    {
        if (!IsGrounded || pushed is not { } j)
            return;
        var relative = RelativeVelocity(j) + predictedGravity;
        var along = -(Vector3.Dot(relative, forward) + holdBias) * massAlong;
        var newAlong = Math.Clamp(alongSum + along, -brakeLimit, brakeLimit);
        along = newAlong - alongSum;
        alongSum = newAlong;
        var across = -(Vector3.Dot(relative, side) + holdBiasSide) * massAcross;
        var newAcross = Math.Clamp(acrossSum + across, -sideLimit, sideLimit);
        across = newAcross - acrossSum;
        acrossSum = newAcross;
        Push(j, forward * along + side * across, contactPoint);
    }

    /// <summary>
    /// A braked, undriven wheel keeps to the spot where it stopped, along the wheel and across it: the
    /// small creep the velocity solve leaves behind is pulled back a little each step.
    /// </summary>
    private void Hold(JBody j, float dt)
    {
        holdBias = 0f;
        holdBiasSide = 0f;
        if (!(BrakeTorque > 0f && MotorTorque == 0f))
        {
            anchored = false;
            anchorGround = null;
            return;
        }
        var groundTransform = ground.Collider.Owner.Transform;
        var slip = RelativeVelocity(j);
        if (anchorGround != groundTransform || Vector3.Dot(slip, forward) is > 0.2f or < -0.2f || Vector3.Dot(slip, side) is > 0.2f or < -0.2f)
        {
            anchored = false;
            anchorGround = null;
        }
        if (!anchored)
        {
            anchored = true;
            anchorGround = groundTransform;
            anchor = groundTransform.InverseTransformPoint(contactPoint);
            return;
        }
        var offset = contactPoint - groundTransform.TransformPoint(anchor);
        var drift = Vector3.Dot(offset, forward);
        var driftSide = Vector3.Dot(offset, side);
        if (MathF.Abs(drift) > 0.3f || MathF.Abs(driftSide) > 0.3f)
        {
            anchored = false;
            return;
        }
        holdBias = drift * 0.2f / dt;
        holdBiasSide = driftSide * 0.2f / dt;
    }

    private Vector3 RelativeVelocity(JBody j)
    {
        ref readonly var data = ref j.Data;
        var v = data.Velocity.ToN() + Vector3.Cross(data.AngularVelocity.ToN(), arm);
        if (groundHost is { } g)
        {
            ref readonly var other = ref g.Data;
            v -= other.Velocity.ToN() + Vector3.Cross(other.AngularVelocity.ToN(), groundArm);
        }
        return v;
    }

    /// <summary>Applies an impulse to the body and the opposite one to a dynamic ground.</summary>
    private void Push(JBody j, Vector3 impulse, Vector3 at)
    {
        if (impulse == Vector3.Zero)
            return;
        j.ApplyImpulse(impulse.ToJ(), at.ToJ(), true);
        if (groundPushed)
            groundHost!.ApplyImpulse((-impulse).ToJ(), ground.Point.ToJ(), true);
    }

    private float EffectiveMass(in Jitter2.LinearMath.JQuaternion orientation, in Jitter2.LinearMath.JMatrix inverseInertia, float inverseMass, Vector3 direction)
    {
        var rd = Vector3.Cross(arm, direction);
        var local = Jitter2.LinearMath.JVector.ConjugatedTransform(rd.ToJ(), orientation);
        var turned = Jitter2.LinearMath.JVector.Transform(local, inverseInertia);
        var inverse = inverseMass + Vector3.Dot(local.ToN(), turned.ToN());
        return inverse > 0f ? 1f / inverse : 0f;
    }

    // The remainder after whole turns; an angle already within one turn is kept as it is, without the division.
    private static float Turn(float angle) => angle is < 2f * MathF.PI and > -2f * MathF.PI ? angle : angle % (2f * MathF.PI);

    private void FreeSpin(float dt)
    {
        var radius = MathF.Max(Radius, 1e-3f);
        var inertia = MathF.Max(0.5f * Mass * radius * radius, 1e-3f);
        spin += MotorTorque / inertia * dt;
        var brake = MathF.Max(BrakeTorque, 0f) / inertia * dt;
        spin = MathF.Abs(spin) <= brake ? 0f : spin - MathF.Sign(spin) * brake;
        spin *= 0.99f;
        spinAngle = Turn(spinAngle + spin * dt);
    }
}
