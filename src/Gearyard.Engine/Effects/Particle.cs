using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// One live particle as the renderer draws it: where it is in the world, how big, what colour and
/// how far turned. Read them through <see cref="ParticleEmitter.Particles"/>.
/// </summary>
[SuppressMessage("Performance", "CA1815:Override equals and operator equals on value types", Justification = "A slot in an emitter's pool, updated in place and never compared.")]
public struct Particle
{
    /// <summary>World position of the particle's centre.</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>Velocity in the emitter's simulation space, units per second.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>Current colour, alpha included.</summary>
    public Color Color { get; internal set; }

    /// <summary>Current edge length (billboards and quads) or cube size.</summary>
    public float Size { get; internal set; }

    /// <summary>Turn in degrees: about the view direction for billboards, about <see cref="Axis"/> for quads and cubes.</summary>
    public float Rotation { get; internal set; }

    /// <summary>The unit axis a quad or cube tumbles about.</summary>
    public Vector3 Axis { get; internal set; }

    /// <summary>Seconds since the particle was emitted.</summary>
    public float Age { get; internal set; }

    /// <summary>Seconds the particle lives in all.</summary>
    public float Lifetime { get; internal set; }

    internal Vector3 SimPosition;
    internal Color Tint;
    internal float StartSize;
    internal float Spin;
}
