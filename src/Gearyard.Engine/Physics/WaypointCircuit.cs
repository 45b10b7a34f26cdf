using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A closed loop through ordered waypoints: the last one leads back to the first. Distances are
/// measured along the straight legs between waypoints; with <see cref="Smooth"/> the route curves
/// through every waypoint instead of turning sharply at it.
/// </summary>
/// <remarks>
/// The waypoints are <see cref="Waypoints"/>, or the object's children in order while that list is
/// empty. Moving a waypoint is followed at the next question.
/// </remarks>
public sealed partial class WaypointCircuit : Component
{
    private Vector3[] points = [];
    private float[] starts = [];
    private int count;

    /// <summary>The waypoints in driving order; while empty, the object's children in order are used.</summary>
    [SuppressMessage("Design", "CA1002:Do not expose generic lists", Justification = "The scene builder adds the circuit's waypoints in place.")]
    public List<Transform> Waypoints { get; } = new();

    /// <summary>Whether the route curves through the waypoints (true) or runs straight from one to the next.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>The number of waypoints on the loop.</summary>
    public int Count => Source.Count;

    /// <summary>The length of one lap along the straight legs (0 with fewer than two waypoints).</summary>
    public float Length
    {
        get
        {
            TakePoints();
            return count == 0 ? 0f : starts[count];
        }
    }

    /// <summary>Waypoint <paramref name="index"/> (wrapping round the loop).</summary>
    public Transform GetWaypoint(int index)
    {
        var list = Source;
        var n = list.Count;
        if (n == 0)
            throw new InvalidOperationException($"circuit '{Name}' has no waypoints");
        return list[((index % n) + n) % n];
    }

    /// <summary>The route's point at <paramref name="distance"/> along the loop; any distance wraps round the lap.</summary>
    public Vector3 PositionAt(float distance)
    {
        if (!Locate(distance, out var i, out var t))
            return count == 1 ? points[0] : Transform.Position;
        var p1 = points[i];
        var p2 = points[(i + 1) % count];
        if (!Smooth)
            return Vector3.Lerp(p1, p2, t);
        var p0 = points[(i + count - 1) % count];
        var p3 = points[(i + 2) % count];
        return CatmullRom(p0, p1, p2, p3, t);
    }

    /// <summary>The route's direction of travel at <paramref name="distance"/> (a unit vector).</summary>
    public Vector3 DirectionAt(float distance)
    {
        if (!Locate(distance, out var i, out var t))
            return Transform.Forward;
        var p1 = points[i];
        var p2 = points[(i + 1) % count];
        var d = p2 - p1;
        if (Smooth)
        {
            var p0 = points[(i + count - 1) % count];
            var p3 = points[(i + 2) % count];
            d = CatmullRomTangent(p0, p1, p2, p3, t);
        }
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Transform.Forward;
    }

    /// <summary>The distance along the loop (0 to <see cref="Length"/>) of the route's point nearest to <paramref name="point"/>, taken on the straight legs.</summary>
    public float NearestDistance(Vector3 point)
    {
        TakePoints();
        if (count < 2)
            return 0f;
        var best = float.MaxValue;
        var at = 0f;
        for (var i = 0; i < count; i++)
        {
            var a = points[i];
            var leg = points[(i + 1) % count] - a;
            var lengthSquared = leg.LengthSquared();
            var t = lengthSquared > 0f ? Math.Clamp(Vector3.Dot(point - a, leg) / lengthSquared, 0f, 1f) : 0f;
            var d = Vector3.DistanceSquared(point, a + leg * t);
            if (d < best)
            {
                best = d;
                at = starts[i] + (starts[i + 1] - starts[i]) * t;
            }
        }
        return at;
    }
}
