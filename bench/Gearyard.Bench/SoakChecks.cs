using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Bench;

/// <summary>What the soak asks of every object now and then: a position, rotation and scale that are numbers and stay near the world, and bodies that do not race away.</summary>
internal static class SoakChecks
{
    /// <summary>Farther than this from the origin, an object has run away (the largest game is a few hundred metres).</summary>
    public const float Runaway = 1e5f;

    private const float MaxScale = 1e4f;
    private const float MaxSpeed = 1e4f;

    /// <summary>The first thing wrong in the scene, or null.</summary>
    public static string? FirstFault(HeadlessGame game) => game.Within(() =>
    {
        foreach (var o in game.Process.Objects.RootObjects())
        {
            if (Fault(o.Transform) is { } fault)
                return fault;
        }
        foreach (var body in game.Process.Objects.FindObjectsOfType<RigidBody>())
        {
            if (!Finite(body.Velocity) || !Finite(body.AngularVelocity) || body.Velocity.Length() > MaxSpeed || body.AngularVelocity.Length() > MaxSpeed)
                return $"{body.Owner.Name} moves at {body.Velocity} turning at {body.AngularVelocity}";
        }
        return null;
    });

    private static string? Fault(Transform t)
    {
        var p = t.Position;
        if (!Finite(p) || MathF.Abs(p.X) > Runaway || MathF.Abs(p.Y) > Runaway || MathF.Abs(p.Z) > Runaway)
            return $"{t.Owner.Name} is at {p}";
        var q = t.LocalRotation;
        if (!float.IsFinite(q.X) || !float.IsFinite(q.Y) || !float.IsFinite(q.Z) || !float.IsFinite(q.W) || MathF.Abs(q.Length() - 1f) > 0.01f)
            return $"{t.Owner.Name} has the rotation {q}, which is no turn";
        var s = t.LocalScale;
        if (!Finite(s) || MathF.Abs(s.X) > MaxScale || MathF.Abs(s.Y) > MaxScale || MathF.Abs(s.Z) > MaxScale)
            return $"{t.Owner.Name} has the scale {s}";
        foreach (var c in t.Children)
        {
            if (Fault(c) is { } fault)
                return fault;
        }
        return null;
    }

    private static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
