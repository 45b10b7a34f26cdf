namespace Gearyard.Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>Out of a disc of <see cref="ParticleEmitter.Radius"/> in the object's xz plane, within <see cref="ParticleEmitter.ConeAngle"/> of its +y.</summary>
    Cone,

    /// <summary>From inside a ball of <see cref="ParticleEmitter.Radius"/>, outward in every direction.</summary>
    Sphere,
}
