namespace Gearyard.Engine;

/// <summary>The shapes the renderer generates once and shares. Each fits a unit cube centred on the origin (the plane: 1×1 in x and z, facing +y).</summary>
public enum PrimitiveKind
{
    /// <summary>A mesh built in code (<see cref="Mesh.Vertices"/> and friends).</summary>
    Custom,
    /// <summary>A unit cube.</summary>
    Box,
    /// <summary>A unit cube with rounded edges.</summary>
    RoundedBox,

    /// <summary>Axis along y, diameter 1, height 1.</summary>
    Cylinder,

    /// <summary>Axis along y, base diameter 1 at y = −0.5, tip at y = 0.5.</summary>
    Cone,
    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>Axis along y, diameter 1, height 2 (as a capsule usually is), caps included.</summary>
    Capsule,

    /// <summary>In the xz plane, outer diameter 1, tube diameter 0.25.</summary>
    Torus,
    /// <summary>1×1 in x and z, facing +y.</summary>
    Plane,
}
