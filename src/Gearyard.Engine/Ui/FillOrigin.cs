namespace Gearyard.Engine;

/// <summary>The edge a filled image grows from (for a radial fill, the edge the sweep starts at).</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
