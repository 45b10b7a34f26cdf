using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// The base of the round colliders standing along the object's y axis (capsule, cylinder): a radius,
/// scaled by the larger of the x and z scales, and a full height, scaled by the y scale.
/// </summary>
public abstract class RoundCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    private protected RoundCollider()
    {
    }

    /// <summary>Radius in the object's own space; the larger of the x and z scales applies.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    /// <summary>Full height in the object's own space (for a capsule, caps included).</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            Changed();
        }
    }

    /// <summary>The radius and height in the world, never quite zero.</summary>
    private protected (float Radius, float Height) Scaled(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        return (MathF.Max(radius * MathF.Max(a.X, a.Z), 1e-3f), height * a.Y);
    }
}
