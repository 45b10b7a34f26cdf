namespace Gearyard.Engine;

/// <summary>Textures the renderer generates in code; none are loaded from files.</summary>
public enum TextureKind
{
    None,
    Stripes,
    Checks,
    Dots,
    Gradient,
    Wood,
    Grass,
    Asphalt,
    Noise,
}
