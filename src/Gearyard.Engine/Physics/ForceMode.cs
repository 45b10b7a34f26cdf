namespace Gearyard.Engine;

/// <summary>How <see cref="RigidBody.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting over one physics step; mass matters.</summary>
    Force,

    /// <summary>An acceleration acting over one physics step; mass does not matter.</summary>
    Acceleration,

    /// <summary>A change of momentum at once; mass matters.</summary>
    Impulse,

    /// <summary>A change of velocity at once; mass does not matter.</summary>
    VelocityChange,
}
