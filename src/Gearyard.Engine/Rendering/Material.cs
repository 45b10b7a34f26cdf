namespace Gearyard.Engine;

/// <summary>
/// How a surface looks: a colour, an optional generated texture tinted by <see cref="TextureColor"/>,
/// and whether the sun lights it. Materials are shared until a renderer's own copy is asked for.
/// </summary>
public sealed class Material
{
    /// <summary>Makes a material of one colour, with an optional generated texture.</summary>
    public Material(Color color, TextureKind texture = TextureKind.None)
    {
        Color = color;
        Texture = texture;
    }

    /// <summary>A name for logs and tests.</summary>
    public string Name { get; set; } = "Material";

    /// <summary>The main colour (alpha below 1 draws see-through).</summary>
    public Color Color { get; set; }

    /// <summary>A generated texture multiplied with the colour.</summary>
    public TextureKind Texture { get; set; }

    /// <summary>The second colour of two-colour textures (stripes, checks, dots).</summary>
    public Color TextureColor { get; set; } = Color.White;

    /// <summary>How many times the texture repeats across the surface.</summary>
    public float Tiling { get; set; } = 1f;

    /// <summary>Drawn at full brightness, without sun or shade (signs, lamps, effects).</summary>
    public bool Unlit { get; set; }

    /// <summary>A glow added on top of the lit colour, 0 for none.</summary>
    public float Emission { get; set; }

    /// <summary>A copy that can be changed without changing this one.</summary>
    public Material Clone() => (Material)MemberwiseClone();

    /// <inheritdoc/>
    public override string ToString() => Name;
}
