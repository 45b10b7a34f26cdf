using System.Numerics;

namespace Gearyard.Games.Race;

/// <summary>
/// A closed track's centre line: straights between the corners of a polygon, each corner rounded
/// to its own radius. Points are kept with their left-hand normals, so that walls, kerbs and lanes
/// are the same line moved sideways.
/// </summary>
public sealed class TrackShape
{
    // Arcs are cut into chords of at most this many degrees.
    private const float ArcStep = 10f;

    private TrackShape(Vector3[] points, Vector3[] normals, float[] radii)
    {
        Points = points;
        Normals = normals;
        Radii = radii;
    }

    /// <summary>The centre line, starting at the start line and running in driving order.</summary>
    public Vector3[] Points { get; }

    /// <summary>At each point, the unit direction to the driver's left.</summary>
    public Vector3[] Normals { get; }

    /// <summary>At each point, the radius of the bend it lies on (infinity on a straight).</summary>
    public float[] Radii { get; }

    /// <summary>The centre line moved <paramref name="offset"/> metres to the left (negative: right).</summary>
    public Vector3 Offset(int i, float offset) => Points[i] + Normals[i] * offset;

    /// <summary>
    /// Rounds the corners of <paramref name="corners"/> (x, z, radius); the start line is on the leg from the
    /// last corner to the first, where it crosses x = 0.
    /// </summary>
    public static TrackShape Round(IReadOnlyList<TrackCorner> corners)
    {
        var n = corners.Count;
        var points = new List<Vector3>();
        var radii = new List<float>();
        var last = P(corners[n - 1]);
        var first = P(corners[0]);
        var t0 = last.X == first.X ? 0.5f : Math.Clamp(-last.X / (first.X - last.X), 0f, 1f);
        points.Add(Vector3.Lerp(last, first, t0));
        radii.Add(float.PositiveInfinity);
        for (var i = 0; i < n; i++)
        {
            var prev = P(corners[(i + n - 1) % n]);
            var here = P(corners[i]);
            var next = P(corners[(i + 1) % n]);
            Arc(points, radii, prev, here, next, corners[i].Radius);
        }
        var normals = new Vector3[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[(i + points.Count - 1) % points.Count];
            var b = points[(i + 1) % points.Count];
            var d = Vector3.Normalize(b - a);
            normals[i] = new Vector3(-d.Z, 0f, d.X);
        }
        return new TrackShape([.. points], normals, [.. radii]);
    }

    private static void Arc(List<Vector3> points, List<float> radii, Vector3 prev, Vector3 here, Vector3 next, float r)
    {
        var a = Vector3.Normalize(here - prev);
        var b = Vector3.Normalize(next - here);
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        var tangent = r * MathF.Tan(turn / 2f);
        var start = here - a * tangent;
        // Left of the direction a is (−a.z, 0, a.x); a right turn has its centre on the right.
        var left = new Vector3(-a.Z, 0f, a.X);
        var side = (a.X * b.Z - a.Z * b.X) > 0f ? 1f : -1f;
        var centre = start + left * (side * r);
        var steps = Math.Max(1, (int)MathF.Ceiling(turn * (180f / MathF.PI) / ArcStep));
        var from = start - centre;
        for (var k = 0; k <= steps; k++)
        {
            // Turning left is anticlockwise seen from above (x right, z up), turning right clockwise.
            var angle = side * turn * k / steps;
            var (sin, cos) = MathF.SinCos(angle);
            points.Add(centre + new Vector3(from.X * cos - from.Z * sin, 0f, from.X * sin + from.Z * cos));
            radii.Add(k == 0 || k == steps ? float.PositiveInfinity : r);
        }
    }

    private static Vector3 P(TrackCorner c) => new(c.X, 0f, c.Z);
}
