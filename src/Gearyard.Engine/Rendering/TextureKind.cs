namespace Gearyard.Engine;

/// <summary>Textures the renderer generates in code; none are loaded from files.</summary>
public enum TextureKind
{
    /// <summary>No texture: the plain colour.</summary>
    None,
    /// <summary>Stripes.</summary>
    Stripes,
    /// <summary>A checkerboard.</summary>
    Checks,
    /// <summary>Dots.</summary>
    Dots,
    /// <summary>A gradient.</summary>
    Gradient,
    /// <summary>Wood grain.</summary>
    Wood,
    /// <summary>Grass.</summary>
    Grass,
    /// <summary>Asphalt.</summary>
    Asphalt,
    /// <summary>Noise.</summary>
    Noise,
}
