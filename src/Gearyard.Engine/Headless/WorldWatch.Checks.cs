/*
 * Checks a played scene's world for things under its floor, bodies asleep on nothing and sleeping
 * bodies sunk into each other. At a look, LookBelowFloor compares positions with a cached floor
 * height, then LookAtRest judges bodies that have slept long enough, first through Supported, then
 * Sunk. Faults go to Report, which throws unless the fault is known or being collected, so one
 * fault can end the look. Sleep records carry over between looks, and Forget must drop them when a
 * scene loads.
 */
using System.Numerics;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

public sealed partial class WorldWatch
{
    /// <summary>
    /// Physics step at which a look first found the body asleep, which can be later than when it
    /// dozed off.
    /// </summary>
    private readonly Dictionary<RigidBody, long> asleepSince = new();
    /// <summary>
    /// Bodies that passed both rest checks, skipped until they wake; they also have an entry in
    /// asleepSince, so clearing by its keys covers both.
    /// </summary>
    private readonly HashSet<RigidBody> restingWell = new();
    private readonly List<RigidBody> gone = new();
    private float floor = float.NegativeInfinity;
    private int floorColliders = -1;

    private void Forget()
    {
        asleepSince.Clear();
        restingWell.Clear();
        // No collider count is -1, so the next Floor call measures afresh even if the new scene
        // has equally many colliders.
        floorColliders = -1;
    }

    /// <summary>The scene's floor: a margin under its lowest solid collider without a body (none while there is none).</summary>
    private float Floor()
    {
        var colliders = game.Process.Physics.Colliders;
        // The kept height stands until the number of colliders changes; moving one does not renew
        // it.
        if (colliders.Count == floorColliders)
            return floor;
        floorColliders = colliders.Count;
        var lowest = float.PositiveInfinity;
        foreach (var c in colliders)
        {
            if (c.AttachedBody is not null || c.IsTrigger || !c.Registered)
                continue;
            foreach (var s in c.Shapes)
                lowest = MathF.Min(lowest, s.WorldBoundingBox.Min.Y);
        }
        // A lowest box bottom at -2 with a margin of 20 gives -22; minus infinity turns the floor
        // check off.
        floor = float.IsFinite(lowest) ? lowest - rules.FloorMargin : float.NegativeInfinity;
        return floor;
    }

    private void LookBelowFloor()
    {
        var under = Floor();
        if (!float.IsFinite(under))
            return;
        foreach (var r in game.Process.Renderers)
        {
            // MaySink is asked only about objects already under the floor; without one, nothing is
            // excused.
            if (SceneObject.Exists(r) && r.Owner.ActiveInHierarchy && r.Transform.Position.Y < under && rules.MaySink?.Invoke(r.Owner) != true)
                Report(BelowFloor, r.Owner, $"drawn at y {r.Transform.Position.Y:0.0}, under the floor at {under:0.0}");
        }
        foreach (var b in game.Process.Physics.Bodies)
        {
            if (SceneObject.Exists(b) && b.Owner.ActiveInHierarchy && b.Transform.Position.Y < under && rules.MaySink?.Invoke(b.Owner) != true)
                Report(BelowFloor, b.Owner, $"a body at y {b.Transform.Position.Y:0.0}, under the floor at {under:0.0}");
        }
    }

    private void LookAtRest()
    {
        var physics = game.Process.Physics;
        var step = physics.StepCount;
        // At 0.02 s a step, 0.5 s gives 25 steps; the 1e-9 keeps a rounding error from lifting
        // that to 26.
        var restSteps = (long)Math.Ceiling(rules.RestSeconds / 0.02 - 1e-9);
        foreach (var b in physics.Bodies)
        {
            if (!SceneObject.Exists(b) || !b.Owner.ActiveInHierarchy || b.IsKinematic || !b.UseGravity || b.Jitter is null)
            {
                Wake(b);
                continue;
            }
            if (!b.IsSleeping)
            {
                Wake(b);
                continue;
            }
            if (!asleepSince.TryGetValue(b, out var since))
            {
                asleepSince[b] = step;
                continue;
            }
            if (step - since < restSteps || restingWell.Contains(b))
                continue;
            // A body that fails stays out of restingWell, so later looks judge it again while it
            // sleeps.
            if (!Supported(b))
                Report(MidAir, b.Owner, $"asleep for {(step - since) * 0.02:0.0} s at {b.Transform.Position} with nothing under its centre");
            else if (Sunk(b) is { } inside)
                Report(Inside, b.Owner, inside);
            else
                restingWell.Add(b);
        }
        // Destroyed bodies are gathered first, so the dictionary is not changed while its keys are
        // walked.
        gone.Clear();
        foreach (var b in asleepSince.Keys)
        {
            if (!SceneObject.Exists(b))
                gone.Add(b);
        }
        foreach (var b in gone)
            Wake(b);
    }

    private void Wake(RigidBody b)
    {
        asleepSince.Remove(b);
        restingWell.Remove(b);
    }

    /// <summary>Whether a contact below the body's centre, or a short ray down from it, finds something it rests on.</summary>
    private bool Supported(RigidBody b)
    {
        var j = b.Jitter!;
        // A car stands on its wheels' rays, not on contacts.
        foreach (var w in game.Process.Physics.Wheels)
        {
            if (w.IsGrounded && w.AttachedRigidBody == b)
                return true;
        }
        var centre = j.Position.ToN();
        foreach (var arbiter in j.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var mine = arbiter.Body1 == j;
            for (var i = 0; i < 4; i++)
            {
                if ((data.UsageMask & (1u << i)) == 0)
                    continue;
                var c = ArbiterContacts.Get(ref data, i);
                var p = mine ? arbiter.Body1.Position.ToN() + c.RelativePosition1.ToN() : arbiter.Body2.Position.ToN() + c.RelativePosition2.ToN();
                // The point must lie clearly under the centre, so a touch on the side at centre
                // height or above is no support.
                if (p.Y < centre.Y - 0.01f && ArbiterContacts.Separation(arbiter, c) < 0.05f)
                    return true;
            }
        }
        // A centred box 1 high gets a ray of 0.75, reaching 0.25 past its underside.
        var below = HalfHeight(j) + 0.25f;
        return game.Process.Physics.CastIgnoring(centre, -Vector3.UnitY, below, j, b.Owner.Layer, out _);
    }

    /// <summary>What the body rests inside, deeper than the rules allow, or null.</summary>
    private string? Sunk(RigidBody b)
    {
        var j = b.Jitter!;
        foreach (var arbiter in j.Contacts)
        {
            var other = arbiter.Body1 == j ? arbiter.Body2 : arbiter.Body1;
            // Only another dynamic body that is asleep too counts.
            if (other.Tag is not RigidBody ob || other.MotionType != MotionType.Dynamic || ob.IsKinematic || other.IsActive)
                continue;
            ref var data = ref arbiter.Handle.Data;
            for (var i = 0; i < 4; i++)
            {
                if ((data.UsageMask & (1u << i)) == 0)
                    continue;
                // Separation is negative in an overlap: -0.08 becomes a depth of 0.08, over the
                // default limit of 0.05.
                var depth = -ArbiterContacts.Separation(arbiter, ArbiterContacts.Get(ref data, i));
                if (depth > rules.OverlapDepth)
                    return $"inside {ob.Owner.Name} by {depth:0.000} while both rest";
            }
        }
        return null;
    }

    private static float HalfHeight(Jitter2.Dynamics.RigidBody j)
    {
        var low = float.PositiveInfinity;
        var high = float.NegativeInfinity;
        foreach (var s in j.Shapes)
        {
            low = MathF.Min(low, s.WorldBoundingBox.Min.Y);
            high = MathF.Max(high, s.WorldBoundingBox.Max.Y);
        }
        // World boxes give the height as the body now lies; a body without shapes counts as 0.5.
        return float.IsFinite(low) ? (high - low) / 2f : 0.5f;
    }
}
