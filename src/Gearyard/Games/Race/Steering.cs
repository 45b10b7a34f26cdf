using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>The turn shared by the race's movers: toward a point at the mover's own height, in the ground plane.</summary>
internal static class Steering
{
    /// <summary>
    /// Turns <paramref name="t"/> toward <paramref name="target"/> by <paramref name="factor"/> (1 or more
    /// reaches it) and returns the flat offset to the target, measured before any move.
    /// </summary>
    public static Vector3 Toward(Transform t, Vector3 target, float factor)
    {
        var here = t.Position;
        var d = new Vector3(target.X - here.X, 0f, target.Z - here.Z);
        // Standing on the point there is no direction to look along: keep the heading.
        if (d.LengthSquared() > 1e-12f)
            t.Rotation = Rotations.Slerp(t.Rotation, Rotations.LookRotation(d), Math.Clamp(factor, 0f, 1f));
        return d;
    }

    /// <summary>One waypoint follower update: steer, advance the index when reached (wrapping), then move forward.</summary>
    public static int Follow(Transform t, Vector3 target, int current, int count, float accuracy, float rotSpeed, float speed, float dt)
    {
        var d = Toward(t, target, rotSpeed * dt);
        if (d.Length() < accuracy)
        {
            current++;
            if (current >= count)
                current = 0;
        }
        t.Translate(Vector3.UnitZ * (speed * dt));
        return current;
    }
}
