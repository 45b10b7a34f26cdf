using System.Numerics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

/// <summary>Moves a kinematic Jitter2 body to a pose over one step, with the velocities of that move, so what stands on it is carried.</summary>
internal static class KinematicMove
{
    // A script move longer than this in one step is a jump, not a motion that carries riders.
    public const float JumpDistance = 2f;

    public static void Apply(JBody j, Vector3 position, Quaternion rotation, float dt)
    {
        // Read once through Jitter2's data reference: every property getter goes through the handle again.
        ref readonly var data = ref j.Data;
        var delta = position - data.Position.ToN();
        if (delta.LengthSquared() > JumpDistance * JumpDistance)
        {
            PhysicsWorld.WakeTouching(j);
            j.Position = position.ToJ();
            j.Orientation = rotation.ToJ();
            j.Velocity = JVector.Zero;
            j.AngularVelocity = JVector.Zero;
            return;
        }
        if (!data.IsActive)
            PutBackPairs(j);
        // A kinematic body keeps its velocities from step to step: a steady mover sets nothing.
        var velocity = (delta / dt).ToJ();
        // Most movers slide without turning: an unchanged turn needs no quaternion work.
        var from = data.Orientation.ToN();
        var spin = from == rotation ? JVector.Zero : AngularVelocity(from, rotation, dt).ToJ();
        var velocityChanged = data.Velocity != velocity;
        var spinChanged = data.AngularVelocity != spin;
        if (velocityChanged)
            j.Velocity = velocity;
        if (spinChanged)
            j.AngularVelocity = spin;
        PhysicsWorld.WakeTouching(j);
    }

    /// <summary>
    /// Jitter2's broad phase drops the candidate pairs of two resting shapes (at a step that depends on
    /// where the pair sits in its hash set, seeded anew in every process), and a dropped pair comes back
    /// only once a shape's box leaves its margin. A resting collider set in motion while it touches
    /// another resting one would then go unseen for a step or two, and its contact would end and begin
    /// again. Its shapes go back into the tree now, with their pairs.
    /// </summary>
    private static void PutBackPairs(JBody j)
    {
        var shapes = j.Shapes;
        var tree = j.World.DynamicTree;
        for (var i = 0; i < shapes.Count; i++)
            tree.Update(shapes[i]);
    }

    /// <summary>The angular velocity that turns <paramref name="from"/> into <paramref name="to"/> in <paramref name="dt"/> seconds.</summary>
    public static Vector3 AngularVelocity(Quaternion from, Quaternion to, float dt)
    {
        var q = to * Quaternion.Conjugate(from);
        if (q.W < 0f)
            q = -q;
        var v = new Vector3(q.X, q.Y, q.Z);
        var s2 = v.LengthSquared();
        if (s2 < 1e-14f)
            return Vector3.Zero;
        // The turn is the vector part times angle / sin(angle / 2). For the small turns of one step
        // (tan(angle / 2) under 0.1) a short series of atan gives that without trigonometry.
        var w2 = q.W * q.W;
        if (s2 < 0.01f * w2)
        {
            var x2 = s2 / w2;
            return v * (2f / (dt * q.W) * (1f - x2 * (1f / 3f - x2 * 0.2f)));
        }
        var s = MathF.Sqrt(s2);
        return v * (2f * MathF.Atan2(s, q.W) / (s * dt));
    }
}
