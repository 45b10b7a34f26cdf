using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>One of the workshop's paint jobs: a colour with a bold pattern in a second colour.</summary>
public sealed record PaintTexture(string Name, Color Color, TextureKind Pattern, Color PatternColor, float Tiling)
{
    /// <summary>Puts this paint on a material.</summary>
    public void ApplyTo(Material m)
    {
        m.Color = Color;
        m.Texture = Pattern;
        m.TextureColor = PatternColor;
        m.Tiling = Tiling;
    }
}
