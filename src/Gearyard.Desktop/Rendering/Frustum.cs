using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>The six planes of a camera's view, for deciding what is in sight.</summary>
internal struct Frustum
{
    private Plane left, right, bottom, top, near, far;

    /// <summary>Takes the planes from a row-vector view × projection matrix.</summary>
    public static Frustum From(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            left = Make(c4 + c1),
            right = Make(c4 - c1),
            bottom = Make(c4 + c2),
            top = Make(c4 - c2),
            near = Make(c4 + c3),
            far = Make(c4 - c3),
        };
    }

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    /// <summary>Whether any part of the box may be in view (the test is by its enclosing sphere).</summary>
    public readonly bool Sees(in Bounds b)
    {
        var c = b.Center;
        var r = b.Extents.Length();
        return Side(left, c) > -r && Side(right, c) > -r && Side(bottom, c) > -r
            && Side(top, c) > -r && Side(near, c) > -r && Side(far, c) > -r;
    }

    private static float Side(Plane p, Vector3 c) => Vector3.Dot(p.Normal, c) + p.D;
}
