using System.Numerics;

namespace Gearyard.Tests.Games.Lane;

/// <summary>
/// The flat geometry both lane players judge a hit by, seen from above (x across the road, z along
/// it): an obstacle's rotated rectangle against the car's, and the turns of the world's convention.
/// </summary>
internal static class LanePlayerFootprint
{
    /// <summary>Whether a rectangle of half size <paramref name="half"/> at <paramref name="c"/>, its axes <paramref name="r"/> and <paramref name="f"/>, overlaps the car (half size <paramref name="carHalf"/>, its middle at <paramref name="z"/> on the road's line).</summary>
    public static bool Overlaps(Vector2 c, Vector2 r, Vector2 f, Vector2 half, Vector2 carHalf, float z)
    {
        var toCar = new Vector2(0f, z) - c;
        // Separating axes: the car's two and the obstacle's two.
        if (MathF.Abs(toCar.X) > carHalf.X + MathF.Abs(r.X) * half.X + MathF.Abs(f.X) * half.Y)
            return false;
        if (MathF.Abs(toCar.Y) > carHalf.Y + MathF.Abs(r.Y) * half.X + MathF.Abs(f.Y) * half.Y)
            return false;
        if (MathF.Abs(Vector2.Dot(toCar, r)) > half.X + MathF.Abs(r.X) * carHalf.X + MathF.Abs(r.Y) * carHalf.Y)
            return false;
        return MathF.Abs(Vector2.Dot(toCar, f)) <= half.Y + MathF.Abs(f.X) * carHalf.X + MathF.Abs(f.Y) * carHalf.Y;
    }

    /// <summary>A point or direction seen from above.</summary>
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>A turn by <paramref name="radians"/> about y: a positive turn takes +z toward +x.</summary>
    public static Vector2 Turn(Vector2 v, float radians)
    {
        var (s, c) = MathF.SinCos(radians);
        return new Vector2(v.X * c + v.Y * s, -v.X * s + v.Y * c);
    }
}
