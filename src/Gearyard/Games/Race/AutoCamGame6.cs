using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// A chase camera that turns with its target's heading (or its motion) and holds back while the
/// target spins fast, so a spin-out does not whirl the view round.
/// </summary>
public sealed class AutoCamGame6 : Behaviour
{
    public Transform? m_Target;
    public RigidBody? targetRigidbody;
    public float m_MoveSpeed = 3f;
    public float m_TurnSpeed = 1f;
    public float m_RollSpeed = 0.2f;
    public bool m_FollowVelocity;
    public bool m_FollowTilt = true;
    public float m_SpinTurnLimit = 90f;
    public float m_TargetVelocityLowerLimit = 4f;
    public float m_SmoothTurnTime = 0.2f;
    public float m_LastFlatAngle;
    public float m_CurrentTurnAmount;
    public float m_TurnSpeedVelocityChange;
    public Vector3 m_RollUp = Vector3.UnitY;
    public float deltaTime;

    protected override void FixedUpdate() => FollowTarget(Time.FixedDelta);

    /// <summary>One step of the camera with step length <paramref name="step"/>.</summary>
    public void FollowTarget(float step)
    {
        deltaTime = step;
        if (!(deltaTime > 0f) || m_Target is null)
            return;
        var f = m_Target.Forward;
        var u = m_Target.Up;
        if (m_FollowVelocity)
        {
            var v = targetRigidbody?.Velocity ?? Vector3.Zero;
            var length = v.Length();
            if (length > m_TargetVelocityLowerLimit)
                f = length > 0.00001f ? v / length : Vector3.Zero;
            u = Vector3.UnitY;
            m_CurrentTurnAmount = MathEx.SmoothDamp(m_CurrentTurnAmount, 1f, ref m_TurnSpeedVelocityChange, m_SmoothTurnTime, float.PositiveInfinity, deltaTime);
        }
        else
        {
            var h = MathF.Atan2(f.X, f.Z) * Rotations.Rad2Deg;
            if (m_SpinTurnLimit > 0f)
            {
                var desired = DesiredTurnAmount(h - m_LastFlatAngle, deltaTime, m_SpinTurnLimit);
                var time = desired < m_CurrentTurnAmount ? 0.1f : 1f;
                m_CurrentTurnAmount = MathEx.SmoothDamp(m_CurrentTurnAmount, desired, ref m_TurnSpeedVelocityChange, time, float.PositiveInfinity, deltaTime);
            }
            else
            {
                m_CurrentTurnAmount = 1f;
            }
            m_LastFlatAngle = h;
        }

        var p = Transform.Position;
        Transform.Position = p + (m_Target.Position - p) * Math.Clamp(deltaTime * m_MoveSpeed, 0f, 1f);
        if (!m_FollowTilt)
        {
            f.Y = 0f;
            if (f.X * f.X + f.Z * f.Z < float.Epsilon)
                f = Transform.Forward;
        }
        var r = f.LengthSquared() > 1e-12f ? Rotations.LookRotation(f, m_RollUp) : Transform.Rotation;
        m_RollUp = m_RollSpeed > 0f ? SlerpDirection(m_RollUp, u, m_RollSpeed * deltaTime) : Vector3.UnitY;
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, r, Math.Clamp(m_TurnSpeed * m_CurrentTurnAmount * deltaTime, 0f, 1f));
    }

    /// <summary>
    /// The share of the turn rate wanted for a heading change of <paramref name="change"/> degrees in
    /// <paramref name="step"/> seconds: 1 at three quarters of the spin limit or slower, 0 at the limit or faster.
    /// </summary>
    public static float DesiredTurnAmount(float change, float step, float limit)
    {
        var e = change % 360f;
        if (e < 0f)
            e += 360f;
        if (e > 180f)
            e -= 360f;
        var spin = MathF.Abs(e) / step;
        var span = 0.75f * limit - limit;
        return span == 0f ? 0f : Math.Clamp((spin - limit) / span, 0f, 1f);
    }

    private static Vector3 SlerpDirection(Vector3 from, Vector3 to, float t)
    {
        var q = Rotations.FromToRotation(from, to);
        var partial = Rotations.Slerp(Quaternion.Identity, q, Math.Clamp(t, 0f, 1f));
        return Vector3.Transform(from, partial);
    }
}
