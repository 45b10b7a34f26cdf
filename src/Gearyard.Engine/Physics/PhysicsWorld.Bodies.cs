/*
 * Turns a body's attached colliders into the shapes, centre of mass and inertia its Jitter2 body
 * moves with. Refresh calls Rebuild for bodies marked NeedsRebuild; it stores inertia and mass as
 * the shapes give them, and ApplyMass scales these to the body's own mass. The Jitter2 body sits
 * at the centre of mass, not at the transform's position, and UsedCenter records the offset
 * between them.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Filled and emptied within one Rebuild: shapes can be placed only once all of them have been
    /// weighed and the centre is known.
    /// </summary>
    private readonly List<(Collider Collider, RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)> pending = new();

    /// <summary>Builds a body's shapes from its colliders, around its centre of mass.</summary>
    private void Rebuild(RigidBody b)
    {
        b.NeedsRebuild = false;
        var j = b.Jitter!;
        ForgetShapes(j);
        j.ClearShapes(MassInertiaUpdateMode.Preserve);
        var objectPosition = b.Transform.Position;
        var objectRotation = b.Transform.Rotation;
        var inverse = Quaternion.Conjugate(objectRotation);
        var totalMass = 0f;
        var weighted = Vector3.Zero;
        pending.Clear();
        b.HasTrigger = false;
        foreach (var c in b.Attached)
        {
            b.HasTrigger |= c.IsTrigger;
            scratchShapes.Clear();
            var scale = c.Transform.LossyScale;
            c.CreateShapes(scale, scratchShapes);
            var world = c.Transform.TransformPoint(c.Center);
            // Only position and rotation are undone, so the offset stays in world units, matching
            // shapes already built at LossyScale.
            var offset = Vector3.Transform(world - objectPosition, inverse);
            var rotation = Quaternion.Normalize(inverse * c.Transform.Rotation);
            foreach (var s in scratchShapes)
            {
                pending.Add((c, s, offset, rotation));
                if (c.IsTrigger)
                    continue;
                s.CalculateMassInertia(out _, out var com, out var m);
                totalMass += m;
                weighted += (offset + Vector3.Transform(com.ToN(), rotation)) * m;
            }
        }
        // Triggers add no weight. Masses 1 and 3 at x = 0 and x = 4 give centre 3, so their shapes
        // are placed at -3 and 1.
        var center = b.ChosenCenter ?? (totalMass > 0f ? weighted / totalMass : Vector3.Zero);
        b.UsedCenter = center;
        var inertia = JSymmetricMatrix.Zero;
        var unitMass = 0f;
        foreach (var (c, s, offset, rotation) in pending)
        {
            var placed = Place(s, offset - center, rotation);
            j.AddShape(placed, MassInertiaUpdateMode.Preserve);
            Own(placed, c);
            if (c.IsTrigger)
                continue;
            placed.CalculateMassInertia(out var ii, out _, out var m);
            inertia = JSymmetricMatrix.Add(inertia, ii);
            unitMass += m;
        }
        pending.Clear();
        // With no colliders, or only triggers, the body gets the inertia of a solid unit cube of
        // mass 1, so ApplyMass can still scale it.
        if (unitMass <= 0f)
        {
            unitMass = 1f;
            inertia = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, 1f / 6f);
        }
        b.UnitInertia = inertia;
        b.UnitMass = unitMass;
        ApplyMass(b);
        var keepVelocity = j.Velocity;
        var keepSpin = j.AngularVelocity;
        j.Position = (objectPosition + Vector3.Transform(center, objectRotation)).ToJ();
        j.Orientation = objectRotation.ToJ();
        if (j.MotionType == MotionType.Dynamic)
        {
            j.Velocity = keepVelocity;
            j.AngularVelocity = keepSpin;
        }
        b.SyncedVersion = b.Transform.Version;
    }

    internal void ApplyMass(RigidBody b)
    {
        if (b.Jitter is not { } j || b.UnitMass <= 0f || j.MotionType != MotionType.Dynamic)
            return;
        // Inertia grows in line with mass: shapes weighing 4 on a body of Mass 10 have theirs
        // multiplied by 2.5.
        var inertia = JSymmetricMatrix.Multiply(b.UnitInertia, b.Mass / b.UnitMass);
        j.SetMassInertia(inertia, b.Mass, false);
    }

    internal void ApplyMotionType(RigidBody b)
    {
        if (b.Jitter is not { } j)
            return;
        var want = b.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (j.MotionType == want)
            return;
        // Set before ApplyMass below, which returns early unless the body is already dynamic.
        j.MotionType = want;
        StirIdle();
        if (want == MotionType.Kinematic)
        {
            j.Velocity = JVector.Zero;
            j.AngularVelocity = JVector.Zero;
        }
        else
        {
            ApplyMass(b);
            Rouse(j);
        }
        WakeTouching(j);
    }
}
