using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// What a contact callback learns about the other side of a contact. The engine reuses these
/// objects: read what you need during the callback rather than keeping the object.
/// </summary>
public sealed class Collision
{
    // Room for the most points a pair keeps (eight), so a pair's list never grows during play.
    internal readonly List<ContactPoint> Points = new(8);

    /// <summary>The other object's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>This side's collider.</summary>
    public Collider ThisCollider { get; internal set; } = null!;

    /// <summary>The other object (the one the other collider is on).</summary>
    public SceneObject Other => Collider.Owner;

    /// <summary>The other side's rigid body, or null when it is static.</summary>
    public RigidBody? Body => Collider.AttachedRigidBody;

    /// <summary>Velocity of the other side relative to this one, from just before the step.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>The total impulse the solver used in the step to keep the two apart (zero for kinematic pairs).</summary>
    public float Impulse { get; internal set; }

    /// <summary>The contact points; at least one for enter and stay, none for exit.</summary>
    public IReadOnlyList<ContactPoint> Contacts => Points;

    /// <summary>The number of contact points.</summary>
    public int ContactCount => Points.Count;

    /// <summary>Contact point <paramref name="index"/>.</summary>
    public ContactPoint GetContact(int index) => Points[index];

    /// <summary>The normal of the first contact point (pointing toward this side), or zero when there is none.</summary>
    public Vector3 Normal => Points.Count > 0 ? Points[0].Normal : Vector3.Zero;
}
