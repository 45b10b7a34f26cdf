/*
 * Ages, moves and shades live particles, and starts new ones in the same pool, whose first count
 * slots are the live ones. Step runs Simulate before the cycle spawns, so particles born there
 * first age on the next step. Both paths keep SimPosition in the simulation space and derive the
 * world Position from it.
 */
using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class ParticleEmitter
{
    private static readonly Vector3 gravityPull = new(0f, -9.81f, 0f);

    private void Simulate(float dt)
    {
        var local = SimulationSpace == Space.Self;
        var gravity = gravityPull * GravityModifier;
        // Velocities are in the object's axes here, so gravity is turned into them to keep pulling
        // world-down when the object tilts.
        if (local)
            gravity = Transform.InverseTransformDirection(gravity);
        // Stays above 0 and at most 1, so drag cannot reverse a velocity: Drag 2 with dt 0.5 keeps
        // half.
        var keep = 1f / (1f + MathF.Max(0f, Drag) * dt);
        var toWorld = Transform.LocalToWorld;
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last particle takes the dead one's place.
                p = particles[--count];
                // Index i stays put because the particle just moved in has not been stepped yet.
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.SimPosition += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            Shade(ref p);
            p.Position = local ? Vector3.Transform(p.SimPosition, toWorld) : p.SimPosition;
            i++;
        }
    }

    private void Shade(ref Particle p)
    {
        var t = p.Lifetime > 0f ? MathEx.Clamp01(p.Age / p.Lifetime) : 1f;
        var c = Color.Lerp(StartColor, EndColor, t);
        p.Color = new Color(c.R * p.Tint.R, c.G * p.Tint.G, c.B * p.Tint.B, c.A * p.Tint.A);
        // StartSize 2 with EndSizeFactor 0.5 gives 1.5 halfway through life.
        p.Size = p.StartSize * (1f + (EndSizeFactor - 1f) * t);
    }

    /// <summary>Makes one particle at the shape, offset by <paramref name="centre"/> in the object's space.</summary>
    private void Spawn(Vector3 centre)
    {
        // A full pool drops the new particle.
        if (count >= particles.Length)
            return;
        var rng = Process.Rng;
        Vector3 dir, offset;
        if (Shape == EmitterShape.Sphere)
        {
            dir = RandomDirection(rng);
            // The cube root fills the ball evenly; a plain factor would crowd the centre.
            offset = dir * (Radius * MathF.Cbrt(rng.Value));
        }
        else
        {
            var cosMax = MathF.Cos(Math.Clamp(ConeAngle, 0f, 180f) * Rotations.Deg2Rad);
            // Even draws of cosine spread directions evenly over the cap: at ConeAngle 90, a draw
            // of 0.5 gives 60 degrees off +y.
            var cos = 1f + (cosMax - 1f) * rng.Value;
            var sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
            var around = rng.Range(0f, MathF.Tau);
            dir = new Vector3(sin * MathF.Cos(around), cos, sin * MathF.Sin(around));
            var disc = rng.InsideUnitCircle() * Radius;
            offset = new Vector3(disc.X, 0f, disc.Y);
        }
        var speed = rng.Range(SpeedMin, SpeedMax);
        // The slot may hold a dead particle's values, so each field must be set again.
        ref var p = ref particles[count++];
        p.Age = 0f;
        p.Lifetime = MathF.Max(1e-3f, rng.Range(LifetimeMin, LifetimeMax));
        p.StartSize = rng.Range(StartSizeMin, StartSizeMax);
        p.Rotation = rng.Range(StartRotationMin, StartRotationMax);
        p.Spin = rng.Range(SpinMin, SpinMax);
        p.Axis = Form == ParticleForm.Billboard ? Vector3.UnitZ : RandomDirection(rng);
        p.Tint = Palette is { Length: > 0 } palette ? palette[rng.Range(0, palette.Length)] : Color.White;
        if (SimulationSpace == Space.Self)
        {
            p.SimPosition = centre + offset;
            p.Velocity = dir * speed;
            p.Position = Transform.TransformPoint(p.SimPosition);
        }
        else
        {
            p.SimPosition = Transform.TransformPoint(centre + offset);
            p.Velocity = Transform.TransformDirection(dir) * speed;
            p.Position = p.SimPosition;
        }
        Shade(ref p);
    }

    private static Vector3 RandomDirection(Rng rng)
    {
        var v = rng.InsideUnitSphere();
        var l = v.Length();
        // Too short a vector has no dependable direction, so +y stands in.
        return l > 1e-4f ? v / l : Vector3.UnitY;
    }
}
