using System.Numerics;

namespace Gearyard.Engine;

/// <summary>What a contact callback learns about the other side of a contact.</summary>
public sealed class Collision
{
    /// <summary>The other object's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The other object.</summary>
    public SceneObject Other => Collider.Owner;

    /// <summary>Velocity of the other side relative to this one at the time of the report.</summary>
    public Vector3 RelativeVelocity { get; internal set; }
}
