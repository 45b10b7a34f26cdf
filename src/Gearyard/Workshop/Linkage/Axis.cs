using System.Numerics;

namespace Gearyard.Workshop;

/// <summary>One component of a vector by its index (0 = x, 1 = y, 2 = z).</summary>
internal static class Axis
{
    public static float Get(Vector3 v, int i) => i switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    public static Vector3 With(Vector3 v, int i, float value) => i switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
