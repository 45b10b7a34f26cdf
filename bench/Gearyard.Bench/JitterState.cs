/*
 * Snapshots of Jitter2 bodies, and the operations made from them, that carry the engine's moves
 * from the recording to the replay. JitterRecording takes a snapshot of each body after a step and
 * another before the next; Differs turns the two into flags. The flags and the newer snapshot
 * travel in a JitterOp, and JitterReplay writes back just the flagged groups of properties.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Bench;

/// <summary>What of a body's state changed between two steps.</summary>
[Flags]
internal enum JitterChange
{
    None = 0,
    Pose = 1,
    Velocity = 2,
    Force = 4,
    Motion = 8,
    Activation = 16,
    Settings = 32,
}

internal enum JitterOpKind
{
    /// <summary>
    /// Also recorded when a known body's ShapeKey changes; the replay then removes the body under
    /// that id before building the new one.
    /// </summary>
    Add,
    Set,
    Remove,
    Gravity,
}

/// <summary>One recorded operation on a body (by its number in the recording) before a step.</summary>
internal struct JitterOp
{
    public JitterOpKind Kind;
    public int Id;
    public JitterChange What;
    /// <summary>
    /// For Gravity only Velocity is filled, holding the world's new gravity; for Remove it stays
    /// default.
    /// </summary>
    public JitterState State;
    public RigidBodyShape[]? Shapes;

    /// <summary>Whether the engine's body is a rigid body (not the host of a collider without one): only those meet triggers.</summary>
    public bool Rigid;
}

/// <summary>The parts of a Jitter2 body's state the physics layer sets.</summary>
internal struct JitterState
{
    public JVector Position;
    public JQuaternion Orientation;
    public JVector Velocity;
    public JVector AngularVelocity;
    public JVector Force;
    public JVector Torque;
    public MotionType Motion;
    public bool Active;
    public float Mass;
    public (float Linear, float Angular) Damping;
    public float Friction;
    public float Restitution;
    public bool Gravity;
    public (float Angular, float Linear) Threshold;
    public TimeSpan SleepAfter;
    /// <summary>
    /// Shape count shifted up 48 bits, xored with the first shape's id: two shapes, the first with
    /// id 5, give (2 &lt;&lt; 48) ^ 5. Differs leaves it out, since the recorder compares it first.
    /// </summary>
    public long ShapeKey;

    public static JitterState Of(JBody j)
    {
        var first = j.Shapes.Count > 0 ? (long)j.Shapes[0].ShapeId : 0L;
        return new JitterState
        {
            Position = j.Position,
            Orientation = j.Orientation,
            Velocity = j.Velocity,
            AngularVelocity = j.AngularVelocity,
            Force = j.Force,
            Torque = j.Torque,
            Motion = j.MotionType,
            Active = j.IsActive,
            Mass = j.Mass,
            Damping = j.Damping,
            Friction = j.Friction,
            Restitution = j.Restitution,
            Gravity = j.AffectedByGravity,
            Threshold = j.DeactivationThreshold,
            SleepAfter = j.DeactivationTime,
            ShapeKey = ((long)j.Shapes.Count << 48) ^ first,
        };
    }

    /// <summary>
    /// A body both moved and woken yields Pose | Activation, 1 + 16 = 17.
    /// </summary>
    public readonly bool Differs(in JitterState before, out JitterChange what)
    {
        what = JitterChange.None;
        if (Position != before.Position || Orientation != before.Orientation)
            what |= JitterChange.Pose;
        if (Velocity != before.Velocity || AngularVelocity != before.AngularVelocity)
            what |= JitterChange.Velocity;
        // Tested against zero, not against before, so an equal push in two successive steps is
        // recorded for both.
        if (Force != JVector.Zero || Torque != JVector.Zero)
            what |= JitterChange.Force;
        // Mass shares this flag because the replay sets it together with the motion type.
        if (Motion != before.Motion || Mass != before.Mass)
            what |= JitterChange.Motion;
        if (Active != before.Active)
            what |= JitterChange.Activation;
        if (Damping != before.Damping || Friction != before.Friction || Restitution != before.Restitution
            || Gravity != before.Gravity || Threshold != before.Threshold || SleepAfter != before.SleepAfter)
            what |= JitterChange.Settings;
        return what != JitterChange.None;
    }
}
