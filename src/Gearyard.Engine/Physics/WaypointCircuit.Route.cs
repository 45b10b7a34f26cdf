/*
 * Maps a distance on the closed loop to a leg and a fraction along it, and evaluates the cubic
 * curve for smooth routes. Locate calls TakePoints, which refills the cached positions and running
 * leg totals only when a waypoint differs, then searches those totals. Code reading points, starts
 * or count must call either one first.
 */
using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class WaypointCircuit
{
    private IReadOnlyList<Transform> Source => Waypoints.Count > 0 ? Waypoints : Transform.Children;

    /// <summary>Finds the leg and the fraction along it for a distance; false when there is no leg.</summary>
    private bool Locate(float distance, out int leg, out float t)
    {
        TakePoints();
        leg = 0;
        t = 0f;
        // The count test comes first because starts is empty until a waypoint is taken; the
        // negated comparison also rejects a NaN total.
        if (count < 2 || !(starts[count] > 0f))
            return false;
        var length = starts[count];
        var d = float.IsFinite(distance) ? distance % length : 0f;
        // The remainder keeps the sign of distance: on a lap of 10, -3 becomes 7.
        if (d < 0f)
            d += length;
        // Binary search for the leg whose span holds d.
        int lo = 0, hi = count - 1;
        while (lo < hi)
        {
            // Rounds up so that lo = mid always advances; with lo 0 and hi 1, rounding down would
            // loop forever.
            var mid = (lo + hi + 1) / 2;
            if (starts[mid] <= d)
                lo = mid;
            else
                hi = mid - 1;
        }
        leg = lo;
        var span = starts[lo + 1] - starts[lo];
        t = span > 0f ? Math.Clamp((d - starts[lo]) / span, 0f, 1f) : 0f;
        return true;
    }

    /// <summary>Takes the waypoints' positions again when one has moved or the list has changed.</summary>
    private void TakePoints()
    {
        var list = Source;
        var n = list.Count;
        var changed = n != count;
        // Skipped when the counts differ, so points[i] stays within the filled entries.
        for (var i = 0; !changed && i < n; i++)
            changed = points[i] != list[i].Position;
        if (!changed)
            return;
        // The arrays never shrink, so count, not their length, bounds the valid entries.
        if (points.Length < n)
        {
            points = new Vector3[n];
            starts = new float[n + 1];
        }
        count = n;
        var total = 0f;
        for (var i = 0; i < n; i++)
        {
            points[i] = list[i].Position;
        }
        for (var i = 0; i < n; i++)
        {
            starts[i] = total;
            total += n > 1 ? Vector3.Distance(points[i], points[(i + 1) % n]) : 0f;
        }
        starts[n] = total;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    /// <summary>
    /// Derivative of CatmullRom by t, not of unit length.
    /// </summary>
    private static Vector3 CatmullRomTangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * ((p2 - p0) + (2f * p0 - 5f * p1 + 4f * p2 - p3) * (2f * t) + (3f * p1 - p0 - 3f * p2 + p3) * (3f * t * t));
}
